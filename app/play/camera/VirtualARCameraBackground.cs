using Platform.Core;

namespace App.Play.Camera;

/// <summary>
/// Switches between the live camera image and the virtual backdrop <see cref="BG"/>, which covers the
/// camera image while it is visible. On its first frame the live image shows.
/// </summary>
public sealed class VirtualARCameraBackground : Component
{
    /// <summary>The virtual backdrop, or null; visible means the live camera image is hidden.</summary>
    public SceneObject? BG;

    /// <summary>True while the live camera image is meant to be seen.</summary>
    public bool ShowARBackground;

    protected override void OnFirstFrame()
    {
        ShowARBackground = true;
        VisibleCameraBackground(false);
    }

    /// <summary>Flips <see cref="ShowARBackground"/> and shows the backdrop exactly when it is now false; returns the new flag.</summary>
    public bool SwitchCameraBackground()
    {
        ShowARBackground = !ShowARBackground;
        VisibleCameraBackground(!ShowARBackground);
        return ShowARBackground;
    }

    /// <summary>Shows or hides the backdrop without touching <see cref="ShowARBackground"/>.</summary>
    public void VisibleCameraBackground(bool visible)
    {
        if (BG != null && BG.IsAlive)
        {
            BG.SetActive(visible);
        }
    }

    /// <summary>Makes the backdrop match the flag: visible exactly when the live image is not meant to be seen.</summary>
    public void InitVisibleCameraBackground() => VisibleCameraBackground(!ShowARBackground);

    /// <summary>Sets the flag alone; the backdrop keeps its visibility.</summary>
    public void SetBackground(bool b) => ShowARBackground = b;
}
