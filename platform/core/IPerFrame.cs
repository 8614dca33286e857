namespace Platform.Core;

/// <summary>A component that wants a call every frame. Per-frame work is opt-in, so static parts cost nothing.</summary>
public interface IPerFrame
{
    /// <summary>Runs once per frame while the component is enabled and its object active, after its first frame.</summary>
    void OnFrame();
}
