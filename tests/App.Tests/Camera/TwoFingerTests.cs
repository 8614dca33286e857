using System.Numerics;
using App.Tests.Earth;
using Platform.Input;

namespace App.Tests.Camera;

/// <summary>Two real fingers on the orbit view: only fingers moving against each other zoom, and each step counts from where the fingers last were.</summary>
public sealed class TwoFingerTests
{
    [Fact]
    public void Fingers_moving_the_same_way_do_not_zoom_and_the_next_pinch_counts_from_where_they_went()
    {
        using var rig = new PlayRig();
        rig.EnterVirtualView();
        var fingers = new ScriptedFingers();
        InputSystem.Of(rig.World)!.TouchSource = fingers;

        fingers.Frame(new Vector2(400f, 300f), new Vector2(800f, 300f));
        fingers.Frame(new Vector2(430f, 310f), new Vector2(830f, 310f));
        fingers.Frame(new Vector2(460f, 320f), new Vector2(860f, 320f));
        rig.Frames(3);
        Assert.Equal(2f, rig.Camera.distance);
        Assert.Equal(new Vector2(460f, 320f), rig.Camera.oldPosition1);
        Assert.Equal(new Vector2(860f, 320f), rig.Camera.oldPosition2);

        // Apart by 20 pixels each: a step of 40 from the last positions, 0.16 units closer.
        fingers.Frame(new Vector2(440f, 320f), new Vector2(880f, 320f));
        rig.Frames(1);
        Assert.Equal(1.84f, rig.Camera.distance, 4);
        Assert.Equal(1.84f, rig.Rig.CameraObject.Transform.Position.Length(), 3);
    }
}
