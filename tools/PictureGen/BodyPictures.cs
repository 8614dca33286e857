using System.Globalization;
using System.Numerics;
using ContentGen.Imaging;
using Desktop;
using Platform.Core;
using Platform.Headless;
using Platform.Models;
using Platform.Rendering;

namespace PictureGen;

/// <summary>
/// The content pictures of graphic items, drawn by the app's renderer from each item's view model in a
/// window of the picture's size, in front of a night sky (stars added where the sky shows).
/// </summary>
public static class BodyPictures
{
    public const int Width = 800;
    public const int Height = 600;

    private const float FieldOfView = 40f;
    private const float Fill = 0.95f;

    private static readonly Color Sky = new(0.07f, 0.11f, 0.22f);

    /// <summary>Renders every item's picture; returns the pictures by item.</summary>
    public static Dictionary<PictureItem, RgbaImage> Render(string content, IReadOnlyList<PictureItem> items, string scratch)
    {
        var pictures = new Dictionary<PictureItem, RgbaImage>();
        if (items.Count == 0)
        {
            return pictures;
        }
        string data = Path.Combine(scratch, "window-data");
        var options = new HostOptions { ContentDir = content, DataDir = data, Width = Width, Height = Height };
        var cameras = new List<SceneObject>();
        using (var host = new WindowHost(options, world => world.Scenes.Register("Root", _ => Build(world, items, cameras)), echoLog: false))
        {
            host.StepFrame();
            for (int i = 0; i < items.Count; i++)
            {
                for (int c = 0; c < cameras.Count; c++)
                {
                    cameras[c].SetActive(c == i);
                }
                host.StepFrame();
                string shot = Path.Combine(scratch, $"body-{i.ToString(CultureInfo.InvariantCulture)}.png");
                if (host.Screenshot(shot) is { } error)
                {
                    throw new IOException(error);
                }
                pictures[items[i]] = AddStars(ImageFiles.Load(shot));
            }
        }
        return pictures;
    }

    private static void Build(World world, IReadOnlyList<PictureItem> items, List<SceneObject> cameras)
    {
        SceneObject light = world.CreateObject("Light");
        light.Transform.Rotation = Transform.LookRotation(new Vector3(0.5f, -0.6f, 0.6f), Vector3.UnitY);
        light.AddComponent(new Light { Intensity = 0.85f });
        for (int i = 0; i < items.Count; i++)
        {
            var at = new Vector3(i * 10f, 0f, 0f);
            string name = $"Prefab_{items[i].Category}/ViewModel/Model_{items[i].Id}";
            ModelAsset model = world.Assets.Load<ModelAsset>(name) ?? throw new FileNotFoundException($"{name} is missing");
            model.Instantiate(world, name).Transform.Position = at;
            (Vector3 min, Vector3 max) = model.Bounds();
            Vector3 middle = at + ((min + max) / 2f);
            Vector3 size = max - min;
            float extent = MathF.Max(size.Y, MathF.Max(size.X, size.Z) * 0.75f);
            SceneObject camera = world.CreateObject("Camera_" + i);
            // The models face -z in the engine's axes: the camera stands in front, a little above, so the
            // model fills about two thirds of the picture's height.
            float distance = extent / (Fill * 2f * MathF.Tan(FieldOfView * MathF.PI / 360f));
            camera.Transform.Position = middle + (Vector3.Normalize(new Vector3(0.15f, 0.35f, -1f)) * (distance + (size.Z / 2f)));
            camera.Transform.LookAt(middle);
            camera.AddComponent(new Camera { FieldOfView = FieldOfView, BackgroundColor = Sky });
            cameras.Add(camera);
        }
    }

    // Stars only on pixels that are exactly the sky, so a model's edge is never dotted.
    private static RgbaImage AddStars(RgbaImage shot)
    {
        var sky = shot.Get(0, 0);
        var random = new Random(7);
        for (int n = 0; n < 420; n++)
        {
            int x = random.Next(1, shot.Width - 1), y = random.Next(1, shot.Height - 1);
            double brightness = 0.4 + (0.6 * random.NextDouble());
            bool big = random.Next(5) == 0;
            for (int dy = -1; dy <= 1; dy++)
            {
                for (int dx = -1; dx <= 1; dx++)
                {
                    bool centre = dx == 0 && dy == 0;
                    if ((!centre && !(big && (dx == 0 || dy == 0))) || shot.Get(x + dx, y + dy) != sky)
                    {
                        continue;
                    }
                    shot.Set(x + dx, y + dy, sky.Lerp(new Colour(1, 1, 0.95), centre ? brightness : brightness * 0.45));
                }
            }
        }
        return shot;
    }
}
