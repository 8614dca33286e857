using System.Numerics;
using App.Earth.Icons;
using App.Play.Camera;
using Platform.Core;
using Platform.Physics;
using Platform.Rendering;
using Platform.Ui;

namespace App.Play;

/// <summary>
/// Keyboard focus on the earth view "EarthView" while the earth model is shown with its icons: the arrows
/// turn the play camera round the earth (in the virtual view), Enter or Space opens the icon nearest the
/// middle of the screen that the camera can see, as a press on it would.
/// </summary>
public sealed class EarthViewFocus : Component, IFocusTarget
{
    /// <summary>The element name of the focused earth view (probe "ui.focus").</summary>
    public const string ObjectName = "EarthView";

    /// <summary>Degrees per second the arrows turn the view.</summary>
    public const float TurnSpeed = 60f;

    // The ring stands round the middle of the screen, where the earth is; a share of the screen's height.
    private const float RingShare = 0.6f;

    private CameraViewControllerManager? orbit;

    protected override void OnFirstFrame() => FocusNavigator.Of(World)?.Add(this);

    protected override void OnTearDown() => FocusNavigator.Of(World)?.Remove(this);

    public bool TryGetFocusRect(out Rect screen)
    {
        float side = World.Device.ScreenHeight * RingShare;
        screen = new Rect((World.Device.ScreenWidth - side) / 2f, (World.Device.ScreenHeight - side) / 2f, side, side);
        return MainPlayActivity.Of(World).playActivityUIState == PlayActivityUIState.ARModel;
    }

    public void Activate()
    {
        if (NearestVisibleIcon() is ICONClickToTrigger icon)
        {
            icon.TriggerStay();
        }
        else
        {
            World.Log.Info("earth view: no icon in sight to open");
        }
    }

    public void Steer(Vector2 direction, float seconds)
    {
        if (orbit is null || orbit.IsDestroyed)
        {
            orbit = World.FindComponent<CameraViewControllerManager>();
        }
        if (orbit is { cameraControl: true })
        {
            orbit.axialY -= direction.X * TurnSpeed * seconds;
            orbit.axialX -= direction.Y * TurnSpeed * seconds;
        }
    }

    private ICONClickToTrigger? NearestVisibleIcon()
    {
        Platform.Rendering.Camera? camera = Platform.Rendering.Camera.Main(World);
        if (camera is null)
        {
            return null;
        }
        var middle = new Vector2(World.Device.ScreenWidth / 2f, World.Device.ScreenHeight / 2f);
        ICONClickToTrigger? nearest = null;
        float best = float.MaxValue;
        foreach (ICONClickToTrigger icon in World.FindComponents<ICONClickToTrigger>())
        {
            if (!icon.IsArmed || icon.c is not { IsActiveAndEnabled: true } collider)
            {
                continue;
            }
            Vector3 at = camera.WorldToScreenPoint(icon.Transform.Position);
            float distance = Vector2.Distance(new Vector2(at.X, at.Y), middle);
            if (at.Z <= 0f || distance >= best || !InSight(camera, collider, new Vector2(at.X, at.Y)))
            {
                continue;
            }
            nearest = icon;
            best = distance;
        }
        return nearest;
    }

    // The ray through the icon's point of the screen meets the icon first, not the earth in front of it.
    private bool InSight(Platform.Rendering.Camera camera, Collider collider, Vector2 screen) =>
        PhysicsWorld.Of(World).Raycast(camera.ScreenPointToRay(screen), out RaycastHit hit) && hit.Collider == collider;
}
