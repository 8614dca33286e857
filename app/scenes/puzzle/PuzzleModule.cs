using Platform.Core;

namespace App.Scenes.Puzzle;

/// <summary>
/// Installs the continent puzzle's overlay template and its probes: "puzzle.placed" (pieces in place, or
/// "none" without a game) and "puzzle.running" (whether the game has started).
/// </summary>
public static class PuzzleModule
{
    public static void Install(World world)
    {
        TerrainGameUITemplate.Register(world);
        world.Probes.Publish("puzzle.placed", () => Game(world) is { } game ? game.TheRightCount.ToString(System.Globalization.CultureInfo.InvariantCulture) : "none");
        world.Probes.Publish("puzzle.running", () => Game(world) is { } game ? (game.GameTime ? "true" : "false") : "none");
    }

    private static Game_TerrainMove? Game(World world) => world.FindComponent<Game_TerrainMove>();
}
