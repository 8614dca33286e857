using ContentGen.Geo;

namespace ContentGen.Imaging;

/// <summary>Flat contact sheets for checking the generated pictures by eye.</summary>
public static class PreviewWriter
{
    /// <summary>The editions stacked in one column, each at a quarter of its size, transparent parts over grey.</summary>
    public static RgbaImage Editions(IReadOnlyList<RgbaImage> editions)
    {
        int w = editions[0].Width / 4, h = editions[0].Height / 4;
        var sheet = new RgbaImage(w * 2, h * ((editions.Count + 1) / 2));
        for (int i = 0; i < editions.Count; i++)
            Blit(sheet, Downscale.By(editions[i], 4), (i % 2) * w, (i / 2) * h);
        return sheet;
    }

    /// <summary>Each continent's mask laid over the satellite picture in a warm highlight, one panel per continent.</summary>
    public static RgbaImage Highlights(RgbaImage satellite, IReadOnlyList<(Continent Continent, byte[] Mask)> masks, int maskWidth, int maskHeight)
    {
        var small = Downscale.By(satellite, satellite.Width / maskWidth);
        var highlight = new Colour(1, 0.75, 0.2);
        var sheet = new RgbaImage(maskWidth * 2, maskHeight * ((masks.Count + 1) / 2));
        for (int i = 0; i < masks.Count; i++)
        {
            var panel = new RgbaImage(maskWidth, maskHeight);
            for (int y = 0; y < maskHeight; y++)
            {
                for (int x = 0; x < maskWidth; x++)
                    panel.Set(x, y, small.Get(x, y).Scale(0.6).Lerp(highlight, 0.75 * masks[i].Mask[y * maskWidth + x] / 255.0) with { A = 1 });
            }
            Blit(sheet, panel, (i % 2) * maskWidth, (i / 2) * maskHeight);
        }
        return sheet;
    }

    private static void Blit(RgbaImage target, RgbaImage source, int left, int top)
    {
        var grey = new Colour(0.5, 0.5, 0.5);
        for (int y = 0; y < source.Height; y++)
        {
            for (int x = 0; x < source.Width; x++)
            {
                var c = source.Get(x, y);
                target.Set(left + x, top + y, grey.Lerp(c with { A = 1 }, c.A) with { A = 1 });
            }
        }
    }
}
