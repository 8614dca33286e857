using System.Numerics;
using Platform.Rendering;

namespace Platform.Ui;

/// <summary>The four screen corners of a placed UI rectangle: lower-left, upper-left, upper-right, lower-right.</summary>
public readonly record struct UiQuad(Vector2 A, Vector2 B, Vector2 C, Vector2 D)
{
    /// <summary>The screen rectangle bounding the quad.</summary>
    public Rect Bounds => Rect.FromMinMax(Vector2.Min(Vector2.Min(A, B), Vector2.Min(C, D)), Vector2.Max(Vector2.Max(A, B), Vector2.Max(C, D)));

    /// <summary>Whether a point lies inside (or on the edge of) the convex quad; a degenerate quad contains nothing.</summary>
    public bool Contains(Vector2 p)
    {
        float e1 = Cross(A, B, p);
        float e2 = Cross(B, C, p);
        float e3 = Cross(C, D, p);
        float e4 = Cross(D, A, p);
        bool anyNegative = e1 < 0f || e2 < 0f || e3 < 0f || e4 < 0f;
        bool anyPositive = e1 > 0f || e2 > 0f || e3 > 0f || e4 > 0f;
        return anyNegative != anyPositive;
    }

    private static float Cross(Vector2 a, Vector2 b, Vector2 p) => ((b.X - a.X) * (p.Y - a.Y)) - ((b.Y - a.Y) * (p.X - a.X));
}
