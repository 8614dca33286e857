/*
 * Checks the rocket launch in two linked timelines: the transport, which brings map, road, truck,
 * tower and rocket into place over 17 s, and the launch it then starts, which drops the stages and
 * ends 11.5 s later with the satellite. Open returns the rig with both components, and the tests
 * wait to moments just before or after a step and read the step number and the parts. Further
 * tests start a second launch over the first, close the view at many moments and measure
 * allocation.
 */
using System.Numerics;
using App.Motion;
using App.Scenes.Story.Rocket;
using App.Tests.Scenes.Nature;
using Platform.Core;
using Platform.Rendering;

namespace App.Tests.Scenes.Story;

/// <summary>The rocket launch on the Universe globe, on the repository's content: the transport, the launch and the view closing.</summary>
public sealed class RocketLaunchTests
{
    /// <summary>
    /// A tuple can't be the subject of a using declaration, so the caller has to bind the returned
    /// rig to one itself. The launch is reached through the transport's reference, which ties the
    /// tests to the pair that really hands over.
    /// </summary>
    private static (NatureRig Rig, SVM_ScienceRocketA Transport, SVM_ScienceRocketB Launch) Open()
    {
        var rig = new NatureRig();
        rig.Open("Universe", "rocket_launch");
        rig.Frames(1);
        var transport = rig.World.FindComponent<SVM_ScienceRocketA>()!;
        return (rig, transport, transport.chineseModelsRocketContent!);
    }

    [Fact]
    public void The_transport_takes_its_steps_at_1_6_7_12_13_15_and_17_seconds_and_hands_over_to_the_launch()
    {
        var (rig, a, b) = Open();
        using NatureRig _ = rig;
        Assert.Equal("SVM_ScienceRocketA 0", rig.Probe("scene.step"));
        Assert.False(a.chinaMap!.ActiveSelf || a.road!.ActiveSelf || a.truck!.ActiveSelf || a.launchTower!.ActiveSelf || a.rocket!.ActiveSelf);
        // Kept from before any step, as the lower limit for the growing road at step 2.
        float roadStart = a.roadScale!.LocalScale.X;

        // Just before and just after each step's time (the view opened a frame ago).
        (double At, int Step)[] steps = [(1, 1), (6, 2), (7, 3), (12, 4), (13, 5), (15, 6)];
        double now = 0;
        foreach (var (at, step) in steps)
        {
            // Goes to 0.1 s before the step, then 0.2 s on to just after it. For step 2, from 1.1
            // s, it waits 4.8 s to reach 5.9 s and then 6.1 s.
            rig.Seconds(at - 0.1 - now);
            Assert.Equal(step - 1, a.Step);
            rig.Seconds(0.2);
            Assert.Equal(step, a.Step);
            now = at + 0.1;
            switch (step)
            {
                case 1:
                    Assert.True(a.chinaMap.ActiveSelf);
                    break;
                case 2:
                    Assert.True(a.road.ActiveSelf);
                    // The upper limit below 1 shows that the road is still growing just after it
                    // appears; by step 3, a second later, it must have exactly full size.
                    Assert.InRange(a.roadScale.LocalScale.X, roadStart, 0.99f);
                    break;
                case 3:
                    Assert.Equal(Vector3.One, a.roadScale.LocalScale);
                    Assert.True(a.truck.ActiveSelf && a.launchTower.ActiveSelf);
                    break;
                case 4:
                    Assert.Equal(SVM_ScienceRocketA.TruckAtTower, a.truck.Transform.LocalPosition);
                    Assert.True(a.rocket.ActiveSelf);
                    // The rocket appears away from its resting place and must stand at zero by
                    // step 6, so a rocket placed there at once would fail here.
                    Assert.NotEqual(Vector3.Zero, a.rocket.Transform.LocalPosition);
                    break;
                case 5:
                    Assert.Equal("launch", a.animatorLaunchTower!.CurrentStateName);
                    break;
                case 6:
                    Assert.Equal(Vector3.Zero, a.rocket.Transform.LocalPosition);
                    Assert.True(a.animatorLaunchTower!.NormalizedTime >= 1f, "the tower's arms are open");
                    break;
            }
        }

        // The truck's end position has to be read now, because the next step destroys the truck.
        // The launch reads -1 as long as it has not been started.
        rig.Seconds(16.9 - now);
        Assert.Equal(SVM_ScienceRocketA.TruckGone, a.truck.Transform.LocalPosition);
        Assert.Equal(-1, b.Step);
        rig.Seconds(0.2);
        Assert.Equal(7, a.Step);
        Assert.True(a.truck.IsDestroyed);
        // Both components still exist at this point, and the probe now names the launch instead of
        // the transport.
        Assert.Equal("SVM_ScienceRocketB 0", rig.Probe("scene.step"));
    }

    [Fact]
    public void The_launch_drops_the_stages_in_turn_and_ends_11_5_seconds_later_with_only_the_satellite_left()
    {
        var (rig, _, b) = Open();
        using NatureRig _ = rig;
        rig.Seconds(17.1);
        Assert.True(b.RocketLaunchEffect1!.ActiveSelf);
        Assert.False(b.RocketLaunchEffect2!.ActiveSelf);
        // Looked up while the rocket still exists, since the last step destroys it.
        Transform flight = b.rocketLaunchAnimation!.Transform.FindDeep(RocketNodes.Flight)!;

        // Launch time t (s) after 17 s: the step and the stages still drawn (1 to 5).
        (double T, int Step, int[] Drawn)[] moments =
        [
            (0.6, 1, [1, 2, 3, 4, 5]),
            (1.6, 2, [1, 2, 3, 4, 5]),
            (2.6, 3, [1, 2, 4, 5]),
            (3.6, 4, [2, 4, 5]),
            (4.6, 5, [2]),
            (5.6, 6, []),
            (11.4, 6, []),
        ];
        // The launch starts at 17 s and the rig stands at 17.1 s, so launch time begins at 0.1.
        // The rows must stay in ascending order.
        double now = 0.1;
        foreach (var (t, step, drawn) in moments)
        {
            rig.Seconds(t - now);
            now = t;
            Assert.Equal("SVM_ScienceRocketB " + step, rig.Probe("scene.step"));
            MeshRenderer?[] parts = [b.RocketPart1, b.RocketPart2, b.RocketPart3, b.RocketPart4, b.RocketPart5];
            // Drawn means that the stage's renderer is enabled; a dropped stage keeps its object
            // until the end. Stage numbers start at 1 and the array at 0. Stage 3 goes first, then
            // 1, then 4 and 5 together, and 2 last.
            Assert.Equal(drawn, Enumerable.Range(1, 5).Where(n => parts[n - 1]!.Enabled).ToArray());
        }
        Assert.True(b.RocketLaunchEffect2.ActiveSelf);
        Assert.Equal("pose", b.rocketLaunchAnimation.CurrentStateName);
        Assert.Equal("pose", b.rocketSatelliteAnimation!.CurrentStateName);
        Assert.True(flight.LocalPosition.Y > 2f, "the rocket has climbed");
        Assert.False(b.Satellite!.ActiveSelf);

        rig.Seconds(0.2);
        Assert.Equal("SVM_ScienceRocketB 7", rig.Probe("scene.step"));
        // Checked through the whole hierarchy, so the satellite must not hang under a hidden or
        // destroyed parent once the rocket is gone.
        Assert.True(b.Satellite.ActiveInHierarchy);
        Assert.True(b.rocketLaunchAnimation.Owner.IsDestroyed);
        Assert.Null(rig.World.FindIncludingInactive(RocketNodes.Truck));
        Assert.DoesNotContain(rig.World.FindComponents<MeshRenderer>(includeInactive: true), r => r.Owner.Name.StartsWith(RocketNodes.PartPrefix, StringComparison.Ordinal));
        Assert.Null(rig.World.FindIncludingInactive(RocketNodes.Flame));
        Assert.Null(rig.World.FindIncludingInactive(RocketNodes.Smoke));

        // The panels open within 1.5 s of the satellite's showing and it keeps turning.
        Transform craft = b.Satellite.Transform.FindDeep(RocketNodes.SatelliteCraft)!;
        Quaternion before = craft.LocalRotation;
        rig.Seconds(1.6);
        Assert.True(b.rocketSatelliteAnimation.NormalizedTime >= 1f);
        Assert.NotEqual(before, craft.LocalRotation);
    }

    [Fact]
    public void A_second_RocketClick_runs_beside_the_first_and_both_end_without_an_error()
    {
        var (rig, _, b) = Open();
        using NatureRig _ = rig;
        rig.Seconds(18.1);
        // The first run is 1.1 s in when the second starts, and nothing cancels it.
        b.RocketClick();
        Assert.Equal(0, b.Step);
        rig.Seconds(2);
        // At 20.1 s the first run is 3.1 s in, past step 3, and the second 2 s in, at step 2. The
        // probe gives the number of the run started last.
        Assert.Equal("SVM_ScienceRocketB 2", rig.Probe("scene.step"));

        // The first run ends at 28.5 s with the rocket gone; the second, a second behind, finds it launched.
        rig.Seconds(28.6 - 20.1);
        Assert.True(b.Satellite!.ActiveInHierarchy);
        // The first run has just shown the satellite, yet the step is still 6, because it follows
        // the second run, which ends at about 29.6 s.
        Assert.Equal(6, b.Step);
        rig.Seconds(1.2);
        Assert.Equal(7, b.Step);
        Assert.True(b.Satellite.ActiveInHierarchy);
        Assert.DoesNotContain(rig.World.Log.Lines, line => line.Contains("SVM_ScienceRocket", StringComparison.Ordinal) || line.Contains("[error]", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(6.5)]
    [InlineData(8)]
    [InlineData(12.5)]
    [InlineData(16)]
    [InlineData(17.2)]
    [InlineData(19)]
    [InlineData(24)]
    [InlineData(29)]
    public void Closing_the_view_at_any_moment_leaves_no_rocket_truck_effect_sound_or_tween_behind(double seconds)
    {
        var (rig, _, _) = Open();
        using NatureRig _ = rig;
        rig.Seconds(seconds);
        rig.Script("key Escape");
        rig.Frames(2);

        // The moments reach from the empty start, through the drive, the handover and the falling
        // stages, to 29 s, after the launch has ended.
        Assert.Equal("none", rig.Probe("scene.step"));
        Assert.Null(rig.World.FindComponent<SVM_ScienceRocketA>(includeInactive: true));
        Assert.Null(rig.World.FindComponent<SVM_ScienceRocketB>(includeInactive: true));
        foreach (string part in new[] { RocketNodes.Rocket, RocketNodes.Truck, RocketNodes.Flame, RocketNodes.Smoke, RocketNodes.Satellite, RocketNodes.LaunchTower })
        {
            Assert.Null(rig.World.FindIncludingInactive(part));
        }
        Assert.Empty(rig.World.FindComponents<TweenAction>(includeInactive: true));
        Assert.DoesNotContain(rig.World.FindComponents<Platform.Audio.AudioSource>(includeInactive: true), s => s.IsPlaying && s.Owner.Path.Contains("Body", StringComparison.Ordinal));
        // The two timelines together last 28.5 s, so 30 s more would bring out a step left waiting
        // even by the earliest close.
        rig.Seconds(30);
        Assert.Equal("none", rig.Probe("scene.step"));
    }

    [Fact]
    public void No_bytes_are_allocated_per_frame_while_the_truck_drives_or_the_rocket_climbs()
    {
        var (rig, _, _) = Open();
        using NatureRig _ = rig;
        // Three rounds of 30 frames take 1.5 s, from 7.2 to 8.7 s, while the truck is on its way
        // to the tower. The next wait subtracts that 8.7, so a change to the rounds must be
        // carried over to it.
        rig.Seconds(7.2);
        Assert.Equal(0, SteadyAllocation.Least(3, () => rig.Frames(30)));
        rig.Seconds(17.5 - 8.7);
        // Flame and smoke, the flight's animation and the tower's, the rumble playing.
        Assert.Equal("SVM_ScienceRocketB 1", rig.Probe("scene.step"));
        // Rounds of 15 frames keep this measurement to 0.75 s, so that it stays within one step; a
        // step change does work that is not part of the steady cost per frame.
        Assert.Equal(0, SteadyAllocation.Least(3, () => rig.Frames(15)));
        rig.Seconds(12);
        // The satellite turning in orbit, the launch ended.
        Assert.Equal(0, SteadyAllocation.Least(3, () => rig.Frames(60)));
    }
}
