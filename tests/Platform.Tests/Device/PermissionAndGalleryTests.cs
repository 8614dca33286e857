/*
 * Covers two device services: the record of granted permissions and the gallery that saves photos.
 * Grants are kept in the preferences file and must be readable by a second store opened on it. The
 * gallery passes the bytes to a store and some frames later sends the outcome by name to a method
 * on a named object, "true" for success or the error text otherwise. The folder store is tested on
 * real files in a temporary folder.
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

        // Opening a second store on the same path stands for a restart: it sees the grant just if
        // Grant has already written it to disk.
        var reread = new Platform.Storage.PreferenceStore(world.World.Prefs.FilePath, new Log { EchoToStderr = false });
        Assert.True(new PreferencePermissionRecord(reread).IsGranted(Camera));
    }

    [Theory]
    [InlineData(null, "true")]
    [InlineData("disk full", "disk full")]
    public void The_gallery_answers_by_name_a_few_frames_later(string? storeError, string expected)
    {
        using var world = new TestWorld();
        var gallery = new PhotoGallery(world.World, new FixedStore(storeError));
        Answers answers = world.World.CreateObject("DialogTakePhoto(Clone)").AddComponent<Answers>();

        gallery.SaveJpeg([1, 2, 3], "DialogTakePhoto(Clone)", "SavePhotoState");
        // One frame short of the delay nothing may have arrived, even though FixedStore finishes
        // at once; the wait is the gallery's own.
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

        // No object of this name exists, so the answer finds no receiver when it falls due and
        // leaves a log line instead of throwing.
        gallery.SaveJpeg([1], "Gone", "SavePhotoState");
        world.Frames(PhotoGallery.AnswerDelayFrames + 1);

        Assert.True(world.World.Log.Contains("no active object named 'Gone'"));
    }

    [Fact]
    public async Task The_folder_store_writes_a_new_file_per_photo_and_reports_an_unwritable_folder()
    {
        // A fresh name per run keeps the file count below free of earlier photos. The folder does
        // not exist yet; the store has to create it.
        string folder = Path.Combine(Path.GetTempPath(), "velmo-tests", Guid.NewGuid().ToString("N"));
        var store = new FolderGalleryStore(folder);

        Assert.Null(await store.StoreAsync([0xFF, 0xD8, 0xFF]));
        // Storing the same bytes again must give a second file, not overwrite the first.
        Assert.Null(await store.StoreAsync([0xFF, 0xD8, 0xFF]));
        Assert.Equal(2, Directory.GetFiles(folder, "*.jpg").Length);

        // A plain file stands where the store expects its folder, so storing cannot work. The
        // failure comes back as text and not as an exception.
        string blocker = Path.Combine(folder, "file");
        File.WriteAllText(blocker, "");
        string? error = await new FolderGalleryStore(blocker).StoreAsync([1]);
        Assert.NotNull(error);
        Directory.Delete(folder, recursive: true);
    }

    private sealed class FixedStore(string? error) : IGalleryStore
    {
        /// <summary>
        /// Ignores the bytes and returns a finished task, null meaning success, so a test chooses
        /// the outcome in the constructor.
        /// </summary>
        public Task<string?> StoreAsync(byte[] jpeg) => Task.FromResult(error);
    }

    private sealed class Answers : Component
    {
        public List<string> Seen { get; } = new();

        public void SavePhotoState(string answer) => Seen.Add(answer);
    }
}
