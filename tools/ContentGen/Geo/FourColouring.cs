namespace ContentGen.Geo;

/// <summary>Colours a neighbour graph so that no two neighbours share a colour, with as few colours as it can (four for maps).</summary>
public static class FourColouring
{
    /// <summary>Colour index per node; tries four colours by backtracking in saturation order, adding a colour only if that fails.</summary>
    public static int[] Colour(IReadOnlyList<IReadOnlySet<int>> neighbours)
    {
        for (int colours = 4; ; colours++)
        {
            var result = Enumerable.Repeat(-1, neighbours.Count).ToArray();
            int budget = 2_000_000;
            if (Solve(neighbours, result, colours, ref budget))
                return result;
        }
    }

    private static bool Solve(IReadOnlyList<IReadOnlySet<int>> neighbours, int[] colour, int colours, ref int budget)
    {
        int node = MostConstrained(neighbours, colour);
        if (node < 0)
            return true;
        if (--budget < 0)
            return false;
        for (int c = 0; c < colours; c++)
        {
            if (neighbours[node].Any(n => colour[n] == c))
                continue;
            colour[node] = c;
            if (Solve(neighbours, colour, colours, ref budget))
                return true;
        }
        colour[node] = -1;
        return false;
    }

    private static int MostConstrained(IReadOnlyList<IReadOnlySet<int>> neighbours, int[] colour)
    {
        int best = -1, bestSaturation = -1, bestDegree = -1;
        for (int i = 0; i < colour.Length; i++)
        {
            if (colour[i] >= 0)
                continue;
            int saturation = neighbours[i].Where(n => colour[n] >= 0).Select(n => colour[n]).Distinct().Count();
            int degree = neighbours[i].Count;
            if (saturation > bestSaturation || (saturation == bestSaturation && degree > bestDegree))
                (best, bestSaturation, bestDegree) = (i, saturation, degree);
        }
        return best;
    }
}
