using System.Numerics;
using App.Play.Camera;
using Platform.Core;
using Platform.Input;

namespace App.Earth.Gestures;

/// <summary>
/// Spins a model about its own vertical axis with one-finger horizontal swipes (the "Mouse X" axis times
/// <see cref="xSpeed"/> degrees, against the finger); two fingers do nothing. In the window the Left and
/// Right arrow keys turn it too, so the view works without a pointer.
/// </summary>
#pragma warning disable IDE1006 // field names are the system's own
public sealed class ElementObjManager : Component, IPerFrame
{
    /// <summary>Degrees a held arrow key turns the model per second.</summary>
    public const float KeyTurnSpeed = 90f;

    /// <summary>The model, taken on the first frame.</summary>
    public Transform? myTransform;

    /// <summary>Degrees per unit of "Mouse X".</summary>
    public float xSpeed = 1f;

    private InputSystem? input;

    protected override void OnFirstFrame()
    {
        myTransform = Transform;
        input = InputSystem.Of(World);
    }

    // The swipe is the model's: the play camera does not orbit with it.
    protected override void OnEnabled() => CameraDragClaims.Of(World).Take();

    protected override void OnDisabled() => CameraDragClaims.Of(World).Release();

    void IPerFrame.OnFrame()
    {
        if (input is null || myTransform is null)
        {
            return;
        }
        float turn = 0f;
        if (GestureInput.Swiping(input))
        {
            turn = -(input.GetAxis("Mouse X") * xSpeed);
        }
        float keys = (input.GetKey(KeyCode.Left) ? 1f : 0f) - (input.GetKey(KeyCode.Right) ? 1f : 0f);
        turn += keys * KeyTurnSpeed * World.Time.DeltaTime;
        if (turn != 0f)
        {
            myTransform.Rotate(new Vector3(0f, turn, 0f));
        }
    }
}
#pragma warning restore IDE1006
