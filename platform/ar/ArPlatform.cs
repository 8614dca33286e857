using System.Numerics;
using Platform.Core;
using Platform.Headless;

namespace Platform.Ar;

/// <summary>
/// The AR platform as the app sees it: runtime initialisation, the object tracker (absent until the
/// runtime has started), the camera-started notification, focus modes, the object targets and the
/// placing of the AR camera while a target is found. Which targets are found is decided by the
/// <see cref="Simulator"/>, which stands in for the camera and the recogniser on desktop.
/// </summary>
public sealed class ArPlatform
{
    /// <summary>Folder of the content folder holding the data-set descriptions (name + ".xml").</summary>
    public const string DataSetFolder = "ARDatasets";

    private readonly World world;
    private readonly List<ObjectTarget> targets = new();
    private ObjectTracker? tracker;
    private double readyAt = double.NaN;

    private ArPlatform(World world)
    {
        this.world = world;
        Simulator = new ArSimulator(this, world.Log);
        world.AddSystem(FramePhase.Input, Advance);
        ScriptCommandRegistry.Of(world).Register("ar", Simulator.RunScriptCommand);
    }

    /// <summary>The platform of a world, created on first use (which also registers the script command <c>ar</c>).</summary>
    public static ArPlatform Of(World world)
    {
        ArPlatform? platform = world.GetService<ArPlatform>();
        if (platform is null)
        {
            platform = new ArPlatform(world);
            world.SetService(platform);
        }
        return platform;
    }

    /// <summary>Decides the targets' statuses (keys, scripts).</summary>
    public ArSimulator Simulator { get; }

    /// <summary>Seconds from the start of the runtime's initialisation until the tracker and the camera are there.</summary>
    public float StartUpSeconds { get; set; } = 0.5f;

    /// <summary>Whether the runtime's initialisation has begun.</summary>
    public bool IsRuntimeInitializing { get; private set; }

    /// <summary>Whether the camera runs (its image is the backdrop picture).</summary>
    public bool IsCameraRunning { get; private set; }

    /// <summary>The picture in the content folder that stands for the live camera image.</summary>
    public string CameraImagePath { get; set; } = "ARCamera/CameraImage.jpg";

    /// <summary>The stand-in camera image while no target is in front of the camera: the same place, empty.</summary>
    public string EmptyCameraImagePath { get; set; } = "ARCamera/CameraImageEmpty.jpg";

    /// <summary>The camera object placed by the platform while a target is found; set by the app.</summary>
    public Transform? ArCamera { get; set; }

    /// <summary>Where the AR camera sits in the found target's space; it looks at the target's centre.</summary>
    public Vector3 TrackedCameraOffset { get; set; } = new(0f, 0f, -3f);

    /// <summary>Whether the simulated camera turns down continuous auto focus (a device without it).</summary>
    public bool RefusesContinuousFocus { get; set; }

    /// <summary>The focus mode last accepted.</summary>
    public FocusMode FocusMode { get; private set; } = FocusMode.Normal;

    /// <summary>The live targets, in the order they were set up.</summary>
    public IReadOnlyList<ObjectTarget> Targets => targets;

    /// <summary>Raised once when the camera has started; handlers may be added and removed at any time.</summary>
    public event Action? CameraStarted;

    /// <summary>Starts the runtime's initialisation once; later calls do nothing.</summary>
    public void InitializeRuntime()
    {
        if (IsRuntimeInitializing)
        {
            return;
        }
        IsRuntimeInitializing = true;
        readyAt = world.Time.UnscaledTime + StartUpSeconds;
        world.Log.Info("AR runtime initialising");
    }

    /// <summary>The object tracker, or null while the runtime is not (yet) started.</summary>
    public ObjectTracker? GetObjectTracker() => tracker;

    /// <summary>Asks for a focus mode; true when the camera accepted it.</summary>
    public bool SetFocusMode(FocusMode mode)
    {
        if (mode == FocusMode.ContinuousAuto && RefusesContinuousFocus)
        {
            return false;
        }
        FocusMode = mode;
        return true;
    }

    /// <summary>The first live target of that name, or null.</summary>
    public ObjectTarget? FindTarget(string targetName)
    {
        for (int i = 0; i < targets.Count; i++)
        {
            if (targets[i].TargetName == targetName)
            {
                return targets[i];
            }
        }
        return null;
    }

    /// <summary>Whether a target can be seen now: its object is active and an active data set lists it.</summary>
    public bool IsTargetActive(ObjectTarget target) =>
        target.Owner.ActiveInHierarchy && tracker != null && tracker.IsTargetActive(target.TargetName);

    internal void AddTarget(ObjectTarget target) => targets.Add(target);

    internal void RemoveTarget(ObjectTarget target) => targets.Remove(target);

    private void Advance()
    {
        if (tracker is null && IsRuntimeInitializing && world.Time.UnscaledTime >= readyAt)
        {
            tracker = new ObjectTracker(world.Content, world.Log);
            IsCameraRunning = true;
            world.Log.Info("AR runtime started: object tracker and camera ready");
            CameraStarted?.Invoke();
        }
        Simulator.Apply();
        PlaceCamera();
    }

    private void PlaceCamera()
    {
        if (ArCamera is null || ArCamera.Owner.IsDestroyed)
        {
            return;
        }
        for (int i = 0; i < targets.Count; i++)
        {
            ObjectTarget target = targets[i];
            if (target.IsFound && !target.IsDestroyed)
            {
                Transform t = target.Transform;
                ArCamera.Position = t.TransformPoint(TrackedCameraOffset);
                ArCamera.LookAt(t.Position, t.Up);
                return;
            }
        }
    }
}
