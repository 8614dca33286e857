using Platform.Core;
using Platform.Headless;

namespace Platform.Ar;

/// <summary>
/// Stands in for the camera and the recogniser: a target is reported with the status asked for
/// (by the T key or the script command <c>ar TARGET found|lost</c>) while the tracker runs and an
/// active data set lists it, and as no pose otherwise. Statuses are delivered at the start of a frame.
/// </summary>
public sealed class ArSimulator
{
    /// <summary>The target name that means the first active target.</summary>
    public const string FirstActive = "*";

    private readonly ArPlatform platform;
    private readonly Log log;

    internal ArSimulator(ArPlatform platform, Log log)
    {
        this.platform = platform;
        this.log = log;
    }

    /// <summary>Asks for a status of a target (by name, or <see cref="FirstActive"/>); the error names what was missing.</summary>
    public bool Request(string targetName, TrackingStatus status, out string error)
    {
        ObjectTarget? target = targetName == FirstActive ? FirstActiveTarget() : platform.FindTarget(targetName);
        if (target is null)
        {
            error = targetName == FirstActive ? "no AR target is active" : $"no AR target named '{targetName}'";
            return false;
        }
        target.RequestedStatus = status;
        error = "";
        Apply();
        return true;
    }

    /// <summary>Puts the globe in front of the camera or takes it away: the first active target flips between tracked and no pose.</summary>
    public void ToggleFirstActive()
    {
        ObjectTarget? target = FirstActiveTarget();
        if (target is null)
        {
            log.Info("AR simulator: no active target to find");
            return;
        }
        target.RequestedStatus = ObjectTarget.IsFoundStatus(target.RequestedStatus) ? TrackingStatus.NoPose : TrackingStatus.Tracked;
        log.Info($"AR simulator: target {target.TargetName} {(ObjectTarget.IsFoundStatus(target.RequestedStatus) ? "in view" : "out of view")}");
    }

    /// <summary>Whether a target stands in front of the camera now (asked found by the T key or a script).</summary>
    public bool TargetInView
    {
        get
        {
            IReadOnlyList<ObjectTarget> targets = platform.Targets;
            for (int i = 0; i < targets.Count; i++)
            {
                if (ObjectTarget.IsFoundStatus(targets[i].RequestedStatus))
                {
                    return true;
                }
            }
            return false;
        }
    }

    /// <summary>Reports to every target the status it has now.</summary>
    internal void Apply()
    {
        ObjectTracker? tracker = platform.GetObjectTracker();
        bool running = tracker != null && tracker.IsActive;
        IReadOnlyList<ObjectTarget> targets = platform.Targets;
        for (int i = 0; i < targets.Count; i++)
        {
            ObjectTarget target = targets[i];
            target.Report(running && platform.IsTargetActive(target) ? target.RequestedStatus : TrackingStatus.NoPose);
        }
    }

    internal ScriptOutcome RunScriptCommand(ScriptCommand command, ScriptContext context)
    {
        TrackingStatus status = command.Arg(1) == "found" ? TrackingStatus.Tracked : TrackingStatus.NoPose;
        return Request(command.Arg(0), status, out string error) ? ScriptOutcome.Ok() : ScriptOutcome.Failed(error);
    }

    private ObjectTarget? FirstActiveTarget()
    {
        IReadOnlyList<ObjectTarget> targets = platform.Targets;
        for (int i = 0; i < targets.Count; i++)
        {
            if (platform.IsTargetActive(targets[i]))
            {
                return targets[i];
            }
        }
        return null;
    }
}
