using Platform.Core;
using Platform.Rendering;

namespace App.Earth;

/// <summary>The glow laid over a continent: its mask as the alpha of one bright colour.</summary>
public static class HighlightTexture
{
    /// <summary>A warm golden glow that reads on every earth texture.</summary>
    public static readonly Color Glow = new(1f, 0.8f, 0.18f);

    /// <summary>Strongest opacity of the glow, at the continent's inland texels.</summary>
    public const float Opacity = 0.72f;

    /// <summary>A texture of the mask's size: the glow colour everywhere, alpha following the mask (its red channel).</summary>
    public static Texture2D FromMask(Texture2D mask, string name)
    {
        var glow = new Texture2D(mask.Width, mask.Height, name);
        byte[] from = mask.Pixels;
        byte[] to = glow.Pixels;
        byte r = Color.ToByte(Glow.R);
        byte g = Color.ToByte(Glow.G);
        byte b = Color.ToByte(Glow.B);
        for (int i = 0; i < to.Length; i += 4)
        {
            to[i] = r;
            to[i + 1] = g;
            to[i + 2] = b;
            to[i + 3] = (byte)(from[i] * Opacity);
        }
        glow.MarkChanged();
        return glow;
    }
}
