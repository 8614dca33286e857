/*
 * Pins the numbers behind the toast, the loading bar and its rocket marker. Most cases call the
 * static calculations directly with no world running; only the toast's size and lifetime need a
 * TestApp, because the toast is an object that lives over time.
 */
using System.Numerics;
using App.Flow.Dialogs;
using App.Flow.Loading;

namespace App.Tests.Flow;

/// <summary>The small numeric rules of the flow screens: toast width, progress label and fill, rocket marker.</summary>
public class FlowRulesTests
{
    /// <summary>
    /// A fixed 50 is added to the characters. AR2 gives 3 * 24 + 50 = 122; the English sentence has
    /// 26 letters and 6 spaces, and spaces count 48, so 624 + 288 + 50 = 962.
    /// </summary>
    [Theory]
    [InlineData("再按一次返回键退出程序", 578f)]
    [InlineData("Press the back key again to exit", 962f)]
    [InlineData("请选择地球仪型号!", 482f)]
    [InlineData("", 50f)]
    [InlineData("AR2", 122f)]
    public void Toast_width_counts_full_width_characters_48_and_ascii_letters_and_digits_24(string text, float width)
    {
        Assert.Equal(width, ApplicationWarning.Width(text));
    }

    [Fact]
    public void A_toast_is_sized_to_its_text_and_100_high_and_lives_two_seconds()
    {
        using var app = new TestApp();
        app.Frames(1);
        ApplicationWarning toast = ApplicationWarning.Create(app.World, "Press the back key again to exit")!;
        Assert.Equal(new Vector2(962f, 100f), toast.m_RectTransform!.SizeDelta);
        Assert.Equal("Press the back key again to exit", app.World.Probes.Read("toast"));
        app.Seconds(1.9);
        Assert.Equal("Press the back key again to exit", app.World.Probes.Read("toast"));
        app.Seconds(0.2);
        Assert.Equal("", app.World.Probes.Read("toast"));
    }

    /// <summary>
    /// 0.9 becomes 0.999 and is cut to 99%, not rounded up; 1 becomes 1.11 and is clamped to 100%.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, "0%")]
    [InlineData(0.45f, 0.4995f, "49%")]
    [InlineData(0.9f, 0.999f, "99%")]
    [InlineData(1f, 1f, "100%")]
    public void Progress_is_scaled_by_1_11_clamped_and_truncated(float engine, float fill, string label)
    {
        float fraction = LoadWidth.Fraction(engine);
        Assert.Equal(fill, fraction, 4);
        Assert.Equal(label, LoadWidth.Label(LoadWidth.Percent(fraction)));
    }

    /// <summary>
    /// The position is linear in the fill: x = 1022 * fill - 511, so half full sits at 0.
    /// </summary>
    [Theory]
    [InlineData(0f, -511f)]
    [InlineData(0.5f, 0f)]
    [InlineData(1f, 511f)]
    public void The_rocket_runs_from_minus_511_to_511_at_height_34(float fill, float x)
    {
        Assert.Equal(new Vector2(x, 34f), LoadImageRocketManager.MarkerPosition(fill));
    }
}
