/*
 * Drives component hooks from two inputs, the component's own flag and the activity of its object.
 * Sync compares the state a component should be in with the flags stored on it and calls the hooks
 * that close the gap, so a repeat call with nothing changed runs no hook. Enabling puts a
 * component in the first-frame queue and, by its interfaces, in the frame lists; RunPerFrame and
 * RunAfterFrame skip it until RunFirstFrames has marked it started. Destruction requests wait in
 * two queues until ApplyDestructions runs. While a DeferSetUp scope is open Sync does nothing, and
 * closing the outermost one syncs the objects noted meanwhile.
 */
namespace Platform.Core;

/// <summary>
/// Keeps every component's hooks in step with its enabled flag and its object's activity, and holds
/// the first-frame queue, the per-frame lists and the deferred destructions.
/// </summary>
public sealed class Lifecycle
{
    private readonly World world;
    private readonly List<Component> firstFrameQueue = new();
    private readonly List<Component> frameList = new();
    private readonly List<Component> afterFrameList = new();
    private readonly List<SceneObject> destroyQueue = new();
    private readonly List<Component> componentDestroyQueue = new();
    private readonly List<SceneObject> deferredObjects = new();
    /// <summary>
    /// Number of open scopes; hooks are released when it falls back to 0, so closing an inner scope
    /// releases nothing.
    /// </summary>
    private int deferDepth;

    private static readonly Comparison<Component> ByCreation = (a, b) => a.Id.CompareTo(b.Id);
    /// <summary>
    /// Clears the membership flag as it votes for removal, so a later enable knows to add the
    /// component again.
    /// </summary>
    private static readonly Predicate<Component> LeftFrame = c =>
    {
        if (c.WantsFrame)
        {
            return false;
        }
        c.InFrameList = false;
        return true;
    };
    private static readonly Predicate<Component> LeftAfterFrame = c =>
    {
        if (c.WantsAfterFrame)
        {
            return false;
        }
        c.InAfterFrameList = false;
        return true;
    };

    internal Lifecycle(World world)
    {
        this.world = world;
    }

    /// <summary>Components with a per-frame call registered.</summary>
    public int PerFrameCount => frameList.Count;

    /// <summary>
    /// Holds back set-up and enable hooks while a template or scene is built, so components see the
    /// references the builder sets. Dispose the returned scope to release them.
    /// </summary>
    public IDisposable DeferSetUp() => new DeferScope(this);

    internal void Sync(Component c)
    {
        if (deferDepth > 0)
        {
            return;
        }
        if (c.IsDestroyed)
        {
            return;
        }
        bool objectActive = c.Owner.ActiveInHierarchy;
        if (objectActive && !c.IsSetUp)
        {
            // Set before the hook runs, so a Sync reached from inside OnSetUp does not set the
            // component up twice.
            c.IsSetUp = true;
            Guard(c, "OnSetUp", static x => x.OnSetUp());
            if (c.IsDestroyed)
            {
                return;
            }
        }
        // Enabled is read after set-up, so an OnSetUp that clears it keeps OnEnabled from running.
        bool shouldBeEnabled = objectActive && c.Enabled && c.IsSetUp && !c.Owner.IsDestroyed;
        if (shouldBeEnabled && !c.IsEnabledNow)
        {
            c.IsEnabledNow = true;
            Guard(c, "OnEnabled", static x => x.OnEnabled());
            // HasStarted is not cleared on disable, so OnFirstFrame does not repeat; the queue
            // flag prevents a second entry when the component goes off and on before its first
            // frame.
            if (!c.HasStarted && !c.InFirstFrameQueue)
            {
                c.InFirstFrameQueue = true;
                firstFrameQueue.Add(c);
            }
            if (c is IPerFrame)
            {
                c.WantsFrame = true;
                // Disabling leaves the entry in the list until the sweep in RunPerFrame, so off
                // and on within a frame only restores WantsFrame; a second entry would call
                // OnFrame twice.
                if (!c.InFrameList)
                {
                    c.InFrameList = true;
                    frameList.Add(c);
                }
            }
            if (c is IAfterFrame)
            {
                c.WantsAfterFrame = true;
                if (!c.InAfterFrameList)
                {
                    c.InAfterFrameList = true;
                    afterFrameList.Add(c);
                }
            }
        }
        else if (!shouldBeEnabled && c.IsEnabledNow)
        {
            c.IsEnabledNow = false;
            c.WantsFrame = false;
            c.WantsAfterFrame = false;
            Guard(c, "OnDisabled", static x => x.OnDisabled());
        }
        // Routines end when the object goes inactive; clearing only the component's Enabled flag
        // leaves them running.
        if (!objectActive)
        {
            world.Routines.StopAll(c);
        }
    }

    /// <summary>Brings the object and all its descendants in step after an activity change.</summary>
    internal void SyncHierarchy(SceneObject obj)
    {
        if (deferDepth > 0)
        {
            return;
        }
        // Copy: hooks may add components or children.
        Component[] components = [.. obj.Components];
        foreach (Component c in components)
        {
            Sync(c);
        }
        Transform[] children = [.. obj.Transform.Children];
        // Each child works out its own activity, so one whose own flag is off stays disabled when
        // the parent turns on.
        foreach (Transform child in children)
        {
            SyncHierarchy(child.Owner);
        }
    }

    internal void RunFirstFrames()
    {
        if (firstFrameQueue.Count == 0)
        {
            return;
        }
        // Entries arrive in the order of enabling; Ids 9, 4, 7 run as 4, 7, 9.
        firstFrameQueue.Sort(ByCreation);
        // Components enabled by a first-frame hook wait for the next frame.
        Component[] batch = [.. firstFrameQueue];
        firstFrameQueue.Clear();
        foreach (Component c in batch)
        {
            c.InFirstFrameQueue = false;
            if (c.HasStarted || c.IsDestroyed)
            {
                continue;
            }
            // HasStarted is still false here, so the next enable puts the component back in the
            // queue.
            if (!c.IsEnabledNow)
            {
                continue;
            }
            c.HasStarted = true;
            Guard(c, "OnFirstFrame", static x => x.OnFirstFrame());
        }
    }

    internal void RunPerFrame()
    {
        // The count is fixed before the loop, so a component that OnFrame enables is appended but
        // first looked at in the next run. Nothing is removed until the loop ends, which keeps the
        // indices valid.
        int count = frameList.Count;
        for (int i = 0; i < count; i++)
        {
            Component c = frameList[i];
            if (c.WantsFrame && c.HasStarted && !c.IsDestroyed)
            {
                try
                {
                    ((IPerFrame)c).OnFrame();
                }
                catch (Exception e)
                {
                    LogException(c, "OnFrame", e);
                }
            }
        }
        frameList.RemoveAll(LeftFrame);
    }

    internal void RunAfterFrame()
    {
        int count = afterFrameList.Count;
        for (int i = 0; i < count; i++)
        {
            Component c = afterFrameList[i];
            if (c.WantsAfterFrame && c.HasStarted && !c.IsDestroyed)
            {
                try
                {
                    ((IAfterFrame)c).OnAfterFrame();
                }
                catch (Exception e)
                {
                    LogException(c, "OnAfterFrame", e);
                }
            }
        }
        // Swept after the loop, as in RunPerFrame: removing an entry during it would shift the
        // later ones and skip a call.
        afterFrameList.RemoveAll(LeftAfterFrame);
    }

    internal void RequestDestroy(SceneObject obj)
    {
        if (obj.IsDestroyed || obj.IsDestroyRequested)
        {
            return;
        }
        // Makes IsAlive false right away, though the hooks wait for ApplyDestructions, and keeps
        // the object from being queued twice.
        obj.IsDestroyRequested = true;
        destroyQueue.Add(obj);
    }

    internal void RequestDestroy(Component c)
    {
        if (!c.IsDestroyed && !componentDestroyQueue.Contains(c))
        {
            componentDestroyQueue.Add(c);
        }
    }

    /// <summary>Carries out the destructions requested so far; tear-down hooks may request more, which follow at once.</summary>
    internal void ApplyDestructions()
    {
        while (destroyQueue.Count > 0 || componentDestroyQueue.Count > 0)
        {
            if (componentDestroyQueue.Count > 0)
            {
                // Copied and cleared first, so requests made by the hooks land in an empty queue
                // and the outer loop takes them in another round.
                Component[] components = [.. componentDestroyQueue];
                componentDestroyQueue.Clear();
                foreach (Component c in components)
                {
                    DestroyComponent(c);
                    c.Owner.RemoveComponent(c);
                }
            }
            if (destroyQueue.Count > 0)
            {
                SceneObject[] objects = [.. destroyQueue];
                destroyQueue.Clear();
                foreach (SceneObject obj in objects)
                {
                    DestroyNow(obj);
                }
            }
        }
    }

    /// <summary>Destroys an object and its subtree at once (scene unloads and end-of-frame destruction).</summary>
    internal void DestroyNow(SceneObject obj)
    {
        if (obj.IsDestroyed)
        {
            return;
        }
        obj.Transform.DetachForDestroy();
        DestroySubtree(obj);
    }

    private void DestroySubtree(SceneObject obj)
    {
        // DestroyNow can be reached without a request, so the flag is set here too; RequestDestroy
        // then ignores the object while its hooks run.
        obj.IsDestroyRequested = true;
        Component[] components = [.. obj.Components];
        // Two passes: the components still enabled all hear OnDisabled before this method starts
        // tearing any of them down.
        foreach (Component c in components)
        {
            if (c.IsEnabledNow)
            {
                c.IsEnabledNow = false;
                c.WantsFrame = false;
                c.WantsAfterFrame = false;
                Guard(c, "OnDisabled", static x => x.OnDisabled());
            }
        }
        foreach (Component c in components)
        {
            DestroyComponent(c);
        }
        // The parent is marked before its children are visited but reported after them. For A with
        // child B the order is A's hooks, B's hooks, Destroyed(B), Destroyed(A).
        obj.IsDestroyed = true;
        Transform[] children = [.. obj.Transform.Children];
        foreach (Transform child in children)
        {
            DestroySubtree(child.Owner);
        }
        world.Destroyed(obj);
    }

    private void DestroyComponent(Component c)
    {
        if (c.IsDestroyed)
        {
            return;
        }
        if (c.IsEnabledNow)
        {
            c.IsEnabledNow = false;
            c.WantsFrame = false;
            c.WantsAfterFrame = false;
            Guard(c, "OnDisabled", static x => x.OnDisabled());
        }
        world.Routines.StopAll(c);
        world.Calls.Cancel(c, null);
        // OnTearDown pairs with OnSetUp: a component whose object was never active gets neither.
        if (c.IsSetUp)
        {
            Guard(c, "OnTearDown", static x => x.OnTearDown());
        }
        // Set last, so GetComponent still finds the component during its own tear-down.
        c.IsDestroyed = true;
    }

    /// <summary>
    /// Logs what a hook throws and carries on, so one failing component does not hold up the
    /// others. Flags set before the call stay set: a component whose OnSetUp threw still goes on to
    /// OnEnabled.
    /// </summary>
    private void Guard(Component c, string hook, Action<Component> call)
    {
        try
        {
            call(c);
        }
        catch (Exception e)
        {
            LogException(c, hook, e);
        }
    }

    private void LogException(Component c, string hook, Exception e) =>
        world.Log.Error($"exception in {c.GetType().Name}.{hook} on '{c.Owner.Path}': {e}");

    /// <summary>Remembers an object created or given a component while set-up is held back.</summary>
    internal void NoteDeferred(SceneObject obj)
    {
        if (deferDepth > 0)
        {
            // An object given three components while set-up is held back is listed for each of
            // them; on the repeats Sync finds no hook left to call.
            deferredObjects.Add(obj);
        }
    }

    private void EndDefer()
    {
        deferDepth--;
        if (deferDepth > 0)
        {
            return;
        }
        // Creation order puts parents before their children, as an activation pass would.
        SceneObject[] objects = [.. deferredObjects];
        deferredObjects.Clear();
        foreach (SceneObject obj in objects)
        {
            if (obj.IsDestroyed)
            {
                continue;
            }
            Component[] components = [.. obj.Components];
            foreach (Component c in components)
            {
                Sync(c);
            }
        }
    }

    private sealed class DeferScope : IDisposable
    {
        private Lifecycle? owner;

        public DeferScope(Lifecycle owner)
        {
            this.owner = owner;
            owner.deferDepth++;
        }

        public void Dispose()
        {
            // The owner is cleared after the first call, so a second Dispose does not lower the
            // count again.
            owner?.EndDefer();
            owner = null;
        }
    }
}
