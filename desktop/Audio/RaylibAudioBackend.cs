using System.Runtime.InteropServices;
using Platform.Audio;
using Platform.Core;
using Raylib_cs;

namespace Desktop.Audio;

/// <summary>
/// Sound through the opened audio device: each voice is a music stream decoding its clip (WAV or Ogg
/// Vorbis) from a native copy of the clip's file, made once per clip and kept until disposal, since
/// the decoder reads from it while the stream plays. <see cref="Update"/> refills the streams once a
/// frame. Use it only when the device opened: without one the streams cannot play.
/// </summary>
internal sealed unsafe class RaylibAudioBackend(Log log) : IAudioBackend, IDisposable
{
    private static readonly byte[] WavType = ".wav\0"u8.ToArray();
    private static readonly byte[] OggType = ".ogg\0"u8.ToArray();

    private readonly Dictionary<int, Music> voices = new();
    private readonly List<NativeClip> clips = new();

    /// <summary>Voices with a stream (playing or paused).</summary>
    public int VoiceCount => voices.Count;

    public void Start(int voice, AudioClip clip, double fromSeconds, float volume, bool loop)
    {
        if (!TryLoad(clip, out Music music))
        {
            return;
        }
        music.Looping = loop;
        Raylib.SetMusicVolume(music, volume);
        Raylib.PlayMusicStream(music);
        double at = loop && clip.Length > 0 ? fromSeconds % clip.Length : fromSeconds;
        if (at > 0 && at < clip.Length)
        {
            Raylib.SeekMusicStream(music, (float)at);
        }
        voices[voice] = music;
    }

    public void Pause(int voice)
    {
        if (voices.TryGetValue(voice, out Music music))
        {
            Raylib.PauseMusicStream(music);
        }
    }

    public void Resume(int voice)
    {
        if (voices.TryGetValue(voice, out Music music))
        {
            Raylib.ResumeMusicStream(music);
        }
    }

    public void Stop(int voice)
    {
        if (voices.Remove(voice, out Music music))
        {
            Raylib.StopMusicStream(music);
            Raylib.UnloadMusicStream(music);
        }
    }

    public void SetVolume(int voice, float volume)
    {
        if (voices.TryGetValue(voice, out Music music))
        {
            Raylib.SetMusicVolume(music, volume);
        }
    }

    public void SetLoop(int voice, bool loop)
    {
        if (voices.TryGetValue(voice, out Music music))
        {
            // The stream reads the flag from the value passed to each update.
            music.Looping = loop;
            voices[voice] = music;
        }
    }

    /// <summary>Feeds every stream its next samples; call once a frame.</summary>
    public void Update()
    {
        foreach (KeyValuePair<int, Music> voice in voices)
        {
            Raylib.UpdateMusicStream(voice.Value);
        }
    }

    /// <summary>
    /// Opens a stream over the clip (valid without a device, though it then cannot play); false, with
    /// one log line per clip, when the decoder refuses the file.
    /// </summary>
    internal bool TryLoad(AudioClip clip, out Music music)
    {
        music = default;
        if (clip.BackendData is not NativeClip native)
        {
            native = new NativeClip(clip.Data);
            clip.BackendData = native;
            clips.Add(native);
        }
        if (native.Refused)
        {
            return false;
        }
        fixed (byte* type = clip.Format == AudioFormat.Ogg ? OggType : WavType)
        {
            music = Raylib.LoadMusicStreamFromMemory((sbyte*)type, native.Bytes, native.Length);
        }
        if (!Raylib.IsMusicValid(music))
        {
            native.Refused = true;
            log.Warning($"audio: '{clip.Name}' could not be decoded for playing; it stays silent");
            return false;
        }
        return true;
    }

    /// <summary>Ends every voice and frees the clips' native copies; call before closing the device.</summary>
    public void Dispose()
    {
        foreach (Music music in voices.Values)
        {
            Raylib.StopMusicStream(music);
            Raylib.UnloadMusicStream(music);
        }
        voices.Clear();
        foreach (NativeClip clip in clips)
        {
            clip.Free();
        }
        clips.Clear();
    }

    /// <summary>A clip's file in native memory, where the decoder can keep reading it.</summary>
    private sealed class NativeClip
    {
        public NativeClip(byte[] data)
        {
            Length = data.Length;
            Bytes = (byte*)NativeMemory.Alloc((nuint)Math.Max(1, data.Length));
            data.CopyTo(new Span<byte>(Bytes, data.Length));
        }

        public byte* Bytes { get; private set; }

        public int Length { get; }

        public bool Refused { get; set; }

        public void Free()
        {
            NativeMemory.Free(Bytes);
            Bytes = null;
        }
    }
}
