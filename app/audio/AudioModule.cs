using Platform.Core;

namespace App.Audio;

/// <summary>Installs the app's audio: the sound manager and its probes.</summary>
public static class AudioModule
{
    public static void Install(World world)
    {
        SoundValueManager manager = SoundValueManager.Of(world);
        world.Probes.Publish("audio.music", () => manager.MusicState);
        world.Probes.Publish("audio.effects", () => manager.EffectPlays.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
