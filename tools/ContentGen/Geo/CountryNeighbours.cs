/*
 * Finds border pairs by turning country-to-arc sets into arc-to-country lists: codes listed under
 * the same arc id become neighbours, with no geometry test. MapColours takes such a neighbour
 * table, numbers the codes, has FourColouring colour the numbered graph, and maps the colours back
 * to codes.
 */
namespace ContentGen.Geo;

/// <summary>Countries that share a border, found from the atlas arcs they share.</summary>
public static class CountryNeighbours
{
    /// <summary>Neighbour sets by alpha-2 code; only codes that appear on the map are keys.</summary>
    public static IReadOnlyDictionary<string, HashSet<string>> Find(IEnumerable<(string Code, IReadOnlySet<int> Arcs)> countries)
    {
        var arcsByCode = new Dictionary<string, HashSet<int>>();
        foreach (var (code, arcs) in countries)
        {
            if (!arcsByCode.TryGetValue(code, out var set))
                arcsByCode[code] = set = new HashSet<int>();
            // Entries with one code are merged before arcs are inverted: arcs {1, 2} and {2, 5}
            // become {1, 2, 5}, so a code is listed once per arc.
            set.UnionWith(arcs);
        }
        var users = new Dictionary<int, List<string>>();
        foreach (var (code, arcs) in arcsByCode)
        {
            foreach (var arc in arcs)
            {
                if (!users.TryGetValue(arc, out var list))
                    users[arc] = list = new List<string>();
                list.Add(code);
            }
        }
        // A code that shares no arc still gets an empty set, so it also receives a colour.
        var result = arcsByCode.Keys.ToDictionary(c => c, _ => new HashSet<string>());
        foreach (var list in users.Values)
        {
            foreach (var a in list)
            {
                foreach (var b in list.Where(b => b != a))
                    result[a].Add(b);
            }
        }
        return result;
    }

    /// <summary>Map colour index per code, neighbours never sharing one.</summary>
    public static Dictionary<string, int> MapColours(IReadOnlyDictionary<string, HashSet<string>> neighbours)
    {
        // Ordinal order fixes the node numbers, so ties in the colouring fall the same way
        // whatever the dictionary order.
        var codes = neighbours.Keys.OrderBy(c => c, StringComparer.Ordinal).ToList();
        var index = codes.Select((c, i) => (c, i)).ToDictionary(p => p.c, p => p.i);
        // Each neighbour must itself be a key, or index[n] throws; Find's result meets this.
        var graph = codes.Select(c => (IReadOnlySet<int>)neighbours[c].Select(n => index[n]).ToHashSet()).ToList();
        var colours = FourColouring.Colour(graph);
        return codes.ToDictionary(c => c, c => colours[index[c]]);
    }
}
