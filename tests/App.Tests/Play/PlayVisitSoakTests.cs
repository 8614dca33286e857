using App.Flow;
using App.Play;
using Platform.Core;
using Xunit.Abstractions;

namespace App.Tests.Play;

/// <summary>
/// Opens and leaves the play screen over and over through the real start screen and counts every
/// collection reachable from the world: after the first visits nothing may grow.
/// </summary>
public class PlayVisitSoakTests(ITestOutputHelper output)
{
    /// <summary>Environment variable for a longer soak (VELMO_SOAK_VISITS=1000); the suite keeps it short.</summary>
    private const string VisitsVariable = "VELMO_SOAK_VISITS";

    /// <summary>Visits before the reference census: caches and pools fill on the first ones.</summary>
    private const int WarmVisits = 10;

    // The log's in-memory tail grows by the lines of each visit; it is capped by design.
    private static readonly string[] BoundedByDesign = ["Log.tail"];

    [Fact]
    public void Visits_of_the_play_screen_keep_every_collection_reachable_from_the_world_flat()
    {
        int visits = int.TryParse(Environment.GetEnvironmentVariable(VisitsVariable), out int asked) && asked > WarmVisits ? asked : 30;
        using var app = new TestApp(install: w =>
        {
            GlobeApp.Install(w);
            w.Prefs.SetInt("UserAgreePrivacy", 1);
            w.Prefs.SetInt(Platform.Device.PreferencePermissionRecord.KeyPrefix + Scene.CameraPermission, 1);
            w.Prefs.SetString("currentEarthType_VELMO", "Satellite");
            w.Prefs.SetString("currentEarthSize_VELMO", "Ten");
        });
        Ok(app.Run("wait 1\nexpect scene StartActivity"));

        Dictionary<string, long>? reference = null;
        for (int visit = 1; visit <= visits; visit++)
        {
            Ok(app.Run("tap ButtonPlay\nwait 3\nexpect scene PlayActivity\nkey Escape\nwait 1\nexpect scene StartActivity"));
            if (visit == WarmVisits || visit == 100 || visit == 1000 || visit == visits)
            {
                Dictionary<string, long> census = CollectionCensus.Take(app.World);
                output.WriteLine($"visit {visit}: {census.Count} collections, {census.Values.Sum()} entries, tracker data sets {TrackerDataSets(app.World)}");
                reference ??= census;
                AssertNoGrowth(reference, census, visit);
            }
        }
    }

    private static int TrackerDataSets(World world) => Platform.Ar.ArPlatform.Of(world).GetObjectTracker()?.ActiveDataSets.Count ?? 0;

    private static void AssertNoGrowth(Dictionary<string, long> reference, Dictionary<string, long> census, int visit)
    {
        var grown = new List<string>();
        foreach ((string holder, long entries) in census)
        {
            long before = reference.GetValueOrDefault(holder);
            if (entries > before && !BoundedByDesign.Any(b => holder.StartsWith(b, StringComparison.Ordinal)))
            {
                grown.Add($"{holder}: {before} -> {entries}");
            }
        }
        Assert.True(grown.Count == 0, $"grown between visit {WarmVisits} and {visit}:\n" + string.Join("\n", grown));
    }

    private static void Ok(Platform.Headless.ScriptResult result) => Assert.True(result.ExitCode == 0, result.Message);
}
