using Platform.Core;
using Platform.Physics;
using Platform.Rendering;

namespace App.Earth;

/// <summary>
/// The hit mask of one continent collider, loaded when the play screen first needs the collider rather
/// than at the app's start: seven mask pictures were decoded before the start screen's first frame. The
/// collider stays off until its mask is there, since without one it would claim the whole globe.
/// </summary>
public sealed class ContinentHitMask : Component
{
    /// <summary>The mask picture's asset name ("Earth/Continents/Europe").</summary>
    public string MaskAsset = "";

    /// <summary>Loads the mask into the collider on the same object and turns the collider on; once.</summary>
    public void Ensure()
    {
        if (Owner.GetComponent<SphereCollider>() is not { Mask: null } collider)
        {
            return;
        }
        if (World.Assets.Load<Texture2D>(MaskAsset) is { } mask)
        {
            collider.Mask = new HitMask(mask, 128);
            collider.Enabled = true;
        }
    }
}
