using Platform.Core;
using Platform.Storage;

namespace Platform.Ar;

/// <summary>The object tracker: started and stopped, it tracks the targets of its active data sets.</summary>
public sealed class ObjectTracker
{
    private readonly ContentFolder content;
    private readonly Log log;
    private readonly List<DataSet> active = new();

    internal ObjectTracker(ContentFolder content, Log log)
    {
        this.content = content;
        this.log = log;
    }

    /// <summary>Whether the tracker is running; targets are only found while it is.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The activated data sets, in activation order.</summary>
    public IReadOnlyList<DataSet> ActiveDataSets => active;

    public bool Start()
    {
        IsActive = true;
        return true;
    }

    public void Stop() => IsActive = false;

    /// <summary>A new, empty data set, to be loaded and then activated.</summary>
    public DataSet CreateDataSet() => new(content, log);

    /// <summary>
    /// Activates a data set (an empty one too); false, changing nothing, when it or another set of the
    /// same description is active already, so a screen that loads its sets on every visit adds them once.
    /// </summary>
    public bool ActivateDataSet(DataSet dataSet)
    {
        for (int i = 0; i < active.Count; i++)
        {
            if (active[i] == dataSet || active[i].Description == dataSet.Description)
            {
                return false;
            }
        }
        active.Add(dataSet);
        return true;
    }

    /// <summary>Deactivates a data set; false when it was not active.</summary>
    public bool DeactivateDataSet(DataSet dataSet) => active.Remove(dataSet);

    /// <summary>Whether an active data set lists the target.</summary>
    public bool IsTargetActive(string targetName)
    {
        for (int i = 0; i < active.Count; i++)
        {
            if (active[i].Contains(targetName))
            {
                return true;
            }
        }
        return false;
    }
}
