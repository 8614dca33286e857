namespace ContentGen.Audio;

/// <summary>The short effects: each a few synthesised layers, levelled and written as 16-bit PCM WAV.</summary>
public static class EffectSounds
{
    /// <summary>Writes every effect into folder and returns their clip names.</summary>
    public static IReadOnlyList<string> WriteAll(Sox sox, string folder)
    {
        // Peak levels in dB chosen so the effects sound about equally loud: the square-wave cue is dense and gets less.
        var effects = new Dictionary<string, (Func<Sox, string> Make, int PeakDb)>
        {
            ["AudioWater"] = (WaterDrop, -3),
            ["takePhoto"] = (Shutter, -3),
            ["BookState"] = (PageTurn, -3),
            ["AudioRight"] = (RightAnswer, -3),
            ["AudioWrong"] = (WrongAnswer, -12),
        };
        Directory.CreateDirectory(folder);
        foreach (var (name, (make, peakDb)) in effects)
            sox.Run($"\"{make(sox)}\" \"{Path.Combine(folder, name + ".wav")}\" gain -n {peakDb}");
        return effects.Keys.ToList();
    }

    // A drop falling into water: a fast rising sine with a soft second ripple.
    private static string WaterDrop(Sox sox) => sox.Mix("water",
    [
        (sox.Synth("water1", "synth 0.09 sine 500:1500 fade l 0.002 0.09 0.07"), 0),
        (sox.Synth("water2", "synth 0.07 sine 700:1900 fade l 0.002 0.07 0.06 gain -9"), 0.06),
    ], "reverb 20 50 30");

    // A camera shutter: two bright noise clicks around a short mechanical thump.
    private static string Shutter(Sox sox) => sox.Mix("shutter",
    [
        (sox.Synth("click1", "synth 0.03 whitenoise highpass 2500 fade l 0 0.03 0.028"), 0),
        (sox.Synth("thump", "synth 0.07 sine 160:90 fade l 0 0.07 0.06 gain -4"), 0.01),
        (sox.Synth("click2", "synth 0.04 whitenoise bandpass 3200 1500 fade l 0 0.04 0.037 gain -2"), 0.11),
    ], "reverb 10 50 20");

    // A page turning: a soft rustle of filtered noise that swells and fades, with paper flutter.
    private static string PageTurn(Sox sox) =>
        sox.Synth("page", "synth 0.5 pinknoise highpass 700 lowpass 5000 tremolo 22 35 fade h 0.15 0.5 0.3");

    // A right answer: two bright rising plucked notes (E5, B5) ringing together.
    private static string RightAnswer(Sox sox) => sox.Mix("right",
    [
        (sox.Synth("right1", "synth 0.7 pluck 659.25 fade l 0 0.7 0.6"), 0),
        (sox.Synth("right2", "synth 0.8 pluck 987.77 fade l 0 0.8 0.7"), 0.12),
    ], "reverb 30 50 50");

    // A wrong answer: two soft falling low tones, muted so they do not scold.
    private static string WrongAnswer(Sox sox) => sox.Mix("wrong",
    [
        (sox.Synth("wrong1", "synth 0.2 square 311.13 lowpass 900 fade t 0.005 0.2 0.06"), 0),
        (sox.Synth("wrong2", "synth 0.32 square 233.08 lowpass 700 fade t 0.005 0.32 0.15"), 0.2),
    ]);
}
