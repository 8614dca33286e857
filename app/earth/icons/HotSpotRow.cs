using System.Globalization;
using System.Numerics;

namespace App.Earth.Icons;

/// <summary>
/// One row of a hot-spot list "HotSpots_" + category + ".csv": where an item stands and how it fires. The
/// optional eighth column moves the label from its place below the icon by "right;up" label line heights,
/// for neighbours close enough that one's icon would cover the other's label.
/// </summary>
public sealed record HotSpotRow(string Id, float Latitude, float Longitude, HotSpotKind Kind, string TriggerFunctionName, string DefaultIcon, float Altitude, Vector2 LabelOffset)
{
    private const string NoValue = "empty";
    private const float MaxOffset = 10f;

    /// <summary>Reads a table row; false with the reason when a column is missing or out of range.</summary>
    public static bool TryParse(string[] row, out HotSpotRow? spot, out string problem)
    {
        spot = null;
        if (row.Length is < 7 or > 8)
        {
            problem = $"{row.Length} columns, 7 or 8 expected";
            return false;
        }
        if (row[0].Length == 0)
        {
            problem = "no content id";
            return false;
        }
        if (!TryNumber(row[1], -90f, 90f, out float latitude) || !TryNumber(row[2], -180f, 180f, out float longitude))
        {
            problem = $"latitude '{row[1]}' or longitude '{row[2]}' is not a place";
            return false;
        }
        if (!TryKind(row[3], out HotSpotKind kind))
        {
            problem = $"kind '{row[3]}' is neither Icon nor Weather";
            return false;
        }
        if (!TryNumber(row[6], 0f, 10f, out float altitude))
        {
            problem = $"altitude '{row[6]}' is not a height between 0 and 10 globe radii";
            return false;
        }
        Vector2 offset = Vector2.Zero;
        if (row.Length == 8 && row[7] != NoValue && !TryOffset(row[7], out offset))
        {
            problem = $"label offset '{row[7]}' is not 'right;up' in label lines between -{MaxOffset} and {MaxOffset}";
            return false;
        }
        spot = new HotSpotRow(row[0], latitude, longitude, kind, row[4] == NoValue ? "" : row[4], row[5] == NoValue ? "" : row[5], altitude, offset);
        problem = "";
        return true;
    }

    // By name only: Enum.TryParse would also take "1" for Weather.
    private static bool TryKind(string text, out HotSpotKind kind)
    {
        kind = text == nameof(HotSpotKind.Weather) ? HotSpotKind.Weather : HotSpotKind.Icon;
        return text is nameof(HotSpotKind.Icon) or nameof(HotSpotKind.Weather);
    }

    private static bool TryOffset(string text, out Vector2 offset)
    {
        offset = Vector2.Zero;
        int split = text.IndexOf(';', StringComparison.Ordinal);
        if (split < 0 || !TryNumber(text[..split], -MaxOffset, MaxOffset, out float right) || !TryNumber(text[(split + 1)..], -MaxOffset, MaxOffset, out float up))
        {
            return false;
        }
        offset = new Vector2(right, up);
        return true;
    }

    private static bool TryNumber(string text, float min, float max, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value) && value >= min && value <= max;
}
