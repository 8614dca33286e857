using System.Numerics;
using Platform.Core;
using Platform.Rendering;
using Platform.Ui;

namespace App.Play.Ui;

/// <summary>Small builders for the play screen's elements, so the scene reads as a layout.</summary>
public static class PlayUi
{
    /// <summary>An element of the given size at a position relative to an anchor point of its parent.</summary>
    public static RectTransform Element(World world, string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        RectTransform rect = RectTransform.CreateObject(world, name, parent);
        rect.SetAnchors(anchor, anchor);
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }

    /// <summary>An element filling its parent.</summary>
    public static RectTransform Layer(World world, string name, Transform parent)
    {
        RectTransform rect = RectTransform.CreateObject(world, name, parent);
        rect.Stretch();
        return rect;
    }

    /// <summary>A plain panel with rounded corners that does not catch taps.</summary>
    public static Image Panel(RectTransform rect, float cornerRadius, Color color)
    {
        Image image = Picture(rect, null, color);
        image.CornerRadius = cornerRadius;
        return image;
    }

    /// <summary>A tinted picture that does not catch taps.</summary>
    public static Image Picture(RectTransform rect, Sprite? sprite, Color color)
    {
        Image image = rect.Owner.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A label filling its element.</summary>
    public static Text Label(World world, string name, Transform parent, string content, float size, Color color, TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        RectTransform rect = Layer(world, name, parent);
        Text text = rect.Owner.AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.Color = color;
        text.Alignment = alignment;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A rounded button with a label, calling onClick.</summary>
    public static Button TextButton(World world, string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string label, Color fill, Color ink, Action onClick)
    {
        RectTransform rect = Element(world, name, parent, anchor, position, size);
        Image face = rect.Owner.AddComponent<Image>();
        face.CornerRadius = size.Y / 2f;
        face.Color = fill;
        Label(world, "Label", rect.Transform, label, PlayStyle.ButtonTextSize, ink);
        Button button = rect.Owner.AddComponent<Button>();
        button.OnClick.AddListener(onClick);
        return button;
    }

    /// <summary>A round button showing a picture, calling onClick; returns the picture.</summary>
    public static Image IconButton(World world, string name, Transform parent, Vector2 anchor, Vector2 position, float size, Sprite? icon, Color fill, Action onClick)
    {
        RectTransform rect = Element(world, name, parent, anchor, position, new Vector2(size));
        Image face = rect.Owner.AddComponent<Image>();
        face.Sprite = PlaySprites.Of(world).Circle;
        face.Color = fill;
        RectTransform iconRect = Element(world, "Icon", rect.Transform, new Vector2(0.5f), Vector2.Zero, new Vector2(size * 0.55f));
        Image picture = Picture(iconRect, icon, Color.White);
        rect.Owner.AddComponent<Button>().OnClick.AddListener(onClick);
        return picture;
    }
}
