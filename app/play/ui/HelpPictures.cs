using System.Numerics;
using App.Play.Camera;
using Platform.Core;
using Platform.Rendering;
using Platform.Ui;

namespace App.Play.Ui;

/// <summary>
/// Fills the help's three picture frames the first time the pictures are shown: the printed globe's map,
/// the camera's view of a globe on a desk, and the first icons of the categories.
/// </summary>
public sealed class HelpPictures : Component
{
    private const int CategoryIcons = 4;
    private bool filled;

    /// <summary>The three frames, in caption order.</summary>
    public Transform[] Frames { get; set; } = [];

    protected override void OnEnabled()
    {
        if (filled || Frames.Length < 3)
        {
            return;
        }
        filled = true;
        Texture2D? map = World.Assets.Load<Texture2D>("Earth/Satellite");
        Fill(Frames[0], map, Rect.Unit);
        Texture2D desk = BackdropPictures.CameraImage(World);
        // The middle of the wide camera picture, where the globe stands.
        float side = MathF.Min(1f, desk.Height / (float)desk.Width);
        Fill(Frames[1], desk, new Rect((1f - side) / 2f, 0f, side, 1f));
        Icons(Frames[2]);
    }

    private void Fill(Transform frame, Texture2D? texture, Rect uv)
    {
        if (texture is null)
        {
            return;
        }
        RectTransform rect = RectTransform.CreateObject(World, "Image", frame);
        rect.Stretch(12f, 12f, 12f, 12f);
        RawImage image = rect.Owner.AddComponent<RawImage>();
        image.Texture = texture;
        image.UvRect = uv;
        image.RaycastTarget = false;
    }

    // Up to four category icons in a two-by-two grid.
    private void Icons(Transform frame)
    {
        int placed = 0;
        for (int i = 0; i < PlayCategories.Names.Count && placed < CategoryIcons; i++)
        {
            string? icon = World.Assets.NamesIn("Prefab_" + PlayCategories.Names[i] + "/IconModel").FirstOrDefault();
            if (icon is null || World.Assets.Load<Sprite>(icon) is not { } sprite)
            {
                continue;
            }
            var cell = new Vector2((placed % 2) - 0.5f, 0.5f - (placed / 2)) * 160f;
            RectTransform rect = RectTransform.CreateObject(World, "Icon" + placed, frame);
            rect.SetAnchors(new Vector2(0.5f), new Vector2(0.5f));
            rect.AnchoredPosition = cell;
            rect.SizeDelta = new Vector2(140f);
            Image image = rect.Owner.AddComponent<Image>();
            image.Sprite = sprite;
            image.RaycastTarget = false;
            placed++;
        }
    }
}
