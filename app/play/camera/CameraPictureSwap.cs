using Platform.Ar;
using Platform.Core;
using Platform.Rendering;

namespace App.Play.Camera;

/// <summary>
/// On the stand-in camera image: shows the printed globe only while a target is in front of the camera
/// (the T key), and the empty desk otherwise, so the virtual view never has a second globe behind its own.
/// Probe "camera.picture": "globe" or "desk".
/// </summary>
public sealed class CameraPictureSwap : Component, IPerFrame
{
    private bool? showing;

    /// <summary>The camera image with the printed globe in it.</summary>
    public Texture2D? WithGlobe { get; set; }

    /// <summary>The same place without the globe.</summary>
    public Texture2D? Empty { get; set; }

    /// <summary>Whether the globe picture is shown now.</summary>
    public bool ShowsGlobe => showing == true;

    protected override void OnSetUp() => World.Probes.Publish("camera.picture", () => World.FindComponent<CameraPictureSwap>() is { ShowsGlobe: true } ? "globe" : "desk");

    public void OnFrame()
    {
        bool inView = ArPlatform.Of(World).Simulator.TargetInView;
        if (showing == inView || Owner.GetComponent<MeshRenderer>()?.Material is not { } material)
        {
            return;
        }
        showing = inView;
        material.MainTexture = inView ? WithGlobe : Empty;
    }
}
