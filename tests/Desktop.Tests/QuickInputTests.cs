/*
 * Sends mouse and key events through XTest and checks what the app's button and input system make
 * of them. A test places the pointer in the middle of the window, queues presses and releases
 * without stepping a frame, and only then lets frames run. The canvas is created for each test in
 * the shared world and destroyed afterwards.
 */
using System.Numerics;
using Platform.Core;
using Platform.Input;
using Platform.Ui;
using Raylib = Raylib_cs.Raylib;

namespace Desktop.Tests;

/// <summary>
/// Input sent through the X server with no time between press and release reaches the app whole:
/// the window library alone reports such a click as nothing.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class QuickInputTests(WindowFixture window) : IDisposable
{
    private readonly XTest x = new();
    private readonly SceneObject canvasObject = window.Host.World.CreateObject("QuickInputCanvas");

    private World World => window.Host.World;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Clicks_whose_press_and_release_arrive_between_two_frames_each_click_a_button(int clicks)
    {
        var clicked = 0;
        Button button = FullScreenButton();
        button.OnClick.AddListener(() => clicked++);
        PointAtWindowCentre();

        // No frame is stepped inside this loop, so all the presses and releases are sent before
        // the app next looks at its input.
        for (int i = 0; i < clicks; i++)
        {
            x.Button(1, press: true);
            x.Button(1, press: false);
        }
        x.Sync();
        // Allows a frame for each press and each release, plus two to spare: 4 frames for one
        // click, 6 for two.
        Frames(2 * clicks + 2);

        Assert.Equal(clicks, clicked);
    }

    [Fact]
    public void A_key_pressed_and_released_between_two_frames_is_seen_going_down_and_up()
    {
        PointAtWindowCentre();
        var seen = new List<string>();
        InputSystem input = InputSystem.Of(World)!;
        // Down is tested before up, so the list reads down, up even if one sample reports both.
        void Record()
        {
            if (input.GetKeyDown(KeyCode.Tab))
            {
                seen.Add("down");
            }
            if (input.GetKeyUp(KeyCode.Tab))
            {
                seen.Add("up");
            }
        }
        input.Sampled += Record;
        try
        {
            x.Key(0xff09, press: true);
            x.Key(0xff09, press: false);
            x.Sync();
            Frames(3);
        }
        finally
        {
            // The input system outlives this test, so the handler must come off even when a step
            // throws.
            input.Sampled -= Record;
        }

        Assert.Equal(["down", "up"], seen);
    }

    public void Dispose()
    {
        World.Destroy(canvasObject);
        window.Host.StepFrame();
        x.Dispose();
    }

    private Button FullScreenButton()
    {
        // The high sorting order puts the target above canvases of lower order in the shared
        // world, so that they do not take the click.
        canvasObject.AddComponent<Canvas>().SortingOrder = 1000;
        RectTransform rect = RectTransform.CreateObject(World, "Target", canvasObject.Transform);
        rect.Stretch();
        rect.Owner.AddComponent(new Image { Color = new Color(0.2f, 0.4f, 0.8f) });
        return rect.Owner.AddComponent<Button>();
    }

    private void PointAtWindowCentre()
    {
        // The pointer is moved in screen coordinates, so the window's position is added to its
        // half width and height.
        Vector2 origin = Raylib.GetWindowPosition();
        x.MoveTo((int)origin.X + (WindowFixture.Width / 2), (int)origin.Y + (WindowFixture.Height / 2));
        x.Sync();
        // Lets the app take in the new pointer position before a button or key is sent.
        Frames(2);
    }

    private void Frames(int n)
    {
        for (int i = 0; i < n; i++)
        {
            window.Host.StepFrame();
        }
    }
}
