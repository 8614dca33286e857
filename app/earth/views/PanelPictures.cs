using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Platform.Ui;

namespace App.Earth.Views;

/// <summary>The panels' pictures among the app's resources; a missing one is logged and leaves its frame empty.</summary>
public static class PanelPictures
{
    private const float Inset = 10f;

    /// <summary>The picture of that name, or null (logged) when there is none.</summary>
    public static Texture2D? Load(World world, string name)
    {
        if (world.Assets.Exists(name))
        {
            return world.Assets.Load<Texture2D>(name);
        }
        world.Log.Warning($"picture '{name}' not found; its frame stays empty");
        return null;
    }

    /// <summary>Gives a picture its texture, as large as its frame allows with the texture's proportions; null leaves the frame empty.</summary>
    public static void Show(RawImage? picture, Texture2D? texture)
    {
        if (picture is null)
        {
            return;
        }
        picture.Texture = texture;
        // Without a texture a raw image fills its rectangle with its colour; the frame alone stays.
        picture.Enabled = texture != null;
        if (texture is null
            || picture.Owner.Transform.Parent?.Owner.GetComponent<RectTransform>() is not { } frame
            || picture.Owner.GetComponent<RectTransform>() is not { } rect)
        {
            return;
        }
        Vector2 room = frame.Rect.Size - new Vector2(2f * Inset);
        float scale = Math.Min(room.X / texture.Width, room.Y / texture.Height);
        rect.SetAnchors(new Vector2(0.5f), new Vector2(0.5f));
        rect.AnchoredPosition = Vector2.Zero;
        rect.SizeDelta = new Vector2(texture.Width * scale, texture.Height * scale);
    }
}
