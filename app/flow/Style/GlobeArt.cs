using Platform.Core;
using Platform.Rendering;

namespace App.Flow.Style;

/// <summary>
/// A shaded picture of the earth as a disc (the satellite map seen from above Asia), drawn once per world
/// for the start and loading screens. Without the map it is a plain sea-blue disc.
/// </summary>
public sealed class GlobeArt
{
    /// <summary>The map the disc is drawn from.</summary>
    public const string MapName = "Earth/Satellite";

    private const int Size = 360;
    private const float CentreLongitude = 110f;
    private const float CentreLatitude = 20f;

    private GlobeArt(Sprite disc)
    {
        Disc = disc;
    }

    /// <summary>The disc, white-tinted: show it with a white image colour.</summary>
    public Sprite Disc { get; }

    /// <summary>The world's picture, drawn on first use.</summary>
    public static GlobeArt Of(World world)
    {
        GlobeArt? art = world.GetService<GlobeArt>();
        if (art is null)
        {
            art = new GlobeArt(new Sprite(Draw(world.Assets.Load<Texture2D>(MapName)), "GlobeDisc"));
            world.SetService(art);
        }
        return art;
    }

    private static Texture2D Draw(Texture2D? map)
    {
        var pixels = new byte[Size * Size * 4];
        float radius = Size / 2f;
        float sinLat0 = MathF.Sin(CentreLatitude * MathF.PI / 180f);
        float cosLat0 = MathF.Cos(CentreLatitude * MathF.PI / 180f);
        Color sea = FlowStyle.Sky;
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                float nx = (x + 0.5f - radius) / radius;
                float ny = (radius - y - 0.5f) / radius;
                float d2 = (nx * nx) + (ny * ny);
                float edge = Math.Clamp((1f - MathF.Sqrt(d2)) * radius + 0.5f, 0f, 1f);
                if (edge <= 0f)
                {
                    continue;
                }
                float nz = MathF.Sqrt(MathF.Max(0f, 1f - d2));
                // Orthographic view of the sphere tilted so the centre latitude faces the viewer.
                float latitude = MathF.Asin(Math.Clamp((ny * cosLat0) + (nz * sinLat0), -1f, 1f)) * 180f / MathF.PI;
                float longitude = CentreLongitude + (MathF.Atan2(nx, (nz * cosLat0) - (ny * sinLat0)) * 180f / MathF.PI);
                longitude = ((longitude + 540f) % 360f) - 180f;
                Color c = map?.Sample((longitude + 180f) / 360f, (90f - latitude) / 180f) ?? sea;
                // Light from the upper left, and a gentle rim, so the disc reads as a ball.
                float light = 0.55f + (0.45f * Math.Clamp((nz * 0.8f) + (ny * 0.3f) - (nx * 0.2f), 0f, 1f));
                int i = ((y * Size) + x) * 4;
                pixels[i] = Color.ToByte(c.R * light);
                pixels[i + 1] = Color.ToByte(c.G * light);
                pixels[i + 2] = Color.ToByte(c.B * light);
                pixels[i + 3] = Color.ToByte(edge);
            }
        }
        return new Texture2D(Size, Size, pixels, "GlobeDisc");
    }
}
