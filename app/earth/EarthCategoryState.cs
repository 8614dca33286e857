using Platform.Core;

namespace App.Earth;

/// <summary>
/// The current content category of one world: the key under which templates, tables, pictures and
/// narration of a content item are found. Empty until a category is first chosen; choosing
/// "Unselected" keeps the last category.
/// </summary>
public sealed class EarthCategoryState
{
    /// <summary>The category string meaning no category.</summary>
    public const string Unselected = "Unselected";

    /// <summary>The current category, or the empty string before the first choice.</summary>
    public string CurrentModel { get; internal set; } = "";

    /// <summary>The world's state, created on first use.</summary>
    public static EarthCategoryState Of(World world)
    {
        EarthCategoryState? state = world.GetService<EarthCategoryState>();
        if (state is null)
        {
            state = new EarthCategoryState();
            world.SetService(state);
        }
        return state;
    }
}
