using NVorbis;

namespace Content.Tests;

/// <summary>
/// The narration behind every Buildings, Humanity, WorldSection and Universe item: its name and description clips in
/// all four languages exist where the panels look for them, are mono Ogg Vorbis at 22,050 Hz, long enough to be
/// words, and neither silent nor clipped in their opening seconds, and no clip is left over from a removed item.
/// </summary>
public class ItemNarrationTests
{
    private static readonly string[] Kinds = ["", "_des"];
    private const double OpeningSeconds = 4;

    public static TheoryData<string> Categories => new(ItemTables.Categories);

    [Theory]
    [MemberData(nameof(Categories))]
    public void Every_item_has_its_name_and_description_clips_in_every_language_and_no_others(string category)
    {
        var expected = new HashSet<string>();
        var missing = new List<string>();
        foreach (string id in ItemTables.HotSpotIds(category))
        {
            foreach (string language in ItemTables.Languages)
            {
                foreach (string kind in Kinds)
                {
                    string clip = $"Voice_{category}_{ItemTables.VoiceFolder[language]}/{id}{kind}_{ItemTables.VoiceSuffix[language]}.ogg";
                    expected.Add(clip);
                    if (!File.Exists(Path.Combine(RepoContent.Resources, clip)))
                    {
                        missing.Add(clip);
                    }
                }
            }
        }
        var present = ItemTables.Languages
            .Select(l => Path.Combine(RepoContent.Resources, $"Voice_{category}_{ItemTables.VoiceFolder[l]}"))
            .Where(Directory.Exists)
            .SelectMany(d => Directory.GetFiles(d))
            .Select(f => Path.GetRelativePath(RepoContent.Resources, f).Replace('\\', '/'));
        Assert.True(missing.Count == 0, "missing: " + string.Join(", ", missing));
        var leftOver = present.Where(f => !expected.Contains(f)).ToList();
        Assert.True(leftOver.Count == 0, "clips of no item: " + string.Join(", ", leftOver));
    }

    [Theory]
    [MemberData(nameof(Categories))]
    public void Every_clip_is_mono_22050_Hz_longer_than_half_a_second_and_neither_silent_nor_clipped(string category)
    {
        var clips = ItemTables.Languages
            .Select(l => Path.Combine(RepoContent.Resources, $"Voice_{category}_{ItemTables.VoiceFolder[l]}"))
            .Where(Directory.Exists)
            .SelectMany(d => Directory.GetFiles(d, "*.ogg"))
            .ToList();
        Assert.NotEmpty(clips);
        var problems = new System.Collections.Concurrent.ConcurrentBag<string>();
        Parallel.ForEach(clips, clip =>
        {
            string problem = Problem(clip);
            if (problem.Length > 0)
            {
                problems.Add($"{Path.GetRelativePath(RepoContent.Resources, clip)}: {problem}");
            }
        });
        Assert.True(problems.IsEmpty, string.Join("\n", problems.Order()));
    }

    internal static string Problem(string path)
    {
        using var reader = new VorbisReader(path);
        if (reader.Channels != 1 || reader.SampleRate != 22050)
        {
            return $"{reader.Channels} channels at {reader.SampleRate} Hz";
        }
        double seconds = AudioFileInfo.OggSeconds(path);
        if (seconds <= 0.5)
        {
            return $"{seconds:0.00} s";
        }
        // The opening seconds are enough to hear a voice (silence is trimmed at the start), and decoding whole
        // descriptions would make this the slowest check of the suite.
        var buffer = new float[4096];
        double sumSquares = 0;
        long count = 0;
        float peak = 0;
        int read;
        while (count < OpeningSeconds * reader.SampleRate && (read = reader.ReadSamples(buffer, 0, buffer.Length)) > 0)
        {
            for (int i = 0; i < read; i++)
            {
                sumSquares += buffer[i] * buffer[i];
                peak = Math.Max(peak, Math.Abs(buffer[i]));
            }
            count += read;
        }
        double rms = Math.Sqrt(sumSquares / Math.Max(1, count));
        // Speech normalised to -3 dBFS has an RMS of several hundredths; a peak near 1 is clipping.
        return rms < 0.02 ? $"silent (RMS {rms:0.000})" : peak >= 0.99f ? $"clipped (peak {peak:0.00})" : "";
    }
}
