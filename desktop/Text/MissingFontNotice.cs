using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Desktop.Text;

/// <summary>
/// A banner over the top of the window for the first seconds of a run without a CJK font, in Latin text,
/// which every font has: otherwise a Chinese or Japanese screen shows only question marks and no reason.
/// </summary>
internal sealed class MissingFontNotice(TextPainter text)
{
    public const string Message =
        "No Chinese or Japanese font was found, so Chinese and Japanese text cannot be shown. " +
        "Install one (on Debian: apt install fonts-noto-cjk) and start again.";

    /// <summary>Seconds the banner stays.</summary>
    public const double ShownSeconds = 15;

    private static readonly Color Face = new(150, 40, 40, 235);
    private static readonly Color Ink = new(255, 255, 255, 255);

    /// <summary>Draws the banner while the run is younger than <see cref="ShownSeconds"/>.</summary>
    public void Draw(double runSeconds)
    {
        if (runSeconds > ShownSeconds)
        {
            return;
        }
        float width = Raylib.GetScreenWidth();
        int baseSize = text.Font.Font.BaseSize;
        // The built-in pixel font (often all that is left here) stays crisp only at whole multiples of its size.
        float size = baseSize <= 16 ? baseSize * MathF.Max(2f, MathF.Round(width / 60f / baseSize)) : Math.Clamp(width / 60f, 16f, 26f);
        float margin = size;
        float height = text.Measure(Message, size, width - (2f * margin)).Y + (2f * margin * 0.6f);
        Raylib.DrawRectangle(0, 0, (int)width, (int)height, Face);
        text.Draw(Message, new Rectangle(margin, 0f, width - (2f * margin), height), size, Ink, 0.5f, 0.5f, wrap: true);
    }
}
