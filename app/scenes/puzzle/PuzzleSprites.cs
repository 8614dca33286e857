using Platform.Rendering;

namespace App.Scenes.Puzzle;

/// <summary>The overlay's pictures of one world, drawn once.</summary>
public sealed class PuzzleSprites
{
    public Dictionary<string, Sprite> ByName { get; } = new(StringComparer.Ordinal);
}
