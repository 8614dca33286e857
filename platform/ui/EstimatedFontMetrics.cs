namespace Platform.Ui;

/// <summary>
/// A deterministic measure for headless runs: a full-width character (CJK, kana, hangul, full-width
/// forms) is one font size wide, any other character half of it; lines are 1.2 font sizes apart.
/// </summary>
public sealed class EstimatedFontMetrics : IFontMetrics
{
    public static EstimatedFontMetrics Instance { get; } = new();

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize)
    {
        float width = 0f;
        foreach (char c in text)
        {
            if (char.IsLowSurrogate(c))
            {
                continue;
            }
            width += IsFullWidth(c) ? fontSize : fontSize / 2f;
        }
        return width;
    }

    public float LineHeight(float fontSize) => fontSize * 1.2f;

    /// <summary>Whether a character occupies a full em (surrogate pairs count as one full-width character).</summary>
    public static bool IsFullWidth(char c) =>
        char.IsHighSurrogate(c)
        || (c >= '\u1100' && c <= '\u115F')
        || (c >= '\u2E80' && c <= '\uA4CF')
        || (c >= '\uAC00' && c <= '\uD7A3')
        || (c >= '\uF900' && c <= '\uFAFF')
        || (c >= '\uFE30' && c <= '\uFE4F')
        || (c >= '\uFF00' && c <= '\uFF60')
        || (c >= '\uFFE0' && c <= '\uFFE6');
}
