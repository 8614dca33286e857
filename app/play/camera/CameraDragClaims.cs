using Platform.Core;

namespace App.Play.Camera;

/// <summary>
/// Model controls that take one-finger drags (a content view's spin or tilt, the puzzle's pieces) or pinches
/// (a model's scale) for themselves. While one is enabled the play camera leaves such gestures to it, so a
/// swipe turns the model and a pinch scales it, not the globe behind it.
/// </summary>
public sealed class CameraDragClaims
{
    private int count;
    private int pinches;

    /// <summary>Whether some enabled control takes the drags now.</summary>
    public bool Claimed => count > 0;

    /// <summary>Whether some enabled control takes the pinches now.</summary>
    public bool PinchClaimed => pinches > 0;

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

    /// <summary>A control starts taking pinches (when it is enabled).</summary>
    public void TakePinch() => pinches++;

    /// <summary>A control stops taking pinches (when it is disabled or destroyed).</summary>
    public void ReleasePinch() => pinches = Math.Max(0, pinches - 1);
}
