namespace Platform.Device;

/// <summary>Reads back the rendered frame and encodes it.</summary>
public interface IScreenCapture
{
    /// <summary>
    /// The whole screen as drawn so far in this frame: call it from a routine waiting for the end of
    /// the frame to get the finished picture.
    /// </summary>
    ScreenPixels ReadScreen();

    /// <summary>Encodes pixels as a baseline JPEG of the given quality (1 to 100; 75 is the encoder's default).</summary>
    byte[] EncodeJpeg(ScreenPixels pixels, int quality = 75);
}
