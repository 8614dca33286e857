using System.Text;
using Platform.Core;
using Raylib_cs;

namespace Desktop.Text;

/// <summary>
/// A font whose glyph atlas holds only the characters drawn so far. A text with a new character
/// flushes the pending draws and rebuilds the atlas with it, so any Chinese, Japanese or Latin text
/// renders without a fixed glyph list. Without a font file the built-in Latin font is used.
/// </summary>
internal sealed unsafe class GlyphAtlasFont : IDisposable
{
    /// <summary>Pixel size the glyphs are rasterised at; smaller text samples the atlas's mipmaps.</summary>
    public const int AtlasSize = 48;

    // Space around each glyph in the atlas, as Raylib's own font loader leaves.
    private const int GlyphPadding = 4;

    private readonly byte[]? fontFile;
    private readonly Log log;
    private readonly HashSet<int> wanted = new();
    private readonly List<int> codepoints = new();
    private readonly Dictionary<int, int> glyphIndex = new();
    private Font font;
    private bool ownsFont;

    public GlyphAtlasFont(byte[]? fontFile, Log log)
    {
        this.fontFile = fontFile;
        this.log = log;
        for (int c = 32; c < 127; c++)
        {
            wanted.Add(c);
            codepoints.Add(c);
        }
        Rebuild();
    }

    public Font Font => font;

    /// <summary>Characters in the atlas.</summary>
    public int GlyphCount => font.GlyphCount;

    /// <summary>How often the atlas was built (for logs and tests).</summary>
    public int Builds { get; private set; }

    /// <summary>Adds the text's characters to the atlas when some are new; true when it was rebuilt.</summary>
    public bool Require(ReadOnlySpan<char> text)
    {
        if (fontFile is null)
        {
            return false;
        }
        bool added = false;
        for (int i = 0; i < text.Length; i++)
        {
            int cp = CodepointAt(text, ref i);
            if (cp >= 32 && wanted.Add(cp))
            {
                codepoints.Add(cp);
                added = true;
            }
        }
        if (added)
        {
            // Draws still queued refer to the old atlas texture.
            Rlgl.DrawRenderBatchActive();
            Rebuild();
        }
        return added;
    }

    /// <summary>The glyph of a character, or the glyph of '?' when the atlas lacks it.</summary>
    public int IndexOf(int codepoint) =>
        glyphIndex.TryGetValue(codepoint, out int i) ? i : glyphIndex.TryGetValue('?', out int q) ? q : 0;

    public GlyphInfo Glyph(int index) => font.Glyphs[index];

    public Rectangle Rect(int index) => font.Recs[index];

    /// <summary>The Unicode scalar at <paramref name="i"/>, stepping over the low half of a surrogate pair.</summary>
    public static int CodepointAt(ReadOnlySpan<char> text, ref int i)
    {
        char c = text[i];
        if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
        {
            return char.ConvertToUtf32(c, text[++i]);
        }
        return char.IsSurrogate(c) ? Rune.ReplacementChar.Value : c;
    }

    private void Rebuild()
    {
        Font next;
        if (fontFile is null)
        {
            next = Raylib.GetFontDefault();
        }
        else
        {
            next = Rasterise(fontFile, codepoints.ToArray());
            if (next.GlyphCount == 0 || next.Texture.Id == 0)
            {
                log.Error("the font could not be rasterised; text falls back to the built-in font");
                next = Raylib.GetFontDefault();
            }
            else
            {
                Raylib.SetTextureFilter(next.Texture, TextureFilter.Trilinear);
            }
        }
        if (ownsFont)
        {
            Raylib.UnloadFont(font);
        }
        font = next;
        ownsFont = fontFile != null && next.Texture.Id != Raylib.GetFontDefault().Texture.Id;
        glyphIndex.Clear();
        for (int i = 0; i < font.GlyphCount; i++)
        {
            glyphIndex[font.Glyphs[i].Value] = i;
        }
        Builds++;
    }

    /// <summary>
    /// Raylib's font loading with the mipmaps made on the CPU before the upload: the GPU's mipmap call
    /// costs a software renderer 130 ms and more for each atlas, at start-up and at every new character.
    /// </summary>
    private static Font Rasterise(byte[] file, int[] list)
    {
        fixed (byte* data = file)
        fixed (int* wantedCodepoints = list)
        {
            GlyphInfo* glyphs = Raylib.LoadFontData(data, file.Length, AtlasSize, wantedCodepoints, list.Length, FontType.Default);
            if (glyphs == null)
            {
                return default;
            }
            Rectangle* recs = null;
            Image atlas = Raylib.GenImageFontAtlas(glyphs, &recs, list.Length, AtlasSize, GlyphPadding, 0);
            Raylib.ImageMipmaps(&atlas);
            Texture2D texture = Raylib.LoadTextureFromImage(atlas);
            Raylib.UnloadImage(atlas);
            return new Font
            {
                BaseSize = AtlasSize,
                GlyphCount = list.Length,
                GlyphPadding = GlyphPadding,
                Texture = texture,
                Recs = recs,
                Glyphs = glyphs,
            };
        }
    }

    public void Dispose()
    {
        if (ownsFont)
        {
            Raylib.UnloadFont(font);
            ownsFont = false;
        }
    }
}
