using Platform.Core;

namespace Platform.Scenes;

/// <summary>
/// An additive scene load. Progress rises to 0.9 while loading; the scene is built and the progress
/// becomes 1 at the end of the first frame after that in which activation is allowed.
/// </summary>
public sealed class SceneLoadOperation : AsyncOperation
{
    internal SceneLoadOperation(string sceneName, int loadFrames)
    {
        SceneName = sceneName;
        LoadFrames = Math.Max(1, loadFrames);
    }

    public string SceneName { get; }

    /// <summary>Whether the scene may be built once loaded; while false the progress stays at 0.9.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>The scene, once built.</summary>
    public LoadedScene? Scene { get; internal set; }

    internal int LoadFrames { get; }

    internal int FramesElapsed { get; set; }

    internal void SetProgress(float value) => Progress = value;

    internal void Finish() => Complete();
}
