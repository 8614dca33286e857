using System.Numerics;

namespace PanoramaGen;

/// <summary>Pieces of skies, all functions of the view direction alone, so every one is seamless and clean at the poles.</summary>
public static class Sky
{
    public const float Deg = MathF.PI / 180f;

    /// <summary>The direction at an azimuth (from +z towards +x) and an elevation, degrees.</summary>
    public static Vector3 Dir(float azimuthDeg, float elevationDeg)
    {
        float a = azimuthDeg * Deg, e = elevationDeg * Deg;
        return new Vector3(MathF.Cos(e) * MathF.Sin(a), MathF.Sin(e), MathF.Cos(e) * MathF.Cos(a));
    }

    public static float Azimuth(Vector3 d) => MathF.Atan2(d.X, d.Z);

    public static float ElevationDeg(Vector3 d) => MathF.Asin(Math.Clamp(d.Y, -1f, 1f)) / Deg;

    /// <summary>From the horizon colour up to the zenith colour; exponent below 1 keeps the horizon band narrow.</summary>
    public static Vector3 Gradient(Vector3 d, Vector3 zenith, Vector3 horizon, float exponent) =>
        Rgb.Mix(horizon, zenith, MathF.Pow(Math.Clamp(d.Y, 0f, 1f), exponent));

    /// <summary>A sun disc with a soft glow; angles in degrees.</summary>
    public static Vector3 Sun(Vector3 d, Vector3 sun, Vector3 color, float discDeg, float glowDeg)
    {
        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(d, sun), -1f, 1f)) / Deg;
        float disc = Noise.SmoothStep(discDeg * 1.15f, discDeg * 0.85f, angle);
        float glow = MathF.Exp(-angle / glowDeg) * 0.55f;
        return color * (disc + glow);
    }

    /// <summary>
    /// Stars: at most one in each cell of a grid over direction space, kept inside its cell so none is cut by a cell
    /// edge. Density is the share of cells holding a star; brightness falls off over about a pixel of a 4096 picture.
    /// </summary>
    public static float Stars(Vector3 d, float density, int seed, float cells = 120f)
    {
        // Nothing within half a degree of the poles: a star there would smear along the whole pole row.
        if (MathF.Abs(d.Y) > 0.99996f)
        {
            return 0f;
        }
        Vector3 p = d * cells;
        int x = (int)MathF.Floor(p.X), y = (int)MathF.Floor(p.Y), z = (int)MathF.Floor(p.Z);
        if (Noise.Hash(x, y, z, seed) > density)
        {
            return 0f;
        }
        var star = new Vector3(
            x + 0.25f + (0.5f * Noise.Hash(x, y, z, seed + 1)),
            y + 0.25f + (0.5f * Noise.Hash(x, y, z, seed + 2)),
            z + 0.25f + (0.5f * Noise.Hash(x, y, z, seed + 3)));
        Vector3 s = Vector3.Normalize(star);
        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(d, s), -1f, 1f));
        float b = Noise.Hash(x, y, z, seed + 4);
        float radius = 0.0007f + (0.0009f * b * b);
        return MathF.Exp(-(angle * angle) / (radius * radius)) * (0.25f + (1.6f * b * b * b));
    }

    /// <summary>Cloud cover in [0, 1] on a layer overhead, thinning towards the horizon.</summary>
    public static float Clouds(Vector3 d, float cover, float scale, int seed)
    {
        if (d.Y <= 0.02f)
        {
            return 0f;
        }
        Vector3 p = d / d.Y * scale;
        float n = Noise.Fbm(new Vector3(p.X, p.Z, 0.5f), 6, seed);
        float c = Noise.SmoothStep(1f - cover, 1f - cover + 0.25f, n);
        return c * Noise.SmoothStep(0.02f, 0.25f, d.Y);
    }

    /// <summary>Elevation of a mountain or hill line at an azimuth, degrees; periodic, so it closes round the view.</summary>
    public static float Ridge(float azimuth, float baseDeg, float heightDeg, float scale, int seed)
    {
        float n = Noise.Around(azimuth, scale, 5, seed);
        float ridged = 1f - MathF.Abs((2f * n) - 1f);
        return baseDeg + (heightDeg * ((0.6f * n) + (0.4f * ridged * ridged)));
    }
}
