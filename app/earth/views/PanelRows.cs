using App.Lang;
using Platform.Core;

namespace App.Earth.Views;

/// <summary>
/// Keeps an open panel's row in the interface language: after a language change it reads the item's row of
/// the new language's table and hands it, as the 10-slot data row, to the panel's fill.
/// </summary>
public sealed class PanelRows
{
    private World? world;
    private string category = "";
    private string? id;
    private Action<string?[]>? fill;

    /// <summary>Starts following the language for a panel filled from this row.</summary>
    public void Keep(World world, string?[] data, Action<string?[]> fill)
    {
        Release();
        this.world = world;
        category = EarthCategoryState.Of(world).CurrentModel;
        id = data[0];
        this.fill = fill;
        LanguageConfig.Of(world).LanguageListener += Refill;
    }

    /// <summary>Stops following the language.</summary>
    public void Release()
    {
        if (world != null)
        {
            LanguageConfig.Of(world).LanguageListener -= Refill;
            world = null;
        }
    }

    private void Refill(LanguageType language)
    {
        if (world is null || id is null || LanguageTypeData.Of(world).GetData(category, id) is not { } fresh)
        {
            return;
        }
        var data = new string?[ModelLoading.DataSlots];
        data[0] = id;
        for (int i = 1; i < fresh.Length && i < data.Length; i++)
        {
            data[i] = fresh[i];
        }
        fill?.Invoke(data);
    }
}
