using Platform.Core;
using Platform.Rendering;

namespace App.Earth;

/// <summary>
/// The highlight laid over a continent: a golden glow along its outline and a light tint inland, so the
/// map under it stays readable. Built from the continent's mask (its red channel) once, when first lit.
/// </summary>
public static class HighlightTexture
{
    /// <summary>A warm golden glow that reads on every earth texture.</summary>
    public static readonly Color Glow = new(1f, 0.8f, 0.18f);

    /// <summary>Opacity of the tint over the continent's inland texels.</summary>
    public const float TintOpacity = 0.2f;

    /// <summary>Strongest opacity of the glow, on the outline itself.</summary>
    public const float GlowOpacity = 0.9f;

    /// <summary>
    /// A texture of the mask's size in the glow colour. Its alpha is the tint inside the continent, rising to
    /// the glow across a band about the outline (a blurred mask is near one half there) that spills a little
    /// over the coast.
    /// </summary>
    public static Texture2D FromMask(Texture2D mask, string name)
    {
        int w = mask.Width;
        int h = mask.Height;
        float[] inside = new float[w * h];
        byte[] from = mask.Pixels;
        for (int i = 0; i < inside.Length; i++)
        {
            inside[i] = from[i * 4] / 255f;
        }
        float[] soft = Blur(inside, w, h, Math.Max(2, w / 256));

        var glow = new Texture2D(w, h, name);
        byte[] to = glow.Pixels;
        byte r = Color.ToByte(Glow.R);
        byte g = Color.ToByte(Glow.G);
        byte b = Color.ToByte(Glow.B);
        for (int i = 0; i < inside.Length; i++)
        {
            // 4s(1 - s) is 1 on the outline and 0 well inside or outside it.
            float band = 4f * soft[i] * (1f - soft[i]);
            float alpha = MathF.Max(TintOpacity * inside[i], GlowOpacity * band);
            int p = i * 4;
            to[p] = r;
            to[p + 1] = g;
            to[p + 2] = b;
            to[p + 3] = Color.ToByte(alpha);
        }
        glow.MarkChanged();
        return glow;
    }

    // A box blur of the given radius, rows then columns, with running sums; edges are clamped.
    private static float[] Blur(float[] source, int w, int h, int radius)
    {
        float[] rows = new float[source.Length];
        float[] result = new float[source.Length];
        float span = (2 * radius) + 1;
        for (int y = 0; y < h; y++)
        {
            Pass(source, rows, y * w, 1, w, radius, span);
        }
        for (int x = 0; x < w; x++)
        {
            Pass(rows, result, x, w, h, radius, span);
        }
        return result;
    }

    private static void Pass(float[] from, float[] to, int start, int stride, int count, int radius, float span)
    {
        float sum = 0f;
        for (int k = -radius; k <= radius; k++)
        {
            sum += from[start + (Math.Clamp(k, 0, count - 1) * stride)];
        }
        for (int i = 0; i < count; i++)
        {
            to[start + (i * stride)] = sum / span;
            int leaving = Math.Clamp(i - radius, 0, count - 1);
            int entering = Math.Clamp(i + radius + 1, 0, count - 1);
            sum += from[start + (entering * stride)] - from[start + (leaving * stride)];
        }
    }
}
