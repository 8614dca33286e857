using App.Scenes.Story.Tiananmen;
using App.Tests.Scenes.Nature;

namespace App.Tests.Scenes.Story;

/// <summary>The Tiananmen item opened on the play screen, stepped from the frame its scene starts on.</summary>
public sealed class TiananmenRig : IDisposable
{
    private const int FramesPerSecond = 60;
    private int frames;

    public TiananmenRig(string? contentDir = null)
    {
        Rig = new NatureRig(contentDir: contentDir);
        Rig.Open("Buildings", "tiananmen");
        // The frame the scene's timeline starts on: time 0 from here.
        Rig.Frames(1);
        Scene = Rig.World.FindComponent<SVM_BuildingsTiananmenA>() ?? throw new InvalidOperationException("the Tiananmen view has no scene");
    }

    public NatureRig Rig { get; }

    public SVM_BuildingsTiananmenA Scene { get; }

    /// <summary>Runs on until the timeline has run the given seconds (to the nearest frame of the fixed step).</summary>
    public void At(double seconds)
    {
        int target = (int)Math.Round(seconds * FramesPerSecond);
        Rig.Frames(target - frames);
        frames = target;
    }

    public string Probe(string key) => Rig.Probe(key);

    public void Dispose() => Rig.Dispose();
}
