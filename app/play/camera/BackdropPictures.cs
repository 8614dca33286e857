using Platform.Ar;
using Platform.Core;
using Platform.Rendering;

namespace App.Play.Camera;

/// <summary>The pictures behind the globe: the virtual night sky and the stand-in for the live camera image.</summary>
public static class BackdropPictures
{
    private const int SkyWidth = 1024;
    private const int SkyHeight = 576;
    private const int StarCount = 90;

    /// <summary>
    /// A soft evening sky: deep blue at the top turning to a gentle lavender at the horizon, a faint glow
    /// where the globe sits and a sprinkle of stars, denser and brighter towards the top.
    /// </summary>
    public static Texture2D Sky()
    {
        var sky = new Texture2D(SkyWidth, SkyHeight, "VirtualSky");
        byte[] px = sky.Pixels;
        var top = new Color(0.05f, 0.07f, 0.22f);
        var middle = new Color(0.15f, 0.2f, 0.45f);
        var horizon = new Color(0.5f, 0.48f, 0.72f);
        for (int y = 0; y < SkyHeight; y++)
        {
            float v = y / (float)(SkyHeight - 1);
            Color row = v < 0.6f ? Color.Lerp(top, middle, Smooth(v / 0.6f)) : Color.Lerp(middle, horizon, Smooth((v - 0.6f) / 0.4f));
            for (int x = 0; x < SkyWidth; x++)
            {
                float dx = (x - (SkyWidth * 0.5f)) / (SkyHeight * 0.5f);
                float dy = (y - (SkyHeight * 0.5f)) / (SkyHeight * 0.5f);
                float glow = MathF.Max(0f, 1f - MathF.Sqrt((dx * dx) + (dy * dy)) / 1.1f);
                glow = glow * glow * 0.16f;
                int i = ((y * SkyWidth) + x) * 4;
                px[i] = Color.ToByte(row.R + (glow * 0.9f));
                px[i + 1] = Color.ToByte(row.G + (glow * 0.95f));
                px[i + 2] = Color.ToByte(row.B + glow);
                px[i + 3] = 255;
            }
        }
        // A fixed seed: the same sky every run, so screenshots compare.
        var random = new Random(20240607);
        for (int s = 0; s < StarCount; s++)
        {
            float sx = (float)random.NextDouble() * SkyWidth;
            float sy = MathF.Pow((float)random.NextDouble(), 1.6f) * SkyHeight * 0.85f;
            float radius = 0.8f + ((float)random.NextDouble() * (s % 9 == 0 ? 2.2f : 1.1f));
            float brightness = (0.55f + ((float)random.NextDouble() * 0.45f)) * (1f - (sy / SkyHeight * 0.6f));
            Star(px, sx, sy, radius, brightness, s % 5 == 0 ? new Color(1f, 0.93f, 0.75f) : new Color(0.9f, 0.95f, 1f));
        }
        sky.MarkChanged();
        return sky;
    }

    /// <summary>
    /// The live camera image of the simulated AR platform: its picture from the content folder, or a
    /// plain room-like stand-in (with a log line) when the picture is missing or unreadable.
    /// </summary>
    public static Texture2D CameraImage(World world) => CameraImage(world, ArPlatform.Of(world).CameraImagePath);

    /// <summary>The camera image with nothing in front of the camera: the empty desk.</summary>
    public static Texture2D EmptyCameraImage(World world) => CameraImage(world, ArPlatform.Of(world).EmptyCameraImagePath);

    private static Texture2D CameraImage(World world, string path)
    {
        var read = world.Content.ReadBytes(path);
        if (read.Bytes is { } bytes)
        {
            try
            {
                return Texture2D.Decode(bytes, path);
            }
            catch (InvalidDataException e)
            {
                world.Log.Warning($"camera picture {path} unreadable ({e.Message}); showing a plain stand-in");
                return RoomStandIn();
            }
        }
        world.Log.Info($"camera picture {path} not in the content folder ({read.Error}); showing a plain stand-in");
        return RoomStandIn();
    }

    /// <summary>A blurred room: a warm wall above a wooden desk, as a camera pointed at a globe on a table would see.</summary>
    private static Texture2D RoomStandIn()
    {
        const int w = 512;
        const int h = 288;
        var room = new Texture2D(w, h, "CameraStandIn");
        byte[] px = room.Pixels;
        var wallTop = new Color(0.78f, 0.74f, 0.66f);
        var wallLow = new Color(0.88f, 0.84f, 0.76f);
        var deskFar = new Color(0.62f, 0.45f, 0.3f);
        var deskNear = new Color(0.45f, 0.3f, 0.19f);
        for (int y = 0; y < h; y++)
        {
            float v = y / (float)(h - 1);
            for (int x = 0; x < w; x++)
            {
                Color c = v < 0.62f
                    ? Color.Lerp(wallTop, wallLow, v / 0.62f)
                    : Color.Lerp(deskFar, deskNear, (v - 0.62f) / 0.38f);
                // Soft grain of the desk's wood.
                if (v >= 0.62f)
                {
                    float grain = 0.03f * MathF.Sin((x * 0.05f) + (MathF.Sin(y * 0.3f) * 2f));
                    c = new Color(c.R + grain, c.G + grain, c.B + grain);
                }
                int i = ((y * w) + x) * 4;
                px[i] = Color.ToByte(c.R);
                px[i + 1] = Color.ToByte(c.G);
                px[i + 2] = Color.ToByte(c.B);
                px[i + 3] = 255;
            }
        }
        room.MarkChanged();
        return room;
    }

    private static void Star(byte[] px, float cx, float cy, float radius, float brightness, Color tint)
    {
        int reach = (int)MathF.Ceiling(radius * 2.5f);
        for (int y = (int)cy - reach; y <= (int)cy + reach; y++)
        {
            for (int x = (int)cx - reach; x <= (int)cx + reach; x++)
            {
                if (x < 0 || y < 0 || x >= SkyWidth || y >= SkyHeight)
                {
                    continue;
                }
                float d = MathF.Sqrt(((x - cx) * (x - cx)) + ((y - cy) * (y - cy))) / radius;
                float a = brightness * MathF.Exp(-d * d * 1.4f);
                int i = ((y * SkyWidth) + x) * 4;
                px[i] = Mix(px[i], tint.R, a);
                px[i + 1] = Mix(px[i + 1], tint.G, a);
                px[i + 2] = Mix(px[i + 2], tint.B, a);
            }
        }
    }

    private static byte Mix(byte under, float over, float alpha) => Color.ToByte((under / 255f * (1f - alpha)) + (over * alpha));

    private static float Smooth(float t) => t * t * (3f - (2f * t));
}
