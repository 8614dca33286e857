using Platform.Core;
using Platform.Input;
using Platform.Physics;

namespace Platform.Ui;

/// <summary>
/// Hands every finger that goes down or lifts to the colliders' press router, after the UI has seen
/// the frame, so press handlers asking whether the pointer is over UI get this frame's layout.
/// </summary>
internal sealed class ColliderPressFeed(World world, InputSystem input)
{
    public void OnInputSampled()
    {
        PressRouter router = PressRouter.Of(world);
        for (int i = 0; i < input.TouchCount; i++)
        {
            Touch touch = input.GetTouch(i);
            switch (touch.Phase)
            {
                case TouchPhase.Began:
                    router.Press(touch.FingerId, touch.Position);
                    break;
                case TouchPhase.Ended:
                case TouchPhase.Cancelled:
                    router.Release(touch.FingerId);
                    break;
            }
        }
    }
}
