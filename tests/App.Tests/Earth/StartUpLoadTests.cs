using App.Earth;
using App.Play;
using Platform.Physics;

namespace App.Tests.Earth;

/// <summary>What the earth model, made at start-up, loads before the start screen's first frame: nothing the start screen does not show.</summary>
public sealed class StartUpLoadTests
{
    [Fact]
    public void The_continent_masks_load_as_the_play_screen_opens_not_at_start_up()
    {
        using var rig = new PlayRig();
        List<SphereCollider> continents = ContinentColliders(rig);
        Assert.Equal(7, continents.Count);
        Assert.All(continents, c => Assert.True(c.Mask is null && !c.Enabled, $"{c.Owner.Name} has its mask before the play screen"));

        rig.State(PlayActivityUIState.SelectModel);

        Assert.All(continents, c => Assert.True(c.Mask is not null && c.Enabled, $"{c.Owner.Name} has no mask on the play screen"));
    }

    private static List<SphereCollider> ContinentColliders(PlayRig rig) =>
        rig.EarthObject.GetComponentsInChildren<SphereCollider>(includeInactive: true).FindAll(c => c.Owner.Name != "EarthCollider");
}
