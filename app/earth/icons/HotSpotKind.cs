namespace App.Earth.Icons;

/// <summary>What a hot spot of a category model is (column 3 of its hot-spot list).</summary>
public enum HotSpotKind
{
    /// <summary>A content item: its icon opens "Model_" + id.</summary>
    Icon,

    /// <summary>A preset weather city, labelled with its names from the weather city table.</summary>
    Weather,
}
