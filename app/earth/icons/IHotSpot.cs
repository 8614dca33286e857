using Platform.Core;

namespace App.Earth.Icons;

/// <summary>A hot spot on a category model: its content id and the icon it put on itself.</summary>
public interface IHotSpot
{
    /// <summary>The content id (the hot spot's object name).</summary>
    string ContentId { get; }

    /// <summary>The icon instance, or null before its first frame or when no icon template exists.</summary>
    SceneObject? Icon { get; }
}
