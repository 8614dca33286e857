using System.Numerics;
using App.Flow.Style;
using Platform.Core;
using Platform.Ui;

namespace App.Earth.Views;

/// <summary>
/// A page of long text that scrolls with a finger: a masked viewport, the text as its content, and a
/// scrollbar at its right edge. The content takes the text's laid-out height (at least the viewport's), so
/// a long description scrolls to its last line and a short one does not scroll at all.
/// </summary>
public static class PanelPage
{
    private const float BarWidth = 14f;
    private const float Gap = 24f;

    /// <summary>Builds the page filling its parent; returns the text, whose page is its viewport's object.</summary>
    public static Text Build(World world, string pageName, string textName, Transform parent, float fontSize, out Scrollbar scrollbar)
    {
        RectTransform view = FlowUi.Fill(world, pageName, parent);
        view.Owner.AddComponent<RectMask>();
        // An almost clear face, so a drag anywhere on the page reaches the scroll view.
        view.Owner.AddComponent<Image>().Color = new Platform.Core.Color(1f, 1f, 1f, 0.01f);
        RectTransform content = RectTransform.CreateObject(world, "Content", view.Transform);
        content.SetAnchors(new Vector2(0f, 1f), new Vector2(1f, 1f));
        content.Pivot = new Vector2(0.5f, 1f);
        content.SizeDelta = new Vector2(-(BarWidth + Gap), 0f);
        content.AnchoredPosition = new Vector2(-(BarWidth + Gap) / 2f, 0f);
        Text text = FlowUi.FillLabel(world, textName, content.Transform, "", fontSize, PanelStyle.Ink, TextAlignment.UpperLeft);

        RectTransform bar = RectTransform.CreateObject(world, "Scrollbar", view.Transform);
        bar.SetAnchors(new Vector2(1f, 0f), new Vector2(1f, 1f));
        bar.Pivot = new Vector2(1f, 0.5f);
        bar.SizeDelta = new Vector2(BarWidth, 0f);
        Image track = bar.Owner.AddComponent<Image>();
        track.Color = PanelStyle.Track;
        track.CornerRadius = BarWidth / 2f;
        RectTransform handle = RectTransform.CreateObject(world, "Handle", bar.Transform);
        Image grip = handle.Owner.AddComponent<Image>();
        grip.Color = PanelStyle.Grip;
        grip.CornerRadius = BarWidth / 2f;
        grip.RaycastTarget = false;
        scrollbar = bar.Owner.AddComponent<Scrollbar>();
        scrollbar.Handle = handle;
        scrollbar.Value = 1f;

        ScrollRect scroll = view.Owner.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Horizontal = false;
        scroll.Vertical = true;
        scroll.VerticalScrollbar = scrollbar;
        return text;
    }

    /// <summary>Sizes the page's content to its text and shows its top; the scrollbar shows only when there is more than a page.</summary>
    public static void Fit(Text? text)
    {
        if (text?.Owner.Transform.Parent is not { } contentTransform
            || contentTransform.Owner.GetComponent<RectTransform>() is not { } content
            || contentTransform.Parent?.Owner is not { } view
            || view.GetComponent<RectTransform>() is not { } viewRect)
        {
            return;
        }
        // Measured from the rectangles themselves: a page not shown yet has no set-up graphics.
        float viewHeight = viewRect.Rect.Height;
        float width = text.Owner.GetComponent<RectTransform>()!.Rect.Width;
        IFontMetrics metrics = text.Metrics;
        float textHeight = (TextWrap.CountLines(text.Content, text.FontSize, width, metrics) * metrics.LineHeight(text.FontSize)) + (text.FontSize * 0.5f);
        content.SizeDelta = new Vector2(content.SizeDelta.X, Math.Max(viewHeight, textHeight));
        content.AnchoredPosition = new Vector2(content.AnchoredPosition.X, 0f);
        if (view.GetComponent<ScrollRect>()?.VerticalScrollbar is { } bar)
        {
            bar.Size = textHeight <= viewHeight ? 1f : viewHeight / textHeight;
            bar.Value = 1f;
            bar.Owner.SetActive(textHeight > viewHeight);
        }
    }
}
