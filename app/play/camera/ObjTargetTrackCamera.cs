using System.Numerics;
using Platform.Core;
using Platform.Input;

namespace App.Play.Camera;

/// <summary>
/// An orbit camera of its own, the template "TargetCamera": its console always places the camera
/// object and takes touches while <see cref="active"/>. One instance per world at most.
/// </summary>
#pragma warning disable IDE1006 // field and method names are the system's own
public sealed class ObjTargetTrackCamera : Component, IPerFrame, IAfterFrame
{
    /// <summary>Name of the template holding the camera.</summary>
    public const string TemplateName = "TargetCamera";

    private InputSystem? input;

    /// <summary>The orbit; null until <see cref="Set"/>.</summary>
    public ObjTranformTrackConsole? tc;

    /// <summary>The camera object inside the template.</summary>
    public Transform TransformCamera = null!;

    /// <summary>The camera inside the template.</summary>
    public Platform.Rendering.Camera mCamera = null!;

    /// <summary>Whether touch input is taken.</summary>
    public bool active = true;

    /// <summary>The world's instance, or null when there is none (a destroyed one counts as none).</summary>
    public static ObjTargetTrackCamera? sole(World world) =>
        world.GetService<ObjTargetTrackCamera>() is { IsDestroyed: false } c && c.Owner.IsAlive ? c : null;

    /// <summary>Creates the instance when there is none, orbiting 1.5 units from (0, 0.4, 0) at pitch 30 and yaw 270.</summary>
    public static ObjTargetTrackCamera? Create(World world) => Create(world, 30f, 270f, 1.5f, 1f, 5f, 0f, 80f, new Vector3(0f, 0.4f, 0f));

    /// <summary>Creates the instance when there is none, with this orbit; returns the instance (null when the template fails).</summary>
    public static ObjTargetTrackCamera? Create(World world, float x, float y, float dis, float min, float max, float a, float b, Vector3 focus)
    {
        if (sole(world) is { } existing)
        {
            return existing;
        }
        ObjTargetTrackCamera? made = world.Instantiate(TemplateName)?.GetComponent<ObjTargetTrackCamera>();
        if (made is null)
        {
            world.Log.Error($"template {TemplateName} has no {nameof(ObjTargetTrackCamera)}");
            return null;
        }
        world.SetService(made);
        made.Set(x, y, dis, min, max, a, b, focus);
        return made;
    }

    /// <summary>Destroys the instance's object, if there is one.</summary>
    public static void TryDestroy(World world)
    {
        if (sole(world) is { } c)
        {
            world.Destroy(c.Owner);
        }
    }

    public static void SetActive(World world, bool isActive)
    {
        if (sole(world) is { } c)
        {
            c.active = isActive;
        }
    }

    /// <summary>Sets the viewport of the instance's camera, normalised screen coordinates.</summary>
    public static void SetViewTect(World world, Platform.Rendering.Rect rect)
    {
        if (sole(world) is { } c)
        {
            c.mCamera.Viewport = rect;
        }
    }

    /// <summary>The instance's camera, or null without an instance.</summary>
    public static Platform.Rendering.Camera? Get(World world) => sole(world)?.mCamera;

    /// <summary>Builds the template: a root with this component and a child camera drawn over the play camera.</summary>
    public static SceneObject BuildTemplate(World world)
    {
        SceneObject root = world.CreateObject(TemplateName);
        SceneObject cameraObject = world.CreateObject("Camera", root.Transform);
        var camera = cameraObject.AddComponent(new Platform.Rendering.Camera
        {
            Depth = 1f,
            Clear = Platform.Rendering.CameraClear.DepthOnly,
            FieldOfView = 40f,
            NearClip = 0.05f,
        });
        var helper = root.AddComponent<ObjTargetTrackCamera>();
        helper.TransformCamera = cameraObject.Transform;
        helper.mCamera = camera;
        return root;
    }

    /// <summary>A new orbit of the template's camera: pitch x, yaw y, distance dis within [min, max], pitch within [a, b], around focus.</summary>
    public void Set(float x, float y, float dis, float min, float max, float a, float b, Vector3 focus)
    {
        tc = new ObjTranformTrackConsole();
        tc.Load(TransformCamera, x, y, dis, min, max, a, b, focus);
    }

    protected override void OnSetUp() => input = InputSystem.Of(World);

    void IPerFrame.OnFrame()
    {
        if (active && input != null)
        {
            tc?.InputStep(input);
        }
    }

    void IAfterFrame.OnAfterFrame() => tc?.PlaceStep();
}
#pragma warning restore IDE1006
