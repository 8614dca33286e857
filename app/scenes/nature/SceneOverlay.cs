using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Platform.Ui;

namespace App.Scenes.Nature;

/// <summary>
/// The layout the nature scenes' overlays share: labels (<see cref="RectTrans"/>) that, once tracking is on,
/// stand each frame at the screen point of their anchor (<see cref="trans"/>, parallel to the labels) and
/// shrink as the camera moves away (<see cref="ScaleOfDistance"/> at distance 1). The labels' parent must
/// span the canvas with its pivot at the centre, so a point of the canvas's rectangle is a label position.
/// A label whose anchor is behind the camera (or nearer than its near plane) gets a scale of 0 until the
/// anchor comes back in front: its projected point would be mirrored through the middle of the screen.
/// </summary>
#pragma warning disable IDE1006 // field names are the system's own
public abstract class SceneOverlay : Component, IPerFrame
{
    public RectTransform?[] RectTrans = [];
    public float ScaleOfDistance = 1f;
    public Transform?[] trans = [];
    public Camera? myCamera;
    public bool showIcons;
    public Canvas? canvas;
    public Transform? myCameraTransform;
    public float distance;

    /// <summary>Starts label tracking with these anchors, seen through camera.</summary>
    public void SetTrans(Transform?[] anchors, Camera? camera)
    {
        trans = anchors;
        myCamera = camera;
        showIcons = true;
    }

    /// <summary>Whether a label is drawn: shown, and not shrunk away because its anchor is behind the camera.</summary>
    public static bool Shows(RectTransform? label) =>
        label is { IsDestroyed: false, Owner.ActiveInHierarchy: true } && label.Transform.LocalScale.X > 0f;

    public void OnFrame()
    {
        if (!showIcons || myCamera is not { IsDestroyed: false })
        {
            return;
        }
        canvas ??= World.FindComponent<Canvas>();
        myCameraTransform ??= myCamera.Transform;
        if (canvas is not { IsDestroyed: false })
        {
            return;
        }
        Camera? canvasCamera = canvas.EffectiveCamera;
        int count = Math.Min(trans.Length, RectTrans.Length);
        for (int k = 0; k < count; k++)
        {
            if (trans[k] is not { Owner.IsAlive: true } anchor || RectTrans[k] is not { IsDestroyed: false } label)
            {
                continue;
            }
            Vector3 world = anchor.Position;
            Vector3 s = myCamera.WorldToScreenPoint(world);
            if (s.Z < myCamera.NearClip)
            {
                label.Transform.LocalScale = Vector3.Zero;
                continue;
            }
            if (UiSpace.ScreenPointToLocalPoint(canvas.RectTransform, new Vector2(s.X, s.Y), canvasCamera, out Vector2 local))
            {
                label.AnchoredPosition = local;
            }
            distance = Vector3.Distance(world, myCameraTransform.Position);
            label.Transform.LocalScale = new Vector3(ScaleOfDistance / MathF.Max(distance, 1e-4f));
        }
    }
}
#pragma warning restore IDE1006
