namespace Platform.Core;

/// <summary>A component that wants a call after every frame's updates, routines and animators.</summary>
public interface IAfterFrame
{
    /// <summary>Runs once per frame after all per-frame calls, routines and animators; cameras follow here.</summary>
    void OnAfterFrame();
}
