using System.Collections;

namespace Platform.Core;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>. The engine calls the hooks below; override the
/// ones you need. Per-frame calls come from <see cref="IPerFrame"/> and <see cref="IAfterFrame"/>.
/// </summary>
public abstract class Component
{
    private bool enabled = true;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject Owner { get; private set; } = null!;

    public Transform Transform => Owner.Transform;

    public World World => Owner.World;

    /// <summary>Creation order among all objects and components of the world.</summary>
    public long Id { get; private set; }

    /// <summary>Whether the component wants its hooks; disabling it calls <see cref="OnDisabled"/>.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }
            enabled = value;
            // A component not yet attached is synced when it is added.
            if (Owner != null)
            {
                World.Lifecycle.Sync(this);
            }
        }
    }

    /// <summary>Enabled, its object active in the hierarchy, and not destroyed.</summary>
    public bool IsActiveAndEnabled => enabled && !IsDestroyed && Owner.ActiveInHierarchy;

    public bool IsDestroyed { get; internal set; }

    internal bool IsSetUp { get; set; }

    internal bool IsEnabledNow { get; set; }

    internal bool HasStarted { get; set; }

    internal bool WantsFrame { get; set; }

    internal bool InFrameList { get; set; }

    internal bool WantsAfterFrame { get; set; }

    internal bool InAfterFrameList { get; set; }

    internal bool InFirstFrameQueue { get; set; }

    internal void Attach(SceneObject owner, long id)
    {
        Owner = owner;
        Id = id;
    }

    /// <summary>
    /// Runs once, when the object is first active (at once on an active object, or when a template or
    /// scene finishes building, so references the builder set are in place). Other components may not
    /// have been set up yet.
    /// </summary>
    protected internal virtual void OnSetUp()
    {
    }

    /// <summary>Runs each time the component becomes enabled with its object active, after <see cref="OnSetUp"/>.</summary>
    protected internal virtual void OnEnabled()
    {
    }

    /// <summary>Runs each time the component stops being enabled or its object stops being active, and before tear-down.</summary>
    protected internal virtual void OnDisabled()
    {
    }

    /// <summary>
    /// Runs once, at the start of the frame after the component was first enabled, before its first
    /// per-frame call. Every component of a built template or scene has been set up by then; subscribe here.
    /// </summary>
    protected internal virtual void OnFirstFrame()
    {
    }

    /// <summary>Runs once when the object or component is destroyed (if it was ever set up); unsubscribe here.</summary>
    protected internal virtual void OnTearDown()
    {
    }

    /// <summary>
    /// Starts a step routine owned by this component; it runs at once up to its first wait. Returns null
    /// (with a log line) when the object is inactive.
    /// </summary>
    public Routine? StartRoutine(IEnumerator steps) => World.Routines.Start(this, steps, null);

    /// <summary>Starts the routine returned by the named method of this component, so it can be stopped by name.</summary>
    public Routine? StartRoutine(string methodName, object? arg = null) => World.Routines.StartByName(this, methodName, arg);

    public void StopRoutine(Routine? routine) => World.Routines.Stop(routine);

    /// <summary>Stops every routine of this component started by that method name.</summary>
    public void StopRoutine(string methodName) => World.Routines.StopByName(this, methodName);

    public void StopAllRoutines() => World.Routines.StopAll(this);

    /// <summary>Calls the named method of this component after the given seconds of scaled time.</summary>
    public void CallLater(string methodName, float seconds) => World.Calls.Schedule(this, methodName, seconds, 0f);

    /// <summary>Calls the named method after a delay and then every interval seconds.</summary>
    public void CallRepeating(string methodName, float seconds, float interval) => World.Calls.Schedule(this, methodName, seconds, interval);

    /// <summary>Cancels the pending calls of that method name.</summary>
    public void CancelCall(string methodName) => World.Calls.Cancel(this, methodName);

    public void CancelAllCalls() => World.Calls.Cancel(this, null);

    public bool IsCallPending(string methodName) => World.Calls.IsPending(this, methodName);

    public override string ToString() => $"{GetType().Name} on '{(Owner is null ? "?" : Owner.Path)}'";
}
