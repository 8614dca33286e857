using System.Numerics;
using App.Play;
using App.Play.Camera;
using Platform.Core;

namespace App.Earth.Views;

/// <summary>
/// Gives a view's model the scale <see cref="LostScale"/> while the play camera shows it (virtual view, globe
/// lost) and its own size while the AR camera does. Follows the camera hand-over from its first frame on.
/// </summary>
public sealed class ViewModelofStandardScale : Component
{
    /// <summary>Uniform scale of the model while the play camera has the view.</summary>
    public float LostScale = 1f;

    private Vector3 ownScale = Vector3.One;
    private PlayCameraEvents? subscribed;

    protected override void OnFirstFrame()
    {
        ownScale = Transform.LocalScale;
        subscribed = PlayCameraEvents.Of(World);
        subscribed.ChangeCameraState += ChangeCameraState;
        ChangeCameraState(MainPlayActivity.Of(World).GetCameraState());
    }

    protected override void OnTearDown()
    {
        if (subscribed != null)
        {
            subscribed.ChangeCameraState -= ChangeCameraState;
            subscribed = null;
        }
    }

    /// <summary>True (the play camera took over): <see cref="LostScale"/>; false: the model's own scale.</summary>
    public void ChangeCameraState(bool lost) => Transform.LocalScale = lost ? ownScale * LostScale : ownScale;
}
