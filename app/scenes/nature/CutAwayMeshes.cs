using System.Numerics;
using Platform.Rendering;

namespace App.Scenes.Nature;

/// <summary>
/// Meshes of a ball cut along half-planes through its vertical axis, as a cake is cut: the outer skin between
/// two azimuths (0 faces the camera at -z, 90 faces +x) carrying the earth's picture, and the flat cut faces
/// of one layer (a half ring, or a half disc for the innermost) on the half-planes of given azimuths.
/// </summary>
public static class CutAwayMeshes
{
    private const float DegToRad = MathF.PI / 180f;

    /// <summary>The horizontal direction of an azimuth in degrees.</summary>
    public static Vector3 Outward(float azimuth) => new(MathF.Sin(azimuth * DegToRad), 0f, -MathF.Cos(azimuth * DegToRad));

    /// <summary>The horizontal direction of growing azimuth at an azimuth (the cut face's normal towards it).</summary>
    public static Vector3 Onward(float azimuth) => new(MathF.Cos(azimuth * DegToRad), 0f, MathF.Sin(azimuth * DegToRad));

    /// <summary>A point of a half-plane: at a latitude and a radius from the centre.</summary>
    public static Vector3 OnCut(Vector3 centre, float azimuth, float latitude, float radius) =>
        centre + (radius * ((MathF.Cos(latitude * DegToRad) * Outward(azimuth)) + (MathF.Sin(latitude * DegToRad) * Vector3.UnitY)));

    /// <summary>
    /// The skin from azimuth <paramref name="from"/> to <paramref name="to"/> (growing), carrying the equirectangular
    /// picture turned so that longitude <paramref name="frontLongitude"/> faces the camera. The texture coordinate
    /// runs on past 1 instead of wrapping (textures repeat), so no triangle spans the picture's seam.
    /// </summary>
    public static Mesh Skin(string name, Vector3 centre, float radius, float from, float to, float frontLongitude, int rings = 24) =>
        Shell(name, centre, radius, from, to, frontLongitude, rings, facing: 1f);

    /// <summary>
    /// A whole ball turned inside out: only its far inside is drawn, so a slightly larger one behind a ball shows as
    /// a rim round it.
    /// </summary>
    public static Mesh Outline(string name, Vector3 centre, float radius) => Shell(name, centre, radius, 0f, 360f, 0f, 24, facing: -1f);

    private static Mesh Shell(string name, Vector3 centre, float radius, float from, float to, float frontLongitude, int rings, float facing)
    {
        var b = new MeshBuilder();
        int columns = Math.Max(2, (int)MathF.Ceiling((to - from) / 7.5f));
        for (int c = 0; c <= columns; c++)
        {
            float azimuth = from + ((to - from) * c / columns);
            float u = (azimuth + frontLongitude + 180f) / 360f;
            for (int r = 0; r <= rings; r++)
            {
                float v = r / (float)rings;
                Vector3 dir = OnCut(Vector3.Zero, azimuth, 90f - (180f * v), 1f);
                b.Add(centre + (dir * radius), dir * facing, new Vector2(u, v));
            }
        }
        int row = rings + 1;
        for (int c = 0; c < columns; c++)
        {
            for (int r = 0; r < rings; r++)
            {
                int a = (c * row) + r;
                b.Quad(a, a + row, a + row + 1, a + 1);
            }
        }
        return b.Build(name);
    }

    /// <summary>
    /// The cut faces of one layer (radii as fractions of <paramref name="radius"/>) on the given half-planes,
    /// each facing the azimuth side its sign gives: +1 towards growing azimuth, −1 the other way.
    /// </summary>
    public static Mesh Faces(string name, Vector3 centre, float radius, float outer, float inner, ReadOnlySpan<(float Azimuth, float Facing)> cuts, int steps = 24)
    {
        var b = new MeshBuilder();
        foreach ((float azimuth, float facing) in cuts)
        {
            Vector3 normal = Onward(azimuth) * facing;
            int first = -1;
            for (int s = 0; s <= steps; s++)
            {
                float latitude = -90f + (180f * s / steps);
                int o = b.Add(OnCut(centre, azimuth, latitude, outer * radius), normal, Vector2.Zero);
                int i = b.Add(OnCut(centre, azimuth, latitude, inner * radius), normal, Vector2.Zero);
                if (first >= 0)
                {
                    b.Quad(first, o, i, first + 1);
                }
                first = o;
            }
        }
        return b.Build(name);
    }
}
