/*
 * Takes a photo through the play screen's own method in the shared window and compares pixels
 * before, in and after the capture. A sky-coloured camera background lies under a red control, and
 * the same pixel is read from the screen and from the saved file. StepUntil drives the frames
 * while the capture and its dialog run their course, and Dispose clears the shared world.
 */
using System.Numerics;
using App.Photo;
using App.Play;
using Platform.Core;
using Platform.Device;
using Platform.Ui;
using StbImageSharp;

namespace Desktop.Tests;

/// <summary>A photo taken in the window: the picture holds the 3D view and none of the play screen's controls.</summary>
[Collection(WindowCollection.Name)]
public sealed class PhotoCaptureTests(WindowFixture window) : IDisposable
{
    /// <summary>
    /// As bytes the sky is about 26 red and 230 blue, the control about 242 red and 26 blue, so the
    /// thresholds below cannot take one for the other.
    /// </summary>
    private static readonly Color Sky = new(0.1f, 0.3f, 0.9f);
    private static readonly Color Control = new(0.95f, 0.1f, 0.1f);

    // A pixel under the control, outside the preview frame.
    private const int X = WindowFixture.Width / 16;
    private const int Y = WindowFixture.Height / 16;

    private readonly List<SceneObject> made = new();

    private World World => window.Host.World;

    [Fact]
    public void The_capture_shows_the_view_under_a_control_not_the_control_and_the_control_comes_back()
    {
        // The world belongs to the shared window and may already hold the template, so it is
        // registered only when missing.
        if (!World.Templates.Exists(ApplicationTakePhoto.TemplateName))
        {
            ApplicationTakePhotoTemplate.Register(World);
        }
        Add("Camera").AddComponent(new Platform.Rendering.Camera { BackgroundColor = Sky });
        SceneObject canvasObject = Add("PlayCanvas");
        Canvas canvas = canvasObject.AddComponent<Canvas>();
        // A control over the top-left quarter; its corner lies outside the preview frame that covers the middle afterwards.
        RectTransform button = RectTransform.CreateObject(World, "ButtonTakePhoto", canvasObject.Transform);
        button.Stretch();
        // Anchors count up from the bottom: x 0 to 0.5 and y 0.5 to 1 is the top-left quarter,
        // which holds the pixel at a sixteenth of the width and height.
        button.SetAnchors(new Vector2(0f, 0.5f), new Vector2(0.5f, 1f));
        button.Owner.AddComponent(new Image { Color = Control });
        UIPlayActivityofARModel single = canvasObject.AddComponent<UIPlayActivityofARModel>();
        window.Host.StepFrame();
        (byte, byte, byte) before = window.Host.DrawAndRead(() => { }).At(X, Y);
        // Without this check, a control that was never drawn would let the photo pass.
        Assert.True(IsControl(before), $"the control shows {before} before the photo");

        single.TackPhoto();
        // The window encodes on the thread pool, which a loaded machine may keep busy: wait on the clock.
        StepUntil(() => ApplicationTakePhoto.Instance(World)?.TransformSide?.Owner.ActiveSelf == true);

        Assert.True(canvas.Enabled);
        ImageResult photo = ImageResult.FromMemory(File.ReadAllBytes(ScreenShot.screenshotFilePath(World)), ColorComponents.RedGreenBlue);
        Assert.Equal((WindowFixture.Width, WindowFixture.Height), (photo.Width, photo.Height));
        // Three bytes a pixel, row after row: in a picture 10 wide, the pixel at x 2, y 1 starts
        // at (10 + 2) * 3 = 36.
        int corner = ((Y * photo.Width) + X) * 3;
        (byte r, byte g, byte b) = (photo.Data[corner], photo.Data[corner + 1], photo.Data[corner + 2]);
        Assert.True(b > 180 && r < 70, $"the photo shows {r},{g},{b} under the control instead of the sky");
        Assert.True(IsControl(window.Host.DrawAndRead(() => { }).At(X, Y)), "the control is shown again after the capture");

        // The test does not close the dialog; it only steps frames until the instance is gone.
        StepUntil(() => ApplicationTakePhoto.Instance(World) is null);
        Assert.Null(ApplicationTakePhoto.Instance(World));
    }

    /// <summary>
    /// Steps frames until the condition holds or 20 seconds have passed. Running out of time raises
    /// no error, so the caller has to assert the outcome.
    /// </summary>
    private void StepUntil(Func<bool> done)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!done() && clock.Elapsed < TimeSpan.FromSeconds(20))
        {
            window.Host.StepFrame();
        }
    }

    private static bool IsControl((byte R, byte G, byte B) pixel) => pixel.R > 200 && pixel.G < 60 && pixel.B < 60;

    private SceneObject Add(string name)
    {
        SceneObject obj = World.CreateObject(name);
        made.Add(obj);
        return obj;
    }

    public void Dispose()
    {
        // The dialog was not made through Add and is not in the list, so a test that stopped early
        // would leave it in the shared world.
        if (ApplicationTakePhoto.Instance(World) is { } dialog)
        {
            World.Destroy(dialog.Owner);
        }
        foreach (SceneObject obj in made)
        {
            World.Destroy(obj);
        }
        window.Host.StepFrame();
    }
}
