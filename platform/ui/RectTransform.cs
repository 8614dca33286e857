using System.Numerics;
using Platform.Core;
using Platform.Rendering;

namespace Platform.Ui;

/// <summary>
/// The rectangle of a UI element, laid out against its parent's rectangle. The anchors (fractions of
/// the parent) give a reference point and a stretched size; the anchored position places the pivot
/// relative to that reference point, and the size delta adds to the stretched size. Units are canvas
/// units (1920 across the screen). The layout drives the object's local position; its local scale and
/// rotation stay the object's own.
/// </summary>
public sealed class RectTransform : Component
{
    private Vector2 anchorMin = new(0.5f);
    private Vector2 anchorMax = new(0.5f);
    private Vector2 pivot = new(0.5f);
    private Vector2 sizeDelta = new(100f);
    private Vector3 anchoredPosition;

    /// <summary>The canvas whose screen this rectangle spans, when it is a root canvas's own rectangle.</summary>
    internal Canvas? DrivingCanvas { get; set; }

    /// <summary>Lower-left anchor as fractions of the parent rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value, children: true);
    }

    /// <summary>Upper-right anchor as fractions of the parent rectangle.</summary>
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value, children: true);
    }

    /// <summary>The point of the own rectangle, as fractions of its size, that the anchored position places.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value, children: true);
    }

    /// <summary>Size added to the span of the anchors (the plain size when both anchors coincide).</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value, children: true);
    }

    /// <summary>The pivot relative to the anchors' reference point.</summary>
    public Vector2 AnchoredPosition
    {
        get => new(anchoredPosition.X, anchoredPosition.Y);
        set => AnchoredPosition3D = new Vector3(value, anchoredPosition.Z);
    }

    /// <summary>The anchored position with a depth (the local z of the object).</summary>
    public Vector3 AnchoredPosition3D
    {
        get => anchoredPosition;
        set
        {
            anchoredPosition = value;
            Relayout(children: false);
        }
    }

    /// <summary>The lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 OffsetMin => AnchoredPosition - (sizeDelta * pivot);

    /// <summary>The upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 OffsetMax => AnchoredPosition + (sizeDelta * (Vector2.One - pivot));

    /// <summary>The laid-out rectangle in the object's own space (the pivot at the origin).</summary>
    public Rect Rect => ComputeRect(ParentRect(), out _);

    /// <summary>Creates an object with a rectangle under parent (centre anchors, 100 x 100).</summary>
    public static RectTransform CreateObject(World world, string name, Transform? parent = null) =>
        world.CreateObject(name, parent).AddComponent<RectTransform>();

    /// <summary>Fills the parent rectangle, inset by the given margins in canvas units.</summary>
    public void Stretch(float left = 0f, float bottom = 0f, float right = 0f, float top = 0f)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        sizeDelta = new Vector2(-(left + right), -(bottom + top));
        anchoredPosition = new Vector3(left + (sizeDelta.X * pivot.X), bottom + (sizeDelta.Y * pivot.Y), anchoredPosition.Z);
        Relayout(children: true);
    }

    /// <summary>Sets both anchors (fractions of the parent), keeping size delta and anchored position.</summary>
    public void SetAnchors(Vector2 min, Vector2 max)
    {
        anchorMin = min;
        anchorMax = max;
        Relayout(children: true);
    }

    /// <summary>The four corners in world space: lower-left, upper-left, upper-right, lower-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        Rect r = Rect;
        Matrix4x4 m = Transform.LocalToWorld;
        corners[0] = Vector3.Transform(new Vector3(r.X, r.Y, 0f), m);
        corners[1] = Vector3.Transform(new Vector3(r.X, r.Y + r.Height, 0f), m);
        corners[2] = Vector3.Transform(new Vector3(r.X + r.Width, r.Y + r.Height, 0f), m);
        corners[3] = Vector3.Transform(new Vector3(r.X + r.Width, r.Y, 0f), m);
    }

    protected internal override void OnSetUp() => Relayout(children: true);

    /// <summary>The parent's rectangle in the parent's space; empty at the origin without one.</summary>
    internal Rect ParentRect()
    {
        RectTransform? parent = Transform.Parent?.Owner.GetComponent<RectTransform>();
        return parent?.Rect ?? default;
    }

    /// <summary>Lays this rectangle out against the parent's and moves the object's local position to match.</summary>
    internal Rect ApplyLayout(in Rect parentRect, bool children)
    {
        Rect rect = ComputeRect(parentRect, out Vector2 pivotPosition);
        if (DrivingCanvas is null)
        {
            var local = new Vector3(pivotPosition, anchoredPosition.Z);
            if (Transform.LocalPosition != local)
            {
                Transform.LocalPosition = local;
            }
        }
        if (children)
        {
            for (int i = 0; i < Transform.ChildCount; i++)
            {
                Transform.GetChild(i).Owner.GetComponent<RectTransform>()?.ApplyLayout(rect, children: true);
            }
        }
        return rect;
    }

    private Rect ComputeRect(in Rect parentRect, out Vector2 pivotPosition)
    {
        Vector2 size;
        if (DrivingCanvas != null)
        {
            size = DrivingCanvas.Size;
            pivotPosition = Vector2.Zero;
        }
        else
        {
            Vector2 lo = parentRect.Min + (anchorMin * parentRect.Size);
            Vector2 hi = parentRect.Min + (anchorMax * parentRect.Size);
            size = hi - lo + sizeDelta;
            pivotPosition = Vector2.Lerp(lo, hi, pivot) + AnchoredPosition;
        }
        return new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
    }

    private void Change(ref Vector2 field, Vector2 value, bool children)
    {
        field = value;
        Relayout(children);
    }

    /// <summary>Lays out at once so a read right after a change sees it; the frame's layout pass catches the rest.</summary>
    private void Relayout(bool children)
    {
        if (Owner != null)
        {
            ApplyLayout(ParentRect(), children);
        }
    }
}
