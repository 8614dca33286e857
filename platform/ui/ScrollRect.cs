using System.Numerics;
using Platform.Core;
using Platform.Rendering;

namespace Platform.Ui;

/// <summary>
/// A scroll view: its content moves with a dragging finger inside the viewport and never past its
/// ends. The normalised position runs from 0 (content at its left or bottom end) to 1 (right or top
/// end). Other components on the same object that implement the drag interfaces hear the same drag.
/// </summary>
public sealed class ScrollRect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private Scrollbar? verticalScrollbar;

    /// <summary>The moving rectangle, a child of the viewport.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>The visible window; the scroll view's own rectangle when not set.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; }

    /// <summary>True between drag begin and drag end.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>Raised with the normalised position whenever the content moves.</summary>
    public UiValueEvent<Vector2> OnValueChanged { get; } = new();

    /// <summary>Horizontal position 0..1; setting clamps and moves the content.</summary>
    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    /// <summary>Vertical position 0..1 (1 shows the top); setting clamps and moves the content.</summary>
    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    /// <summary>A scrollbar that shows and sets the vertical position.</summary>
    public Scrollbar? VerticalScrollbar
    {
        get => verticalScrollbar;
        set
        {
            verticalScrollbar?.OnValueChanged.RemoveListener(FollowScrollbar);
            verticalScrollbar = value;
            verticalScrollbar?.OnValueChanged.AddListener(FollowScrollbar);
        }
    }

    private RectTransform? View => Viewport ?? Owner.GetComponent<RectTransform>();

    public void OnBeginDrag(PointerEventData eventData) => IsDragging = true;

    public void OnDrag(PointerEventData eventData)
    {
        RectTransform? view = View;
        if (Content is null || view is null
            || !UiSpace.ScreenPointToLocalPoint(view, eventData.Position, out Vector2 now)
            || !UiSpace.ScreenPointToLocalPoint(view, eventData.Position - eventData.Delta, out Vector2 before))
        {
            return;
        }
        Vector2 move = now - before;
        Content.AnchoredPosition += new Vector2(Horizontal ? move.X : 0f, Vertical ? move.Y : 0f);
        ClampAndNotify();
    }

    public void OnEndDrag(PointerEventData eventData) => IsDragging = false;

    /// <summary>Canvas units the content moves per wheel notch.</summary>
    public float WheelStep { get; set; } = 120f;

    /// <summary>Whether the wheel scrolls this view: it scrolls vertically and has more content than room.</summary>
    public bool TakesWheel => Vertical && IsActiveAndEnabled && Bounds(1, out _, out float viewSize, out _, out float contentSize) && contentSize > viewSize;

    /// <summary>Scrolls by wheel notches; positive (away from the user) shows what lies above.</summary>
    public void ScrollWheel(float notches)
    {
        if (Content is null || !TakesWheel)
        {
            return;
        }
        Content.AnchoredPosition -= new Vector2(0f, notches * WheelStep);
        ClampAndNotify();
    }

    private void FollowScrollbar(float value) => VerticalNormalizedPosition = value;

    private void ClampAndNotify()
    {
        if (Horizontal)
        {
            SetNormalized(0, GetNormalized(0), notify: false);
        }
        if (Vertical)
        {
            SetNormalized(1, GetNormalized(1), notify: false);
        }
        Notify();
    }

    private void Notify()
    {
        var position = new Vector2(GetNormalized(0), GetNormalized(1));
        verticalScrollbar?.SetValueWithoutNotify(position.Y);
        OnValueChanged.Invoke(position);
    }

    private float GetNormalized(int axis)
    {
        if (!Bounds(axis, out float viewMin, out float viewSize, out float contentMin, out float contentSize))
        {
            return 0f;
        }
        float hidden = contentSize - viewSize;
        if (hidden <= 0f)
        {
            return viewMin > contentMin ? 1f : 0f;
        }
        return (viewMin - contentMin) / hidden;
    }

    private void SetNormalized(int axis, float value, bool notify = true)
    {
        if (Content is null || !Bounds(axis, out float viewMin, out float viewSize, out float contentMin, out float contentSize))
        {
            return;
        }
        value = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
        float hidden = Math.Max(0f, contentSize - viewSize);
        float shift = viewMin - (value * hidden) - contentMin;
        if (shift != 0f)
        {
            Content.AnchoredPosition += axis == 0 ? new Vector2(shift, 0f) : new Vector2(0f, shift);
        }
        if (notify)
        {
            Notify();
        }
    }

    /// <summary>The viewport's and the content's extent on one axis, in the viewport's space.</summary>
    private bool Bounds(int axis, out float viewMin, out float viewSize, out float contentMin, out float contentSize)
    {
        RectTransform? view = View;
        viewMin = viewSize = contentMin = contentSize = 0f;
        if (Content is null || view is null)
        {
            return false;
        }
        Rect viewRect = view.Rect;
        Rect contentRect = Content.Rect;
        Vector3 offset = Content.Transform.LocalPosition;
        Vector3 scale = Content.Transform.LocalScale;
        viewMin = axis == 0 ? viewRect.X : viewRect.Y;
        viewSize = axis == 0 ? viewRect.Width : viewRect.Height;
        contentMin = axis == 0 ? offset.X + (contentRect.X * scale.X) : offset.Y + (contentRect.Y * scale.Y);
        contentSize = axis == 0 ? contentRect.Width * scale.X : contentRect.Height * scale.Y;
        return true;
    }
}
