using ContentGen.Audio;

namespace SceneSounds.Recipes;

/// <summary>
/// The panda scene: "panda_munch", 5 s of a panda eating bamboo from 13 s on. It fits the eating animation,
/// whose bites come every 3.5 s from 11 s: the last chews of the first bite, a pause, the crack of the next
/// bite at 2.2 s and its crunchy chews.
/// </summary>
public sealed class PandaSounds : ISceneSoundSet
{
    public IEnumerable<SceneSound> Sounds =>
    [
        new("panda_munch", Munch, -4),
    ];

    private static readonly double[] Chews = [0.05, 0.3, 0.55, 2.45, 2.7, 2.95, 3.2, 3.45, 3.7, 3.95];

    private static string Munch(Sox sox)
    {
        // Two crunches of slightly different colour, taken in turn, and the woody crack of a bite.
        string crunchA = sox.Synth("panda_crunch_a", "synth 0.11 pinknoise bandpass 2300 1400 fade q 0.004 0.11 0.08");
        string crunchB = sox.Synth("panda_crunch_b", "synth 0.09 whitenoise bandpass 1700 1000 gain -3 fade q 0.003 0.09 0.07");
        string crack = sox.Synth("panda_crack", "synth 0.16 pinknoise highpass 1200 fade q 0.002 0.16 0.13");
        string knock = sox.Synth("panda_knock", "synth 0.16 sine 420:160 fade q 0.002 0.16 0.12 gain -4");
        var parts = new List<(string Path, double Offset)> { (crack, 2.2), (knock, 2.2) };
        for (int i = 0; i < Chews.Length; i++)
        {
            parts.Add((i % 2 == 0 ? crunchA : crunchB, Chews[i]));
        }
        return sox.Mix("panda_munch", parts, "pad 0 0.8 reverb 20 50 40");
    }
}
