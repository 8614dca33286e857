/*
 * Routes pointer and selection notifications to components in two steps. A Find method walks from
 * the hit object up through its parents and returns the first object that qualifies; a
 * notification method then calls the matching handlers on the one object it is given.
 * Notifications do not climb, so an object without an enabled handler of that kind gets no call.
 * Components that are disabled or inactive are skipped in both steps, and no state is kept between
 * calls.
 */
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
            // One of the three interfaces is enough to end the climb: an object with just an
            // IEndDragHandler is returned even if its parent has the IDragHandler.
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
                // A non-interactable Selectable does not end the search, so an interactable one on
                // a parent can still be returned.
                if (components[i] is Selectable s && s.IsInteractable)
                {
                    return t.Owner;
                }
            }
        }
        return null;
    }

    public static void Down(SceneObject obj, PointerEventData data) =>
        Notify<IPointerDownHandler, PointerEventData>(obj, data, static (h, d) => h.OnPointerDown(d));

    public static void Up(SceneObject obj, PointerEventData data) =>
        Notify<IPointerUpHandler, PointerEventData>(obj, data, static (h, d) => h.OnPointerUp(d));

    public static void Click(SceneObject obj, PointerEventData data) =>
        Notify<IPointerClickHandler, PointerEventData>(obj, data, static (h, d) => h.OnPointerClick(d));

    public static void BeginDrag(SceneObject obj, PointerEventData data) =>
        Notify<IBeginDragHandler, PointerEventData>(obj, data, static (h, d) => h.OnBeginDrag(d));

    public static void Drag(SceneObject obj, PointerEventData data) =>
        Notify<IDragHandler, PointerEventData>(obj, data, static (h, d) => h.OnDrag(d));

    public static void EndDrag(SceneObject obj, PointerEventData data) =>
        Notify<IEndDragHandler, PointerEventData>(obj, data, static (h, d) => h.OnEndDrag(d));

    public static void UpdateSelected(SceneObject obj, EventSystem eventSystem) =>
        Notify<IUpdateSelectedHandler, EventSystem>(obj, eventSystem, static (h, e) => h.OnUpdateSelected(e));

    /// <summary>
    /// OnDeselect takes no argument; the null only fills the second parameter that Notify requires.
    /// </summary>
    public static void Deselect(SceneObject obj) =>
        Notify<IDeselectHandler, object?>(obj, null, static (h, _) => h.OnDeselect());

    // Static lambdas are cached by the compiler, so a notification allocates nothing.
    private static void Notify<THandler, TArg>(SceneObject obj, TArg arg, Action<THandler, TArg> call)
        where THandler : class
    {
        IReadOnlyList<Component> components = obj.Components;
        // Count is read again on each turn, so the index stays in range if a handler changes the
        // object's components during the call.
        for (int i = 0; i < components.Count; i++)
        {
            // The state is tested just before each call, so a handler that disables a later
            // component on the same object keeps that one from being notified.
            if (components[i] is THandler h && components[i].IsActiveAndEnabled)
            {
                call(h, arg);
            }
        }
    }

    private static SceneObject? Find<T>(SceneObject? hit)
        where T : class
    {
        // The hit object is tested before its parents, and a null hit skips the loop and gives
        // null. For a label inside a button that has the handler, the label fails Has, t moves to
        // its parent and the button is returned.
        for (Transform? t = hit?.Transform; t != null; t = t.Parent)
        {
            if (Has<T>(t.Owner))
            {
                return t.Owner;
            }
        }
        return null;
    }

    /// <summary>
    /// Applies the same test as Notify, so an object returned by Find has a handler to call unless
    /// one is disabled or removed in between.
    /// </summary>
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
