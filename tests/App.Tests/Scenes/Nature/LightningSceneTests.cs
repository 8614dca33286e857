/*
 * Exercises the lightning scene inside the whole play screen: when strikes appear, when their
 * thunder sounds and when they go. The tests open the item through a NatureRig, move time on by
 * frames or seconds, and look the strikes up in the world with the Strikes helper. Waits are built
 * from the scene template's own constants, so most of them follow if those timings change. Opening
 * the item brings a strike of its own, which the counts must include or wait out.
 */
using System.Numerics;
using App.Scenes.Nature;
using Platform.Core;

namespace App.Tests.Scenes.Nature;

public sealed class LightningSceneTests
{
    [Fact]
    public void The_first_frame_and_every_tap_strike_once_more_and_each_strike_stays_until_its_own_removal()
    {
        using var rig = new NatureRig();
        rig.Open("Weather", "lightning");
        // Open stops at the frame that creates the view, so this is the scene's first frame and
        // brings the first strike.
        rig.Frames(1);
        var scene = rig.World.FindComponent<Asia_Lightning>()!;
        Assert.Equal("on", rig.Probe("scene.light"));
        List<SceneObject> first = Strikes(rig);
        Assert.Single(first);
        // A strike is a root object, not a child of the scene, so removing the view does not take
        // it along.
        Assert.Null(first[0].Transform.Parent);

        rig.Seconds(0.3);
        rig.Script("tap ThunderCloud");
        // A frame after each tap lets it make its own strike: one at the start plus two taps gives
        // three.
        rig.Frames(1);
        rig.Script("tap ThunderCloud");
        rig.Frames(1);
        List<SceneObject> three = Strikes(rig);
        Assert.Equal(3, three.Count);
        Assert.Contains(first[0], three);

        // The first goes after its flash; the two tapped ones stay until theirs.
        rig.Seconds(LightningSceneTemplate.StrikeSeconds - 0.3);
        // The first strike has now lived 0.3 s plus the rest of StrikeSeconds; the tapped ones are
        // about 0.3 s younger, so they remain.
        List<SceneObject> left = Strikes(rig);
        Assert.Equal(2, left.Count);
        Assert.DoesNotContain(first[0], left);
        // Covers the 0.3 s by which the tapped strikes lag, with a little to spare.
        rig.Seconds(0.4);
        Assert.Empty(Strikes(rig));
        Assert.NotNull(scene.Owner);
    }

    [Fact]
    public void A_strike_stands_at_its_template_place_under_the_cloud_thunders_a_second_later_and_outlives_a_closed_view_only_until_its_own_end()
    {
        using var rig = new NatureRig();
        rig.Open("Weather", "lightning");
        rig.Frames(1);
        var scene = rig.World.FindComponent<Asia_Lightning>()!;
        SceneObject strike = Strikes(rig).Single();
        SceneObject cloud = rig.World.Find("ThunderCloud")!;
        Vector3 top = strike.Transform.Position;
        // Just under the cloud's middle, in the world.
        Assert.True(Vector3.Distance(top, cloud.Transform.Position) < 0.1f, $"strike at {top}, cloud at {cloud.Transform.Position}");
        // Without a parent the strike inherits no scale, so its local scale has to equal the
        // scene's world scale.
        Assert.Equal(scene.Transform.LossyScale.X, strike.Transform.LocalScale.X, 4);

        // The thunder comes a second after the flash, late as sound is.
        Platform.Audio.AudioSource thunder = strike.GetComponent<Platform.Audio.AudioSource>()!;
        Assert.NotNull(thunder.Clip);
        // The two waits bracket the delay: silent 0.15 s before it, playing 0.15 s after it.
        rig.Seconds(LightningSceneTemplate.ThunderDelay - 0.15);
        Assert.False(thunder.IsPlaying);
        rig.Seconds(0.3);
        Assert.True(thunder.IsPlaying);

        rig.Script("key Escape\nframes 2\nexpect probe view.panel none");
        Assert.Single(Strikes(rig));
        // The strike was already ThunderDelay + 0.15 s old before the view closed, so this wait
        // takes it just past StrikeSeconds.
        rig.Seconds(LightningSceneTemplate.StrikeSeconds - LightningSceneTemplate.ThunderDelay);
        Assert.Empty(Strikes(rig));
    }

    [Fact]
    public void With_the_keyboard_alone_Tab_reaches_the_storm_and_Enter_or_Space_strike()
    {
        using var rig = new NatureRig();
        rig.Open("Weather", "lightning");
        // Waits out the opening strike, so that the counts below come from the keys alone.
        rig.Seconds(LightningSceneTemplate.StrikeSeconds + 0.2);
        Assert.Empty(Strikes(rig));
        // The limit of 12 Tabs makes an unreachable storm fail the assertion below instead of
        // looping forever.
        for (int i = 0; i < 12 && rig.Probe("ui.focus") != LightningSceneTemplate.StormName; i++)
        {
            rig.Script("key-tab\nframes 1");
        }
        Assert.Equal(LightningSceneTemplate.StormName, rig.Probe("ui.focus"));

        rig.Script("key Enter\nframes 1");
        Assert.Single(Strikes(rig));
        rig.Script("key Space\nframes 1");
        Assert.Equal(2, Strikes(rig).Count);
        Assert.Equal(LightningSceneTemplate.StormName, rig.Probe("ui.focus"));
    }

    [Fact]
    public void Between_taps_the_scene_allocates_nothing_per_frame()
    {
        using var rig = new NatureRig();
        rig.Open("Weather", "lightning");
        rig.Seconds(2);
        // Rain falling from the cloud, no strike.
        Assert.Equal(0, SteadyAllocation.Least(3, () => rig.Frames(60)));
    }

    /// <summary>
    /// A strike is known by the name of its animator's controller; an animator without a controller
    /// is passed over. Returning the owners lets tests compare the same object across calls.
    /// </summary>
    private static List<SceneObject> Strikes(NatureRig rig) =>
        rig.World.FindComponents<Platform.Animation.Animator>().Where(a => a.Controller?.Name == "LightningStrike").Select(a => a.Owner).ToList();
}
