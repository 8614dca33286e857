/*
 * Computes closed outlines as point arrays that the painters hand to the canvas to fill. Nothing
 * is shared between calls, and each call returns a new array. The first point is not repeated at
 * the end. Angles follow the icon's y axis, which grows downward, so a positive turn looks
 * clockwise.
 */
using System.Numerics;

namespace IconGen;

/// <summary>Contours of common shapes, in icon units.</summary>
public static class Shapes
{
    public static Vector2[] Circle(float cx, float cy, float radius) => Ellipse(cx, cy, radius, radius);

    public static Vector2[] Ellipse(float cx, float cy, float rx, float ry, float turnDegrees = 0)
    {
        // Each chord spans 3.75 degrees; at radius 50 it strays from the true curve by under 0.03
        // units.
        const int steps = 96;
        float turn = turnDegrees * MathF.PI / 180;
        var points = new Vector2[steps];
        for (int i = 0; i < steps; i++)
        {
            float t = i * 2 * MathF.PI / steps;
            float x = rx * MathF.Cos(t);
            float y = ry * MathF.Sin(t);
            points[i] = new Vector2(cx + (x * MathF.Cos(turn)) - (y * MathF.Sin(turn)), cy + (x * MathF.Sin(turn)) + (y * MathF.Cos(turn)));
        }
        return points;
    }

    /// <summary>A five-pointed star, one point up (turned by a number of degrees).</summary>
    public static Vector2[] Star(float cx, float cy, float radius, float turnDegrees = 0)
    {
        var points = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            // Even points are the tips and odd ones the notches; 0.382 is the ratio of a regular
            // pentagram, whose edges line up across the star.
            float r = i % 2 == 0 ? radius : radius * 0.382f;
            float t = ((-90 + turnDegrees + (i * 36)) * MathF.PI) / 180;
            points[i] = new Vector2(cx + (r * MathF.Cos(t)), cy + (r * MathF.Sin(t)));
        }
        return points;
    }

    /// <summary>Points given as a flat list x0, y0, x1, y1 ...</summary>
    public static Vector2[] Poly(params float[] xy)
    {
        // Integer division drops an unpaired last value: five numbers give two points.
        var points = new Vector2[xy.Length / 2];
        for (int i = 0; i < points.Length; i++)
        {
            points[i] = new Vector2(xy[2 * i], xy[(2 * i) + 1]);
        }
        return points;
    }
}
