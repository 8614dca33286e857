/*
 * Builds the transport and the launch by hand from bare objects, leaves out one part, and checks
 * that the timeline stops at the step needing it. Hidden makes the parts that a step would show,
 * so any that turn active were shown by the timeline.
 */
using App.Scenes.Story.Rocket;
using App.Tests.Gestures;
using Platform.Core;
using Platform.Rendering;

namespace App.Tests.Scenes.Story;

/// <summary>Templates lacking a part: the timeline that needs it stops at that step with one log line; steps taken stay.</summary>
public sealed class RocketMissingPartTests
{
    [Fact]
    public void A_transport_without_its_road_scale_shows_the_road_and_stops_at_step_2()
    {
        using var rig = new GestureRig();
        SceneObject map = Hidden(rig, "Map"), road = Hidden(rig, "Road"), truck = Hidden(rig, "Truck");
        // Tower and rocket are unset as well, but only later steps use them, so the stop at step 2
        // keeps them out of the log.
        var transport = rig.Add("Scene").AddComponent(new SVM_ScienceRocketA { chinaMap = map, road = road, truck = truck });
        rig.App.Frames(1);

        rig.App.Seconds(20);

        Assert.Equal(2, transport.Step);
        Assert.True(map.ActiveSelf);
        // The road stays hidden although it is present: the missing scale stops step 2 before it
        // shows anything.
        Assert.False(road.ActiveSelf);
        Assert.False(truck.ActiveSelf);
        Assert.Single(rig.World.Log.Lines, line => line.Contains("'roadScale'", StringComparison.Ordinal));
    }

    [Fact]
    public void A_launch_without_its_core_stage_drops_the_boosters_and_stops_at_step_4_leaving_the_satellite_hidden()
    {
        using var rig = new GestureRig();
        SceneObject rocket = rig.Add("Rocket");
        MeshRenderer Stage(string name) => rig.Add(name).AddComponent<MeshRenderer>();
        // RocketPart1 alone is left out. It is dropped at step 4, after RocketPart3 at step 3.
        var launch = rocket.AddComponent(new SVM_ScienceRocketB
        {
            RocketLaunchEffect1 = Hidden(rig, "Flame"),
            RocketLaunchEffect2 = Hidden(rig, "Smoke"),
            rocketLaunchAnimation = rig.Add("Flight").AddComponent(new Platform.Animation.Animator { Controller = new Platform.Animation.AnimatorController("f").WithBool("pose") }),
            rocketSatelliteAnimation = rig.Add("Orbit").AddComponent(new Platform.Animation.Animator { Controller = new Platform.Animation.AnimatorController("s").WithBool("pose") }),
            Satellite = Hidden(rig, "Satellite"),
            RocketPart2 = Stage("Part2"),
            RocketPart3 = Stage("Part3"),
            RocketPart4 = Stage("Part4"),
            RocketPart5 = Stage("Part5"),
        });
        rig.App.Frames(1);
        // Started directly, with no transport; 15 s is more than the 11.5 s a complete launch
        // takes.
        launch.RocketClick();

        rig.App.Seconds(15);

        Assert.Equal(4, launch.Step);
        Assert.False(launch.RocketPart3!.Enabled);
        // These stages would go at steps 5 and 6, so they must still be drawn.
        Assert.True(launch.RocketPart4!.Enabled && launch.RocketPart2!.Enabled);
        Assert.False(launch.Satellite!.ActiveSelf);
        // The rocket is destroyed only at the last step, together with showing the satellite, so
        // both checks prove that step was not reached.
        Assert.False(launch.rocketLaunchAnimation!.IsDestroyed);
        Assert.Single(rig.World.Log.Lines, line => line.Contains("'RocketPart1'", StringComparison.Ordinal));
    }

    private static SceneObject Hidden(GestureRig rig, string name)
    {
        SceneObject part = rig.Add(name);
        part.SetActive(false);
        return part;
    }
}
