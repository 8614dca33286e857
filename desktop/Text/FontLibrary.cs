using Platform.Core;

namespace Desktop.Text;

/// <summary>Loads the UI font once the window exists: the CJK face if there is one, else the Latin one, else the built-in font.</summary>
internal static class FontLibrary
{
    /// <param name="hasCjk">Whether the font chosen can show Chinese and Japanese.</param>
    public static GlyphAtlasFont Load(Log log, out bool hasCjk)
    {
        FontFace? cjk = FontLocator.FindCjk(log);
        FontFace? face = cjk ?? FontLocator.FindLatin(log);
        hasCjk = false;
        byte[]? bytes = null;
        if (face != null)
        {
            try
            {
                bytes = SfntFace.Extract(File.ReadAllBytes(face.File), face.Index);
                log.Info($"font: {face.Family} from {face.File} (face {face.Index})");
                hasCjk = face == cjk;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentOutOfRangeException)
            {
                log.Warning($"font {face.File} could not be read ({e.Message}); text falls back to the built-in font");
            }
        }
        else
        {
            log.Warning("no font found through fontconfig; text uses the built-in Latin font");
        }
        return new GlyphAtlasFont(bytes, log);
    }
}
