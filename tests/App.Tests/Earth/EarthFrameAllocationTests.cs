using App.Play;

namespace App.Tests.Earth;

public sealed class EarthFrameAllocationTests
{
    [Fact]
    public void Orbiting_the_earth_with_a_category_model_and_a_lit_continent_allocates_nothing_per_frame()
    {
        using var rig = new PlayRig();
        rig.Earth.SetARModelType("Buildings");
        rig.EnterVirtualView();
        rig.Camera.axialX = 48f;
        rig.Camera.axialY = -10f;
        rig.Frames(2);
        Assert.Equal("EuropeCollider", rig.Probe("earth.highlight"));
        // One turn first: lists of the render model grow to their working size once.
        for (int i = 0; i < 240; i++)
        {
            rig.Camera.axialY += 1.5f;
            rig.Frames(1);
        }
        Assert.Equal(PlayActivityUIState.ARModel, rig.Play.playActivityUIState);

        long allocated = SteadyAllocation.Least(3, () =>
        {
            for (int i = 0; i < 240; i++)
            {
                // Turning across continents switches highlights on and off while it is measured.
                rig.Camera.axialY += 1.5f;
                rig.Frames(1);
            }
        });

        Assert.Equal(0, allocated);
    }
}
