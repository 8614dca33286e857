using System.Collections;
using Platform.Ar;
using Platform.Core;

namespace App.Play;

/// <summary>
/// Loads and activates the play scene's data sets, then starts the tracker. The AR runtime may still be
/// starting when the scene opens, so the component waits for the tracker instead of loading nothing; it
/// never starts the runtime itself, which only the camera permission may do.
/// </summary>
public sealed class LoadAppDataSet : Component
{
    /// <summary>Names of the data sets to load, in order (each a description file in the data-set folder).</summary>
    public List<string> TargetName = new();

    /// <summary>
    /// Loads one description, by its path inside the content folder, into a new data set and activates it
    /// whatever the load reported (an empty set then tracks nothing).
    /// </summary>
    public static void ActivateDatasets(string dataSetPath, ObjectTracker objectTracker)
    {
        DataSet dataSet = objectTracker.CreateDataSet();
        dataSet.LoadFromFile(dataSetPath);
        objectTracker.ActivateDataSet(dataSet);
    }

    protected override void OnFirstFrame() => StartRoutine(LoadWhenReady());

    private IEnumerator LoadWhenReady()
    {
        ArPlatform platform = ArPlatform.Of(World);
        while (platform.GetObjectTracker() is null)
        {
            yield return null;
        }
        ObjectTracker tracker = platform.GetObjectTracker()!;
        tracker.Stop();
        foreach (string name in TargetName)
        {
            ActivateDatasets(ArPlatform.DataSetFolder + "/" + name + ".xml", tracker);
        }
        tracker.Start();
        World.Log.Info($"AR data sets loaded: {string.Join(", ", TargetName)}");
    }
}
