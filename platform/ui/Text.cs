using Platform.Core;

namespace Platform.Ui;

/// <summary>A text in a rectangle: content, font size, colour, alignment and wrapping at the rectangle's width.</summary>
public sealed class Text : Graphic, IDisplaysText
{
    private string content = "";

    /// <summary>The text shown; null reads as empty. A "\n" starts a new line.</summary>
    public string Content
    {
        get => content;
        set => content = value ?? "";
    }

    /// <summary>Font size in canvas units.</summary>
    public float FontSize { get; set; } = 32f;

    public TextAlignment Alignment { get; set; } = TextAlignment.UpperLeft;

    /// <summary>Whether lines break at the rectangle's width (otherwise they run past it).</summary>
    public bool Wrap { get; set; } = true;

    public string DisplayedText => content;

    /// <summary>The measure in use: the backend's fonts, or the headless estimate.</summary>
    public IFontMetrics Metrics => World.GetService<IFontMetrics>() ?? EstimatedFontMetrics.Instance;

    /// <summary>Width of the longest line without wrapping, in canvas units.</summary>
    public float PreferredWidth
    {
        get
        {
            IFontMetrics metrics = Metrics;
            float widest = 0f;
            ReadOnlySpan<char> rest = content;
            while (true)
            {
                int newline = rest.IndexOf('\n');
                ReadOnlySpan<char> line = newline < 0 ? rest : rest[..newline];
                widest = Math.Max(widest, metrics.MeasureWidth(line, FontSize));
                if (newline < 0)
                {
                    return widest;
                }
                rest = rest[(newline + 1)..];
            }
        }
    }

    /// <summary>Height of the text as laid out (wrapped at the rectangle's width when <see cref="Wrap"/>).</summary>
    public float PreferredHeight => LineCount * Metrics.LineHeight(FontSize);

    /// <summary>Lines the text takes as laid out.</summary>
    public int LineCount
    {
        get
        {
            float limit = Wrap ? RectTransform.Rect.Width : float.PositiveInfinity;
            return TextWrap.CountLines(content, FontSize, limit, Metrics);
        }
    }
}
