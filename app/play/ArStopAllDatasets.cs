using System.Collections;
using Platform.Ar;
using Platform.Core;

namespace App.Play;

/// <summary>
/// One second after the play scene opens, stops the tracker (retrying each second until the tracker
/// exists) so nothing is tracked while categories are chosen; the active data sets stay active.
/// </summary>
public sealed class ArStopAllDatasets : Component
{
    /// <summary>One name per data set shipped with the app (the play scene fills it from <see cref="PlayDataSets"/>).</summary>
    public List<string> AllData = new();

    private bool retryLogged;

    /// <summary>
    /// Stops the tracker and asks it to deactivate a fresh copy of every data set; those copies were never
    /// active, so the lasting effect is a stopped tracker, unless a category is already chosen (then it
    /// runs on). Without a tracker it retries in 1 s, logging the first miss only.
    /// </summary>
    public void DeLoadDataSet()
    {
        ObjectTracker? tracker = ArPlatform.Of(World).GetObjectTracker();
        if (tracker is null)
        {
            // One line for the whole wait: without the camera the tracker may never come, and a line a
            // second would bury the rest of the log.
            if (!retryLogged)
            {
                World.Log.Error("ArStopAllDatasets: the object tracker could not be obtained; retrying every second");
                retryLogged = true;
            }
            // Not a call by name: with no argument it would reach the one-name overload, which does not retry.
            StartRoutine(DeLoadAfterASecond());
            return;
        }
        tracker.Stop();
        foreach (string name in AllData)
        {
            DataSet dataSet = tracker.CreateDataSet();
            if (dataSet.Load(name))
            {
                tracker.DeactivateDataSet(dataSet);
            }
        }
        tracker.Stop();
        // A category chosen before this ran has already asked for tracking; leaving it stopped would
        // strand the user in scanning.
        if (MainPlayActivity.Of(World).playActivityUIState != PlayActivityUIState.SelectModel)
        {
            tracker.Start();
        }
    }

    /// <summary>Stops the tracker, loads one data set afresh, activates it and starts the tracker again.</summary>
    public void DeLoadDataSet(string name)
    {
        ObjectTracker? tracker = ArPlatform.Of(World).GetObjectTracker();
        if (tracker is null)
        {
            World.Log.Error("ArStopAllDatasets: the object tracker could not be obtained");
            return;
        }
        tracker.Stop();
        DataSet dataSet = tracker.CreateDataSet();
        if (dataSet.Load(name))
        {
            tracker.DeactivateDataSet(dataSet);
            tracker.ActivateDataSet(dataSet);
        }
        tracker.Start();
    }

    protected override void OnFirstFrame() => StartRoutine(DeLoadAfterASecond());

    private IEnumerator DeLoadAfterASecond()
    {
        yield return new WaitSeconds(1f);
        DeLoadDataSet();
    }
}
