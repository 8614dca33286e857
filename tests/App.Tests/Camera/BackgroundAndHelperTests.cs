/*
 * Checks the camera helpers of the play scene: switching between live image and backdrop, the
 * backdrop's size, the target camera made on demand, and the orbit helper. Each test builds its
 * own PlayRig and reaches the objects through the rig or its world. Input is sent as script text,
 * and frames are run where a camera must move or an object must disappear before the check.
 */
using System.Numerics;
using App.Play.Camera;
using App.Tests.Earth;
using Platform.Core;

namespace App.Tests.Camera;

public sealed class BackgroundAndHelperTests
{
    [Fact]
    public void The_live_image_shows_first_and_switching_twice_returns_to_it()
    {
        using var rig = new PlayRig();
        VirtualARCameraBackground background = rig.Rig.Background;
        SceneObject sky = background.BG!;
        Assert.True(background.ShowARBackground);
        Assert.False(sky.ActiveSelf);

        // The return value is the new state of ShowARBackground, and the backdrop is active when
        // it is false.
        Assert.False(background.SwitchCameraBackground());
        Assert.True(sky.ActiveSelf);
        Assert.True(background.SwitchCameraBackground());
        Assert.False(sky.ActiveSelf);

        background.SetBackground(false);
        Assert.False(sky.ActiveSelf);
        // The backdrop was already hidden before SetBackground(false), which must leave it so;
        // this call is the one that has to show it.
        background.InitVisibleCameraBackground();
        Assert.True(sky.ActiveSelf);
        background.VisibleCameraBackground(false);
        Assert.False(background.ShowARBackground);
    }

    [Fact]
    public void Without_a_backdrop_switching_flips_the_flag_only()
    {
        using var rig = new PlayRig();
        VirtualARCameraBackground background = rig.Rig.Background;
        background.BG = null;

        // The flag starts on, so two switches give false and then true; the null BG must not make
        // either call fail.
        Assert.False(background.SwitchCameraBackground());
        Assert.True(background.SwitchCameraBackground());
    }

    [Fact]
    public void The_backdrops_cover_the_whole_view_behind_the_farthest_orbit()
    {
        using var rig = new PlayRig();
        var cameraImage = rig.World.Find("ARCamera/CameraBackground/CameraImage")!;
        Vector3 scale = cameraImage.Transform.LocalScale;
        float depth = cameraImage.Transform.LocalPosition.Z;
        // Half the visible height at a given depth is depth times the tangent of half the field of
        // view, in radians. For example, 60 degrees at depth 5 gives 5 * 0.577 = 2.89, so the
        // image would have to be at least 5.77 high.
        float halfHeight = depth * MathF.Tan(rig.Rig.Camera.FieldOfView * 0.5f * MathF.PI / 180f);

        Assert.True(depth > 4.5f);
        Assert.True(scale.Y / 2f >= halfHeight, $"height {scale.Y} at depth {depth}");
        // Aspect is width over height, so it turns the half height into the half width that the
        // image has to cover.
        Assert.True(scale.X / 2f >= halfHeight * rig.Rig.Camera.Aspect, $"width {scale.X} at depth {depth}");
    }

    [Fact]
    public void The_target_camera_exists_once_and_is_made_again_after_it_is_destroyed()
    {
        using var rig = new PlayRig();
        World world = rig.World;
        Assert.Null(ObjTargetTrackCamera.Get(world));

        ObjTargetTrackCamera first = ObjTargetTrackCamera.Create(world)!;
        Assert.Same(first, ObjTargetTrackCamera.Create(world));
        rig.Frames(1);
        // Pitch 30, yaw 270, 1.5 units from (0, 0.4, 0).
        Assert.Equal(1.5f, Vector3.Distance(first.TransformCamera.Position, new Vector3(0f, 0.4f, 0f)), 3);
        Assert.Equal(30f, first.TransformCamera.LocalEulerAngles.X, 2);
        Assert.Equal(270f, first.TransformCamera.LocalEulerAngles.Y, 2);

        ObjTargetTrackCamera.TryDestroy(world);
        // The lookup is checked a frame after TryDestroy. Create must then build a new camera
        // instead of handing back the destroyed one.
        rig.Frames(1);
        Assert.Null(ObjTargetTrackCamera.Get(world));
        Assert.NotSame(first, ObjTargetTrackCamera.Create(world));
    }

    [Fact]
    public void The_scene_orbit_helper_drives_its_object_only_while_enabled()
    {
        using var rig = new PlayRig();
        World world = rig.World;
        ArCameraControl.TakeConsole(world);
        SceneObject holder = world.CreateObject("SceneCamera");
        holder.Transform.LocalEulerAngles = new Vector3(10f, 0f, 0f);
        var helper = holder.AddComponent<ArCameraControl>();

        // Repeated now that the helper exists, because the earlier call ran before it was added;
        // the script's input follows only after this.
        ArCameraControl.TakeConsole(world);
        rig.Script("drag 640 0 640 720 0.3\npinch out 200");
        Assert.True(helper.enable);
        // 720 pixels down are 72 axis units of pitch; the pinch spreads root(200) * 0.015 nearer per step at most.
        Assert.Equal(80f, helper.tc.cX);
        Assert.InRange(helper.tc.cDistance, 1f, 2f);
        Vector3 placed = holder.Transform.Position;

        ArCameraControl.GivebackConsole(world);
        // Moved by hand after the console is given back: a helper that was still driving would
        // overwrite this position during the next two frames.
        holder.Transform.Position = Vector3.Zero;
        rig.Frames(2);
        Assert.Equal(Vector3.Zero, holder.Transform.Position);
        // Shows that the helper had really moved the object earlier; without this, staying at zero
        // would prove nothing.
        Assert.NotEqual(Vector3.Zero, placed);
    }
}
