using System.Globalization;
using App.Lang;
using Platform.Core;

namespace App.Earth.Views;

/// <summary>
/// How one item's view is made, from "ViewModels_" + category + ".csv" (Id, ViewType, AudioClipCount, Controls):
/// the row of the item's id, else the row "*", else <see cref="Default"/>. Controls name the components the
/// view's body gets, separated by ";" ("empty" for none). A new item therefore needs rows, not code.
/// </summary>
public sealed record ViewModelSettings(ViewModelType Kind, int AudioClipCount, IReadOnlyList<string> Controls)
{
    /// <summary>The key of the row that holds a category's defaults.</summary>
    public const string DefaultKey = "*";

    /// <summary>Settings of a category without a table or without a usable default row.</summary>
    public static readonly ViewModelSettings Default = new(ViewModelType.Standard, 3, [ViewControls.TurnTable]);

    /// <summary>The file of a category's settings in the content folder.</summary>
    public static string FileName(string category) => "ViewModels_" + category + ".csv";

    /// <summary>The item's settings; rows that cannot be read are logged and the next rule applies.</summary>
    public static ViewModelSettings Of(World world, string category, string id)
    {
        string file = FileName(category);
        if (!world.Content.Exists(file))
        {
            return Default;
        }
        Table table = ReadFiles.Of(world).OpenFile(file);
        ViewModelSettings fallback = Default;
        if (table.TryGetRow(DefaultKey, out string[]? defaults) && TryParse(world, file, defaults, Default) is { } parsedDefault)
        {
            fallback = parsedDefault;
        }
        if (table.TryGetRow(id, out string[]? own) && TryParse(world, file, own, fallback) is { } parsedOwn)
        {
            return parsedOwn;
        }
        return fallback;
    }

    // Empty cells take the fallback's value, so an item row names only what differs from the default.
    private static ViewModelSettings? TryParse(World world, string file, string[] row, ViewModelSettings fallback)
    {
        ViewModelType kind = fallback.Kind;
        if (Cell(row, 1) is { } kindText && !TryKind(kindText, out kind))
        {
            world.Log.Error($"{file} row '{row[0]}': '{kindText}' is not a view kind; the row is ignored");
            return null;
        }
        int count = fallback.AudioClipCount;
        if (Cell(row, 2) is { } countText && (!int.TryParse(countText, NumberStyles.None, CultureInfo.InvariantCulture, out count)))
        {
            world.Log.Error($"{file} row '{row[0]}': AudioClipCount '{countText}' is not a whole number; the row is ignored");
            return null;
        }
        IReadOnlyList<string> controls = fallback.Controls;
        if (Cell(row, 3) is { } controlText)
        {
            controls = controlText == "empty" ? [] : controlText.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        }
        return new ViewModelSettings(kind, count, controls);
    }

    // Only the kinds' names: a number would name a kind by its position, or none at all.
    private static bool TryKind(string text, out ViewModelType kind) =>
        Enum.TryParse(text, ignoreCase: false, out kind) && Enum.IsDefined(kind) && !char.IsAsciiDigit(text[0]) && text[0] != '-';

    private static string? Cell(string[] row, int column) => column < row.Length && row[column].Trim().Length > 0 ? row[column].Trim() : null;
}
