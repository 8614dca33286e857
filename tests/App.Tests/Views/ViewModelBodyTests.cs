/*
 * Checks the model that a content view stands up: its animation, how gestures turn, tilt and scale
 * it, and the empty stand that replaces it when its file is missing or damaged. Gesture tests
 * choose the control by rewriting the category's settings table before the view opens. Results
 * come from probes, the log, or the scene object that Body finds under the open view's loader.
 */
using App.Earth.Gestures;
using App.Earth.Views;
using Platform.Core;
using Platform.Rendering;

namespace App.Tests.Views;

public sealed class ViewModelBodyTests
{
    [Fact]
    public void A_building_view_stands_its_own_model_and_a_200_pixel_swipe_turns_it_30_degrees_about_its_vertical()
    {
        using var rig = new ViewRig();
        rig.Content.Table("ViewModels_Buildings.csv", "*,Standard,3,ElementObjManager\n");
        rig.Open("Buildings", "eiffel_tower");
        rig.Frames(5);
        Assert.Equal("Model_eiffel_tower", rig.Probe("view.model"));
        SceneObject body = Body(rig);
        Assert.True(body.GetComponentsInChildren<MeshRenderer>().Count > 3);
        Assert.NotNull(body.GetComponent<ElementObjManager>());
        // The opening narration puts the landmark in its pose: a hop that ends where it began.
        var animator = body.GetComponent<Platform.Animation.Animator>()!;
        // Five frames after opening the pose is still running; the next sixty are enough for it to
        // end and fall back to idle.
        Assert.Equal("pose", animator.CurrentStateName);
        rig.Frames(60);
        Assert.Equal("idle", animator.CurrentStateName);
        Assert.Equal(System.Numerics.Vector3.Zero, body.Transform.GetChild(0).LocalPosition);

        rig.Script("drag 500 500 700 500 0.5");

        // The 200 pixels to the right turn the model by -30 degrees, 0.15 a pixel, which reads as
        // 330.
        Assert.Equal("0 330 0", rig.Probe("view.rotation"));
        Assert.True(float.TryParse(rig.Probe("view.camera.distance"), System.Globalization.CultureInfo.InvariantCulture, out float distance) && distance > 0f);
    }

    [Fact]
    public void A_country_view_tilts_and_scales_its_map_within_its_limits()
    {
        using var rig = new ViewRig();
        rig.Content.Table("ViewModels_Humanity.csv", "*,Country,3,RotateXAxisAndScale\n");
        rig.Open("Humanity", "france");
        rig.Frames(5);
        Assert.Equal("1", rig.Probe("view.scale"));

        rig.Script("pinch out 600 2");
        Assert.InRange(float.Parse(rig.Probe("view.scale"), System.Globalization.CultureInfo.InvariantCulture), 1.6f, 1.75f);
        rig.Script("drag 500 50 500 750 0.5");
        // The long drag runs into the tilt limit: 300 stands for -60 degrees.
        Assert.Equal("300 0 0", rig.Probe("view.rotation"));
    }

    [Fact]
    public void An_item_without_a_model_file_logs_its_name_and_shows_an_empty_stand()
    {
        using var rig = new ViewRig();
        rig.Open("Buildings", "no_row");
        rig.Frames(5);

        Assert.Equal("Model_no_row", rig.Probe("view.model"));
        Assert.True(rig.World.Log.Contains("view 'Model_no_row': model 'Prefab_Buildings/ViewModel/Model_no_row.glb' is missing or damaged"));
        Assert.NotNull(Body(rig).Transform.Find("EmptyStand"));
    }

    [Fact]
    public void A_damaged_model_file_logs_its_name_and_reason_and_shows_an_empty_stand()
    {
        using var rig = new ViewRig();
        // The fixture's Universe models are the repository's; this one folder becomes the test's own.
        string folder = Path.Combine(rig.Content.Resources, "Prefab_Universe");
        // The folder is a symbolic link, so this removes the link and leaves the repository's
        // models alone. Without this step the write below would land in the repository.
        Directory.Delete(folder);
        Directory.CreateDirectory(Path.Combine(folder, "ViewModel"));
        // The bytes begin with the glTF mark of a binary model, so the file fails on what comes
        // after it.
        File.WriteAllBytes(Path.Combine(folder, "ViewModel", "Model_moon.glb"), "glTF but not really"u8.ToArray());

        rig.Open("Universe", "moon");
        rig.Frames(5);

        // Two lines are expected: one for the failed decoding, one from the view that wanted the
        // model.
        Assert.True(rig.World.Log.Contains("'Prefab_Universe/ViewModel/Model_moon' could not be decoded"));
        Assert.True(rig.World.Log.Contains("view 'Model_moon': model 'Prefab_Universe/ViewModel/Model_moon.glb' is missing or damaged"));
        Assert.NotNull(Body(rig).Transform.Find("EmptyStand"));
    }

    [Fact]
    public void An_open_view_with_an_animated_model_allocates_nothing_per_frame()
    {
        using var rig = new ViewRig();
        rig.Open("Universe", "mars");
        rig.Frames(120);
        // Makes sure the model really is animated; without an animator, zero bytes would prove
        // nothing about animation.
        Assert.NotNull(Body(rig).GetComponent<Platform.Animation.Animator>());

        long bytes = SteadyAllocation.Least(3, () => rig.Frames(120));

        Assert.Equal(0, bytes);
    }

    /// <summary>
    /// Needs an open view: Loader is null without one, and the lookup then throws.
    /// </summary>
    private static SceneObject Body(ViewRig rig) =>
        rig.Loader!.Owner.Transform.Find(ViewModelBody.ModelName + "/" + ViewModelBody.BodyName)!.Owner;
}
