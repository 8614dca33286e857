using App.Play;
using Platform.Core;

namespace App.Earth;

/// <summary>
/// Shows the globe (skins, continent colliders and highlights) only while the earth model is on view:
/// from the AR model state on. While the user chooses a category or the camera looks for the printed
/// globe, the camera picture stays clear and no continent lights up.
/// </summary>
public sealed class EarthGlobeVisibility : Component
{
    /// <summary>The container of the skins, colliders and highlights.</summary>
    public SceneObject? Globe { get; set; }

    protected override void OnFirstFrame() => MainPlayActivity.Of(World).UIStateEvent += SetUIState;

    protected override void OnTearDown() => MainPlayActivity.Of(World).UIStateEvent -= SetUIState;

    /// <summary>The state listener: hidden in the category choice and while scanning, shown otherwise.</summary>
    public void SetUIState(PlayActivityUIState uiState) =>
        Globe?.SetActive(uiState is not (PlayActivityUIState.SelectModel or PlayActivityUIState.Scanning));
}
