using Platform.Core;

namespace Platform.Device;

/// <summary>
/// The gallery bridge: hands pictures to a store through the world's background work (off the frame loop in a
/// window, inline headless) and sends the answer by name on the main thread, no sooner than
/// <see cref="AnswerDelayFrames"/> frames after the request and once the store is done.
/// </summary>
public sealed class PhotoGallery : IPhotoGallery
{
    /// <summary>Frames between a request and its answer at the least, as a phone's gallery takes a moment.</summary>
    public const int AnswerDelayFrames = 3;

    private readonly World world;
    private readonly IGalleryStore store;
    private readonly List<PendingSave> pending = new();

    public PhotoGallery(World world, IGalleryStore store)
    {
        this.world = world;
        this.store = store;
        world.AddSystem(FramePhase.Input, DeliverAnswers);
    }

    /// <summary>The gallery of a world: the one installed, else one storing into the data folder's "Pictures".</summary>
    public static IPhotoGallery Of(World world)
    {
        IPhotoGallery? gallery = world.GetService<IPhotoGallery>();
        if (gallery is null)
        {
            gallery = new PhotoGallery(world, new FolderGalleryStore(Path.Combine(world.Options.DataDir, "Pictures")));
            world.SetService(gallery);
        }
        return gallery;
    }

    /// <summary>Installs this gallery as the world's.</summary>
    public void Install() => world.SetService<IPhotoGallery>(this);

    /// <summary>The file name of the last photo saved in this run, or empty.</summary>
    public string LastSavedName { get; private set; } = "";

    /// <summary>Photos saved in this run.</summary>
    public int SavedCount { get; private set; }

    public void SaveJpeg(byte[] jpeg, string answerObject, string answerMethod)
    {
        BackgroundJob<GallerySave> job = BackgroundWork.Of(world).Run(() => store.Store(jpeg));
        pending.Add(new PendingSave(job, answerObject, answerMethod, world.Time.FrameCount + AnswerDelayFrames));
    }

    private void DeliverAnswers()
    {
        for (int i = 0; i < pending.Count; i++)
        {
            PendingSave save = pending[i];
            if (!save.Job.IsDone || world.Time.FrameCount < save.AnswerFrame)
            {
                continue;
            }
            pending.RemoveAt(i--);
            GallerySave result = save.Job.Error is { } error
                ? GallerySave.Failed($"the photo could not be stored: {error.Message}")
                : save.Job.Result;
            string answer;
            if (result.FileName is { } name)
            {
                answer = "true";
                LastSavedName = name;
                SavedCount++;
                world.Log.Info($"gallery: photo saved as {name}");
            }
            else
            {
                answer = result.Error ?? "the photo could not be stored";
                world.Log.Warning($"gallery: {answer}");
            }
            SceneObject? receiver = world.Find(save.AnswerObject);
            if (receiver is null)
            {
                world.Log.Warning($"gallery answer \"{answer}\" dropped: no active object named '{save.AnswerObject}'");
                continue;
            }
            receiver.SendMessage(save.AnswerMethod, answer, MessageMiss.Log);
        }
    }

    private readonly record struct PendingSave(BackgroundJob<GallerySave> Job, string AnswerObject, string AnswerMethod, long AnswerFrame);
}
