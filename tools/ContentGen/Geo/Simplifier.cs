/*
 * Thins a ring given as parallel coordinate arrays. SimplifyRing cuts the ring into two open
 * chains, Mark recursively flags the points worth keeping in one shared array, and the flagged
 * points are returned in their original order.
 */
namespace ContentGen.Geo;

/// <summary>Douglas-Peucker simplification of closed rings.</summary>
public static class Simplifier
{
    public static List<(double X, double Y)> SimplifyRing(double[] xs, double[] ys, double tolerance)
    {
        int n = xs.Length;
        if (n < 4)
            return Enumerable.Range(0, n).Select(i => (xs[i], ys[i])).ToList();
        // Split the ring at its first point and the point farthest from it, then simplify both halves.
        int far = Enumerable.Range(0, n).MaxBy(i => (xs[i] - xs[0]) * (xs[i] - xs[0]) + (ys[i] - ys[0]) * (ys[i] - ys[0]));
        // The extra slot is for index n, which stands for point 0 again and closes the second
        // half; the output reads only 0 to n - 1.
        var keep = new bool[n + 1];
        keep[0] = keep[far] = keep[n] = true;
        Mark(xs, ys, 0, far, tolerance, keep);
        Mark(xs, ys, far, n, tolerance, keep);
        return Enumerable.Range(0, n).Where(i => keep[i]).Select(i => (xs[i], ys[i])).ToList();
    }

    private static void Mark(double[] xs, double[] ys, int from, int to, double tolerance, bool[] keep)
    {
        int n = xs.Length;
        double ax = xs[from % n], ay = ys[from % n], bx = xs[to % n], by = ys[to % n];
        double length = Math.Sqrt((bx - ax) * (bx - ax) + (by - ay) * (by - ay));
        int best = -1;
        // Starting at the tolerance means a point must lie strictly farther out to be kept; one
        // exactly at the tolerance is dropped.
        double bestDistance = tolerance;
        for (int i = from + 1; i < to; i++)
        {
            // If both chord ends coincide there is no line to measure from and the division would
            // be by zero, so the distance to that point is used.
            double distance = length == 0
                ? Math.Sqrt((xs[i] - ax) * (xs[i] - ax) + (ys[i] - ay) * (ys[i] - ay))
                : Math.Abs((bx - ax) * (ay - ys[i]) - (ax - xs[i]) * (by - ay)) / length;
            if (distance > bestDistance)
                (best, bestDistance) = (i, distance);
        }
        if (best < 0)
            return;
        keep[best] = true;
        Mark(xs, ys, from, best, tolerance, keep);
        Mark(xs, ys, best, to, tolerance, keep);
    }
}
