using Platform.Core;

namespace Desktop.Text;

/// <summary>
/// The UI font: the CJK face if there is one, else the Latin one, else the built-in font. Finding and
/// reading it (fontconfig, a 20 MB collection) needs no window, so it can run while the window opens;
/// the atlas is made once the window exists.
/// </summary>
internal static class FontLibrary
{
    /// <summary>Finds and reads the font file; touches no GPU state, so any thread may call it.</summary>
    public static FontFile Find(Log log)
    {
        FontFace? cjk = FontLocator.FindCjk(log);
        FontFace? face = cjk ?? FontLocator.FindLatin(log);
        if (face is null)
        {
            log.Warning("no font found through fontconfig; text uses the built-in Latin font");
            return new FontFile(null, HasCjk: false);
        }
        try
        {
            byte[] bytes = SfntFace.Extract(File.ReadAllBytes(face.File), face.Index);
            log.Info($"font: {face.Family} from {face.File} (face {face.Index})");
            return new FontFile(bytes, HasCjk: face == cjk);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentOutOfRangeException)
        {
            log.Warning($"font {face.File} could not be read ({e.Message}); text falls back to the built-in font");
            return new FontFile(null, HasCjk: false);
        }
    }

    /// <summary>Makes the glyph atlas of a found font; needs the window.</summary>
    public static GlyphAtlasFont Load(FontFile file, Log log) => new(file.Bytes, log);
}
