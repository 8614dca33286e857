using System.Numerics;
using Raylib_cs;

namespace Desktop.Text;

/// <summary>
/// Lays out and draws text with a <see cref="GlyphAtlasFont"/>: lines broken at newlines and, when
/// wrapping, at spaces or between CJK characters, aligned inside a box. Allocates nothing per call.
/// </summary>
internal sealed class TextPainter(GlyphAtlasFont font)
{
    /// <summary>Line distance as a multiple of the font size (CJK faces are tall).</summary>
    public const float LineSpacing = 1.3f;

    public GlyphAtlasFont Font { get; } = font;

    /// <summary>Width and height of the text at a size, wrapped at <paramref name="maxWidth"/> when it is positive.</summary>
    public Vector2 Measure(ReadOnlySpan<char> text, float size, float maxWidth)
    {
        Font.Require(text);
        float scale = size / Font.Font.BaseSize;
        float widest = 0f;
        int lines = 0;
        for (int start = 0; start <= text.Length;)
        {
            int next = NextLine(text, start, maxWidth, scale, out _, out float width);
            widest = MathF.Max(widest, width);
            lines++;
            if (next >= text.Length)
            {
                break;
            }
            start = next;
        }
        return new Vector2(widest, lines * size * LineSpacing);
    }

    /// <summary>
    /// Draws the text in the box; <paramref name="alignX"/> and <paramref name="alignY"/> place it
    /// (0 left/top, 0.5 centre, 1 right/bottom). Text running past the box is not clipped.
    /// </summary>
    public void Draw(string text, Rectangle box, float size, Color color, float alignX, float alignY, bool wrap)
    {
        if (text.Length == 0 || size <= 0f)
        {
            return;
        }
        float maxWidth = wrap ? box.Width : 0f;
        Vector2 extent = Measure(text, size, maxWidth);
        float scale = size / Font.Font.BaseSize;
        float lineHeight = size * LineSpacing;
        float y = box.Y + ((box.Height - extent.Y) * alignY) + ((lineHeight - size) / 2f);
        for (int start = 0; start <= text.Length;)
        {
            int next = NextLine(text, start, maxWidth, scale, out int end, out float width);
            float x = box.X + ((box.Width - width) * alignX);
            DrawRun(text, start, end, new Vector2(x, y), scale, color);
            y += lineHeight;
            if (next >= text.Length)
            {
                break;
            }
            start = next;
        }
    }

    private void DrawRun(ReadOnlySpan<char> text, int start, int end, Vector2 pen, float scale, Color color)
    {
        Font font = Font.Font;
        float padding = font.GlyphPadding;
        for (int i = start; i < end; i++)
        {
            int cp = GlyphAtlasFont.CodepointAt(text, ref i);
            int g = Font.IndexOf(cp);
            GlyphInfo glyph = Font.Glyph(g);
            Rectangle rec = Font.Rect(g);
            if (cp != ' ' && cp != '\t')
            {
                var src = new Rectangle(rec.X - padding, rec.Y - padding, rec.Width + (2 * padding), rec.Height + (2 * padding));
                var dst = new Rectangle(
                    pen.X + ((glyph.OffsetX - padding) * scale),
                    pen.Y + ((glyph.OffsetY - padding) * scale),
                    (rec.Width + (2 * padding)) * scale,
                    (rec.Height + (2 * padding)) * scale);
                Raylib.DrawTexturePro(font.Texture, src, dst, Vector2.Zero, 0f, color);
            }
            pen.X += Advance(glyph, rec) * scale;
        }
    }

    /// <summary>
    /// Finds the line starting at <paramref name="start"/>: its end (exclusive), its width and where
    /// the next line starts (past a newline or the spaces at a wrap).
    /// </summary>
    private int NextLine(ReadOnlySpan<char> text, int start, float maxWidth, float scale, out int end, out float width)
    {
        width = 0f;
        int breakAt = -1;
        float widthAtBreak = 0f;
        for (int i = start; i < text.Length; i++)
        {
            int at = i;
            int cp = GlyphAtlasFont.CodepointAt(text, ref i);
            if (cp == '\n')
            {
                end = at;
                return i + 1;
            }
            int g = Font.IndexOf(cp);
            float advance = Advance(Font.Glyph(g), Font.Rect(g)) * scale;
            bool cjk = IsCjk(cp);
            if (cjk && at > start)
            {
                breakAt = at;
                widthAtBreak = width;
            }
            if (maxWidth > 0f && width + advance > maxWidth && at > start && cp != ' ')
            {
                if (breakAt > start)
                {
                    end = breakAt;
                    width = widthAtBreak;
                    return SkipSpaces(text, breakAt);
                }
                end = at;
                return at;
            }
            width += advance;
            if (cp == ' ' || cjk)
            {
                breakAt = i + 1;
                widthAtBreak = cp == ' ' ? width - advance : width;
            }
        }
        end = text.Length;
        return text.Length;
    }

    private static int SkipSpaces(ReadOnlySpan<char> text, int i)
    {
        while (i < text.Length && text[i] == ' ')
        {
            i++;
        }
        return i;
    }

    private static float Advance(GlyphInfo glyph, Rectangle rec) => glyph.AdvanceX == 0 ? rec.Width : glyph.AdvanceX;

    /// <summary>Ideographs, kana, Hangul and CJK punctuation: a line may break before or after each.</summary>
    private static bool IsCjk(int cp) => cp is >= 0x2E80 and <= 0x9FFF or >= 0xAC00 and <= 0xD7AF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF or >= 0x20000;
}
