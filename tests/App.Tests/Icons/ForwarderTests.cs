/*
 * Presses a "relay" hot spot whose forwarder passes the press on to a "target" spot, then reads
 * the target's counter and the relay's IsArmed. The operation in the relay's row picks the
 * forwarder method, and methodName picks what runs on TargetObject. Components go on after
 * BuildModel, since the spots do not exist before it.
 */
using App.Earth.Icons;

namespace App.Tests.Icons;

/// <summary>
/// An icon whose trigger operation is the forwarder's: a press runs the operation on the other object, and
/// the icon is armed again for the next press only when it named "MainMethod".
/// </summary>
public sealed class ForwarderTests
{
    [Theory]
    [InlineData("MainMethod", true)]
    [InlineData("MethodDoNotOpenCollider", false)]
    public void A_press_forwards_the_operation_and_re_arms_the_icon_only_through_MainMethod(string operation, bool reArmed)
    {
        using var fixture = new HotSpotFixture($"relay,0,0,Icon,{operation},empty,0\ntarget,0,30,Icon,empty,empty,0\n");
        fixture.BuildModel();
        PressCounter counter = fixture.Spot("target")!.AddComponent<PressCounter>();
        SPFReticleTriggerSupplement forwarder = fixture.Spot("relay")!.AddComponent<SPFReticleTriggerSupplement>();
        forwarder.TargetObject = fixture.Spot("target");
        forwarder.methodName = nameof(PressCounter.Ping);

        Assert.True(fixture.Press("relay"));
        Assert.Equal(1, counter.Pings);
        Assert.Equal(reArmed, fixture.Spot("relay")!.GetComponent<ICONClickToTrigger>()!.IsArmed);

        // The second press proves the armed state by its effect: a re-armed icon takes it and the
        // count reaches 2, while a disarmed one lets it through and the count stays 1.
        Assert.Equal(reArmed, fixture.Press("relay"));
        Assert.Equal(reArmed ? 2 : 1, counter.Pings);
    }

    [Fact]
    public void A_forwarded_operation_without_a_receiver_is_ignored_and_the_icon_still_re_arms()
    {
        using var fixture = new HotSpotFixture("relay,0,0,Icon,MainMethod,empty,0\ntarget,0,30,Icon,empty,empty,0\n");
        fixture.BuildModel();
        SPFReticleTriggerSupplement forwarder = fixture.Spot("relay")!.AddComponent<SPFReticleTriggerSupplement>();
        forwarder.TargetObject = fixture.Spot("target");
        forwarder.methodName = "NoSuchOperation";

        Assert.True(fixture.Press("relay"));

        Assert.True(fixture.Spot("relay")!.GetComponent<ICONClickToTrigger>()!.IsArmed);
        // Unlike an operation named directly in a row, a forwarded one that finds no receiver
        // leaves no log line with its name.
        Assert.False(fixture.Logged("NoSuchOperation"), string.Join("\n", fixture.World.Log.Lines));
    }
}
