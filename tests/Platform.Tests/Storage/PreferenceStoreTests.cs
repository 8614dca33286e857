/*
 * Exercises PreferenceStore through real files: round trips, recovery from damaged content,
 * refused values, and saving under failure or sudden death. Most tests write with one store and
 * then open a second one on the same path, because only the second shows what reached the disk.
 * Two tests drive the store inside a TestWorld, where running frames does the saving instead of a
 * direct call to Save. The last test starts a separate writer process and kills it repeatedly.
 */
using System.Diagnostics;
using Platform.Core;
using Platform.Storage;
using Xunit.Abstractions;

namespace Platform.Tests.Storage;

public class PreferenceStoreTests(ITestOutputHelper output)
{
    /// <summary>Environment variable for a longer kill run (VELMO_KILL_ROUNDS=1000); the suite keeps it short.</summary>
    private const string KillRoundsVariable = "VELMO_KILL_ROUNDS";

    /// <summary>
    /// Gives each call its own folder through a new GUID, so tests do not share state. The folder
    /// is not created here: a test that puts content there first must create it, while the others
    /// rely on Save to do so.
    /// </summary>
    private static string TempFile() => Path.Combine(Path.GetTempPath(), "velmo-tests", Guid.NewGuid().ToString("N"), "preferences.json");

    [Fact]
    public void Values_survive_a_new_store_and_read_as_another_type_give_the_default()
    {
        string path = TempFile();
        using var log = new Log { EchoToStderr = false };
        var store = new PreferenceStore(path, log);
        store.SetInt("UserAgreePrivacy", 1);
        store.SetFloat("volume", 0.5f);
        store.SetString("currentEarthType_VELMO", "Terrain");
        Assert.True(store.Save());

        var again = new PreferenceStore(path, log);
        Assert.Equal(1, again.GetInt("UserAgreePrivacy"));
        Assert.Equal(0.5f, again.GetFloat("volume"));
        Assert.Equal("Terrain", again.GetString("currentEarthType_VELMO"));
        // The stored text is not a number, so the caller's default 7 comes back; the next line
        // does the reverse and gets the string default.
        Assert.Equal(7, again.GetInt("currentEarthType_VELMO", 7));
        Assert.Equal("", again.GetString("UserAgreePrivacy"));
        Assert.False(again.HasKey("missing"));
        again.DeleteKey("volume");
        again.Save();
        Assert.False(new PreferenceStore(path, log).HasKey("volume"));
    }

    /// <summary>
    /// Damaged files: what can still be read is kept ("key=value", ints, floats and strings by the
    /// section they came from), the rest is lost, and the file is always kept aside and reported.
    /// </summary>
    [Theory]
    [InlineData("{\"ints\":{\"a\":1,\"a\":2}}", "int a=2")]
    [InlineData("{\"ints\":{\"a\":1},\"strings\":{\"a\":\"x\"}}", "string a=x")]
    [InlineData("{\"ints\":{\"a\":1,\"b\":\"text\"},\"strings\":{\"c\":\"x\"}}", "int a=1|string c=x")]
    [InlineData("{\"floats\":{\"f\":1e39,\"g\":0.5}}", "float g=0.5")]
    [InlineData("{\"ints\":{\"a\":4294967296,\"b\":1.5,\"c\":3}}", "int c=3")]
    [InlineData("{\"strings\":{\"s\":null,\"t\":\"ok\"}}", "string t=ok")]
    [InlineData("{\"ints\":{\"a\":{\"x\":[1,2]},\"b\":2}}", "int b=2")]
    [InlineData("{\"ints\":[1,2],\"strings\":{\"t\":\"ok\"}}", "string t=ok")]
    [InlineData("{\"ints\":{\"a\":1},\"strings\":{\"t\":\"o", "int a=1")]
    [InlineData("{\"ints\":{\"a\":1,\"b\":12", "int a=1")]
    [InlineData("{\"ints\":{\"a\":1}} trailing", "int a=1")]
    [InlineData("{\"ints\":{\"a\":1},\"extra\":{\"b\":2}}", "int a=1")]
    [InlineData("[1, 2, 3]", "")]
    [InlineData("\u0000\u0001garbage", "")]
    [InlineData("", "")]
    public void A_damaged_file_keeps_every_readable_value_and_is_kept_aside(string content, string kept)
    {
        // The content has to be on disk before the store is built, because the constructor does
        // the loading and sets WasDamaged.
        string path = TempFile();
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, content);
        using var log = new Log { EchoToStderr = false };
        var store = new PreferenceStore(path, log);

        Assert.True(store.WasDamaged);
        Assert.True(log.Contains("was damaged"));
        // Assert.Single demands exactly one copy set aside, and the next check that it holds the
        // damaged text unchanged, so nothing lost in recovery is lost for good.
        string aside = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(path)!, "preferences.json.damaged-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        AssertHolds(store, kept);
        // The readable values are written back and read cleanly from then on.
        Assert.True(store.IsDirty);
        // Without this save the recovered values would exist only in memory; the second store,
        // with its own log, proves that the rewritten file loads as undamaged.
        Assert.True(store.Save());
        using var again = new Log { EchoToStderr = false };
        var reloaded = new PreferenceStore(path, again);
        Assert.False(reloaded.WasDamaged);
        AssertHolds(reloaded, kept);
    }

    /// <summary>
    /// Compares a store with a compact list such as "int a=1|string c=x", which splits at the bar
    /// into entries, then at the first space into kind and pair, then at the first equals sign into
    /// key and value. An empty list means that none of the known keys may be present.
    /// </summary>
    private static void AssertHolds(PreferenceStore store, string kept)
    {
        var expected = kept.Length == 0 ? [] : kept.Split('|');
        foreach (string entry in expected)
        {
            string[] kindAndPair = entry.Split(' ', 2);
            string[] pair = kindAndPair[1].Split('=', 2);
            switch (kindAndPair[0])
            {
                case "int":
                    // The default -99 differs from the values the rows expect, so a missing key or
                    // one of another type fails instead of matching by chance.
                    Assert.Equal(int.Parse(pair[1], System.Globalization.CultureInfo.InvariantCulture), store.GetInt(pair[0], -99));
                    break;
                case "float":
                    Assert.Equal(float.Parse(pair[1], System.Globalization.CultureInfo.InvariantCulture), store.GetFloat(pair[0], -99f));
                    break;
                default:
                    Assert.Equal(pair[1], store.GetString(pair[0], "<none>"));
                    break;
            }
        }
        // Checks absence as well as presence: for "int a=1", a must exist and the other seven must
        // not. These are the keys used in the damaged rows, including the nested x, so a row that
        // brings in a new key needs it added here.
        foreach (string key in new[] { "a", "b", "c", "f", "g", "s", "t", "x" })
        {
            Assert.Equal(expected.Any(e => e.Split(' ', 2)[1].StartsWith(key + "=", StringComparison.Ordinal)), store.HasKey(key));
        }
    }

    [Fact]
    public void A_clean_file_is_not_reported_as_damaged()
    {
        string path = TempFile();
        using var log = new Log { EchoToStderr = false };
        var store = new PreferenceStore(path, log);
        // No file exists yet at this path, and a missing file must count as a clean start rather
        // than as damage.
        Assert.False(store.WasDamaged);
        store.SetInt("a", 1);
        store.Save();
        var again = new PreferenceStore(path, log);
        Assert.False(again.WasDamaged);
        Assert.False(again.IsDirty);
        // Both stores write to this one log, so the check covers the first start without a file
        // and the reload.
        Assert.False(log.Contains("damaged"));
    }

    [Theory]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    [InlineData(float.NaN)]
    public void A_float_that_is_not_finite_is_refused_with_a_log_line_and_saves_go_on(float value)
    {
        string path = TempFile();
        using var log = new Log { EchoToStderr = false };
        var store = new PreferenceStore(path, log);
        store.SetFloat("volume", 0.5f);
        store.SetFloat("volume", value);
        // A refused value leaves the earlier one in place; it neither clears the key nor stops the
        // following save.
        Assert.Equal(0.5f, store.GetFloat("volume"));
        Assert.True(log.Contains("volume"));
        Assert.True(store.Save());
        Assert.Equal(0.5f, new PreferenceStore(path, log).GetFloat("volume"));
    }

    [Fact]
    public void A_string_that_is_not_valid_text_is_refused_and_saves_go_on()
    {
        string path = TempFile();
        using var log = new Log { EchoToStderr = false };
        var store = new PreferenceStore(path, log);
        store.SetString("city", "Tokyo");
        // A high surrogate without its low half has no valid UTF-8 form, so the store must turn it
        // away when it is set and keep "Tokyo".
        store.SetString("city", "broken \ud800 half");
        Assert.Equal("Tokyo", store.GetString("city"));
        Assert.True(log.Contains("city"));
        Assert.True(store.Save());
        Assert.Equal("Tokyo", new PreferenceStore(path, log).GetString("city"));
    }

    [Fact]
    public void The_world_saves_changes_at_the_end_of_their_frame()
    {
        using var t = new TestWorld();
        t.World.Prefs.SetInt("SoundEmitterBackgroundMusic", 1);
        // Nothing calls Save here: the single frame has to write the change, and a separate store
        // reads the file to prove it.
        t.Frames(1);
        using var log = new Log { EchoToStderr = false };
        Assert.Equal(1, new PreferenceStore(t.World.Prefs.FilePath, log).GetInt("SoundEmitterBackgroundMusic"));
    }

    /// <summary>
    /// Walks through three stages in one world: a failure that repeats, a recovery on the next
    /// change, and a new failure after the success. The order matters, because the log count at the
    /// end adds up over the whole run.
    /// </summary>
    [Fact]
    public void A_save_that_fails_is_logged_once_and_retried_at_the_next_change_not_every_frame()
    {
        using var t = new TestWorld();
        // A folder where the file should be: every write of the file fails the same way.
        string prefs = t.World.Prefs.FilePath;
        Directory.CreateDirectory(prefs);
        t.World.Prefs.SetInt("a", 1);
        // 120 frames with an unsaved change may give only one log line, and the store must stay
        // dirty so that the value is not forgotten.
        t.Frames(120);
        Assert.Equal(1, t.World.Log.Lines.Count(l => l.Contains("could not be saved", StringComparison.Ordinal)));
        Assert.True(t.World.Prefs.IsDirty);

        // With the obstacle gone a write would succeed, so a file appearing in these 30 frames
        // would show that the save was retried without a new change.
        Directory.Delete(prefs);
        t.Frames(30);
        Assert.False(File.Exists(prefs), "a failed save is retried at the next change, not every frame");
        t.World.Prefs.SetInt("b", 2);
        t.Frames(1);
        using var log = new Log { EchoToStderr = false };
        var saved = new PreferenceStore(prefs, log);
        // The change to b triggers the write, but a, left over from the failed save, must go out
        // with it.
        Assert.Equal(1, saved.GetInt("a"));
        Assert.Equal(2, saved.GetInt("b"));
        Assert.False(t.World.Prefs.IsDirty);

        // After a success the same failure is worth a line again.
        File.Delete(prefs);
        Directory.CreateDirectory(prefs);
        t.World.Prefs.SetInt("c", 3);
        t.Frames(10);
        // The total is 2: one line from the first failure and one from this one, since the
        // successful save in between allows reporting again.
        Assert.Equal(2, t.World.Log.Lines.Count(l => l.Contains("could not be saved", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Starts the writer, waits for its first printed number, kills it after a short random delay
    /// and loads the file it left. Every round uses the same path, so later writers start from a
    /// file that survived an earlier kill.
    /// </summary>
    [Fact]
    public void Killing_the_writer_at_any_moment_leaves_a_file_with_the_last_completed_save()
    {
        string path = TempFile();
        string writer = Path.Combine(AppContext.BaseDirectory, "PrefsWriter.dll");
        // The fixed seed repeats the same sequence of delays on each run, though the exact point
        // of the kill still depends on process timing.
        var random = new Random(1234);
        int lastPrinted = 0;
        // An unset, non-numeric, zero or negative variable falls back to 12 rounds.
        int rounds = int.TryParse(Environment.GetEnvironmentVariable(KillRoundsVariable), out int asked) && asked > 0 ? asked : 12;
        int damaged = 0;
        for (int round = 0; round < rounds; round++)
        {
            using var process = Process.Start(new ProcessStartInfo("dotnet", [writer, path])
            {
                RedirectStandardOutput = true,
                UseShellExecute = false,
            })!;
            var printed = new List<int>();
            // This handler runs on another thread while the loop below reads the list, so both
            // sides take the lock. The null that marks the end of the output fails to parse and is
            // ignored.
            process.OutputDataReceived += (_, e) =>
            {
                if (int.TryParse(e.Data, out int n))
                {
                    lock (printed)
                    {
                        printed.Add(n);
                    }
                }
            };
            process.BeginOutputReadLine();
            // Wait until it is writing, then kill it somewhere in the stream.
            var deadline = Stopwatch.StartNew();
            while (deadline.Elapsed < TimeSpan.FromSeconds(20))
            {
                lock (printed)
                {
                    if (printed.Count > 0)
                    {
                        break;
                    }
                }
                // Serves as a pause of up to 5 ms between checks, and returns early if the writer
                // exits by itself.
                process.WaitForExit(5);
            }
            process.WaitForExit(random.Next(1, 60));
            process.Kill();
            // The overload without a timeout also waits for the redirected output to be drained,
            // so the last printed number is known before it is read below.
            process.WaitForExit();
            lock (printed)
            {
                Assert.NotEmpty(printed);
                lastPrinted = printed[^1];
            }

            using var log = new Log { EchoToStderr = false };
            var store = new PreferenceStore(path, log);
            damaged += store.WasDamaged ? 1 : 0;
            Assert.False(store.WasDamaged, $"the file was damaged after kill {round + 1}");
            int counter = store.GetInt("counter");
            // The save after the last printed one may have completed before the kill.
            Assert.InRange(counter, lastPrinted, lastPrinted + 1);
            string payload = store.GetString("payload");
            // The payload follows from the counter, so a mix of two saves would show: counter 27
            // needs the letter b (27 % 26 = 1) repeated 4027 times.
            Assert.Equal(new string((char)('a' + (counter % 26)), 4000 + (counter % 1000)), payload);
        }
        output.WriteLine($"{rounds} kills during preference writes, {damaged} damaged files");
    }
}
