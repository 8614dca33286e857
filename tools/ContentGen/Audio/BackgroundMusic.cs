namespace ContentGen.Audio;

/// <summary>
/// A calm 64-second loop: four slow pad chords (Cmaj7, Am7, Fmaj7, G6) with a sparse plucked
/// pentatonic melody. The piece is rendered with the first chord again after the last and cut two
/// seconds in, so the end flows into the start with no gap.
/// </summary>
public static class BackgroundMusic
{
    public const double LoopSeconds = 64;
    private const double ChordSeconds = 16;
    private const double Cut = 2;

    private static readonly double[][] Chords =
    [
        [130.81, 164.81, 196.00, 246.94],
        [110.00, 130.81, 164.81, 196.00],
        [87.31, 130.81, 174.61, 220.00],
        [98.00, 146.83, 196.00, 164.81],
    ];

    // Melody as (beat time in seconds, frequency): C major pentatonic, one phrase per chord.
    private static readonly (double Time, double Frequency)[] Melody =
    [
        (3, 659.25), (5, 587.33), (7, 523.25), (10, 392.00), (12, 440.00),
        (19, 523.25), (21, 440.00), (24, 392.00), (26, 329.63),
        (35, 440.00), (37, 523.25), (39, 587.33), (42, 523.25), (44, 440.00),
        (51, 392.00), (53, 440.00), (55, 493.88), (57, 587.33), (60, 523.25),
    ];

    /// <summary>Writes the loop as OGG Vorbis to path.</summary>
    public static void Write(Sox sox, string path)
    {
        var parts = new List<(string, double)>();
        for (int i = 0; i <= Chords.Length; i++)
        {
            var chord = Chords[i % Chords.Length];
            var tones = string.Join(' ', chord.Select(f => "sine " + Sox.Seconds(f)));
            // Four channels, one tone each, summed: sox synth gives one tone per channel.
            string multi = Path.Combine(sox.Scratch, $"chord{i}_tones.wav");
            sox.Run($"-n -r 44100 -b 16 -c 4 \"{multi}\" synth {ChordSeconds + 2} {tones} tremolo 0.2 20");
            string pad = Path.Combine(sox.Scratch, $"chord{i}.wav");
            sox.Run($"\"{multi}\" {Sox.Format} \"{pad}\" remix 1-4 lowpass 1500 fade h 2 {ChordSeconds + 2} 2 gain -6");
            parts.Add((pad, i * ChordSeconds));
        }
        for (int i = 0; i < Melody.Length; i++)
        {
            var (time, frequency) = Melody[i];
            string note = sox.Synth($"note{i}", $"synth 3 pluck {Sox.Seconds(frequency)} lowpass 2500 fade l 0 3 2.6 gain -8");
            parts.Add((note, time));
        }
        string full = sox.Mix("music_full", parts);
        sox.Run($"\"{full}\" -r 44100 -b 16 -c 2 \"{Path.Combine(sox.Scratch, "music_loop.wav")}\" reverb 40 50 80 100 10 trim {Sox.Seconds(Cut)} {Sox.Seconds(LoopSeconds)} gain -n -4");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        sox.Run($"\"{Path.Combine(sox.Scratch, "music_loop.wav")}\" -C 4 \"{path}\"");
    }
}
