using Platform.Core;

namespace App.Play;

/// <summary>
/// Marks the play scene as opened for the one-click help: while one exists the help targets are placed
/// instead of the globe's and the help control is hidden; on its first frame the virtual backdrop is shown.
/// </summary>
public sealed class UIPlayActivityofOneClick : Component
{
    /// <summary>Whether one-click help is on in the world: a live component of this kind exists.</summary>
    public static bool IsOneClick(World world) => world.FindComponent<UIPlayActivityofOneClick>(includeInactive: true) != null;

    protected override void OnFirstFrame()
    {
        MainPlayActivity play = MainPlayActivity.Of(World);
        play.VisibleCameraBackground(true);
        if (play.VirtualARBackground is { } background)
        {
            background.ShowARBackground = false;
        }
    }
}
