/*
 * Checks how WindowSizing.Scaled fits a window to its monitor.
 */
namespace Desktop.Tests;

public sealed class WindowSizingTests
{
    /// <summary>
    /// At scale 2 on 1920x1080, 2560x1440 shrinks to 1728x972, 90% of the monitor; a 0x0 monitor
    /// sets no limit.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f, 1920, 1080, 1280, 720)]
    [InlineData(1280, 720, 2f, 3840, 2160, 2560, 1440)]
    [InlineData(1280, 720, 2f, 1920, 1080, 1728, 972)]
    [InlineData(1280, 720, 1.5f, 0, 0, 1920, 1080)]
    [InlineData(1280, 720, 2f, 1024, 768, 1280, 720)]
    public void A_default_window_grows_by_the_content_scale_within_the_monitor(int w, int h, float scale, int mw, int mh, int ew, int eh) =>
        Assert.Equal((ew, eh), WindowSizing.Scaled(w, h, scale, mw, mh));
}
