/*
 * Collects finished icons through Add and lays them out in a grid of twelve columns when Save is
 * called, in the order they were added.
 */
namespace IconGen;

/// <summary>All icons of a run side by side on grey, for checking them by eye (not part of the content).</summary>
public sealed class ContactSheet
{
    private const int Columns = 12;
    private readonly List<byte[]> icons = [];

    /// <summary>
    /// Expects the layout of Canvas.ToPixels, straight RGBA at Canvas.Size squared; the array is
    /// kept, not copied, until Save reads it.
    /// </summary>
    public void Add(byte[] iconPixels) => icons.Add(iconPixels);

    public void Save(string path)
    {
        // Rounds up, so 13 icons take two rows; with none, the height below still allows one grey
        // row.
        int rows = (icons.Count + Columns - 1) / Columns;
        int width = Columns * Canvas.Size;
        int height = Math.Max(1, rows) * Canvas.Size;
        byte[] sheet = new byte[width * height * 4];
        for (int i = 0; i < sheet.Length; i += 4)
        {
            sheet[i] = sheet[i + 1] = sheet[i + 2] = 150;
            sheet[i + 3] = 255;
        }
        for (int n = 0; n < icons.Count; n++)
        {
            int left = n % Columns * Canvas.Size;
            int top = n / Columns * Canvas.Size;
            for (int y = 0; y < Canvas.Size; y++)
            {
                for (int x = 0; x < Canvas.Size; x++)
                {
                    int s = ((y * Canvas.Size) + x) * 4;
                    int d = ((((top + y) * width) + left + x) * 4);
                    float a = icons[n][s + 3] / 255f;
                    for (int ch = 0; ch < 3; ch++)
                    {
                        // Blends by the icon's alpha over the grey; the sheet's own alpha stays
                        // 255.
                        sheet[d + ch] = (byte)((icons[n][s + ch] * a) + (sheet[d + ch] * (1 - a)));
                    }
                }
            }
        }
        Canvas.WritePng(path, sheet, width, height);
    }
}
