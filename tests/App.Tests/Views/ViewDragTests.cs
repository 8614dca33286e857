namespace App.Tests.Views;

/// <summary>A one-finger drag in a content view turns either the view's model or the play camera, never both.</summary>
public sealed class ViewDragTests
{
    [Theory]
    // The model's own control takes the drag: the camera stays where the close-up put it.
    [InlineData("Buildings", "eiffel_tower", "*,Standard,3,ElementObjManager\n", "drag 500 500 700 500 0.5", true)]
    [InlineData("Humanity", "france", "*,Country,3,RotateXAxisAndScale\n", "drag 500 300 500 500 0.5", true)]
    // A model that only turns by itself leaves the drag to the camera, which orbits as before.
    [InlineData("Buildings", "eiffel_tower", "*,Standard,3,TurnTable\n", "drag 500 500 700 500 0.5", false)]
    public void A_drag_turns_the_model_or_the_camera_but_not_both(string category, string id, string row, string drag, bool modelTakesIt)
    {
        using var rig = new ViewRig();
        rig.Content.Table($"ViewModels_{category}.csv", row);
        rig.Open(category, id);
        rig.Frames(5);
        string model = rig.Probe("view.rotation");
        string camera = rig.Probe("camera.angles");

        rig.Script(drag);

        if (modelTakesIt)
        {
            Assert.NotEqual(model, rig.Probe("view.rotation"));
            Assert.Equal(camera, rig.Probe("camera.angles"));
        }
        else
        {
            Assert.NotEqual(camera, rig.Probe("camera.angles"));
        }
    }

    [Fact]
    public void Back_on_the_globe_after_a_view_the_drag_orbits_the_camera_again()
    {
        using var rig = new ViewRig();
        rig.Content.Table("ViewModels_Buildings.csv", "*,Standard,3,ElementObjManager\n");
        rig.Open("Buildings", "eiffel_tower");
        rig.Frames(5);
        rig.Play.SetPlayActivityUIState(App.Play.PlayActivityUIState.ARModel);
        rig.Frames(5);
        Assert.Equal("none", rig.Probe("view.model"));
        string camera = rig.Probe("camera.angles");

        rig.Script("drag 500 500 700 500 0.5");

        Assert.NotEqual(camera, rig.Probe("camera.angles"));
    }
}
