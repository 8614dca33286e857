using System.Numerics;
using Platform.Core;
using Platform.Input;
using Platform.Rendering;

namespace Platform.Ui;

/// <summary>
/// Keyboard use of the UI. Tab and Shift+Tab move the focus, shown by <see cref="FocusRing"/>, over the
/// buttons, drop-downs and text fields that are drawn and not covered, in reading order (rows top to
/// bottom, each left to right), staying inside the topmost <see cref="ModalLayer"/>. Enter or Space
/// activates the focused element, a text field reached this way takes the typing, and Up and Down move
/// through a drop-down. Registered <see cref="IFocusTarget"/>s (a 3D view) join the order and take
/// Enter and the arrows while focused. A mouse press hides the ring. Publishes the probe "ui.focus"
/// (the focused element's name, or "none").
/// </summary>
public sealed class FocusNavigator
{
    private readonly World world;
    private readonly InputSystem input;
    private readonly EventSystem events;
    private readonly List<FocusCandidate> candidates = new();
    private readonly List<IFocusTarget> targets = new();
    private FocusRing? ring;

    internal FocusNavigator(World world, InputSystem input, EventSystem events)
    {
        this.world = world;
        this.input = input;
        this.events = events;
        world.Probes.Publish("ui.focus", () => Focused?.Owner.Name ?? FocusedTarget?.Owner.Name ?? "none");
    }

    /// <summary>The navigator of a world, or null before <see cref="UiModule.Install"/>.</summary>
    public static FocusNavigator? Of(World world) => world.GetService<FocusNavigator>();

    /// <summary>The element with keyboard focus, or null.</summary>
    public Selectable? Focused { get; private set; }

    /// <summary>The focus target with keyboard focus, or null.</summary>
    public IFocusTarget? FocusedTarget { get; private set; }

    /// <summary>Lets a focus target take keyboard focus from now on.</summary>
    public void Add(IFocusTarget target)
    {
        if (!targets.Contains(target))
        {
            targets.Add(target);
        }
    }

    /// <summary>Takes a focus target out of the order (and the focus from it).</summary>
    public void Remove(IFocusTarget target)
    {
        targets.Remove(target);
        if (FocusedTarget == target)
        {
            FocusedTarget = null;
        }
    }

    /// <summary>Moves the focus to the next element in reading order (the previous one when <paramref name="backwards"/>); from none, to the first (last).</summary>
    public void Move(bool backwards)
    {
        Collect();
        if (candidates.Count == 0)
        {
            SetFocus(null);
            return;
        }
        int at = IndexOf((object?)Focused ?? FocusedTarget);
        int next = at < 0 ? (backwards ? candidates.Count - 1 : 0) : (at + (backwards ? -1 : 1) + candidates.Count) % candidates.Count;
        if (candidates[next].Element is IFocusTarget target)
        {
            SetFocus(null);
            FocusedTarget = target;
        }
        else
        {
            SetFocus((Selectable)candidates[next].Element);
        }
    }

    /// <summary>Focuses an element when keyboard focus can reach it now.</summary>
    public bool Focus(Selectable element)
    {
        if (!TryReach(element, out _))
        {
            return false;
        }
        SetFocus(element);
        return true;
    }

    /// <summary>Does what a click on the focused element does: presses a button, opens or closes a drop-down, focuses a field.</summary>
    public void Activate()
    {
        FocusedTarget?.Activate();
        switch (Focused)
        {
            case Button button:
                button.Click();
                break;
            case Dropdown dropdown when dropdown.IsExpanded:
                dropdown.Hide();
                break;
            case Dropdown dropdown:
                OpenList(dropdown);
                break;
            case InputField field:
                field.Focus();
                break;
        }
    }

    internal void OnInputSampled()
    {
        // A mouse press or an element that went away ends keyboard focus; what the mouse selects stays selected.
        if (input.GetMouseButtonDown(Input.MouseButton.Left) || (Focused != null && !TryReach(Focused, out _)))
        {
            Focused = null;
        }
        if (FocusedTarget != null && (input.GetMouseButtonDown(Input.MouseButton.Left) || !TryReach(FocusedTarget, out _)))
        {
            FocusedTarget = null;
        }
        bool shift = input.GetKey(KeyCode.LeftShift) || input.GetKey(KeyCode.RightShift);
        if (input.GetKeyDown(KeyCode.Tab))
        {
            Move(backwards: shift);
        }
        else if (Focused is not InputField && (input.GetKeyDown(KeyCode.Enter) || input.GetKeyDown(KeyCode.Space)))
        {
            Activate();
        }
        else if (input.GetKeyDown(KeyCode.Down) || input.GetKeyDown(KeyCode.Up))
        {
            Arrow(down: input.GetKeyDown(KeyCode.Down));
        }
        SteerTarget();
        ShowRing();
    }

    // In an open list the arrows walk its entries; on a closed drop-down Down opens it.
    private void Arrow(bool down)
    {
        if (Focused is Dropdown { IsExpanded: false } closed && down)
        {
            OpenList(closed);
        }
        else if (Focused != null && ModalLayer.Topmost(world) is ModalLayer { Owner.Name: Dropdown.ListName } list && list.Contains(Focused.Owner))
        {
            Move(backwards: !down);
        }
    }

    private void SteerTarget()
    {
        if (FocusedTarget is null)
        {
            return;
        }
        var direction = new Vector2(
            (input.GetKey(KeyCode.Right) ? 1f : 0f) - (input.GetKey(KeyCode.Left) ? 1f : 0f),
            (input.GetKey(KeyCode.Up) ? 1f : 0f) - (input.GetKey(KeyCode.Down) ? 1f : 0f));
        if (direction != Vector2.Zero)
        {
            FocusedTarget.Steer(direction, world.Time.UnscaledDeltaTime);
        }
    }

    private void OpenList(Dropdown dropdown)
    {
        dropdown.Show();
        events.RefreshLayout();
        if (dropdown.ItemOf(dropdown.Value)?.Owner.GetComponent<Button>() is Button current)
        {
            SetFocus(current);
        }
    }

    private void SetFocus(Selectable? element)
    {
        Focused = element;
        FocusedTarget = null;
        // A field reached with the keyboard takes the typing; anything else ends an edit in progress.
        events.SetSelected(element is InputField field ? field.Owner : null);
    }

    private void ShowRing()
    {
        Rect screen = default;
        bool shown = (Focused != null && TryReach(Focused, out screen)) || (FocusedTarget != null && TryReach(FocusedTarget, out screen));
        if (!shown)
        {
            if (ring is { IsAlive: true })
            {
                ring.Show(null);
            }
            return;
        }
        if (ring is not { IsAlive: true })
        {
            ring = new FocusRing(world);
        }
        ring.Show(screen);
    }

    private int IndexOf(object? element)
    {
        for (int i = 0; element != null && i < candidates.Count; i++)
        {
            if (candidates[i].Element == element)
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>The reachable elements in reading order.</summary>
    private void Collect()
    {
        candidates.Clear();
        IReadOnlyList<UiDrawItem> items = events.RenderList;
        for (int i = 0; i < items.Count; i++)
        {
            if (Reachable(items[i].Graphic.Owner) is Selectable element && IndexOf(element) < 0 && TryReach(element, out Rect screen))
            {
                candidates.Add(new FocusCandidate(element, screen));
            }
        }
        foreach (IFocusTarget target in targets)
        {
            if (TryReach(target, out Rect screen))
            {
                candidates.Add(new FocusCandidate(target, screen));
            }
        }
        candidates.Sort(static (a, b) => b.Screen.Center.Y.CompareTo(a.Screen.Center.Y));
        // Rows: an element whose centre lies within the first one's height belongs to its row.
        var rows = new int[candidates.Count];
        int row = 0;
        for (int i = 1, first = 0; i < candidates.Count; i++)
        {
            if (candidates[i].Screen.Center.Y < candidates[first].Screen.YMin)
            {
                row++;
                first = i;
            }
            rows[i] = row;
        }
        FocusCandidate[] ordered = [.. candidates];
        int[] index = [.. Enumerable.Range(0, ordered.Length)];
        Array.Sort(index, (a, b) => rows[a] != rows[b] ? rows[a].CompareTo(rows[b]) : ordered[a].Screen.Center.X.CompareTo(ordered[b].Screen.Center.X));
        candidates.Clear();
        foreach (int i in index)
        {
            candidates.Add(ordered[i]);
        }
    }

    private static Selectable? Reachable(SceneObject obj)
    {
        IReadOnlyList<Component> components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Button or Dropdown or InputField)
            {
                return (Selectable)components[i];
            }
        }
        return null;
    }

    /// <summary>Whether focus can be on a target now: it shows, no dialog is open and no UI lies over its centre.</summary>
    private bool TryReach(IFocusTarget target, out Rect screen)
    {
        if (!target.Owner.IsAlive || !target.TryGetFocusRect(out screen))
        {
            screen = default;
            return false;
        }
        return ModalLayer.Topmost(world) is null && events.RaycastFront(screen.Center) is null;
    }

    /// <summary>Whether focus can be on the element now: interactable, drawn, not covered, inside the topmost layer.</summary>
    private bool TryReach(Selectable element, out Rect screen)
    {
        screen = default;
        if (element.IsDestroyed || !element.IsInteractable || element.Owner.GetComponentInParent<Canvas>() is not { IsActiveAndEnabled: true })
        {
            return false;
        }
        if (ModalLayer.Topmost(world) is ModalLayer top && !top.Contains(element.Owner))
        {
            return false;
        }
        screen = UiSpace.ScreenQuad(element.RectTransform).Bounds;
        Vector2 centre = screen.Center;
        // The front hit must be the element or a part of it; a veil, a dialog or a clipping mask in front hides it.
        Graphic? front = events.RaycastFront(centre);
        return front != null && (front.Owner == element.Owner || front.Transform.IsChildOf(element.Transform));
    }
}
