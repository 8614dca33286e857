using System.Numerics;
using App.Flow.Style;
using Platform.Core;
using Platform.Rendering;
using Platform.Ui;

namespace App.Earth.Views;

/// <summary>Builders for the pieces the information panels are made of, in the look of <see cref="PanelStyle"/>.</summary>
public static class PanelUi
{
    /// <summary>An element anchored at a point of its parent (pivot there too), at a position from it.</summary>
    public static RectTransform At(World world, string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        RectTransform rect = RectTransform.CreateObject(world, name, parent);
        rect.SetAnchors(anchor, anchor);
        rect.Pivot = anchor;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }

    /// <summary>A cream card with rounded corners and a soft shadow, that keeps presses from the globe behind it.</summary>
    public static Image Card(RectTransform rect)
    {
        RectTransform shadow = FlowUi.Fill(rect.World, "Shadow", rect.Transform);
        shadow.AnchoredPosition = new Vector2(0f, -12f);
        Image shade = shadow.Owner.AddComponent<Image>();
        shade.Color = PanelStyle.Shadow;
        shade.CornerRadius = PanelStyle.Radius;
        shade.RaycastTarget = false;
        RectTransform faceRect = FlowUi.Fill(rect.World, "Face", rect.Transform);
        Image face = faceRect.Owner.AddComponent<Image>();
        face.Color = PanelStyle.Card;
        face.CornerRadius = PanelStyle.Radius;
        return face;
    }

    /// <summary>A plain rounded plate that does not catch presses.</summary>
    public static Image Plate(RectTransform rect, Color color, float radius)
    {
        Image image = rect.Owner.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = radius;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A text filling its element.</summary>
    public static Text Label(World world, string name, RectTransform rect, float size, Color color, TextAlignment alignment = TextAlignment.MiddleCenter) =>
        FlowUi.FillLabel(world, name, rect.Transform, "", size, color, alignment);

    /// <summary>A round button centred at a position from its parent's anchor point, with a white picture on it; returns the picture.</summary>
    public static Image RoundButton(World world, string name, Transform parent, Vector2 anchor, Vector2 position, float diameter, Sprite? icon, Color face, Action onClick)
    {
        RectTransform rect = RectTransform.CreateObject(world, name, parent);
        rect.SetAnchors(anchor, anchor);
        rect.AnchoredPosition = position;
        rect.SizeDelta = new Vector2(diameter);
        Image disc = rect.Owner.AddComponent<Image>();
        disc.Color = face;
        disc.CornerRadius = diameter / 2f;
        rect.Owner.AddComponent<Button>().OnClick.AddListener(onClick);
        RectTransform iconRect = RectTransform.CreateObject(world, "Icon", rect.Transform);
        iconRect.SizeDelta = new Vector2(diameter * 0.62f);
        Image picture = iconRect.Owner.AddComponent<Image>();
        picture.Sprite = icon;
        picture.RaycastTarget = false;
        return picture;
    }

    /// <summary>A pill button with a caption, centred at a position from its parent's anchor point.</summary>
    public static Button Pill(World world, string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color face, string labelName, string caption, Color ink)
    {
        RectTransform rect = RectTransform.CreateObject(world, name, parent);
        rect.SetAnchors(anchor, anchor);
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        Image image = rect.Owner.AddComponent<Image>();
        image.Color = face;
        image.CornerRadius = size.Y / 2f;
        Text label = FlowUi.FillLabel(world, labelName, rect.Transform, caption, PanelStyle.LabelSize, ink, TextAlignment.MiddleCenter, 8f);
        label.Wrap = false;
        return rect.Owner.AddComponent<Button>();
    }

    /// <summary>A picture in a light frame that stays when the picture is missing; returns the picture.</summary>
    public static RawImage Picture(World world, string name, RectTransform frame)
    {
        Plate(frame, PanelStyle.PictureFrame, 24f);
        RectTransform rect = FlowUi.Fill(world, name, frame.Transform, 10f);
        RawImage picture = rect.Owner.AddComponent<RawImage>();
        picture.RaycastTarget = false;
        return picture;
    }

    /// <summary>Width of the text card on the right of the screen.</summary>
    public const float TextCardWidth = 880f;

    // Below the close control at the top right and above the bottom edge, at any screen height.
    private const float TopMargin = 260f;
    private const float Margin = 40f;

    /// <summary>
    /// The card on the right of the screen, as tall as the screen allows (260 units below the top, clear of
    /// the close control, 40 above the bottom), leaving the middle of the screen to the model.
    /// </summary>
    public static RectTransform TextCard(World world, string name, Transform parent)
    {
        RectTransform card = RectTransform.CreateObject(world, name, parent);
        card.SetAnchors(new Vector2(1f, 0f), new Vector2(1f, 1f));
        card.SizeDelta = new Vector2(TextCardWidth, -(TopMargin + Margin));
        card.Pivot = new Vector2(1f, Margin / (TopMargin + Margin));
        card.AnchoredPosition = new Vector2(-Margin, 0f);
        Card(card);
        return card;
    }

    /// <summary>The card at the bottom left holding a big picture in a frame, shrunk where the canvas is too narrow for it beside the text card; returns the picture.</summary>
    public static RawImage PictureCard(World world, string pictureName, Transform parent, Vector2 pictureSize)
    {
        RectTransform card = At(world, "PictureCard", parent, Vector2.Zero, new Vector2(Margin), pictureSize + new Vector2(48f));
        Card(card);
        card.Owner.AddComponent<LeftCardFit>().RightLimit = width => width - TextCardWidth - (2f * Margin);
        RectTransform frame = At(world, "Frame", card.Transform, new Vector2(0.5f), Vector2.Zero, pictureSize);
        frame.Pivot = new Vector2(0.5f);
        return Picture(world, pictureName, frame);
    }
}
