/*
 * Drives the earth model on a headless rig and checks what it creates, shows and destroys. Each
 * test builds its own PlayRig, so no category, view or skin carries over between tests. Input goes
 * in through the model's own methods or through a change of play state. Frames are stepped where
 * the work is deferred, as the creation of a category model is. Results are read from the scene
 * objects, from the world's log or from the "earth." probes.
 */
using App.Earth;
using App.Flow;
using App.Play;
using Platform.Core;
using Platform.Rendering;

namespace App.Tests.Earth;

public sealed class EarthModelTests
{
    /// <summary>
    /// The category probe answers at once, while the object follows two frames later, so the frame
    /// counts here are part of what is checked.
    /// </summary>
    [Fact]
    public void A_category_model_is_created_once_two_frames_after_its_first_choice_and_shown_again_later()
    {
        using var rig = new PlayRig();
        VELMO_EarthModel earth = rig.Earth;
        Transform collector = earth.Collector!.Transform;
        Assert.Equal("", rig.Probe("earth.category"));

        earth.SetARModelType("Buildings");
        Assert.Equal("Buildings", rig.Probe("earth.category"));
        rig.Frames(1);
        // One frame after the choice there is still no child; the second frame makes it.
        Assert.Equal(0, collector.ChildCount);
        rig.Frames(1);
        SceneObject buildings = Assert.Single(earth.EarthModelType).Value;
        Assert.Equal("VELMO_EarthModel_Buildings(Clone)", buildings.Name);
        Assert.True(buildings.ActiveSelf);

        // Hiding keeps both the object and the category: the probe still reads Buildings, and the
        // next choice shows the same instance again.
        earth.SetARModelType("Unselected");
        Assert.False(buildings.ActiveSelf);
        Assert.Equal("Buildings", rig.Probe("earth.category"));
        earth.SetARModelType("Buildings");
        earth.SetARModelType("Buildings");
        // Four frames are twice the creation delay, so a second model from the repeated choice
        // would have appeared by now and made the child count 2.
        rig.Frames(4);

        Assert.Equal(1, collector.ChildCount);
        Assert.Same(buildings, earth.EarthModelType["Buildings"]);
        Assert.True(buildings.ActiveSelf);
    }

    /// <summary>
    /// VR is replaced by Universe before any frame runs, so its model is made only after it has
    /// stopped being the choice and must arrive hidden.
    /// </summary>
    [Fact]
    public void Switching_categories_hides_the_previous_model_at_once_and_a_model_made_late_stays_hidden()
    {
        using var rig = new PlayRig();
        VELMO_EarthModel earth = rig.Earth;
        earth.SetARModelType("Weather");
        rig.Frames(2);
        SceneObject weather = earth.EarthModelType["Weather"];

        earth.SetARModelType("VR");
        Assert.False(weather.ActiveSelf);
        earth.SetARModelType("Universe");
        rig.Frames(2);

        Assert.False(earth.EarthModelType["VR"].ActiveSelf);
        Assert.True(earth.EarthModelType["Universe"].ActiveSelf);
    }

    [Fact]
    public void A_category_without_a_template_creates_nothing_and_says_so()
    {
        using var rig = new PlayRig();
        rig.Earth.SetARModelType("Dinosaurs");
        // Three frames are one more than a creation takes, so an empty collection means that
        // nothing was made, not that it is still pending.
        rig.Frames(3);

        Assert.Empty(rig.Earth.EarthModelType);
        Assert.True(rig.World.Log.Contains("category model template 'VELMO_EarthModel_Dinosaurs' does not exist"));
    }

    [Fact]
    public void Every_known_category_has_a_model_template()
    {
        using var rig = new PlayRig();
        foreach (string category in ContentCategories.All)
        {
            // The template name is this prefix plus the category, so a new category needs a
            // template registered under exactly that name.
            Assert.True(rig.World.Templates.Exists("VELMO_EarthModel_" + category), category);
        }
    }

    [Fact]
    public void The_collector_shows_only_with_the_earth_model()
    {
        using var rig = new PlayRig();
        SceneObject collector = rig.Earth.Collector!;
        Assert.False(collector.ActiveSelf);
        (PlayActivityUIState State, bool Shown)[] steps =
        [
            (PlayActivityUIState.Scanning, false),
            (PlayActivityUIState.ARModel, true),
            (PlayActivityUIState.ARModelSingle, false),
            (PlayActivityUIState.Photo, false),
            (PlayActivityUIState.ARModel, true),
            (PlayActivityUIState.SelectModel, false),
        ];
        // The steps run in order on one rig, so the second ARModel checks that the collector comes
        // back after being hidden by the single item and the photo.
        foreach ((PlayActivityUIState state, bool shown) in steps)
        {
            rig.State(state);
            Assert.True(shown == collector.ActiveSelf, $"{state}");
        }
    }

    [Fact]
    public void A_single_item_opens_one_view_that_survives_the_photo_and_closes_on_the_way_back_and_an_unknown_one_opens_none()
    {
        using var rig = new PlayRig();
        VELMO_EarthModel earth = rig.Earth;
        earth.SetARModelType("Buildings");
        rig.EnterVirtualView();
        Assert.Equal("none", rig.Probe("earth.view"));

        earth.ClickEnumName("Model_7");
        Assert.Null(earth.ViewModel);
        Assert.True(rig.World.Log.Contains("'Prefab_Buildings/ViewModel/Model_7' does not exist"));
        // The failed click is followed by a return to the earth view, so the next click starts
        // from the same state as the first.
        rig.State(PlayActivityUIState.ARModel);

        earth.ClickEnumName("Model_eiffel_tower");
        Assert.Equal(PlayActivityUIState.ARModelSingle, rig.Play.playActivityUIState);
        SceneObject view = earth.ViewModel!;
        Assert.Equal("Model_eiffel_tower", view.Name);
        Assert.Same(earth.ViewModelParent!.Transform, view.Transform.Parent);
        Assert.Equal("Model_eiffel_tower", rig.Probe("earth.view"));

        // Entering the single state again, and going through the photo and back, must not rebuild
        // the view: the same instance stays and the parent still has one child.
        rig.State(PlayActivityUIState.ARModelSingle);
        rig.State(PlayActivityUIState.Photo);
        rig.State(PlayActivityUIState.ARModelSingle);
        Assert.Same(view, earth.ViewModel);
        Assert.Equal(1, earth.ViewModelParent.Transform.ChildCount);

        rig.State(PlayActivityUIState.ARModel);
        // A frame passes before the check, so a destruction that completes at the end of the frame
        // also counts.
        rig.Frames(1);
        Assert.True(view.IsDestroyed);
        Assert.Equal("none", rig.Probe("earth.view"));
    }

    [Fact]
    public void A_registered_view_template_is_used_and_named_after_the_item()
    {
        using var rig = new PlayRig();
        // The factory makes a bare object, so finding no child called "Model" shows that nothing
        // of that name was added to the registered view.
        rig.World.Templates.Register("Prefab_Humanity/ViewModel/Model_3", w => w.CreateObject("Model_3"));
        rig.Earth.SetARModelType("Humanity");
        rig.EnterVirtualView();

        rig.Earth.ClickEnumName("Model_3");

        Assert.Equal("Model_3", rig.Earth.ViewModel!.Name);
        Assert.Null(rig.Earth.ViewModel.Transform.Find("Model"));
        // Scanning leaves the view open, while SelectModel clears it at once, with no frame in
        // between.
        rig.State(PlayActivityUIState.Scanning);
        Assert.NotNull(rig.Earth.ViewModel);
        rig.State(PlayActivityUIState.SelectModel);
        Assert.Null(rig.Earth.ViewModel);
    }

    [Theory]
    [InlineData(true, "transparent")]
    [InlineData(false, "solid")]
    public void The_skin_switches_between_transparent_and_solid(bool transparent, string shown)
    {
        using var rig = new PlayRig();
        // The opposite skin is set first, so the tested call has to make a real switch and cannot
        // pass on the starting state.
        rig.Earth.SetEathSkin(!transparent);
        rig.Earth.SetEathSkin(transparent);

        Assert.Equal(shown, rig.Probe("earth.skin"));
        Assert.Equal(transparent, rig.Earth.EarthSkinTransparent!.ActiveSelf);
        Assert.Equal(!transparent, rig.Earth.EarthSkinSolid!.ActiveSelf);
    }

    [Theory]
    [InlineData("Retro", "Earth/Retro")]
    [InlineData("RVKTEartht", "Earth/RVKTEartht")]
    [InlineData(null, "Earth/SkinSolid")]
    public void The_solid_skin_wears_the_chosen_editions_earth(string? edition, string texture)
    {
        using var rig = new PlayRig();
        // With null no edition is stored, which covers the texture worn before the user has chosen
        // one.
        if (edition != null)
        {
            GlobalVariable.Of(rig.World).mIGlobeData.SetGlobeType(edition);
        }

        rig.Earth.SetEathSkin(false);

        Material material = rig.Earth.EarthSkinSolid!.GetComponent<MeshRenderer>()!.Material!;
        Assert.Equal(texture, material.MainTexture!.Name);
    }

    [Fact]
    public void Entering_the_play_screen_dresses_both_skins_before_the_globe_shows()
    {
        using var rig = new PlayRig();
        GlobalVariable.Of(rig.World).mIGlobeData.SetGlobeType("Retro");

        // SetEathSkin is not called here: the change of state alone must put the textures on both
        // skins.
        rig.State(PlayActivityUIState.SelectModel);

        Assert.Equal("Earth/Retro", rig.Earth.EarthSkinSolid!.GetComponent<MeshRenderer>()!.Material!.MainTexture?.Name);
        Assert.Equal(VELMO_EarthModel.TransparentTexture, rig.Earth.EarthSkinTransparent!.GetComponent<MeshRenderer>()!.Material!.MainTexture?.Name);
    }

    [Fact]
    public void Missing_skins_are_skipped()
    {
        using var rig = new PlayRig();
        // With both references null the two calls must not throw, and the probe reports "none"
        // instead of a skin.
        rig.Earth.EarthSkinTransparent = null;
        rig.Earth.EarthSkinSolid = null;

        rig.Earth.SetEathSkin(true);
        rig.Earth.SetEathSkin(false);

        Assert.Equal("none", rig.Probe("earth.skin"));
    }
}
