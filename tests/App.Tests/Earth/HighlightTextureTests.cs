using App.Earth;
using Platform.Rendering;

namespace App.Tests.Earth;

/// <summary>The continent highlight on a small mask: a light tint inland, a strong glow on the outline spilling a little past it, nothing far off.</summary>
public sealed class HighlightTextureTests
{
    [Theory]
    [InlineData(32, 16, 45, 57)] // inland: the light tint, the map shows through
    [InlineData(16, 16, 180, 255)] // on the outline: the glow
    [InlineData(14, 16, 60, 200)] // just outside the coast: the glow's spill
    [InlineData(2, 2, 0, 0)] // far out at sea: nothing
    public void The_highlight_glows_along_the_outline_and_only_tints_inland(int x, int y, int lowest, int highest)
    {
        var mask = new Texture2D(64, 32, "mask");
        for (int my = 8; my < 24; my++)
        {
            for (int mx = 16; mx < 48; mx++)
            {
                mask.Pixels[((my * 64) + mx) * 4] = 255;
            }
        }
        Texture2D glow = HighlightTexture.FromMask(mask, "glow");
        int alpha = glow.Pixels[(((y * 64) + x) * 4) + 3];
        Assert.InRange(alpha, lowest, highest);
    }
}
