/*
 * Rebuilds the list of UI draw items from the canvases passed to Run. Run clears the list, places
 * each enabled canvas and gives its object to Visit, which adds the object's graphics, lays out
 * each child within the parent's rectangle and recurses with the child's matrix and the current
 * clip. Parents are added before their children and earlier siblings before later ones, which sets
 * the draw order. The camera field holds the current canvas's camera throughout the recursion, and
 * Items exposes the live list, which the next Run overwrites.
 */
using System.Numerics;
using Platform.Core;
using Platform.Rendering;

namespace Platform.Ui;

/// <summary>
/// Lays out every enabled canvas top-down and collects its graphics in draw order (the render list
/// a backend draws and the UI ray cast searches back to front). Reuses its list: no allocation per pass.
/// </summary>
internal sealed class UiLayoutPass
{
    private readonly List<UiDrawItem> items = new();
    private Camera? camera;

    public IReadOnlyList<UiDrawItem> Items => items;

    public void Run(List<Canvas> canvases)
    {
        items.Clear();
        for (int i = 0; i < canvases.Count; i++)
        {
            Canvas canvas = canvases[i];
            if (!canvas.IsActiveAndEnabled)
            {
                continue;
            }
            canvas.PlaceOnScreen();
            camera = canvas.EffectiveCamera;
            Visit(canvas.Owner, canvas, canvas.RectTransform.Rect, canvas.Transform.LocalToWorld, camera is null ? RectClip.Unbounded : camera.PixelRect);
        }
    }

    private void Visit(SceneObject obj, Canvas canvas, Rect rect, Matrix4x4 world, Rect clip)
    {
        IReadOnlyList<Component> components = obj.Components;
        bool masks = false;
        for (int i = 0; i < components.Count; i++)
        {
            Component c = components[i];
            if (c is Graphic graphic && graphic.IsActiveAndEnabled)
            {
                items.Add(new UiDrawItem(graphic, canvas, rect, world, clip, UiSpace.ScreenQuad(rect, world, camera)));
            }
            else if (c is RectMask && c.IsActiveAndEnabled)
            {
                masks = true;
            }
        }
        // Applied after the loop, so a mask clips the children but not graphics on its own object,
        // whatever the component order. Bounds is upright, so a rotated mask clips to the box
        // around it.
        if (masks)
        {
            clip = RectClip.Intersect(clip, UiSpace.ScreenQuad(rect, world, camera).Bounds);
        }
        Transform transform = obj.Transform;
        for (int i = 0; i < transform.ChildCount; i++)
        {
            SceneObject child = transform.GetChild(i).Owner;
            if (!child.ActiveSelf || child.IsDestroyed || IsHiddenCanvas(child))
            {
                continue;
            }
            RectTransform? childRect = child.GetComponent<RectTransform>();
            // Visit recurses itself, hence children: false. A child without a RectTransform passes
            // an empty rectangle down to its own children.
            Rect laidOut = childRect?.ApplyLayout(rect, children: false) ?? default;
            // Local matrix first, then the parent's: a child at x = 10 under a parent scaled by 2
            // lands 20 units from the parent's origin.
            Visit(child, canvas, laidOut, LocalMatrix(child.Transform) * world, clip);
        }
    }

    private static bool IsHiddenCanvas(SceneObject obj)
    {
        Canvas? nested = obj.GetComponent<Canvas>();
        return nested != null && !nested.Enabled;
    }

    private static Matrix4x4 LocalMatrix(Transform t)
    {
        Quaternion r = t.LocalRotation;
        Vector3 s = t.LocalScale;
        Matrix4x4 m = r.IsIdentity ? Matrix4x4.CreateScale(s) : Matrix4x4.CreateScale(s) * Matrix4x4.CreateFromQuaternion(r);
        m.Translation = t.LocalPosition;
        return m;
    }
}
