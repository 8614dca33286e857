using ContentGen.Audio;

namespace SceneSounds.Recipes;

/// <summary>The lightning scene: "thunder", a sharp crack that rolls into a low rumble dying away over about three seconds.</summary>
public sealed class LightningSounds : ISceneSoundSet
{
    public IEnumerable<SceneSound> Sounds =>
    [
        new SceneSound("thunder", Thunder, PeakDb: -4),
    ];

    private static string Thunder(Sox sox)
    {
        string crack = sox.Synth("thunder-crack", "synth 0.35 whitenoise lowpass 2500 highpass 300 fade q 0.004 0.35 0.3 gain -4");
        string roll = sox.Synth("thunder-roll", "synth 3 brownnoise lowpass 220 tremolo 2.5 70 fade q 0.15 3 2.4 gain 6");
        string boom = sox.Synth("thunder-boom", "synth 1.2 brownnoise lowpass 90 fade q 0.02 1.2 1 gain 8");
        return sox.Mix("thunder", [(crack, 0), (boom, 0.05), (roll, 0.1)], "gain -n -3");
    }
}
