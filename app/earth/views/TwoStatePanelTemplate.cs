using System.Numerics;
using App.Flow.Style;
using App.Motion;
using Platform.Core;
using Platform.Ui;

namespace App.Earth.Views;

/// <summary>
/// The pieces the two-state panel templates share: the compact card of state A at the bottom left, the
/// expanded card of state B, and the book button. The book button stands outside both states, so it stays
/// in reach while B is open and while it closes.
/// </summary>
public static class TwoStatePanelTemplate
{
    /// <summary>Size of state A's card.</summary>
    public static readonly Vector2 CardSize = new(720f, 420f);

    private const float Margin = 40f;
    private const float TopMargin = 260f;
    private const float BookDiameter = 150f;

    /// <summary>The panel's root filling the screen, with its component and player.</summary>
    public static T Root<T>(World world, ViewModelType kind)
        where T : TwoStatePanel, new()
    {
        RectTransform root = RectTransform.CreateObject(world, ViewNames.PanelTemplate(kind));
        root.Stretch();
        T panel = root.Owner.AddComponent<T>();
        panel.audioSource = root.Owner.AddComponent<Platform.Audio.AudioSource>();
        return panel;
    }

    /// <summary>State A: a card at the bottom left.</summary>
    public static RectTransform StateA(World world, TwoStatePanel panel)
    {
        RectTransform card = PanelUi.At(world, "UIStateA", panel.Transform, Vector2.Zero, new Vector2(Margin), CardSize);
        PanelUi.Card(card);
        panel.UIStateA = card.Owner;
        return card;
    }

    /// <summary>State B: a card as tall as the screen allows below the close control, hidden until opened.</summary>
    public static RectTransform StateB(World world, TwoStatePanel panel, float width)
    {
        RectTransform b = RectTransform.CreateObject(world, "UIStateB", panel.Transform);
        b.SetAnchors(new Vector2(0.5f, 0f), new Vector2(0.5f, 1f));
        b.SizeDelta = new Vector2(width, -(TopMargin + Margin));
        b.Pivot = new Vector2(0.5f, Margin / (TopMargin + Margin));
        PanelUi.Card(b);
        panel.UIStateB = b.Owner;
        b.Owner.SetActive(false);
        return b;
    }

    /// <summary>The book button above state A's card at its left, with its pulse.</summary>
    public static void BookButton(World world, TwoStatePanel panel)
    {
        PanelSprites sprites = PanelSprites.Of(world);
        Vector2 centre = new(Margin + (BookDiameter / 2f) + 20f, Margin + CardSize.Y + (BookDiameter / 2f) + 20f);
        panel.ImageBook = PanelUi.RoundButton(world, "ButtonSwitchState", panel.Transform, Vector2.Zero, centre, BookDiameter, sprites.BookClose, PanelStyle.Primary, panel.SwitchState);
        panel.SpriteBookOpen = sprites.BookOpen;
        panel.SpriteBookClose = sprites.BookClose;
        panel.BookPulse = panel.ImageBook.Owner.Transform.Parent!.Owner.AddComponent<UIPictureShake>();
    }

    /// <summary>A one-line text at a place below the top of its parent.</summary>
    public static Text Line(World world, string name, Transform parent, float y, float width, float height, float size, Platform.Core.Color color) =>
        PanelUi.Label(world, name, PanelUi.At(world, name + "Line", parent, new Vector2(0.5f, 1f), new Vector2(0f, y), new Vector2(width, height)), size, color);

    /// <summary>A tab button at a place below the top of its parent, captioned with an interface text row.</summary>
    public static Button Tab(World world, string name, Transform parent, float x, float y, int row, Action onClick)
    {
        Button tab = PanelUi.Pill(world, name, parent, new Vector2(0.5f, 1f), new Vector2(x, y), new Vector2(260f, 84f), PanelStyle.Well, FlowText.Name(row), FlowText.Row(world, row), PanelStyle.Ink);
        tab.OnClick.AddListener(onClick);
        return tab;
    }
}
