using System.Numerics;
using App.Tests.Camera;
using App.Vr;
using Platform.Audio;
using Platform.Core;
using Platform.Device;
using Platform.Headless;
using Platform.Input;
using Platform.Rendering;


namespace App.Tests.Vr;

/// <summary>
/// The three view controls on a bare world, stacked as the panorama's camera rig stacks them: the gyroscope on
/// the root, the drag below it, the camera with its pinch zoom inside. Fingers are placed frame by frame.
/// </summary>
public sealed class ViewRig : IDisposable
{
    /// <param name="dragAxis">The drag's axis, configured before its first frame as a template would.</param>
    public ViewRig(RotateAxis dragAxis = RotateAxis.Y)
    {
        DataDir = Path.Combine(Path.GetTempPath(), "velmo-tests", Guid.NewGuid().ToString("N"));
        World = new World(new WorldOptions { DataDir = DataDir, ContentDir = RepoPaths.Content, EchoLog = false, LogToFile = false });
        EngineModules.Install(World, new SilentAudioBackend());
        World.Start();
        InputSystem.Of(World)!.TouchSource = Fingers;
        SceneObject root = World.CreateObject("Rig");
        Gyro = root.AddComponent<VRGyroController>();
        SceneObject drag = World.CreateObject("Drag", root.Transform);
        Drag = drag.AddComponent<VRRotateAxisXYZ>();
        Drag.RotateAxis = dragAxis;
        SceneObject eye = World.CreateObject("Eye", drag.Transform);
        Camera = eye.AddComponent<Platform.Rendering.Camera>();
        Zoom = eye.AddComponent<VRScaleCameraView>();
        Zoom.CameraTarget = Camera;
        Zoom.defultScale = 60f;
        Zoom.minScale = 30f;
        Zoom.maxScale = 80f;
        Frames(1);
    }

    public World World { get; }

    public string DataDir { get; }

    public ScriptedFingers Fingers { get; } = new();

    public VRGyroController Gyro { get; }

    public VRRotateAxisXYZ Drag { get; }

    public Platform.Rendering.Camera Camera { get; }

    public VRScaleCameraView Zoom { get; }

    public SimulatedGyroscope Device => SimulatedGyroscope.Of(World);

    /// <summary>Where the camera looks: yaw (positive to the right of +z) and pitch (positive down), degrees.</summary>
    public (float Yaw, float Pitch) View
    {
        get
        {
            Vector3 f = Camera.Transform.Forward;
            return (MathF.Atan2(f.X, f.Z) * 180f / MathF.PI, MathF.Asin(Math.Clamp(-f.Y, -1f, 1f)) * 180f / MathF.PI);
        }
    }

    /// <summary>One finger from the mouse: down at a point on one frame, moved by an offset on the next.</summary>
    public void MouseDrag(Vector2 from, Vector2 by)
    {
        InputSystem input = InputSystem.Of(World)!;
        input.TouchSource = null;
        input.Events.MouseMoved(from);
        input.Events.ButtonDown(MouseButton.Left);
        Frames(1);
        input.Events.MouseMoved(from + by);
        Frames(1);
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            World.RunFrame(1f / 60f);
        }
    }

    public void Dispose() => World.Dispose();
}
