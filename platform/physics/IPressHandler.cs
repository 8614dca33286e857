namespace Platform.Physics;

/// <summary>
/// A component on a collider's object that hears presses on that collider. The press goes to the
/// nearest collider under the finger whether or not UI lies over it: a handler that must ignore
/// presses on UI asks the UI itself.
/// </summary>
public interface IPressHandler
{
    /// <summary>A finger went down over this object's collider (nearest hit of the main camera's ray).</summary>
    void OnPress(in PressEvent press);

    /// <summary>The finger that pressed this object lifted (or was cancelled), wherever it is now.</summary>
    void OnRelease(in PressEvent press);
}
