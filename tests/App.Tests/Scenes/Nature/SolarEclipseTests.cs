/*
 * Covers the solar eclipse scene: the names of the two shadow parts in each language, the moment
 * the shadow shows, and the line-up of sun, moon and earth. The tests open the item through a
 * NatureRig, and most then advance to a time around the timeline's one change, at 10 seconds. The
 * names are set as the scene starts, so a test that wants a certain language gives it to the rig
 * before opening.
 */
using System.Numerics;
using App.Lang;
using App.Scenes.Nature;

namespace App.Tests.Scenes.Nature;

public sealed class SolarEclipseTests
{
    [Theory]
    [InlineData(LanguageType.ZH_CN, "半影", "本影")]
    [InlineData(LanguageType.ZH_TW_HK, "半影", "本影")]
    [InlineData(LanguageType.JP, "半影", "本影")]
    [InlineData(LanguageType.EN, "penumbra", "umbra")]
    public void The_shadow_is_named_in_the_language_current_when_the_scene_starts(LanguageType language, string penumbra, string umbra)
    {
        using var rig = new NatureRig(language);
        rig.Open("Universe", "solar_eclipse");
        var scene = rig.World.FindComponent<SolarEclipse>()!;

        Assert.Equal((penumbra, umbra), (scene.TextMesh1!.Text, scene.TextMesh2!.Text));
        // Looks the texts up again by object name through the script, apart from the scene's own
        // references.
        rig.Script("expect text TextMesh1 " + penumbra + "\nexpect text TextMesh2 " + umbra);
    }

    /// <summary>
    /// One named value and one cast from a bare number, neither of which SetTexts has words for.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.UNKNOW)]
    [InlineData((LanguageType)9)]
    public void Any_other_language_leaves_both_texts_as_they_are(LanguageType language)
    {
        using var rig = new NatureRig();
        rig.Open("Universe", "solar_eclipse");
        var scene = rig.World.FindComponent<SolarEclipse>()!;
        // Words that no language uses, so that any write by SetTexts would show.
        scene.TextMesh1!.Text = "one";
        scene.TextMesh2!.Text = "two";

        scene.SetTexts(language);

        Assert.Equal(("one", "two"), (scene.TextMesh1.Text, scene.TextMesh2.Text));
    }

    [Fact]
    public void The_shadow_shows_after_10_seconds_and_the_timeline_ends_with_the_light_left_on()
    {
        using var rig = new NatureRig();
        rig.Open("Universe", "solar_eclipse");
        rig.Frames(1);
        var scene = rig.World.FindComponent<SolarEclipse>()!;
        Assert.Equal("SolarEclipse 0", rig.Probe("scene.step"));

        // Together with the 0.3 s below, this brackets the change at 10 s: still hidden at 9.85 s,
        // shown at 10.15 s.
        rig.Seconds(9.85);
        // ActiveInHierarchy also takes the parents into account, so this is about what can really
        // be seen.
        Assert.False(scene.Effects!.ActiveInHierarchy);
        rig.Script("expect inactive TextMesh2");
        rig.Seconds(0.3);
        Assert.True(scene.Effects.ActiveInHierarchy);
        Assert.Equal("SolarEclipse 1", rig.Probe("scene.step"));
        // Twenty seconds on, the step is still 1, which makes it the last.
        rig.Seconds(20);
        Assert.True(scene.Effects.ActiveInHierarchy);
        Assert.Equal("SolarEclipse 1", rig.Probe("scene.step"));
        Assert.Equal("on", rig.Probe("scene.light"));
    }

    [Fact]
    public void The_moon_glides_into_line_between_sun_and_earth_before_the_shadow_shows()
    {
        using var rig = new NatureRig();
        rig.Open("Universe", "solar_eclipse");
        rig.Seconds(10.2);
        Vector3 sun = rig.World.Find("Sun")!.Transform.Position;
        Vector3 earth = rig.World.Find("Earth")!.Transform.Position;
        Vector3 moon = rig.World.Find("Moon")!.Transform.Position;
        // On the segment from the sun to the earth, between them.
        Vector3 along = earth - sun;
        // The moon's place along the line from sun to earth, as a fraction: 0 at the sun, 1 at the
        // earth. With the sun at 0, the earth at 10 and the moon at 5 on one axis, it is 50 / 100
        // = 0.5.
        float t = Vector3.Dot(moon - sun, along) / along.LengthSquared();
        Assert.InRange(t, 0.2f, 0.8f);
        // Sun + along * t is the point of the line nearest to the moon, so this distance is how
        // far the moon stands off the line.
        Assert.True(Vector3.Distance(sun + (along * t), moon) < 1e-4f);
    }

    /// <summary>
    /// Well before the shadow, just before it shows at 10 s, and after it.
    /// </summary>
    [Theory]
    [InlineData(0.5)]
    [InlineData(9.9)]
    [InlineData(15)]
    public void Closing_the_view_mid_timeline_leaves_no_scene(double at)
    {
        using var rig = new NatureRig();
        rig.Open("Universe", "solar_eclipse");
        rig.Seconds(at);

        rig.Script("key Escape\nframes 2\nexpect probe view.panel none\nexpect absent SolarEclipseScene\nexpect absent TextMesh1");

        Assert.Equal("none", rig.Probe("scene.step"));
        Assert.Null(rig.World.FindComponent<SolarEclipse>());
    }

    [Fact]
    public void Waiting_for_the_shadow_and_after_it_allocates_nothing_per_frame()
    {
        using var rig = new NatureRig();
        rig.Open("Universe", "solar_eclipse");
        rig.Seconds(2);
        Assert.Equal(0, SteadyAllocation.Least(3, () => rig.Frames(60)));
        // At least 2 + 9 = 11 s, so the second measurement runs with the shadow showing.
        rig.Seconds(9);
        Assert.Equal(0, SteadyAllocation.Least(3, () => rig.Frames(60)));
    }
}
