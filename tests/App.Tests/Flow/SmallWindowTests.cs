/*
 * Takes the app to one screen after another in a small window and measures the texts and buttons
 * drawn there. A row of Screens pairs a label for the failure message with the script that leads
 * to the screen. Each row starts a new app, so the longer scripts repeat the steps of the shorter
 * ones. The test then refreshes the layout, walks the render list, leaves out what Shows rejects,
 * and gathers the problems so that one run reports them together.
 */
using System.Numerics;
using Platform.Core;
using Platform.Ui;

namespace App.Tests.Flow;

/// <summary>At 800 x 600, the smallest window the app supports, every text drawn is at least 14 pixels high and every button 44 pixels.</summary>
public class SmallWindowTests
{
    /// <summary>
    /// Both limits are in screen pixels after scaling, not in the units that FontSize is given in.
    /// </summary>
    public const float MinTextPixels = 14f;
    public const float MinButtonPixels = 44f;

    public static TheoryData<string, string> Screens => new()
    {
        { "consent", "frames 2" },
        { "service agreement", "frames 2\ntap ButtonServicePage" },
        { "globe selection", "frames 2\ntap ButtonAgree\nwait 0.5" },
        { "globe sizes", "frames 2\ntap ButtonAgree\nwait 0.5\ntap ButtonTypeSatellite\nframes 2" },
        { "start screen", "frames 2\ntap ButtonAgree\nwait 0.5\ntap BackButton1\nframes 2" },
        { "settings", "frames 2\ntap ButtonAgree\nwait 0.5\ntap BackButton1\nframes 1\ntap ButtonSettings\nframes 2" },
        { "language list", "frames 2\ntap ButtonAgree\nwait 0.5\ntap BackButton1\nframes 1\ntap ButtonSettings\ntap Dropdown\nframes 1" },
        { "exit question", "frames 2\ntap ButtonAgree\nwait 0.5\ntap BackButton1\nframes 1\ntap ButtonExit\nframes 2" },
        { "camera explanation", "frames 2\ntap ButtonAgree\nwait 0.5\ntap ButtonTypeSatellite\nframes 2\ntap ButtonTenUncheck\ntap ButtonConfirm\nwait 1" },
        { "categories", "frames 2\ntap ButtonAgree\nwait 0.5\ntap ButtonTypeSatellite\nframes 2\ntap ButtonTenUncheck\ntap ButtonConfirm\nwait 1\ntap AcceptButton\nwait 3" },
        { "earth view", "frames 2\ntap ButtonAgree\nwait 0.5\ntap ButtonTypeSatellite\nframes 2\ntap ButtonTenUncheck\ntap ButtonConfirm\nwait 1\ntap AcceptButton\nwait 3\ntap ButtonCategoryBuildings\nwait 4.5" },
        { "content view", "frames 2\ntap ButtonAgree\nwait 0.5\ntap ButtonTypeSatellite\nframes 2\ntap ButtonTenUncheck\ntap ButtonConfirm\nwait 1\ntap AcceptButton\nwait 3\ntap ButtonCategoryBuildings\nwait 4.5\ntap eiffel_tower\nwait 1" },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void No_text_under_14_and_no_button_under_44_pixels(string screen, string script)
    {
        using var app = new TestApp();
        // Set before the script runs, so its taps also have to work in the small layout.
        app.World.Device.ScreenWidth = 800;
        app.World.Device.ScreenHeight = 600;
        var result = app.Run(script);
        Assert.True(result.ExitCode == 0, screen + ": " + result.Message);
        EventSystem events = EventSystem.Of(app.World)!;
        events.RefreshLayout();
        var problems = new List<string>();
        // Has to match the device size set above, or Shows would judge visibility against the
        // wrong window.
        var screenRect = new Platform.Rendering.Rect(0f, 0f, 800f, 600f);
        foreach (UiDrawItem item in events.RenderList)
        {
            // A canvas with a camera is skipped: its size on screen depends on the camera's view,
            // so the scale taken from LocalToWorld below would not be in pixels.
            if (item.Canvas.EffectiveCamera != null || !Shows(item, screenRect))
            {
                continue;
            }
            // The length of the transformed up vector is the number of pixels per unit of height;
            // TransformNormal leaves out the position. At 0.5 a font size of 30 gives 15 pixels
            // and passes, while 27 gives 13.5 and is reported.
            float unit = Vector3.TransformNormal(Vector3.UnitY, item.LocalToWorld).Length();
            if (item.Graphic is Text { Content.Length: > 0 } text && text.FontSize * unit < MinTextPixels - 0.01f)
            {
                problems.Add($"text {text.Owner.Path} '{text.Content}' is {text.FontSize * unit:0.0} px");
            }
            // Looks for the button on the graphic's own object, so a label on a child object is
            // not measured as a button. Buttons that cannot be pressed are left out.
            if (item.Graphic.Owner.GetComponent<Button>() is { IsInteractable: true } && item.Graphic.Color.A > 0f)
            {
                Platform.Rendering.Rect bounds = item.Screen.Bounds;
                // The shorter side decides, so a button of 120 x 40 is reported. The 0.01 keeps
                // rounding from failing a button of exactly 44.
                if (Math.Min(bounds.Width, bounds.Height) < MinButtonPixels - 0.01f)
                {
                    problems.Add($"button {item.Graphic.Owner.Path} is {bounds.Width:0} x {bounds.Height:0} px");
                }
            }
        }
        Assert.True(problems.Count == 0, screen + ":\n" + string.Join("\n", problems));
    }

    // Drawn, at least partly on the screen and inside its clip.
    private static bool Shows(UiDrawItem item, Platform.Rendering.Rect screen)
    {
        Platform.Rendering.Rect b = item.Screen.Bounds;
        Platform.Rendering.Rect clip = item.Clip;
        // The item must overlap the part that screen and clip have in common. The comparisons are
        // strict, so touching an edge is not enough: with a clip from x 100 to 300, an item from
        // 300 to 400 is not shown.
        return item.Graphic.IsActiveAndEnabled && item.Graphic.Color.A > 0.05f
            && b.XMax > Math.Max(screen.XMin, clip.XMin) && b.XMin < Math.Min(screen.XMax, clip.XMax)
            && b.YMax > Math.Max(screen.YMin, clip.YMin) && b.YMin < Math.Min(screen.YMax, clip.YMax);
    }
}
