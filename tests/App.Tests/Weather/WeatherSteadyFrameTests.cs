using Platform.Ui;

namespace App.Tests.Weather;

/// <summary>An open forecast and a focused search field cost no managed allocation per frame.</summary>
public sealed class WeatherSteadyFrameTests
{
    [Fact]
    public void Frames_with_a_forecast_open_and_the_search_field_focused_allocate_nothing()
    {
        using var rig = new WeatherRig();
        rig.Aim("beijing");
        rig.Script("tap beijing\nwait-requests 5\nframes 1\nexpect probe weather.dialogs 1");
        rig.World.Find("theInputField")!.GetComponent<InputField>()!.Focus();
        rig.Screen.App.Frames(120);

        long bytes = SteadyAllocation.Least(3, () => rig.Screen.App.Frames(120));

        Assert.Equal(0, bytes);
        Assert.True(InputField.IsTyping(rig.World));
    }
}
