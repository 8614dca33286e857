using Platform.Ui;

namespace App.Earth.Views;

/// <summary>
/// One-line texts of the panels (names, titles, facts): the text keeps its size when it fits its
/// rectangle's width, and shrinks to fit (down to <see cref="SmallestShare"/> of it) when it does not, so a
/// long name such as ゴールデン・ゲート・ブリッジ stays on its line instead of running into the next row.
/// </summary>
public static class PanelText
{
    /// <summary>The smallest size a fitted text takes, as a share of its designed size.</summary>
    public const float SmallestShare = 0.55f;

    /// <summary>Shows the content on one line at the text's size, or smaller when it is wider than the rectangle.</summary>
    public static void SetFitted(Text? text, string? content)
    {
        if (text is null)
        {
            return;
        }
        text.Content = content ?? "";
        text.Wrap = false;
        float width = text.Owner.GetComponent<RectTransform>()!.Rect.Width;
        float measured = text.Metrics.MeasureWidth(text.Content, text.FontSize);
        if (measured > width && measured > 0f)
        {
            text.FontSize = MathF.Max(text.FontSize * SmallestShare, MathF.Floor(text.FontSize * width / measured));
        }
    }
}
