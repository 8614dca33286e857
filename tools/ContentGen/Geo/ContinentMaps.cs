using ContentGen.Data;
using ContentGen.Imaging;

namespace ContentGen.Geo;

/// <summary>Writes the continent index map, the per-continent masks and the country index map.</summary>
public static class ContinentMaps
{
    /// <summary>Index map: one byte per texel, the <see cref="Continent"/> number (0 sea).</summary>
    public static byte[] IndexMap(Continent[] continents) => continents.Select(c => (byte)c).ToArray();

    /// <summary>Mask of one continent: coverage of each output texel by that continent, 0 to 255, box-filtered from the fine grid.</summary>
    public static byte[] Mask(Continent[] fine, EquirectGrid fineLayout, Continent continent, int factor)
    {
        int width = fineLayout.Width / factor, height = fineLayout.Height / factor;
        var mask = new byte[width * height];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                int count = 0;
                for (int dy = 0; dy < factor; dy++)
                {
                    for (int dx = 0; dx < factor; dx++)
                    {
                        if (fine[(y * factor + dy) * fineLayout.Width + x * factor + dx] == continent)
                            count++;
                    }
                }
                mask[y * width + x] = (byte)Math.Round(255.0 * count / (factor * factor));
            }
        }
        return mask;
    }

    /// <summary>Country map: red and green hold the two letters of the ISO alpha-2 code, black is sea.</summary>
    public static RgbaImage CountryMap(int[] raster, LandModel land, EquirectGrid layout)
    {
        var image = new RgbaImage(layout.Width, layout.Height);
        for (int i = 0; i < raster.Length; i++)
        {
            image.Pixels[i * 4 + 3] = 255;
            if (raster[i] == 0)
                continue;
            var code = land.Polygons[raster[i] - 1].Country;
            image.Pixels[i * 4] = (byte)code[0];
            image.Pixels[i * 4 + 1] = (byte)code[1];
        }
        return image;
    }

    /// <summary>Writes the masks among the resources and the two index maps, which only the tools read, among the build data.</summary>
    public static void WriteAll(string resources, string buildData, Continent[] indexGrid, EquirectGrid indexLayout, Continent[] fine, EquirectGrid fineLayout, int[] indexRaster, LandModel land)
    {
        ImageFiles.SaveGrayPng(IndexMap(indexGrid), indexLayout.Width, indexLayout.Height, Path.Combine(buildData, ContentNames.ContinentIndexMap));
        foreach (var continent in ContentNames.Continents)
        {
            var mask = Mask(fine, fineLayout, continent, 4);
            ImageFiles.SaveGrayPng(mask, fineLayout.Width / 4, fineLayout.Height / 4, Path.Combine(resources, ContentNames.MaskName(continent) + ".png"));
        }
        ImageFiles.SaveRgbPng(CountryMap(indexRaster, land, indexLayout), Path.Combine(buildData, ContentNames.CountryIndexMap));
    }
}
