namespace Platform.Device;

/// <summary>The device's photo gallery, which answers asynchronously.</summary>
public interface IPhotoGallery
{
    /// <summary>
    /// Stores a JPEG in the gallery. A few frames later, on the main thread, the method
    /// <paramref name="answerMethod"/> of the active object <paramref name="answerObject"/> is sent
    /// "true" on success or an error text otherwise; an answer whose object is gone is dropped with a log line.
    /// </summary>
    void SaveJpeg(byte[] jpeg, string answerObject, string answerMethod);

    /// <summary>The file name of the last photo saved in this run, or empty.</summary>
    string LastSavedName { get; }

    /// <summary>Photos saved in this run.</summary>
    int SavedCount { get; }
}
