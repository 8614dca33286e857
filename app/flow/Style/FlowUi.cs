using System.Numerics;
using Platform.Core;
using Platform.Ui;

namespace App.Flow.Style;

/// <summary>
/// Builders for the pieces every flow screen is made of (canvas, card, label, pill button, veil), in the
/// look of <see cref="FlowStyle"/>. Positions are anchored positions from the parent's centre, in canvas units.
/// </summary>
public static class FlowUi
{
    /// <summary>A screen-filling overlay canvas; higher sorting orders draw in front.</summary>
    public static SceneObject Canvas(World world, string name, int sortingOrder, Transform? parent = null)
    {
        SceneObject root = world.CreateObject(name, parent);
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>().SortingOrder = sortingOrder;
        return root;
    }

    /// <summary>An empty rectangle of the given size, centred on its parent plus the position.</summary>
    public static RectTransform Rect(World world, string name, Transform parent, Vector2 size, Vector2 position = default)
    {
        RectTransform rect = RectTransform.CreateObject(world, name, parent);
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return rect;
    }

    /// <summary>A rectangle that fills its parent, inset by a margin.</summary>
    public static RectTransform Fill(World world, string name, Transform parent, float margin = 0f)
    {
        RectTransform rect = RectTransform.CreateObject(world, name, parent);
        rect.Stretch(margin, margin, margin, margin);
        return rect;
    }

    /// <summary>A rounded, tinted rectangle; radius 0 gives square corners.</summary>
    public static Image Rounded(World world, string name, Transform parent, Vector2 size, Vector2 position, Color color, float radius)
    {
        RectTransform rect = Rect(world, name, parent, size, position);
        return Paint(rect, color, radius);
    }

    /// <summary>Gives an existing rectangle a rounded face of its current size.</summary>
    public static Image Paint(RectTransform rect, Color color, float radius)
    {
        Image image = rect.Owner.AddComponent<Image>();
        image.Color = color;
        Vector2 size = rect.Rect.Size;
        if (radius > 0f && size.X > 0f && size.Y > 0f)
        {
            image.Sprite = RoundedSprites.Of(rect.World).Get(size.X, size.Y, radius);
        }
        return image;
    }

    /// <summary>A text that does not catch presses, so the control beneath it takes them.</summary>
    public static Text Label(World world, string name, Transform parent, Vector2 size, Vector2 position, string content, float fontSize, Color color, TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        RectTransform rect = Rect(world, name, parent, size, position);
        Text text = rect.Owner.AddComponent<Text>();
        text.Content = content;
        text.FontSize = fontSize;
        text.Color = color;
        text.Alignment = alignment;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>
    /// A button with fully rounded ends and a centred label named labelName (a "Text_" + row name lets the
    /// language component relabel it).
    /// </summary>
    public static Button Pill(World world, string name, Transform parent, Vector2 size, Vector2 position, Color face, string labelName, string caption, float fontSize = FlowStyle.ButtonTextSize)
    {
        Image image = Rounded(world, name, parent, size, position, face, size.Y / 2f);
        Button button = image.Owner.AddComponent<Button>();
        Label(world, labelName, image.Transform, size - new Vector2(32f, 8f), Vector2.Zero, caption, fontSize, FlowStyle.OnColour);
        return button;
    }

    /// <summary>A round icon button with a short symbol in it.</summary>
    public static Button Round(World world, string name, Transform parent, float diameter, Vector2 position, Color face, string symbol)
    {
        Image image = Rounded(world, name, parent, new Vector2(diameter), position, face, diameter / 2f);
        Button button = image.Owner.AddComponent<Button>();
        Label(world, "Symbol", image.Transform, new Vector2(diameter), Vector2.Zero, symbol, diameter * 0.5f, FlowStyle.OnColour);
        return button;
    }

    /// <summary>
    /// The rectangle of a graphic or control. Their own RectTransform property is filled only when they are
    /// set up, which for a template happens after the whole tree is built.
    /// </summary>
    public static RectTransform RectOf(Component component) => component.Owner.GetComponent<RectTransform>()!;

    /// <summary>A text filling its parent, inset by a margin.</summary>
    public static Text FillLabel(World world, string name, Transform parent, string content, float fontSize, Color color, TextAlignment alignment = TextAlignment.MiddleCenter, float margin = 0f)
    {
        Text text = Label(world, name, parent, Vector2.Zero, Vector2.Zero, content, fontSize, color, alignment);
        RectOf(text).Stretch(margin, margin, margin, margin);
        return text;
    }

    /// <summary>A screen-filling veil that dims what lies behind a dialog and keeps presses from reaching it.</summary>
    public static Image Veil(World world, Transform parent, Color color)
    {
        RectTransform rect = Fill(world, "Veil", parent);
        Image image = rect.Owner.AddComponent<Image>();
        image.Color = color;
        return image;
    }

    /// <summary>A dialog card on a veil: the veil fills the parent, the card sits centred, cream with round corners.</summary>
    public static Image ModalCard(World world, Transform parent, Vector2 size, Vector2 position = default)
    {
        Veil(world, parent, FlowStyle.Veil);
        // A soft shadow under the card lifts it from the screen.
        Rounded(world, "Shadow", parent, size, position + new Vector2(0f, -14f), FlowStyle.Ink.WithAlpha(0.25f), FlowStyle.CardRadius);
        return Rounded(world, "Card", parent, size, position, FlowStyle.Card, FlowStyle.CardRadius);
    }
}
