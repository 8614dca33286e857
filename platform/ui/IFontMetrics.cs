namespace Platform.Ui;

/// <summary>Text measurement of the fonts a backend draws with; the window backend supplies the real one.</summary>
public interface IFontMetrics
{
    /// <summary>Width in canvas units of one line of text at a font size.</summary>
    float MeasureWidth(ReadOnlySpan<char> text, float fontSize);

    /// <summary>Distance between two lines' baselines at a font size.</summary>
    float LineHeight(float fontSize);
}
