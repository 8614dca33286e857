/*
 * Plays scripted drags, pinches and key presses, and hand-fed pairs of finger positions, into a
 * GestureRig to check how ElementObjManager turns a model and RotateXAxisAndScale tilts and scales
 * it. Each test builds its own rig, adds the component under test and runs one frame before any
 * input; the last test shows that this frame alone already sets rotation and scale. Expected
 * values are worked out from pixels moved or frames pressed.
 */
using System.Numerics;
using App.Earth.Gestures;
using App.Play.Camera;
using Platform.Core;

namespace App.Tests.Gestures;

public sealed class ModelGestureTests
{
    [Fact]
    public void A_horizontal_drag_turns_the_model_about_its_own_vertical_axis_against_the_finger_and_a_pinch_does_not()
    {
        using var rig = new GestureRig();
        SceneObject model = rig.Add("Model");
        // Leaning, so a turn about the world's vertical would differ from one about the model's own.
        model.Transform.LocalRotation = EulerAngles.ToQuaternion(30f, 0f, 0f);
        model.AddComponent(new ElementObjManager { xSpeed = 1.5f });
        rig.App.Frames(1);

        rig.Run("drag 400 300 600 300 0.5");

        // 200 pixels are 20 units of "Mouse X" (0.1 a pixel): 30 degrees at 1.5 a unit, against the finger.
        Quaternion expected = EulerAngles.ToQuaternion(30f, 0f, 0f) * EulerAngles.ToQuaternion(0f, -30f, 0f);
        // A quaternion and its negative are the same rotation, so the sign of the dot product is
        // dropped; 0.9999 leaves room for about 1.6 degrees of error.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, model.Transform.LocalRotation)) > 0.9999f, $"rotation {model.Transform.LocalEulerAngles}");
        Quaternion before = model.Transform.LocalRotation;
        rig.Run("pinch out 200");
        Assert.Equal(before, model.Transform.LocalRotation);
    }

    [Fact]
    public void Without_a_pointer_the_arrow_keys_turn_and_tilt_the_model()
    {
        using var rig = new GestureRig();
        SceneObject turned = rig.Add("Turned");
        turned.AddComponent(new ElementObjManager());
        SceneObject tilted = rig.Add("Tilted");
        var tilt = tilted.AddComponent(new RotateXAxisAndScale());
        rig.App.Frames(1);

        rig.Run("key Left\nkey Left\nkey Down");

        // A press lasts a frame: 90 degrees a second turns 1.5 a press, 60 tilts 1.
        Assert.Equal(3f, turned.Transform.LocalEulerAngles.Y, 2);
        Assert.Equal(-1f, tilt.y, 3);
    }

    /// <summary>
    /// 350 pixels up would tilt 35 degrees but stop at 20, two swipes of 600 down would reach -120
    /// but stop at -80, and 20 pixels up give 2, inside the limits.
    /// </summary>
    [Theory]
    [InlineData(400, 50, 1, 20f)]
    [InlineData(100, 700, 2, -80f)]
    [InlineData(300, 280, 1, 2f)]
    public void A_vertical_swipe_tilts_the_model_within_its_limits(int fromY, int toY, int swipes, float tilt)
    {
        using var rig = new GestureRig();
        SceneObject model = rig.Add("Model");
        var control = model.AddComponent(new RotateXAxisAndScale());
        rig.App.Frames(1);

        // Up the screen tilts up: a pixel is 0.1 of "Mouse Y", a degree at 50 x 0.02.
        for (int i = 0; i < swipes; i++)
        {
            rig.Run($"drag 400 {fromY} 400 {toY} 0.5");
        }

        Assert.Equal(tilt, control.y, 3);
        Assert.Equal(tilt, OrbitMath.Signed(model.Transform.LocalEulerAngles.X), 2);
    }

    [Fact]
    public void A_pinch_scales_from_its_second_frame_passes_a_limit_once_and_fingers_moving_together_end_it()
    {
        using var rig = new GestureRig();
        SceneObject model = rig.Add("Model");
        var control = model.AddComponent(new RotateXAxisAndScale { defultScale = 1f, maxScale = 1.25f, minScale = 0.8f });
        rig.App.Frames(1);
        var fingers = rig.Fingers();

        fingers.Frame(new Vector2(500f, 300f), new Vector2(700f, 300f));
        // The fingers go from 200 to 220 pixels apart, which is enough to set isScale but must not
        // change the scale yet.
        fingers.Frame(new Vector2(490f, 300f), new Vector2(710f, 300f));
        rig.App.Frames(2);
        Assert.True(control.isScale);
        Assert.Equal(1f, model.Transform.LocalScale.X);

        // Each frame apart by 10 pixels a finger: 20 pixels of difference, 0.1 of scale.
        for (int i = 2; i <= 6; i++)
        {
            fingers.Frame(new Vector2(500f - (10f * i), 300f), new Vector2(700f + (10f * i), 300f));
        }
        // From 1 the five frames step to 1.1, 1.2 and 1.3 and then stop: 1.2 is still under
        // maxScale, so the next step is taken whole instead of being cut to 1.25.
        rig.App.Frames(5);
        Assert.Equal(1.3f, model.Transform.LocalScale.X, 4);

        // Both fingers move right and down, yet their distance falls from 320 to about 300 pixels.
        // A pinch still running would shrink the model by about 0.1, so the unchanged scale shows
        // that it ended.
        fingers.Frame(new Vector2(470f, 320f), new Vector2(770f, 330f));
        rig.App.Frames(1);
        Assert.False(control.isScale);
        Assert.Equal(1.3f, model.Transform.LocalScale.X, 4);
    }

    [Fact]
    public void The_tilt_replaces_any_turn_of_the_model_and_the_first_frame_sets_its_scale()
    {
        using var rig = new GestureRig();
        SceneObject model = rig.Add("Model");
        model.Transform.LocalRotation = EulerAngles.ToQuaternion(0f, 45f, 10f);
        model.AddComponent(new RotateXAxisAndScale { defultScale = 0.7f });

        rig.App.Frames(1);

        Assert.Equal(Quaternion.Identity, model.Transform.LocalRotation);
        Assert.Equal(new Vector3(0.7f), model.Transform.LocalScale);
    }
}
