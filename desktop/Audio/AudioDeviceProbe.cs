using Platform.Core;
using Raylib_cs;

namespace Desktop.Audio;

/// <summary>Opens the sound device once the window exists; without one the app runs with silent audio.</summary>
internal static class AudioDeviceProbe
{
    /// <summary>True when the device opened; otherwise one log line says that audio stays silent.</summary>
    public static bool TryOpen(Log log)
    {
        // Asking a machine without any sound system floods stderr with the sound library's own
        // complaints, so the device is only tried when a card or a sound server is there.
        if (!HasSoundSystem())
        {
            log.Info("audio: no sound card or sound server found; sounds are kept silent");
            return false;
        }
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
        {
            log.Info("audio: sound device opened");
            return true;
        }
        log.Info("audio: the sound device could not be opened; sounds are kept silent");
        return false;
    }

    private static bool HasSoundSystem()
    {
        string? runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        bool server = !string.IsNullOrEmpty(runtime) &&
            (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0")));
        bool card = Directory.Exists("/dev/snd") && Directory.EnumerateFileSystemEntries("/dev/snd", "pcm*").Any();
        return server || card || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER"));
    }
}
