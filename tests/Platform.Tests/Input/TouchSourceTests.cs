/*
 * Plugs a fake two-finger source into the input system and checks that it overrides the mouse
 * until it is removed. The fake's position depends on its poll count, so a reading reveals whether
 * polling came first.
 */
using System.Numerics;
using Platform.Input;
using Platform.Tests.Ui;

namespace Platform.Tests.Input;

public class TouchSourceTests
{
    [Fact]
    public void A_touch_source_replaces_the_mouse_emulation_and_is_polled_once_a_frame_before_anything_reads_it()
    {
        using var ui = new UiFixture();
        InputSystem input = ui.Input;
        var source = new TwoFingers();
        input.TouchSource = source;
        // Starting at -1 tells a callback that never ran from one that saw no touches.
        int countWhenSampled = -1;
        input.Sampled += () => countWhenSampled = input.TouchCount;

        ui.Press(new Vector2(100f, 100f));
        Assert.Equal(1, source.Polls);
        Assert.Equal(2, countWhenSampled);
        Assert.Equal(2, input.TouchCount);
        // One poll has happened, so x is 1 * (10 + 1) = 11; reading before the poll would give 10.
        Assert.Equal(new Vector2(11f, 0f), input.GetTouch(1).Position);
        Assert.Throws<ArgumentOutOfRangeException>(() => input.GetTouch(2));

        input.TouchSource = null;
        ui.Frames(1);
        Assert.Equal(1, input.TouchCount);
        Assert.Equal(new Vector2(100f, 100f), input.GetTouch(0).Position);
    }

    /// <summary>Two fingers whose second one sits at (10 + polls, 0).</summary>
    private sealed class TwoFingers : ITouchSource
    {
        public int Polls { get; private set; }

        public int TouchCount => 2;

        public Touch GetTouch(int index) => new(index, new Vector2(index * (10f + Polls), 0f), Vector2.Zero, TouchPhase.Stationary);

        public void Poll() => Polls++;
    }
}
