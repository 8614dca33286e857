using Platform.Ui;

namespace Desktop.Text;

/// <summary>
/// Text measurement with the window's real font, so UI layout agrees with what the canvas draws. Font
/// sizes and widths are in canvas units: glyph advances scale linearly, so the unit does not matter.
/// </summary>
internal sealed class PainterFontMetrics(TextPainter painter) : IFontMetrics
{
    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize) => painter.Measure(text, fontSize, 0f).X;

    public float LineHeight(float fontSize) => fontSize * TextPainter.LineSpacing;
}
