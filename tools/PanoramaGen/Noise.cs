using System.Numerics;

namespace PanoramaGen;

/// <summary>Deterministic value noise: the same point and seed give the same value on every machine and run.</summary>
public static class Noise
{
    /// <summary>A hash of an integer lattice point in [0, 1).</summary>
    public static float Hash(int x, int y, int z, int seed)
    {
        unchecked
        {
            uint h = (uint)((x * 73856093) ^ (y * 19349663) ^ (z * 83492791) ^ (seed * 2654435761));
            h ^= h >> 13;
            h *= 0x5bd1e995;
            h ^= h >> 15;
            return (h & 0xFFFFFF) / 16777216f;
        }
    }

    /// <summary>Smooth noise in [0, 1] over 3D space, one lattice cell per unit.</summary>
    public static float Value(Vector3 p, int seed)
    {
        int x = (int)MathF.Floor(p.X), y = (int)MathF.Floor(p.Y), z = (int)MathF.Floor(p.Z);
        float fx = Smooth(p.X - x), fy = Smooth(p.Y - y), fz = Smooth(p.Z - z);
        float c000 = Hash(x, y, z, seed), c100 = Hash(x + 1, y, z, seed);
        float c010 = Hash(x, y + 1, z, seed), c110 = Hash(x + 1, y + 1, z, seed);
        float c001 = Hash(x, y, z + 1, seed), c101 = Hash(x + 1, y, z + 1, seed);
        float c011 = Hash(x, y + 1, z + 1, seed), c111 = Hash(x + 1, y + 1, z + 1, seed);
        float a = Lerp(Lerp(c000, c100, fx), Lerp(c010, c110, fx), fy);
        float b = Lerp(Lerp(c001, c101, fx), Lerp(c011, c111, fx), fy);
        return Lerp(a, b, fz);
    }

    /// <summary>Octaves of <see cref="Value"/>, each twice as fine and half as strong, normalised to [0, 1].</summary>
    public static float Fbm(Vector3 p, int octaves, int seed)
    {
        float sum = 0f, amplitude = 1f, total = 0f;
        for (int i = 0; i < octaves; i++)
        {
            sum += Value(p, seed + (i * 31)) * amplitude;
            total += amplitude;
            amplitude *= 0.5f;
            p *= 2.03f;
        }
        return sum / total;
    }

    /// <summary>Noise along the horizon, periodic in the azimuth so the picture's seam meets itself.</summary>
    public static float Around(float azimuth, float scale, int octaves, int seed) =>
        Fbm(new Vector3(MathF.Cos(azimuth) * scale, MathF.Sin(azimuth) * scale, seed * 0.37f), octaves, seed);

    public static float Lerp(float a, float b, float t) => a + ((b - a) * t);

    public static float Smooth(float t) => t * t * (3f - (2f * t));

    public static float SmoothStep(float edge0, float edge1, float x) => Smooth(Math.Clamp((x - edge0) / (edge1 - edge0), 0f, 1f));
}
