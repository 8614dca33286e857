using System.Numerics;

namespace PanoramaGen;

/// <summary>Colours as linear-ish RGB vectors in [0, 1] (values above 1 are clipped when written).</summary>
public static class Rgb
{
    public static Vector3 Hex(uint rgb) => new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    public static Vector3 Mix(Vector3 a, Vector3 b, float t) => a + ((b - a) * Math.Clamp(t, 0f, 1f));

    /// <summary>Haze: the colour fades towards the fog colour with distance.</summary>
    public static Vector3 Fog(Vector3 color, Vector3 fog, float distance, float density) => Mix(color, fog, 1f - MathF.Exp(-distance * density));
}
