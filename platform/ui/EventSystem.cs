using System.Numerics;
using Platform.Core;
using Platform.Input;

namespace Platform.Ui;

/// <summary>
/// The UI of a world: its canvases, the render list, the UI ray cast, the selected element, and the
/// delivery of the first finger to UI handlers (press, release, click, drag). Runs right after input
/// is sampled each frame. A click needs the press and the release on the same handler.
/// </summary>
public sealed class EventSystem
{
    private readonly InputSystem input;
    private readonly List<Canvas> canvases = new();
    private readonly UiLayoutPass layout = new();
    private readonly PointerEventData pointer = new();
    private readonly List<Graphic> frontHits = new();
    private bool eligibleForClick;

    internal EventSystem(InputSystem input)
    {
        this.input = input;
    }

    /// <summary>The event system of a world, or null before <see cref="UiModule.Install"/>.</summary>
    public static EventSystem? Of(World world) => world.GetService<EventSystem>();

    /// <summary>The input the UI reads.</summary>
    public InputSystem Input => input;

    /// <summary>Pixels a finger must move from its press before a drag begins.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>The selected element's object (the focused input field, the last pressed button), or null.</summary>
    public SceneObject? Selected { get; private set; }

    /// <summary>The graphics to draw this frame, back to front, as of the last layout pass.</summary>
    public IReadOnlyList<UiDrawItem> RenderList => layout.Items;

    /// <summary>Lays out all canvases now and rebuilds the render list (the frame does this itself).</summary>
    public void RefreshLayout()
    {
        SortCanvases();
        layout.Run(canvases);
    }

    /// <summary>
    /// The raycast-target graphics under a screen point, front first, into results (cleared first);
    /// returns their count. Uses the last layout pass.
    /// </summary>
    public int RaycastAll(Vector2 screen, List<Graphic> results)
    {
        results.Clear();
        IReadOnlyList<UiDrawItem> items = layout.Items;
        for (int i = items.Count - 1; i >= 0; i--)
        {
            if (Hits(items[i], screen))
            {
                results.Add(items[i].Graphic);
            }
        }
        return results.Count;
    }

    /// <summary>The front raycast-target graphic under a screen point, or null.</summary>
    public Graphic? RaycastFront(Vector2 screen)
    {
        IReadOnlyList<UiDrawItem> items = layout.Items;
        for (int i = items.Count - 1; i >= 0; i--)
        {
            if (Hits(items[i], screen))
            {
                return items[i].Graphic;
            }
        }
        return null;
    }

    /// <summary>Whether any UI element lies under a screen point.</summary>
    public bool IsPointerOverUI(Vector2 screen) => RaycastFront(screen) != null;

    /// <summary>Whether any UI element lies under the pointer's current position.</summary>
    public bool IsPointerOverUI() => IsPointerOverUI(input.MousePosition);

    /// <summary>Selects an object (null clears); the selected one gets <see cref="IUpdateSelectedHandler"/> calls.</summary>
    public void SetSelected(SceneObject? obj)
    {
        SceneObject? previous = Selected;
        if (previous == obj)
        {
            return;
        }
        Selected = obj;
        if (previous != null && previous.IsAlive)
        {
            UiHandlers.Deselect(previous);
        }
    }

    internal void AddCanvas(Canvas canvas)
    {
        if (!canvas.IsNested && !canvases.Contains(canvas))
        {
            canvases.Add(canvas);
        }
    }

    internal void RemoveCanvas(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>The scroll view under a screen point that the wheel scrolls, or null.</summary>
    public ScrollRect? WheelTargetAt(Vector2 screen)
    {
        for (Transform? t = RaycastFront(screen)?.Transform; t != null; t = t.Parent)
        {
            if (t.Owner.GetComponent<ScrollRect>() is { TakesWheel: true } scroll)
            {
                return scroll;
            }
        }
        return null;
    }

    /// <summary>The frame's UI step, run once input is sampled.</summary>
    internal void OnInputSampled()
    {
        RefreshLayout();
        if (input.WheelDelta != 0f)
        {
            WheelTargetAt(input.MousePosition)?.ScrollWheel(input.WheelDelta);
        }
        if (Selected != null && !Selected.IsAlive)
        {
            Selected = null;
        }
        ProcessFirstFinger();
        if (Selected != null && Selected.ActiveInHierarchy)
        {
            UiHandlers.UpdateSelected(Selected, this);
        }
    }

    private void ProcessFirstFinger()
    {
        Touch touch = default;
        bool found = false;
        for (int i = 0; i < input.TouchCount; i++)
        {
            if (input.GetTouch(i).FingerId == 0)
            {
                touch = input.GetTouch(i);
                found = true;
                break;
            }
        }
        if (!found)
        {
            return;
        }
        pointer.Position = touch.Position;
        pointer.Delta = touch.DeltaPosition;
        pointer.CurrentTarget = RaycastFront(touch.Position);
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                Press();
                break;
            case TouchPhase.Moved:
            case TouchPhase.Stationary:
                Move();
                break;
            case TouchPhase.Ended:
            case TouchPhase.Cancelled:
                Release(touch.Phase == TouchPhase.Ended);
                break;
        }
    }

    private void Press()
    {
        pointer.PressPosition = pointer.Position;
        pointer.Dragging = false;
        SceneObject? hit = pointer.CurrentTarget?.Owner;
        SceneObject? press = UiHandlers.FindDown(hit) ?? UiHandlers.FindClick(hit);
        pointer.PointerPress = press;
        pointer.PointerDrag = UiHandlers.FindDrag(hit);
        eligibleForClick = true;
        SetSelected(UiHandlers.FindSelectable(hit));
        if (press != null)
        {
            UiHandlers.Down(press, pointer);
        }
    }

    private void Move()
    {
        SceneObject? drag = pointer.PointerDrag;
        if (drag is null || !drag.IsAlive)
        {
            return;
        }
        if (!pointer.Dragging && Vector2.Distance(pointer.Position, pointer.PressPosition) >= DragThreshold)
        {
            pointer.Dragging = true;
            UiHandlers.BeginDrag(drag, pointer);
            // A drag on an outer element (a scroll view) takes the press away from a button inside it.
            if (pointer.PointerPress != null && pointer.PointerPress != drag)
            {
                UiHandlers.Up(pointer.PointerPress, pointer);
                pointer.PointerPress = null;
                eligibleForClick = false;
            }
        }
        if (pointer.Dragging && pointer.Delta != Vector2.Zero)
        {
            UiHandlers.Drag(drag, pointer);
        }
    }

    private void Release(bool ended)
    {
        SceneObject? press = pointer.PointerPress;
        if (press != null && press.IsAlive)
        {
            UiHandlers.Up(press, pointer);
            SceneObject? under = UiHandlers.FindClick(pointer.CurrentTarget?.Owner);
            if (ended && eligibleForClick && under == press)
            {
                UiHandlers.Click(press, pointer);
            }
        }
        if (pointer.Dragging && pointer.PointerDrag != null && pointer.PointerDrag.IsAlive)
        {
            UiHandlers.EndDrag(pointer.PointerDrag, pointer);
        }
        pointer.Dragging = false;
        pointer.PointerPress = null;
        pointer.PointerDrag = null;
        eligibleForClick = false;
    }

    private static bool Hits(in UiDrawItem item, Vector2 screen) =>
        item.Graphic.RaycastTarget
        && item.Graphic.IsActiveAndEnabled
        && item.Clip.Contains(screen)
        && item.Screen.Contains(screen);

    /// <summary>Camera canvases first, then overlays; each by sorting order, then creation (stable insertion sort).</summary>
    private void SortCanvases()
    {
        for (int i = 1; i < canvases.Count; i++)
        {
            Canvas c = canvases[i];
            int j = i - 1;
            while (j >= 0 && DrawsAfter(canvases[j], c))
            {
                canvases[j + 1] = canvases[j];
                j--;
            }
            canvases[j + 1] = c;
        }
    }

    private static bool DrawsAfter(Canvas a, Canvas b)
    {
        if (a.RenderMode != b.RenderMode)
        {
            return a.RenderMode == CanvasRenderMode.Overlay;
        }
        if (a.SortingOrder != b.SortingOrder)
        {
            return a.SortingOrder > b.SortingOrder;
        }
        return a.Id > b.Id;
    }
}
