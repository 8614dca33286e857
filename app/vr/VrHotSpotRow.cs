using System.Globalization;

namespace App.Vr;

/// <summary>
/// One row of the VR hot-spot list "VR_HotSpots.csv": Id, Latitude, Longitude, Kind, Value. The value is the
/// panorama picture's base name for a Panorama, unused ("empty") for a Web row (its id is the VR table's key),
/// and the web address for a Link.
/// </summary>
public sealed record VrHotSpotRow(string Id, float Latitude, float Longitude, VrHotSpotKind Kind, string Value)
{
    private const string NoValue = "empty";

    /// <summary>Reads a table row; false with the reason when a column is missing or out of range.</summary>
    public static bool TryParse(string[] row, out VrHotSpotRow? spot, out string problem)
    {
        spot = null;
        if (row.Length != 5)
        {
            problem = $"{row.Length} columns, 5 expected";
            return false;
        }
        if (!TryNumber(row[1], 90f, out float latitude) || !TryNumber(row[2], 180f, out float longitude))
        {
            problem = $"latitude '{row[1]}' or longitude '{row[2]}' is not a place";
            return false;
        }
        VrHotSpotKind? kind = row[3] switch
        {
            nameof(VrHotSpotKind.Panorama) => VrHotSpotKind.Panorama,
            nameof(VrHotSpotKind.Web) => VrHotSpotKind.Web,
            nameof(VrHotSpotKind.Link) => VrHotSpotKind.Link,
            _ => null,
        };
        if (kind is null)
        {
            problem = $"kind '{row[3]}' is none of Panorama, Web, Link";
            return false;
        }
        string value = row[4] == NoValue ? "" : row[4];
        if (kind != VrHotSpotKind.Web && value.Length == 0)
        {
            problem = kind == VrHotSpotKind.Panorama ? "no picture name" : "no web address";
            return false;
        }
        spot = new VrHotSpotRow(row[0], latitude, longitude, kind.Value, value);
        problem = "";
        return true;
    }

    private static bool TryNumber(string text, float limit, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value) && MathF.Abs(value) <= limit;
}
