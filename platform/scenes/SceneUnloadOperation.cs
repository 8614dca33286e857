using Platform.Core;

namespace Platform.Scenes;

/// <summary>An asynchronous scene unload; its objects are destroyed at the end of the frame it was asked in.</summary>
public sealed class SceneUnloadOperation : AsyncOperation
{
    internal SceneUnloadOperation(LoadedScene scene)
    {
        Scene = scene;
    }

    public LoadedScene Scene { get; }

    internal void Finish() => Complete();
}
