/*
 * Checks the text painter of the shared window, both drawn and measured. One test draws a line in
 * each of four languages, then looks up its characters in the font and counts bright pixels inside
 * and below the text box. The other compares measured sizes to see where lines break.
 */
using System.Numerics;
using Desktop.Text;
using Platform.Device;
using Raylib_cs;

namespace Desktop.Tests;

[Collection(WindowCollection.Name)]
public sealed class TextRenderingTests(WindowFixture window)
{
    public static TheoryData<string> Lines => new()
    {
        "简体中文：地球仪与天气预报",
        "繁體中文：地球儀與天氣預報",
        "English: the globe and the weather",
        "日本語：地球儀と天気予報です",
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void A_line_of_each_language_draws_its_characters_into_the_text_box(string line)
    {
        TextPainter painter = window.Host.Text;
        int glyphsBefore = painter.Font.GlyphCount;

        ScreenPixels frame = window.Host.DrawAndRead(() =>
            painter.Draw(line, new Rectangle(20, 20, 600, 60), 36f, Raylib_cs.Color.White, 0f, 0.5f, wrap: false));

        // Every character of the line is in the atlas now, built on demand.
        Assert.True(painter.Font.GlyphCount >= glyphsBefore);
        foreach (char c in line)
        {
            Assert.Equal(c, painter.Font.Glyph(painter.Font.IndexOf(c)).Value);
        }
        Assert.True(BrightPixels(frame, 20, 20, 600, 60) > 600, "the text box stayed dark");
        // Looks at rows 120..179, well below the box, where stray or wrapped text would show.
        Assert.Equal(0, BrightPixels(frame, 20, 120, 600, 60));
    }

    [Fact]
    public void Wrapped_text_breaks_between_CJK_characters_and_at_spaces()
    {
        TextPainter painter = window.Host.Text;
        Vector2 one = painter.Measure("地球仪与天气预报", 30f, 0f);
        // A wrap width of 0 gave the single-line size. Half of that plus one pixel leaves room for
        // four of the eight equally wide characters, hence two lines.
        Vector2 wrapped = painter.Measure("地球仪与天气预报", 30f, (one.X / 2f) + 1f);
        Vector2 words = painter.Measure("globe globe", 30f, painter.Measure("globe", 30f, 0f).X + 1f);

        Assert.Equal(2 * one.Y, wrapped.Y, 0.01f);
        Assert.True(wrapped.X <= (one.X / 2f) + 1f);
        Assert.Equal(2 * one.Y, words.Y, 0.01f);
    }

    private static int BrightPixels(ScreenPixels frame, int x, int y, int w, int h)
    {
        int count = 0;
        for (int j = y; j < y + h; j++)
        {
            for (int i = x; i < x + w; i++)
            {
                (byte r, byte g, byte b) = frame.At(i, j);
                // Requires more than half brightness in all three channels, so faint glyph edges
                // are not counted.
                if (r > 128 && g > 128 && b > 128)
                {
                    count++;
                }
            }
        }
        return count;
    }
}
