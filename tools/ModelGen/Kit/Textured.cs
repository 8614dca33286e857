using System.Numerics;

namespace ModelGen.Kit;

/// <summary>Smooth pieces that carry a picture: a card (a flag, both sides) and a globe mapped longitude by latitude.</summary>
public static class Textured
{
    /// <summary>A picture on a thin card in the x-y plane from (0, 0) to (width, height), seen the right way from +z and mirrored from -z.</summary>
    public static void Card(Geometry g, Look look, float width, float height)
    {
        Vector3 a = new(0f, 0f, 0f), b = new(width, 0f, 0f), c = new(width, height, 0f), d = new(0f, height, 0f);
        Vector3 front = Vector3.UnitZ, back = -Vector3.UnitZ;
        const float t = 0.002f;
        g.Smooth(look, (a + (front * t), front, new(0f, 1f)), (b + (front * t), front, new(1f, 1f)), (c + (front * t), front, new(1f, 0f)));
        g.Smooth(look, (a + (front * t), front, new(0f, 1f)), (c + (front * t), front, new(1f, 0f)), (d + (front * t), front, new(0f, 0f)));
        g.Smooth(look, (a + (back * t), back, new(0f, 1f)), (c + (back * t), back, new(1f, 0f)), (b + (back * t), back, new(1f, 1f)));
        g.Smooth(look, (a + (back * t), back, new(0f, 1f)), (d + (back * t), back, new(0f, 0f)), (c + (back * t), back, new(1f, 0f)));
    }

    /// <summary>A sphere centred on the origin with an equirectangular picture: u = 0 at longitude -180, v = 0 at the north pole; longitude 0 faces +z.</summary>
    public static void Globe(Geometry g, Look look, float radius, int slices = 32, int stacks = 16)
    {
        (Vector3, Vector3, Vector2) Point(int s, int t)
        {
            float u = s / (float)slices, v = t / (float)stacks;
            float lon = (u * MathF.Tau) - MathF.PI, lat = (MathF.PI / 2f) - (v * MathF.PI);
            var n = new Vector3(MathF.Cos(lat) * MathF.Sin(lon), MathF.Sin(lat), MathF.Cos(lat) * MathF.Cos(lon));
            return (n * radius, n, new Vector2(u, v));
        }
        for (int s = 0; s < slices; s++)
        {
            for (int t = 0; t < stacks; t++)
            {
                var p00 = Point(s, t);
                var p10 = Point(s + 1, t);
                var p01 = Point(s, t + 1);
                var p11 = Point(s + 1, t + 1);
                // Counter-clockwise from outside: east is +u and south is +v.
                if (t > 0)
                {
                    g.Smooth(look, p00, p01, p10);
                }
                if (t < stacks - 1)
                {
                    g.Smooth(look, p10, p01, p11);
                }
            }
        }
    }
}
