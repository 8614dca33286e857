using Platform.Core;

namespace Platform.Ui;

/// <summary>
/// Finds the object that handles a pointer notification (the hit object or its nearest parent with
/// an enabled handler) and calls every enabled handler on it. Loops by index: no allocation.
/// </summary>
internal static class UiHandlers
{
    public static SceneObject? FindDown(SceneObject? hit) => Find<IPointerDownHandler>(hit);

    public static SceneObject? FindClick(SceneObject? hit) => Find<IPointerClickHandler>(hit);

    /// <summary>The nearest object that handles any of the drag notifications.</summary>
    public static SceneObject? FindDrag(SceneObject? hit)
    {
        for (Transform? t = hit?.Transform; t != null; t = t.Parent)
        {
            if (Has<IBeginDragHandler>(t.Owner) || Has<IDragHandler>(t.Owner) || Has<IEndDragHandler>(t.Owner))
            {
                return t.Owner;
            }
        }
        return null;
    }

    /// <summary>The nearest object with an interactable <see cref="Selectable"/>.</summary>
    public static SceneObject? FindSelectable(SceneObject? hit)
    {
        for (Transform? t = hit?.Transform; t != null; t = t.Parent)
        {
            IReadOnlyList<Component> components = t.Owner.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is Selectable s && s.IsInteractable)
                {
                    return t.Owner;
                }
            }
        }
        return null;
    }

    public static void Down(SceneObject obj, PointerEventData data)
    {
        IReadOnlyList<Component> components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IPointerDownHandler h && components[i].IsActiveAndEnabled)
            {
                h.OnPointerDown(data);
            }
        }
    }

    public static void Up(SceneObject obj, PointerEventData data)
    {
        IReadOnlyList<Component> components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IPointerUpHandler h && components[i].IsActiveAndEnabled)
            {
                h.OnPointerUp(data);
            }
        }
    }

    public static void Click(SceneObject obj, PointerEventData data)
    {
        IReadOnlyList<Component> components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IPointerClickHandler h && components[i].IsActiveAndEnabled)
            {
                h.OnPointerClick(data);
            }
        }
    }

    public static void BeginDrag(SceneObject obj, PointerEventData data)
    {
        IReadOnlyList<Component> components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IBeginDragHandler h && components[i].IsActiveAndEnabled)
            {
                h.OnBeginDrag(data);
            }
        }
    }

    public static void Drag(SceneObject obj, PointerEventData data)
    {
        IReadOnlyList<Component> components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IDragHandler h && components[i].IsActiveAndEnabled)
            {
                h.OnDrag(data);
            }
        }
    }

    public static void EndDrag(SceneObject obj, PointerEventData data)
    {
        IReadOnlyList<Component> components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IEndDragHandler h && components[i].IsActiveAndEnabled)
            {
                h.OnEndDrag(data);
            }
        }
    }

    public static void UpdateSelected(SceneObject obj, EventSystem eventSystem)
    {
        IReadOnlyList<Component> components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IUpdateSelectedHandler h && components[i].IsActiveAndEnabled)
            {
                h.OnUpdateSelected(eventSystem);
            }
        }
    }

    public static void Deselect(SceneObject obj)
    {
        IReadOnlyList<Component> components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IDeselectHandler h && components[i].IsActiveAndEnabled)
            {
                h.OnDeselect();
            }
        }
    }

    private static SceneObject? Find<T>(SceneObject? hit)
        where T : class
    {
        for (Transform? t = hit?.Transform; t != null; t = t.Parent)
        {
            if (Has<T>(t.Owner))
            {
                return t.Owner;
            }
        }
        return null;
    }

    private static bool Has<T>(SceneObject obj)
        where T : class
    {
        IReadOnlyList<Component> components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is T && components[i].IsActiveAndEnabled)
            {
                return true;
            }
        }
        return false;
    }
}
