using Platform.Core;

namespace App.Play.Camera;

/// <summary>
/// Model controls that take one-finger drags for themselves (a content view's spin or tilt). While one is
/// enabled the play camera leaves such drags to it, so a swipe turns the model and not the globe behind it.
/// </summary>
public sealed class CameraDragClaims
{
    private int count;

    /// <summary>Whether some enabled control takes the drags now.</summary>
    public bool Claimed => count > 0;

    /// <summary>The world's claims, created on first use.</summary>
    public static CameraDragClaims Of(World world)
    {
        CameraDragClaims? claims = world.GetService<CameraDragClaims>();
        if (claims is null)
        {
            claims = new CameraDragClaims();
            world.SetService(claims);
        }
        return claims;
    }

    /// <summary>A control starts taking drags (when it is enabled).</summary>
    public void Take() => count++;

    /// <summary>A control stops taking drags (when it is disabled or destroyed).</summary>
    public void Release() => count = Math.Max(0, count - 1);
}
