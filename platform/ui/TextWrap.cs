namespace Platform.Ui;

/// <summary>Greedy line breaking: at a space when a line has one, else between characters.</summary>
public static class TextWrap
{
    /// <summary>Lines needed for text at a font size within a width (an empty text takes one line).</summary>
    public static int CountLines(ReadOnlySpan<char> text, float fontSize, float maxWidth, IFontMetrics metrics)
    {
        int lines = 1;
        int lineStart = 0;
        int lastSpace = -1;
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (c == '\n')
            {
                lines++;
                lineStart = i + 1;
                lastSpace = -1;
                continue;
            }
            if (c == ' ')
            {
                lastSpace = i;
            }
            if (i > lineStart && metrics.MeasureWidth(text[lineStart..(i + 1)], fontSize) > maxWidth)
            {
                lines++;
                lineStart = lastSpace > lineStart ? lastSpace + 1 : i;
                lastSpace = -1;
            }
        }
        return lines;
    }
}
