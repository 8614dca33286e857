using Platform.Core;

namespace App.Vr;

/// <summary>
/// The pending panorama request, the only channel between a hot spot and the view the earth model creates
/// later by name: written by <see cref="VRController.MainMethod"/>, read by <see cref="CommonModelForVR"/> on its
/// first frame, kept after the view closes until the next hot spot overwrites it. One per world, so worlds
/// side by side (tests) never see each other's requests.
/// </summary>
#pragma warning disable IDE1006 // the product's names
public sealed class PanoramaRequest
{
    /// <summary>Base name of the panorama image.</summary>
    public string VRTexturename = "";

    /// <summary>Display name of the panorama.</summary>
    public string VRContentname = "";

    /// <summary>The world's request, created empty on first use.</summary>
    public static PanoramaRequest Of(World world)
    {
        PanoramaRequest? request = world.GetService<PanoramaRequest>();
        if (request is null)
        {
            request = new PanoramaRequest();
            world.SetService(request);
        }
        return request;
    }
}
#pragma warning restore IDE1006
