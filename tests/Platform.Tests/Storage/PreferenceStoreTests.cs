/*
 * Checks that preferences survive a reopened store, a damaged file and a writer process killed
 * while saving. Values are written through one store and read through a new one on the same path,
 * so they come from the file and not from memory. Each test works in a folder of its own. The kill
 * test also starts PrefsWriter.dll from the test output folder with dotnet.
 */
using System.Diagnostics;
using Platform.Core;
using Platform.Storage;

namespace Platform.Tests.Storage;

public class PreferenceStoreTests
{
    /// <summary>
    /// A new GUID folder per call keeps the tests' files apart. The folder is not created here, so
    /// a test that writes the file itself must create it first.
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
        // The folder does not exist beforehand, so success also shows that the store creates it.
        Assert.True(store.Save());

        var again = new PreferenceStore(path, log);
        Assert.Equal(1, again.GetInt("UserAgreePrivacy"));
        Assert.Equal(0.5f, again.GetFloat("volume"));
        Assert.Equal("Terrain", again.GetString("currentEarthType_VELMO"));
        // A value is found only under the type it was stored as: a string read as an int gives the
        // caller's default, 7.
        Assert.Equal(7, again.GetInt("currentEarthType_VELMO", 7));
        Assert.Equal("", again.GetString("UserAgreePrivacy"));
        Assert.False(again.HasKey("missing"));
        again.DeleteKey("volume");
        again.Save();
        Assert.False(new PreferenceStore(path, log).HasKey("volume"));
    }

    /// <summary>
    /// The cases are JSON cut off midway, valid JSON of the wrong shape, a value of the wrong type
    /// and text that is not JSON.
    /// </summary>
    [Theory]
    [InlineData("{\"ints\": {\"a\": 1")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"ints\": {\"a\": \"text\"}}")]
    [InlineData("\u0000\u0001garbage")]
    public void A_damaged_file_is_kept_aside_and_the_store_starts_empty(string content)
    {
        string path = TempFile();
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, content);
        using var log = new Log { EchoToStderr = false };
        var store = new PreferenceStore(path, log);
        Assert.False(store.HasKey("a"));
        Assert.True(log.Contains("was damaged"));
        // Exactly one copy is set aside, with its text unchanged, and the original path is free
        // for the next save.
        string aside = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(path)!, "preferences.json.damaged-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        store.SetInt("a", 2);
        Assert.True(store.Save());
        Assert.Equal(2, new PreferenceStore(path, log).GetInt("a"));
    }

    [Fact]
    public void The_world_saves_changes_at_the_end_of_their_frame()
    {
        using var t = new TestWorld();
        t.World.Prefs.SetInt("SoundEmitterBackgroundMusic", 1);
        // Nothing calls Save here; running the frame must write the change.
        t.Frames(1);
        using var log = new Log { EchoToStderr = false };
        Assert.Equal(1, new PreferenceStore(t.World.Prefs.FilePath, log).GetInt("SoundEmitterBackgroundMusic"));
    }

    [Fact]
    public void Killing_the_writer_at_any_moment_leaves_a_file_with_the_last_completed_save()
    {
        string path = TempFile();
        string writer = Path.Combine(AppContext.BaseDirectory, "PrefsWriter.dll");
        // The fixed seed repeats the same delays on each run, though the point each kill hits
        // still varies with process timing.
        var random = new Random(1234);
        int lastPrinted = 0;
        for (int round = 0; round < 12; round++)
        {
            using var process = Process.Start(new ProcessStartInfo("dotnet", [writer, path])
            {
                RedirectStandardOutput = true,
                UseShellExecute = false,
            })!;
            var printed = new List<int>();
            process.OutputDataReceived += (_, e) =>
            {
                if (int.TryParse(e.Data, out int n))
                {
                    // Output events arrive on another thread, so the list is touched only under
                    // this lock.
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
                // Doubles as a 5 ms pause between polls.
                process.WaitForExit(5);
            }
            // Lets the writer go on for 1 to 59 ms, so the kills land at different points of its
            // work.
            process.WaitForExit(random.Next(1, 60));
            process.Kill();
            // Without a timeout, this also waits until the redirected output is read to its end,
            // so the last printed number is in the list below.
            process.WaitForExit();
            lock (printed)
            {
                Assert.NotEmpty(printed);
                lastPrinted = printed[^1];
            }

            using var log = new Log { EchoToStderr = false };
            var store = new PreferenceStore(path, log);
            Assert.False(log.Contains("damaged"), "the file did not parse after a kill");
            int counter = store.GetInt("counter");
            // The save after the last printed one may have completed before the kill.
            Assert.InRange(counter, lastPrinted, lastPrinted + 1);
            string payload = store.GetString("payload");
            // The payload is derived from the counter, so a file mixing two saves would not match.
            // Counter 27 gives 'b' repeated 4027 times.
            Assert.Equal(new string((char)('a' + (counter % 26)), 4000 + (counter % 1000)), payload);
        }
    }
}
