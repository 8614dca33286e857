namespace App.Scenes;

/// <summary>A scene that runs a timeline of numbered steps; the probe "scene.step" reports the step reached.</summary>
public interface ITimelineScene
{
    /// <summary>The last step reached, or -1 before the first.</summary>
    int Step { get; }
}
