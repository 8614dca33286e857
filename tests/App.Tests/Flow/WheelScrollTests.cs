/*
 * Opens a consent document by script, then queues mouse events by hand to check that the wheel
 * scrolls it without counting as a touch.
 */
using Platform.Input;
using Platform.Ui;

namespace App.Tests.Flow;

public class WheelScrollTests
{
    [Theory]
    [InlineData("ButtonServicePage", "ServicePage")]
    [InlineData("ButtonPrivacyPage", "PrivacyPage")]
    public void The_wheel_scrolls_the_consent_documents(string open, string page)
    {
        using var app = new TestApp();
        Ok(app.Run($"frames 2\ntap {open}\nexpect active {page}"));
        ScrollRect scroll = app.World.Find(page)!.GetComponentsInChildren<ScrollRect>()[0];
        Assert.True(scroll.TakesWheel, "the document is longer than its window");
        // Position 1 is the top of the document, so scrolling down has to lower it.
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);
        InputEventQueue events = InputSystem.Of(app.World)!.Events;
        // The pointer is moved over the document before the wheel turns, and both events wait in
        // the queue for the next frame.
        events.MouseMoved(UiSpace.ScreenCenter(scroll.Owner.GetComponent<RectTransform>()!));
        events.Wheel(-3f);
        app.Frames(1);

        Assert.True(scroll.VerticalNormalizedPosition < 1f, $"still at {scroll.VerticalNormalizedPosition}");
        Assert.Equal(0, InputSystem.Of(app.World)!.TouchCount);
    }

    private static void Ok(Platform.Headless.ScriptResult result) => Assert.True(result.ExitCode == 0, result.Message);
}
