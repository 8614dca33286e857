/*
 * Draws a red rectangle over the left half of the shared window, encodes the picture read back as
 * JPEG through the world's screen capture service, and decodes it again with StbImageSharp. Size
 * and colours must survive the round trip.
 */
using Platform.Device;
using StbImageSharp;

namespace Desktop.Tests;

[Collection(WindowCollection.Name)]
public sealed class ScreenCaptureTests(WindowFixture window)
{
    [Fact]
    public void A_jpeg_capture_decodes_back_to_the_screen_size_with_the_drawn_colours()
    {
        IScreenCapture capture = DeviceServices.ScreenCapture(window.Host.World);
        ScreenPixels frame = window.Host.DrawAndRead(() =>
            Raylib_cs.Raylib.DrawRectangle(0, 0, WindowFixture.Width / 2, WindowFixture.Height, new Raylib_cs.Color(230, 40, 30, 255)));

        Assert.Equal((WindowFixture.Width, WindowFixture.Height), (frame.Width, frame.Height));
        ImageResult decoded = ImageResult.FromMemory(capture.EncodeJpeg(frame), ColorComponents.RedGreenBlue);

        Assert.Equal((WindowFixture.Width, WindowFixture.Height), (decoded.Width, decoded.Height));
        // Index of a pixel's red byte, at three bytes a pixel: row 180, x = 100 gives (115200 +
        // 100) * 3 = 345900.
        int left = ((WindowFixture.Height / 2 * WindowFixture.Width) + 100) * 3;
        // JPEG is lossy, so ranges around the drawn 230 and 40 are checked instead of exact
        // values.
        Assert.InRange(decoded.Data[left], 200, 255);
        Assert.InRange(decoded.Data[left + 1], 0, 80);
        int right = ((WindowFixture.Height / 2 * WindowFixture.Width) + WindowFixture.Width - 100) * 3;
        Assert.InRange(decoded.Data[right], 0, 60);
    }
}
