using App.Earth.Icons;
using App.Lang;
using App.Play;
using Platform.Physics;

namespace App.Tests.Icons;

/// <summary>
/// Buildings on the globe as a user meets them: labels in the current language that follow a switch, presses
/// that a UI button takes, and the reticle's half-second dwell. The checks are the scripts of
/// Scenarios/Icons; the steps the script language has no verb for are done here between them.
/// </summary>
public sealed class BuildingsScenarioTests
{
    private const float ParisLatitude = 48.8584f;
    private const float ParisLongitude = 2.2945f;

    [Fact]
    public void Every_icon_is_labelled_in_Chinese_and_relabelled_in_English()
    {
        using var rig = new IconRig();
        rig.Scenario("choose_buildings.script");
        rig.Scenario("buildings_labels_zh_cn.script");

        rig.Language(LanguageType.EN);
        rig.Scenario("buildings_labels_en.script");
    }

    [Fact]
    public void A_press_on_an_icon_opens_its_item_unless_a_UI_button_lies_over_it()
    {
        using var rig = new IconRig();
        rig.Scenario("choose_buildings.script");
        rig.Face(ParisLatitude, ParisLongitude);
        rig.Cover("eiffel_tower");
        rig.Scenario("covered_press.script");
        Assert.Equal(PlayActivityUIState.ARModel, rig.Screen.Play.playActivityUIState);

        rig.World.Destroy(rig.World.Find("CoverCanvas")!);
        rig.Frames(1);
        rig.Scenario("open_by_press.script");
        Assert.Equal(PlayActivityUIState.ARModelSingle, rig.Screen.Play.playActivityUIState);
    }

    [Fact]
    public void The_reticle_fires_an_icon_once_after_half_a_second_and_leaving_early_starts_the_count_again()
    {
        using var rig = new IconRig();
        rig.Scenario("choose_buildings.script");
        ReticleIcon reticle = rig.Reticle;
        int openings = 0;
        rig.Screen.Play.UIStateEvent += state => openings += state == PlayActivityUIState.ARModelSingle ? 1 : 0;
        Collider collider = rig.Spot("eiffel_tower").GetComponent<Collider>()!;

        rig.Aim("eiffel_tower");
        rig.Scenario("reticle_rest_short.script");
        Assert.Same(rig.Spot("eiffel_tower"), reticle.FocusObject);
        rig.AimBeside("eiffel_tower");
        Assert.NotSame(rig.Spot("eiffel_tower"), reticle.FocusObject);

        rig.Aim("eiffel_tower");
        rig.Scenario("reticle_rest_again.script");
        Assert.Equal(1, openings);
        Assert.False(collider.Enabled);

        rig.Frames(60);
        Assert.Equal(1, openings);
    }

    [Fact]
    public void After_firing_or_a_tap_the_reticle_waits_until_the_view_turns_a_few_degrees()
    {
        using var rig = new IconRig();
        rig.Scenario("choose_buildings.script");
        rig.Aim("eiffel_tower");
        rig.Scenario("reticle_fire_then_close.script");
        Assert.False(rig.Reticle.Armed);

        // Two degrees is a shaking hand, not a turn; five re-arm it, and a rest back on the icon opens it.
        TurnAwayAndBack(rig, 2f);
        Assert.False(rig.Reticle.Armed);
        TurnAwayAndBack(rig, 5f);
        Assert.True(rig.Reticle.Armed);
        rig.Scenario("reticle_rest_again.script");
        rig.Scenario("close_view.script");

        TurnAwayAndBack(rig, 5f);
        Assert.True(rig.Reticle.Armed);
        rig.Scenario("reticle_tap_then_close.script");
        Assert.False(rig.Reticle.Armed);
    }

    private static void TurnAwayAndBack(IconRig rig, float degrees)
    {
        rig.OrbitCamera.axialY -= degrees;
        rig.Frames(2);
        rig.Aim("eiffel_tower");
    }
}
