/*
 * Looks an id up in a table of stick figures, or derives a repeatable random figure from the id
 * when the table has no entry, then paints it over the badge. Drawing makes two passes over the
 * same polylines, first the lines and then the stars, so the stars cover the joints. Both passes
 * turn unit coordinates into icon units through the same mapping.
 */
using System.Numerics;

namespace IconGen;

/// <summary>Constellations: the figure's brighter stars joined by lines, on a deep violet badge.</summary>
public sealed class ConstellationPainter : ICategoryPainter
{
    private static readonly Paint Ground = Paint.Hex("3b2667");

    // Stick figures in a unit square (y down), each a list of polylines; the first point is the brightest star.
    private static readonly Dictionary<string, float[][]> Figures = new()
    {
        ["aries"] = [[0.15f, 0.55f, 0.45f, 0.38f, 0.7f, 0.42f, 0.85f, 0.58f]],
        ["taurus"] = [[0.45f, 0.55f, 0.2f, 0.3f, 0.1f, 0.15f], [0.45f, 0.55f, 0.55f, 0.65f, 0.62f, 0.5f, 0.35f, 0.12f], [0.55f, 0.65f, 0.85f, 0.8f]],
        ["gemini"] = [[0.3f, 0.15f, 0.32f, 0.45f, 0.36f, 0.85f], [0.52f, 0.1f, 0.6f, 0.45f, 0.72f, 0.82f], [0.3f, 0.15f, 0.52f, 0.1f]],
        ["cancer"] = [[0.5f, 0.5f, 0.45f, 0.12f], [0.5f, 0.5f, 0.2f, 0.82f], [0.5f, 0.5f, 0.82f, 0.8f]],
        ["leo"] = [[0.42f, 0.7f, 0.4f, 0.5f, 0.5f, 0.35f, 0.45f, 0.2f, 0.3f, 0.18f, 0.2f, 0.33f], [0.42f, 0.7f, 0.86f, 0.64f, 0.8f, 0.44f, 0.5f, 0.35f]],
        ["virgo"] = [[0.4f, 0.85f, 0.55f, 0.6f, 0.5f, 0.35f, 0.7f, 0.22f], [0.5f, 0.35f, 0.35f, 0.4f, 0.15f, 0.3f], [0.55f, 0.6f, 0.82f, 0.7f]],
        ["libra"] = [[0.45f, 0.28f, 0.2f, 0.6f, 0.6f, 0.75f, 0.75f, 0.45f, 0.45f, 0.28f], [0.75f, 0.45f, 0.86f, 0.82f]],
        ["scorpius"] = [[0.6f, 0.4f, 0.75f, 0.35f, 0.8f, 0.2f, 0.9f, 0.1f], [0.8f, 0.2f, 0.88f, 0.36f], [0.6f, 0.4f, 0.5f, 0.5f, 0.45f, 0.66f, 0.4f, 0.8f, 0.25f, 0.86f, 0.13f, 0.76f, 0.18f, 0.64f]],
        ["sagittarius"] = [[0.5f, 0.65f, 0.3f, 0.76f, 0.22f, 0.5f, 0.45f, 0.45f, 0.5f, 0.65f, 0.75f, 0.45f, 0.6f, 0.28f, 0.45f, 0.45f], [0.75f, 0.45f, 0.88f, 0.6f, 0.72f, 0.76f, 0.5f, 0.65f]],
        ["capricornus"] = [[0.85f, 0.32f, 0.6f, 0.44f, 0.15f, 0.3f, 0.3f, 0.7f, 0.55f, 0.8f, 0.85f, 0.32f]],
        ["aquarius"] = [[0.5f, 0.3f, 0.35f, 0.35f, 0.15f, 0.28f], [0.5f, 0.3f, 0.6f, 0.45f, 0.78f, 0.5f], [0.6f, 0.45f, 0.55f, 0.7f, 0.72f, 0.86f], [0.35f, 0.35f, 0.3f, 0.62f]],
        ["pisces"] = [[0.1f, 0.22f, 0.25f, 0.36f, 0.45f, 0.6f, 0.62f, 0.85f, 0.75f, 0.7f, 0.85f, 0.55f, 0.9f, 0.44f, 0.8f, 0.36f, 0.72f, 0.45f, 0.85f, 0.55f], [0.1f, 0.22f, 0.06f, 0.1f, 0.18f, 0.08f, 0.1f, 0.22f]],
        ["ursa_major"] = [[0.78f, 0.32f, 0.5f, 0.36f, 0.38f, 0.3f, 0.25f, 0.25f, 0.1f, 0.3f], [0.78f, 0.32f, 0.8f, 0.55f, 0.55f, 0.55f, 0.5f, 0.36f]],
        ["ursa_minor"] = [[0.2f, 0.2f, 0.35f, 0.3f, 0.45f, 0.42f, 0.55f, 0.55f, 0.8f, 0.6f, 0.82f, 0.78f, 0.6f, 0.75f, 0.55f, 0.55f]],
        ["orion"] = [[0.7f, 0.85f, 0.58f, 0.48f, 0.7f, 0.22f, 0.3f, 0.2f, 0.42f, 0.52f, 0.32f, 0.85f], [0.42f, 0.52f, 0.5f, 0.5f, 0.58f, 0.48f]],
        ["cassiopeia"] = [[0.3f, 0.65f, 0.1f, 0.35f], [0.3f, 0.65f, 0.5f, 0.45f, 0.7f, 0.7f, 0.9f, 0.4f]],
        ["cygnus"] = [[0.5f, 0.1f, 0.5f, 0.42f, 0.5f, 0.9f], [0.15f, 0.35f, 0.5f, 0.42f, 0.85f, 0.5f]],
        ["crux"] = [[0.5f, 0.85f, 0.5f, 0.15f], [0.25f, 0.45f, 0.75f, 0.4f]],
        ["lyra"] = [[0.45f, 0.15f, 0.5f, 0.4f, 0.65f, 0.45f, 0.6f, 0.85f, 0.35f, 0.8f, 0.5f, 0.4f]],
        ["canis_major"] = [[0.45f, 0.2f, 0.7f, 0.25f], [0.45f, 0.2f, 0.5f, 0.45f, 0.45f, 0.62f, 0.6f, 0.8f], [0.45f, 0.62f, 0.2f, 0.72f]],
    };

    public void Draw(Canvas c, string id)
    {
        Badge.Draw(c, Ground);
        float[][] figure = Figures.TryGetValue(id, out float[][]? known) ? known : Scattered(id);
        foreach (float[] line in figure)
        {
            // Values come in x, y pairs, so a step of 2 joins each point to the next: 8 values
            // give 4 points and 3 segments, with i at 0, 2 and 4. A polyline closes only if it
            // repeats its first point.
            for (int i = 0; i + 3 < line.Length; i += 2)
            {
                c.Line(Paint.White.WithAlpha(0.55f), Place(line[i], line[i + 1]), Place(line[i + 2], line[i + 3]), 2);
            }
        }
        // Polylines meet by repeating a point. Equal literals come out of Place as equal vectors,
        // so a shared star is drawn once; a joint typed slightly differently would get two.
        var drawn = new HashSet<Vector2>();
        // Not reset between polylines, so only the first point of the first one gets the larger
        // radius.
        bool brightest = true;
        foreach (float[] line in figure)
        {
            for (int i = 0; i + 1 < line.Length; i += 2)
            {
                Vector2 p = Place(line[i], line[i + 1]);
                if (drawn.Add(p))
                {
                    c.Fill(Paint.Hex("fff4c2"), Shapes.Star(p.X, p.Y, brightest ? 8 : 5.5f));
                    brightest = false;
                }
            }
        }
    }

    /// <summary>
    /// Maps 0..1 to 26..102 on both axes, so 0.5 lands on 64, the middle of the canvas.
    /// </summary>
    private static Vector2 Place(float x, float y) => new(26 + (x * 76), 26 + (y * 76));

    // An unknown figure still gets stars, always the same ones for the same id.
    private static float[][] Scattered(string id)
    {
        // The seed fixes the sequence. Ten values make five points on one polyline, each
        // coordinate between 0.1 and 0.9, which Place puts between 33.6 and 94.4.
        var random = new Random(StableHash(id));
        float[] line = new float[10];
        for (int i = 0; i < line.Length; i++)
        {
            line[i] = 0.1f + ((float)random.NextDouble() * 0.8f);
        }
        return [line];
    }

    /// <summary>
    /// string.GetHashCode would not do here, as .NET randomises it per process and the stars would
    /// move between runs. "ab" gives 17 * 31 + 97 = 624, then 624 * 31 + 98 = 19442.
    /// </summary>
    private static int StableHash(string text)
    {
        int hash = 17;
        foreach (char ch in text)
        {
            // Long ids overflow int; wrapping keeps the result defined, and Random accepts a
            // negative seed.
            hash = unchecked((hash * 31) + ch);
        }
        return hash;
    }
}
