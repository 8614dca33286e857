using Platform.Core;

namespace App.Scenes.Puzzle;

/// <summary>
/// The puzzle's overlay: the start button, the title and the finish panel with its play-again button.
/// On its first frame only the start button shows.
/// </summary>
#pragma warning disable IDE1006 // field names are the system's own
public sealed class Game_TerrainMoveUI : Component
{
    /// <summary>The game, set by the game when it creates the overlay.</summary>
    public Game_TerrainMove? terrainGame;

    public SceneObject? ButtonStart;
    public SceneObject? ImegeTitle;
    public SceneObject? PanelFinish;

    protected override void OnFirstFrame()
    {
        ButtonStart?.SetActive(true);
        ImegeTitle?.SetActive(false);
        PanelFinish?.SetActive(false);
    }

    public void StartButtonclick()
    {
        if (terrainGame is null || terrainGame.GameTime)
        {
            return;
        }
        terrainGame.StartGame();
        ButtonStart?.SetActive(false);
        ImegeTitle?.SetActive(true);
    }

    public void WaitEffectPaly() => ImegeTitle?.SetActive(false);

    public void ImageTextUI()
    {
        ImegeTitle?.SetActive(false);
        PanelFinish?.SetActive(true);
    }

    /// <summary>The finish panel's play-again button: every piece loose again.</summary>
    public void PlayAgainClick()
    {
        if (terrainGame is null)
        {
            return;
        }
        terrainGame.PlayAgain();
        PanelFinish?.SetActive(false);
        ImegeTitle?.SetActive(true);
    }
}
#pragma warning restore IDE1006
