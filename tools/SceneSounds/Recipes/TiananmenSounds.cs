using System.Globalization;
using ContentGen.Audio;

namespace SceneSounds.Recipes;

/// <summary>
/// The Tiananmen scene: a bright march for brass and drums (both music players) and the parade's footsteps,
/// each a loop whose end runs into its start.
/// </summary>
public sealed class TiananmenSounds : ISceneSoundSet
{
    private const double Beat = 0.5;
    private const double Bars = 4;

    // The tune, in beats from the start: note (MIDI number) and length. An original march in C major.
    private static readonly (double At, int Note, double Beats)[] Tune =
    [
        (0, 72, 1), (1, 76, 0.5), (1.5, 79, 0.5), (2, 84, 1), (3, 79, 1),
        (4, 81, 1), (5, 79, 0.5), (5.5, 77, 0.5), (6, 76, 1), (7, 74, 1),
        (8, 77, 1), (9, 81, 0.5), (9.5, 77, 0.5), (10, 76, 1), (11, 79, 1),
        (12, 74, 1), (13, 67, 0.5), (13.5, 71, 0.5), (14, 72, 2),
    ];

    // One bass note a beat: C, F then G, F then C, G then C.
    private static readonly int[] Bass = [48, 43, 48, 43, 41, 48, 43, 50, 41, 48, 48, 43, 43, 50, 48, 43];

    public IEnumerable<SceneSound> Sounds =>
    [
        new("tiananmen_march", March, -3),
        new("tiananmen_footsteps", Footsteps, -4),
    ];

    private static string March(Sox sox)
    {
        var parts = new List<(string, double)>();
        foreach (var (at, note, beats) in Tune)
        {
            parts.Add((Brass(sox, note, beats), at * Beat));
        }
        for (int i = 0; i < Bass.Length; i++)
        {
            string name = "tam_bass" + Bass[i];
            parts.Add((sox.Synth(name, $"synth 0.34 square {Hz(Bass[i])} lowpass 500 fade l 0.005 0.34 0.2 gain -9"), i * Beat));
        }
        string kick = sox.Synth("tam_kick", "synth 0.16 sine 130:45 fade l 0 0.16 0.12 gain -2");
        string snare = sox.Mix("tam_snare",
        [
            (sox.Synth("tam_snare_noise", "synth 0.13 whitenoise bandpass 2200 1800 fade l 0 0.13 0.11 gain -6"), 0),
            (sox.Synth("tam_snare_body", "synth 0.07 sine 210:160 fade l 0 0.07 0.06 gain -10"), 0),
        ]);
        for (int beat = 0; beat < 16; beat++)
        {
            parts.Add((beat % 2 == 0 ? kick : snare, beat * Beat));
        }
        // A roll of eighths into the next round, and a cymbal on its first beat.
        parts.Add((snare, 15.5 * Beat));
        parts.Add((sox.Synth("tam_cymbal", "synth 0.9 whitenoise highpass 6500 fade l 0 0.9 0.85 gain -16"), 0));
        return sox.Mix("tam_march", parts, $"pad 0 1 reverb 25 50 40 trim 0 {Sox.Seconds(Bars * 4 * Beat)} gain -n -1");
    }

    // A brass note: two slightly detuned saws for the bell and a square an octave below for body.
    private static string Brass(Sox sox, int note, double beats)
    {
        double length = (beats * Beat) - 0.03;
        string name = $"tam_brass{note}_{Sox.Seconds(beats)}";
        string len = Sox.Seconds(length);
        return sox.Mix(name,
        [
            (sox.Synth(name + "a", $"synth {len} sawtooth {Hz(note)} lowpass 2600 fade l 0.025 {len} 0.08 gain -8"), 0),
            (sox.Synth(name + "b", $"synth {len} sawtooth {Hz(note, 1.004)} lowpass 2200 fade l 0.03 {len} 0.08 gain -10"), 0),
            (sox.Synth(name + "c", $"synth {len} square {Hz(note - 12)} lowpass 900 fade l 0.02 {len} 0.08 gain -14"), 0),
        ]);
    }

    // Many boots landing together, one step a beat (the march's pace): a dull thud with a gravelly edge.
    private static string Footsteps(Sox sox)
    {
        string thud = sox.Synth("tam_step_thud", "synth 0.11 brownnoise lowpass 700 fade l 0.002 0.11 0.09");
        string grit = sox.Synth("tam_step_grit", "synth 0.06 whitenoise bandpass 2800 2000 fade l 0 0.06 0.05 gain -15");
        var parts = new List<(string, double)>();
        for (int step = 0; step < 4; step++)
        {
            parts.Add((thud, step * Beat));
            parts.Add((grit, (step * Beat) + 0.008));
        }
        return sox.Mix("tam_steps", parts, $"pad 0 1 reverb 15 50 30 trim 0 {Sox.Seconds(4 * Beat)}");
    }

    private static string Hz(int midi, double detune = 1.0) =>
        (440.0 * Math.Pow(2, (midi - 69) / 12.0) * detune).ToString("0.###", CultureInfo.InvariantCulture);
}
