/*
 * Drives photo taking from the play screen down to the files on disk. SingleItem brings the app to
 * the view of one model, from where a test starts a capture through TackPhoto, the ButtonTakePhoto
 * control or TakeAPhoto. A capture spans several frames: the canvas goes off at once and comes
 * back with the preview on the third frame, then the picture reaches the gallery and a notice
 * appears. Results are read from the probes photo.count and photo.last, from the Pictures folder
 * and from the separate capture file that ScreenShot names.
 */
using App.Flow.Dialogs;
using App.Lang;
using App.Photo;
using App.Play;
using App.Tests.Play;
using Platform.Core;
using Platform.Device;
using Platform.Ui;

namespace App.Tests.Photo;

/// <summary>Photos from the play screen on the headless host: the canvas hidden for the capture, the preview, the files and the notices.</summary>
public class PhotoTests
{
    /// <summary>
    /// The order matters: the category must have reached the ARModel state, which the 4.2 s wait
    /// allows for, before a model can be clicked, and the photo control is made visible last.
    /// configure is handed to PlayScreen, which lets a test install its own gallery. The caller
    /// disposes the returned screen.
    /// </summary>
    private static PlayScreen SingleItem(Action<World>? configure = null)
    {
        var screen = new PlayScreen(configure);
        screen.Script("tap ButtonCategoryBuildings\nwait 4.2\nexpect probe play.state ARModel");
        screen.Play.OneModelClick("Model_1");
        screen.App.Frames(2);
        screen.Play.VisibleTakePhoto(true);
        return screen;
    }

    private static Canvas PlayCanvas(PlayScreen screen) => screen.World.Find("PlayCanvas")!.GetComponent<Canvas>()!;

    private static string Pictures(PlayScreen screen) => Path.Combine(screen.App.DataDir, "Pictures");

    [Fact]
    public void The_take_photo_control_hides_the_canvas_for_the_capture_then_shows_the_preview_and_saves()
    {
        using PlayScreen screen = SingleItem();
        LanguageConfig.Of(screen.World).SetLanguage(LanguageType.EN);
        Canvas canvas = PlayCanvas(screen);
        screen.Play.PlayActivityUI!.PlayActivityARModelUI.TackPhoto();

        // No frame has run since TackPhoto, so the canvas must go off within the call itself. The
        // dialog exists by then too, but its side panel stays inactive until the capture is done
        // and so cannot appear in the picture.
        Assert.False(canvas.Enabled);
        screen.Script("expect active DialogTakePhoto(Clone)\nexpect inactive TransformSide");
        // Read at the end of this frame, encoded on the next, shown on the one after.
        screen.App.Frames(2);
        Assert.False(canvas.Enabled);
        screen.App.Frames(1);
        Assert.True(canvas.Enabled);
        screen.Script("expect active DialogTakePhoto(Clone)/TransformSide\nexpect probe play.state ARModelSingle");
        Assert.NotNull(ApplicationTakePhoto.Instance(screen.World)!.ImagePhoto!.Sprite);

        // The photo is counted and announced within 0.3 s of the preview, and the dialog is gone
        // 1.1 s later.
        screen.Script("wait 0.3\nexpect probe photo.count 1\nexpect text WarningContent Photo saved successfully\nwait 1.1\nexpect absent DialogTakePhoto(Clone)");
        string saved = Assert.Single(Directory.GetFiles(Pictures(screen)));
        screen.Script($"expect probe photo.last {Path.GetFileName(saved)}");
        // The gallery file and the capture file must be identical byte for byte.
        Assert.Equal(File.ReadAllBytes(saved), File.ReadAllBytes(ScreenShot.screenshotFilePath(screen.World)));
    }

    [Fact]
    public void A_second_photo_asked_for_during_a_capture_does_nothing()
    {
        using PlayScreen screen = SingleItem();
        UIPlayActivityofARModel single = screen.Play.PlayActivityUI!.PlayActivityARModelUI;
        single.TackPhoto();
        ApplicationTakePhoto first = ApplicationTakePhoto.Instance(screen.World)!;

        single.TackPhoto();
        // While a capture is running, Create returns null. The callback throws, so calling it
        // would fail the test instead of passing unnoticed.
        Assert.Null(ApplicationTakePhoto.Create(screen.World, () => throw new InvalidOperationException("a second finish")));

        // Two seconds are enough for the first capture to finish, close its dialog and restore the
        // canvas; the single file proves that the second request left nothing behind.
        screen.App.Seconds(2);
        Assert.True(first.IsDestroyed);
        Assert.True(PlayCanvas(screen).Enabled);
        Assert.Single(Directory.GetFiles(Pictures(screen)));
    }

    [Fact]
    public void Two_photos_give_two_files_and_the_capture_file_holds_the_latest()
    {
        using PlayScreen screen = SingleItem();
        screen.Script("tap ButtonTakePhoto\nwait 2");
        // A different screen size makes a different picture.
        screen.World.Device.ScreenWidth = 640;
        screen.World.Device.ScreenHeight = 480;
        screen.Script("tap ButtonTakePhoto\nwait 2\nexpect probe photo.count 2");

        string[] files = Directory.GetFiles(Pictures(screen));
        Assert.Equal(2, files.Length);
        // The newest file is found through the probe because Directory.GetFiles guarantees no
        // order. The inequality below works in either order.
        string latest = Path.Combine(Pictures(screen), screen.World.Probes.Read("photo.last")!);
        Assert.Equal(File.ReadAllBytes(latest), File.ReadAllBytes(ScreenShot.screenshotFilePath(screen.World)));
        Assert.NotEqual(File.ReadAllBytes(files[0]), File.ReadAllBytes(files[1]));
    }

    [Fact]
    public void A_pictures_folder_that_cannot_be_written_gives_the_failure_notice_and_keeps_the_capture_file()
    {
        // A plain file takes the place of the gallery's parent folder, so no folder can be created
        // beneath it, whatever the user's rights are.
        string blocker = Path.Combine(Path.GetTempPath(), "velmo-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.GetDirectoryName(blocker)!);
        File.WriteAllText(blocker, "a file where the pictures folder's parent should be");
        using PlayScreen screen = SingleItem(w => new PhotoGallery(w, new FolderGalleryStore(Path.Combine(blocker, "Velmo Globe"))).Install());

        screen.Script("tap ButtonTakePhoto\nwait 0.3");
        // This test sets no language, so the notice is expected in simplified Chinese. The failed
        // photo leaves the count at 0 and the last name at "none".
        screen.Script("expect text WarningContent 保存照片失败!\nexpect probe photo.count 0\nexpect probe photo.last none\nexpect log could not be written");
        Assert.True(File.Exists(ScreenShot.screenshotFilePath(screen.World)));
        screen.Script("wait 1.2\nexpect absent DialogTakePhoto(Clone)");
        // A failed save must still close the dialog and bring the canvas back, or the play screen
        // would stay hidden.
        Assert.True(PlayCanvas(screen).Enabled);
        File.Delete(blocker);
    }

    /// <summary>
    /// The answer is compared with case: "True" and "TRUE" are failures, as are an empty answer and
    /// an error text.
    /// </summary>
    [Theory]
    [InlineData("true", "Photo saved successfully")]
    [InlineData("True", "Failed to save photo")]
    [InlineData("TRUE", "Failed to save photo")]
    [InlineData("", "Failed to save photo")]
    [InlineData("the disk is full", "Failed to save photo")]
    public void Only_the_exact_answer_true_counts_as_saved(string answer, string notice)
    {
        using var app = new TestApp();
        app.Frames(2);
        LanguageConfig.Of(app.World).SetLanguage(LanguageType.EN);

        PhotoNotice.Show(app.World, answer);

        Assert.Equal(notice, ApplicationWarning.Newest(app.World));
    }

    [Fact]
    public void The_photo_of_a_view_enters_the_photo_state_shows_the_picture_and_goes_back()
    {
        using PlayScreen screen = SingleItem();
        TakeAPhoto photo = screen.World.FindComponent<TakeAPhoto>()!;
        Canvas canvas = PlayCanvas(screen);
        screen.App.Frames(1);
        screen.Script("expect inactive ButtonPhotoBack");

        photo.TakePhoto();
        Assert.False(canvas.Enabled);
        // This call arrives while the first capture is running and must be ignored; the photo
        // count of 1 at the end confirms it.
        photo.TakePhoto();
        screen.App.Frames(3);
        Assert.True(canvas.Enabled);
        screen.Script("expect probe play.state Photo\nexpect active UIPhoto\nexpect active PlayCanvas/UIPhoto/TransformSide");
        Assert.NotNull(photo.ImagePhoto!.Sprite);

        // The picture stays up for a limited time: the state is still Photo after 1.25 s and must
        // be back at ARModelSingle 0.1 s later.
        screen.Script("wait 1.25\nexpect probe play.state Photo\nwait 0.1\nexpect probe play.state ARModelSingle\nexpect inactive UIPhoto\nexpect probe photo.count 1");
    }
}
