using System.Globalization;
using ContentGen.Sources;

namespace ContentGen.Audio;

/// <summary>Runs sox in a scratch folder; every sound of the app is synthesised by it.</summary>
public sealed class Sox
{
    public const string Format = "-r 44100 -b 16 -c 1";

    public string Scratch { get; }

    public Sox(string scratch)
    {
        Scratch = scratch;
        Directory.CreateDirectory(scratch);
    }

    /// <summary>Synthesises a mono file from a sox effect chain that starts with synth.</summary>
    public string Synth(string name, string effects)
    {
        string path = Path.Combine(Scratch, name + ".wav");
        Run($"-n {Format} \"{path}\" {effects}");
        return path;
    }

    /// <summary>Mixes parts, each starting at its offset in seconds, without lowering their levels.</summary>
    public string Mix(string name, IReadOnlyList<(string Path, double Offset)> parts, string effects = "")
    {
        string path = Path.Combine(Scratch, name + ".wav");
        if (parts.Count == 1)
        {
            Run($"\"{parts[0].Path}\" {Format} \"{path}\" pad {Seconds(parts[0].Offset)} {effects}");
            return path;
        }
        var inputs = parts.Select(p => $"-v 1 \"{Delayed(p.Path, p.Offset)}\"");
        Run($"-m {string.Join(' ', inputs)} {Format} \"{path}\" {effects}");
        return path;
    }

    /// <summary>Runs sox with raw arguments, in its repeatable mode (fixed seeds for noise and dither), so a
    /// second run writes the same bytes.</summary>
    public void Run(string arguments) => SourceFetcher.Run("sox", "-R " + arguments, Scratch);

    public static string Seconds(double value) => value.ToString("0.####", CultureInfo.InvariantCulture);

    private string Delayed(string path, double offset)
    {
        if (offset == 0)
            return path;
        string delayed = Path.Combine(Scratch, Path.GetFileNameWithoutExtension(path) + "_at" + Seconds(offset) + ".wav");
        Run($"\"{path}\" \"{delayed}\" pad {Seconds(offset)}");
        return delayed;
    }
}
