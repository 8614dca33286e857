using ContentGen.Audio;

namespace SceneSounds.Recipes;

/// <summary>
/// The polar bear scene: the lid of ice cracking under its paws (sharp bursts of high noise over a dull thud), and
/// the splash of its head coming out of the hole followed by gentle munching.
/// </summary>
public sealed class PolarBearSounds : ISceneSoundSet
{
    public IEnumerable<SceneSound> Sounds =>
    [
        new("PolarBearIceCrack", IceCrack),
        new("PolarBearEat", SplashAndMunch, PeakDb: -4),
    ];

    private static string IceCrack(Sox sox)
    {
        var parts = new List<(string, double)>
        {
            (sox.Synth("bear_thud", "synth 0.35 brownnoise lowpass 260 fade q 0.004 0.35 0.3 gain -2"), 0),
        };
        double[] bursts = [0.0, 0.06, 0.13, 0.19, 0.31, 0.46];
        for (int i = 0; i < bursts.Length; i++)
        {
            // Each crack a little lower and softer than the one before, as the ice splits outward.
            int high = 3200 - (i * 300);
            double length = 0.05 + (0.015 * (i % 3));
            parts.Add((sox.Synth($"bear_crack{i}", $"synth {Sox.Seconds(length)} whitenoise highpass {high} lowpass 9000 fade q 0.001 {Sox.Seconds(length)} {Sox.Seconds(length - 0.002)} gain {-(i * 2)}"), bursts[i]));
        }
        parts.Add((sox.Synth("bear_creak", "synth 0.3 pinknoise bandpass 1400 300h fade q 0.02 0.3 0.25 gain -10"), 0.2));
        return sox.Mix("bear_ice_crack", parts);
    }

    private static string SplashAndMunch(Sox sox)
    {
        var parts = new List<(string, double)>
        {
            (sox.Synth("bear_splash", "synth 0.55 pinknoise lowpass 2200 highpass 180 fade q 0.01 0.55 0.45"), 0),
            (sox.Synth("bear_drip1", "synth 0.07 sine 700-1400 fade q 0.005 0.07 0.05 gain -14"), 0.32),
            (sox.Synth("bear_drip2", "synth 0.06 sine 900-1600 fade q 0.005 0.06 0.045 gain -16"), 0.47),
        };
        double[] chews = [0.75, 1.05, 1.35, 1.65];
        for (int i = 0; i < chews.Length; i++)
        {
            parts.Add((sox.Synth($"bear_munch{i}", $"synth 0.13 brownnoise bandpass {500 + (i % 2 * 120)} 400h fade h 0.03 0.13 0.07 gain {(i % 2 == 0 ? -2 : -4)}"), chews[i]));
        }
        return sox.Mix("bear_eat", parts, "pad 0 0.1");
    }
}
