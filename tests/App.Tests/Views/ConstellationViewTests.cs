/*
 * Opens the constellation views of the sky fixture and checks the stars, lines, backdrop and panel
 * they build. Most tests open an item through a ViewRig and read it back by script probes or from
 * the ModelLoadingConstellation component; one builds a small object tree by hand and calls
 * CreateStars directly. Expected values rest on the rows of SkyFixture, such as its nine readable
 * stars and the centre of Orion, so the two must change together. The last test measures
 * allocation once the view has settled.
 */
using System.Numerics;
using App.Earth.Views;
using App.Earth.Views.Sky;
using App.Lang;
using App.Play;
using Platform.Core;
using Platform.Rendering;

namespace App.Tests.Views;

/// <summary>
/// Constellation views on the sky fixture: Orion's stars, lines and backdrop, the figure as seen from the
/// earth on the real camera, decorations under nested stars, bad sky rows, a language change, back, and
/// the allocation of steady frames with the sky open.
/// </summary>
public sealed class ConstellationViewTests
{
    [Fact]
    public void Orion_draws_Betelgeuse_Rigel_and_the_belt_with_their_lines_on_its_sky_and_tells_both_names_and_the_description()
    {
        using var rig = new ViewRig(LanguageType.EN);
        rig.Open("Constellation", "orion");
        rig.Scenario("orion_en.script");
    }

    [Fact]
    public void On_the_screen_north_is_up_and_east_is_left_and_the_backdrop_stands_behind_the_figure()
    {
        using var rig = new ViewRig(LanguageType.EN);
        rig.Open("Constellation", "orion");
        rig.Frames(3);
        var loader = rig.World.FindComponent<ModelLoadingConstellation>()!;
        Platform.Rendering.Camera camera = Platform.Rendering.Camera.Main(rig.World)!;
        // Stars are found by name, "Star_" and the table id, under the loader's stars parent. They
        // must exist by now, hence the three frames above; a missing star fails here with a null
        // reference. The position is projected by the main camera, so the test covers the camera's
        // orientation as well as the layout.
        Vector3 Screen(int hip) => camera.WorldToScreenPoint(loader.TransformStarsParent!.Find("Star_" + hip)!.Position);
        // Betelgeuse is east (larger right ascension) and north of Rigel; screen y grows upwards.
        Vector3 betelgeuse = Screen(SkyFixture.Betelgeuse), rigel = Screen(SkyFixture.Rigel);
        Assert.True(betelgeuse.X < rigel.X, $"Betelgeuse at {betelgeuse}, Rigel at {rigel}");
        Assert.True(betelgeuse.Y > rigel.Y, $"Betelgeuse at {betelgeuse}, Rigel at {rigel}");
        // Brighter is larger; the red giant is redder than blue-white Rigel.
        Assert.True(loader.TransformStarsParent!.Find("Star_" + SkyFixture.Rigel)!.LocalScale.X > loader.TransformStarsParent.Find("Star_" + SkyFixture.Mintaka)!.LocalScale.X);
        Color red = loader.TransformStarsParent.Find("Star_" + SkyFixture.Betelgeuse)!.GetChild(0).Owner.GetComponent<MeshRenderer>()!.Material!.Color;
        Color blue = loader.TransformStarsParent.Find("Star_" + SkyFixture.Rigel)!.GetChild(0).Owner.GetComponent<MeshRenderer>()!.Material!.Color;
        // Red minus blue compares the tint and not the brightness. The colour indices are 1.500
        // for Betelgeuse and -0.030 for Rigel, and a larger index is redder.
        Assert.True(red.R - red.B > blue.R - blue.B, $"Betelgeuse {red}, Rigel {blue}");

        Quaternion turn = loader.Skybox!.Transform.Find("Stars")!.LocalRotation;
        // 83.8 and 1.0 are the centre in the fixture's orion row. After the backdrop's turn that
        // direction must point along -Up; a dot product above 0.9999 allows a little under one
        // degree of error.
        Vector3 centre = Vector3.Transform(SkyDome.Direction(83.8, 1.0), turn);
        Assert.True(Vector3.Dot(centre, -ViewModelBody.Up) > 0.9999f, $"Orion's place on the backdrop points {centre}");
    }

    [Fact]
    public void Every_active_object_at_every_depth_under_the_stars_parent_gets_one_star_and_the_parent_none()
    {
        using var rig = new ViewRig(LanguageType.EN);
        // The tree is Group > A > B > C, with Off and its child UnderOff beside A. It is made by
        // hand to get a nesting that the fixture's figures do not have.
        SceneObject view = rig.World.CreateObject("Model_nested");
        var loader = view.AddComponent<ModelLoadingConstellation>();
        SceneObject group = rig.World.CreateObject("Group", view.Transform);
        SceneObject a = rig.World.CreateObject("A", group.Transform);
        SceneObject b = rig.World.CreateObject("B", a.Transform);
        SceneObject c = rig.World.CreateObject("C", b.Transform);
        SceneObject off = rig.World.CreateObject("Off", group.Transform);
        rig.World.CreateObject("UnderOff", off.Transform);
        // Switched off before CreateStars runs, because the active state at that moment decides
        // who gets a star.
        off.SetActive(false);
        loader.TransformStarsParent = group.Transform;
        loader.CreateStars();

        // Counts direct children only and goes by the name prefix, so B under A is not taken for a
        // star of A.
        int Stars(SceneObject o) => o.Transform.Children.Count(t => t.Owner.Name.StartsWith(SkyTemplates.StarElement, StringComparison.Ordinal));
        Assert.Equal((0, 1, 1, 1, 0), (Stars(group), Stars(a), Stars(b), Stars(c), Stars(off)));
        // The new stars got none themselves.
        Assert.All(new[] { a, b, c }, o => Assert.Equal(0, o.Transform.Children.First(t => t.Owner.Name.StartsWith(SkyTemplates.StarElement, StringComparison.Ordinal)).ChildCount));
        rig.World.Destroy(view);
    }

    [Fact]
    public void Sky_rows_that_cannot_be_read_are_logged_a_missing_star_breaks_its_line_and_a_view_without_a_figure_shows_the_sky_alone()
    {
        using var rig = new ViewRig(LanguageType.EN);
        rig.Open("Constellation", "broken");
        // The figure is 99999 12345 32349 and the middle star is missing, so both segments lose an
        // end and no line is left. The backdrop still has 9 stars, as only the 'x' row of the
        // table's ten is dropped.
        rig.Script("frames 2\nexpect probe view.panel VELMO_ModelCreateUI_Constellation\nexpect probe sky.lines \"\"\nexpect probe sky.backdrop 9\nexpect log Sky/Stars.csv row 'x,1,2,3,4' is not a star\nexpect log Sky/Constellations.csv row 'broken': star '12345' is not in Sky/Stars.csv");
        // Going back to ARModel, the state Escape also leads to, closes the first view; the frames
        // let that finish before the next item opens.
        rig.Play.SetPlayActivityUIState(PlayActivityUIState.ARModel);
        rig.Frames(2);
        rig.Open("Constellation", "lost");
        // 'lost' has a hotspot and a data row but no figure row. The star probe is then an empty
        // text, not "none", which stands for no open sky.
        rig.Script("frames 2\nexpect probe sky.stars \"\"\nexpect probe sky.backdrop 9\nexpect text TextChineseName lost-EN\nexpect log Sky/Constellations.csv has no figure 'lost'");
    }

    [Fact]
    public void A_language_change_while_the_sky_is_open_names_it_and_fills_the_panel_in_the_new_language()
    {
        using var rig = new ViewRig(LanguageType.EN);
        rig.Open("Constellation", "orion");
        rig.Script("frames 2\nexpect active Sign_EN\nexpect text TextChineseName orion-EN");
        rig.Language(LanguageType.JP);
        // There is one sign object per language, and the change swaps which is active. Its text
        // comes from the label table, the panel's from the data table.
        rig.Script("expect active Sign_JP\nexpect inactive Sign_EN\nexpect text Sign_JP orion-label-JP\nexpect text TextChineseName orion-JP\nexpect text TextContent orion description JP.");
    }

    [Fact]
    public void Back_removes_the_sky_the_figure_and_the_panel()
    {
        using var rig = new ViewRig(LanguageType.EN);
        rig.Open("Constellation", "orion");
        rig.Script("frames 2\nkey Escape\nframes 2\nexpect probe view.panel none\nexpect probe sky.stars none\nexpect probe sky.backdrop none\nexpect absent Constellation_Skybox(Clone)\nexpect absent TransformStarsParent\nexpect absent VELMO_ModelCreateUI_Constellation(Clone)");
    }

    [Fact]
    public void Steady_frames_with_the_sky_open_allocate_nothing()
    {
        using var rig = new ViewRig(LanguageType.EN);
        rig.Open("Constellation", "orion");
        // The wait and the 60 further frames keep the one-off work of opening out of the
        // measurement below.
        rig.Script("frames 2\nwait 6");
        rig.Frames(60);
        Assert.Equal(0, SteadyAllocation.Least(3, () => rig.Frames(120)));
    }
}
