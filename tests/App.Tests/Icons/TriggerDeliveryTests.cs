using App.Earth.Icons;

namespace App.Tests.Icons;

/// <summary>
/// A press on a hot spot runs the operation its row names, by name, on the hot spot's object: once per press,
/// disarming the icon until it is re-armed; a name with no receiver is logged, not thrown.
/// </summary>
public sealed class TriggerDeliveryTests
{
    [Fact]
    public void An_existing_operation_runs_once_per_press_and_the_disarmed_icon_takes_no_second_press_until_re_armed()
    {
        using var fixture = new HotSpotFixture("pinged,0,0,Icon,Ping,empty,0\n");
        fixture.BuildModel();
        PressCounter counter = fixture.Spot("pinged")!.AddComponent<PressCounter>();

        Assert.True(fixture.Press("pinged"));
        Assert.Equal(1, counter.Pings);

        Assert.False(fixture.Press("pinged"));
        Assert.Equal(1, counter.Pings);

        fixture.Spot("pinged")!.GetComponent<ICONClickToTrigger>()!.OnTriggerEnd();
        Assert.True(fixture.Press("pinged"));
        Assert.Equal(2, counter.Pings);
    }

    [Fact]
    public void A_trigger_naming_a_missing_operation_logs_the_name_and_the_app_goes_on()
    {
        using var fixture = new HotSpotFixture("lonely,0,0,Icon,NoSuchOperation,empty,0\nother,0,30,Icon,Ping,empty,0\n");
        fixture.BuildModel();
        PressCounter counter = fixture.Spot("other")!.AddComponent<PressCounter>();

        Assert.True(fixture.Press("lonely"));
        Assert.True(fixture.Logged("NoSuchOperation", "lonely"), string.Join("\n", fixture.World.Log.Lines));

        Assert.True(fixture.Press("other"));
        Assert.Equal(1, counter.Pings);
    }

    [Fact]
    public void A_row_with_no_trigger_operation_logs_when_pressed()
    {
        using var fixture = new HotSpotFixture("mute,0,0,Icon,empty,empty,0\n");
        fixture.BuildModel();

        Assert.True(fixture.Press("mute"));
        Assert.True(fixture.Logged("mute", "no operation"));
    }
}
