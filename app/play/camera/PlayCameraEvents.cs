using Platform.Core;

namespace App.Play.Camera;

/// <summary>
/// The camera hand-over event of one world. It outlives the play scene's camera, so listeners that
/// subscribed while a content view was open stay valid across scene switches.
/// </summary>
public sealed class PlayCameraEvents
{
    /// <summary>Raised with true when the play camera takes the camera over, false when it gives it back.</summary>
    public event Action<bool>? ChangeCameraState;

    /// <summary>The world's instance, created on first use.</summary>
    public static PlayCameraEvents Of(World world)
    {
        PlayCameraEvents? events = world.GetService<PlayCameraEvents>();
        if (events is null)
        {
            events = new PlayCameraEvents();
            world.SetService(events);
        }
        return events;
    }

    internal void Raise(bool takenOver) => ChangeCameraState?.Invoke(takenOver);
}
