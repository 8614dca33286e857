/*
 * Checks the stored permission record, the photo gallery's delayed answers and the folder store
 * that writes photos to disk. PhotoGallery hands the bytes to an IGalleryStore and some frames
 * later calls a method by name on an object found by name. Here FixedStore and QueueStore decide
 * the outcome of a save, and Answers collects what comes back. The folder store is tested on its
 * own, with temporary folders and a fixed clock.
 */
using Platform.Core;
using Platform.Device;

namespace Platform.Tests.Device;

public sealed class PermissionAndGalleryTests
{
    private const string Camera = "android.permission.CAMERA";

    [Fact]
    public void A_permission_is_granted_only_once_recorded_and_stays_granted_after_a_restart()
    {
        using var world = new TestWorld(DeviceServices.Install);
        IPermissionRecord record = DeviceServices.Permissions(world.World);
        Assert.False(record.IsGranted(Camera));
        // The key telling that the explanation was shown does not grant anything.
        world.World.Prefs.SetInt("PERMISSION_" + Camera, 1);
        Assert.False(record.IsGranted(Camera));

        record.Grant(Camera);

        // A second store reads the same file, which shows that Grant itself wrote to disk; the
        // test does not call Save.
        var reread = new Platform.Storage.PreferenceStore(world.World.Prefs.FilePath, new Log { EchoToStderr = false });
        Assert.True(new PreferencePermissionRecord(reread).IsGranted(Camera));
    }

    /// <summary>
    /// A null error means a successful save, which is answered with the text "true"; a failed save
    /// answers with the error text itself.
    /// </summary>
    [Theory]
    [InlineData(null, "true")]
    [InlineData("disk full", "disk full")]
    public void The_gallery_answers_by_name_a_few_frames_later(string? storeError, string expected)
    {
        using var world = new TestWorld();
        var gallery = new PhotoGallery(world.World, new FixedStore(storeError));
        Answers answers = world.World.CreateObject("DialogTakePhoto(Clone)").AddComponent<Answers>();

        gallery.SaveJpeg([1, 2, 3], "DialogTakePhoto(Clone)", "SavePhotoState");
        // One frame short of the delay there must be no answer yet; the two frames after it step
        // past the boundary.
        world.Frames(PhotoGallery.AnswerDelayFrames - 1);
        Assert.Empty(answers.Seen);
        world.Frames(2);

        Assert.Equal([expected], answers.Seen);
    }

    [Fact]
    public void An_answer_whose_object_is_gone_is_dropped_with_a_log_line()
    {
        using var world = new TestWorld();
        var gallery = new PhotoGallery(world.World, new FixedStore(null));

        // Saving for a name that no object has is accepted; the missing receiver shows up when the
        // answer is due, as a log line and not an exception.
        gallery.SaveJpeg([1], "Gone", "SavePhotoState");
        world.Frames(PhotoGallery.AnswerDelayFrames + 1);

        Assert.True(world.World.Log.Contains("no active object named 'Gone'"));
    }

    [Fact]
    public void The_folder_store_names_photos_by_date_and_time_and_never_overwrites_one()
    {
        string folder = Path.Combine(Path.GetTempPath(), "velmo-tests", Guid.NewGuid().ToString("N"));
        var store = new FolderGalleryStore(folder, () => new DateTime(2027, 1, 2, 14, 30, 5));
        Directory.CreateDirectory(folder);
        // Takes the second name in advance. With the clock fixed, the three saves get the plain
        // name, then -3 and -4, skipping this file.
        File.WriteAllBytes(Path.Combine(folder, "velmo-globe-20270102-143005-2.jpg"), [9]);

        GallerySave[] saves = [store.Store([1]), store.Store([2]), store.Store([3])];

        // In ordinal order '-' comes before '.', so the name without a suffix sorts last.
        string[] names = saves.Select(s => s.FileName!).Order(StringComparer.Ordinal).ToArray();
        Assert.Equal(["velmo-globe-20270102-143005-3.jpg", "velmo-globe-20270102-143005-4.jpg", "velmo-globe-20270102-143005.jpg"], names);
        Assert.Equal([9], File.ReadAllBytes(Path.Combine(folder, "velmo-globe-20270102-143005-2.jpg")));
        // The sorted first bytes show that each photo kept its own content; the count of 4 below
        // is these three plus the earlier file, so no extra files remain.
        Assert.Equal(new byte[] { 1, 2, 3 }, names.Select(n => File.ReadAllBytes(Path.Combine(folder, n))[0]).Order());
        Assert.Equal(4, Directory.GetFiles(folder).Length);
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_gives_the_error_and_leaves_nothing_behind()
    {
        string root = Path.Combine(Path.GetTempPath(), "velmo-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(root);
        // A regular file stands where a parent folder is needed, so creating the folder below it
        // has to fail.
        string blocker = Path.Combine(root, "file");
        File.WriteAllText(blocker, "");

        GallerySave save = new FolderGalleryStore(Path.Combine(blocker, "Velmo Globe")).Store([1]);

        Assert.Null(save.FileName);
        Assert.Contains("could not be written", save.Error, StringComparison.Ordinal);
        Assert.Equal([blocker], Directory.GetFileSystemEntries(root));
        Directory.Delete(root, recursive: true);
    }

    [Fact]
    public void The_gallery_keeps_the_last_saved_name_and_counts_saved_photos_only()
    {
        using var world = new TestWorld();
        var store = new QueueStore();
        var gallery = new PhotoGallery(world.World, store);
        world.World.CreateObject("Receiver").AddComponent<Answers>();

        store.Next = GallerySave.Saved("a.jpg");
        gallery.SaveJpeg([1], "Receiver", "SavePhotoState");
        // Changing Next before any frame has run does not alter the first save, because the store
        // is called within SaveJpeg and just the answer is delayed.
        store.Next = GallerySave.Failed("read-only");
        gallery.SaveJpeg([1], "Receiver", "SavePhotoState");
        world.Frames(PhotoGallery.AnswerDelayFrames + 1);

        Assert.Equal(("a.jpg", 1), (gallery.LastSavedName, gallery.SavedCount));
        Assert.True(world.World.Log.Contains("gallery: photo saved as a.jpg"));
        Assert.True(world.World.Log.Contains("gallery: read-only"));
    }

    /// <summary>
    /// Holds a single answer, not a queue: Store returns whatever Next is at that moment, so set it
    /// before each SaveJpeg.
    /// </summary>
    private sealed class QueueStore : IGalleryStore
    {
        public GallerySave Next { get; set; }

        public GallerySave Store(byte[] jpeg) => Next;
    }

    private sealed class FixedStore(string? error) : IGalleryStore
    {
        public GallerySave Store(byte[] jpeg) => error is null ? GallerySave.Saved("photo.jpg") : GallerySave.Failed(error);
    }

    private sealed class Answers : Component
    {
        public List<string> Seen { get; } = new();

        /// <summary>
        /// Called by name: the method must match the "SavePhotoState" string the tests pass to
        /// SaveJpeg, so renaming one side alone breaks the answer.
        /// </summary>
        public void SavePhotoState(string answer) => Seen.Add(answer);
    }
}
