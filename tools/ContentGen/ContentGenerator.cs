/*
 * Drives the whole content build in one pass through Run. The fetched sources become a land model,
 * which is rasterized on two grids: 2048 by 1024 for the index data and outlines, and the canvas's
 * own grid for the continent masks. Editions, previews, tables and sounds follow, and the manifest
 * comes last because it takes the clip names the sound step returns. Assets go under content/ in
 * the repository, while previews and sound scratch files stay in the work folder.
 */
using ContentGen.Audio;
using ContentGen.Data;
using ContentGen.Editions;
using ContentGen.Geo;
using ContentGen.Imaging;
using ContentGen.Sources;

namespace ContentGen;

/// <summary>Fetches the sources and writes every generated asset under content/.</summary>
public static class ContentGenerator
{
    /// <summary>
    /// Painting, the preview sheet and the manifest all take the editions in this order. IsPrinted
    /// decides both who gets a thumbnail and who is listed with one, so the two stay in step.
    /// </summary>
    private static readonly IEarthEdition[] Editions =
    [
        new SatelliteEdition(), new TerrainEdition(), new RetroEdition(), new AdministrationEdition(), new FlagEdition(),
        new NightLightsEdition(), new PhysicalPoliticalEdition(), new TransparentSkin(), new SolidSkin(),
    ];

    // Small enough for the selection dialog to turn seven of them into globe badges at once.
    private const int ThumbnailWidth = 256;

    public static int Run(string[] args)
    {
        string repo = Option(args, "--repo") ?? FindRepoRoot();
        string work = Option(args, "--work") ?? Path.Combine(Path.GetTempPath(), "velmo-contentgen");
        string resources = Path.Combine(repo, "content", "Resources");
        string buildData = Path.Combine(repo, "content", "BuildData");
        string previews = Path.Combine(work, "previews");
        Directory.CreateDirectory(previews);

        Log($"fetching sources into {work}");
        var sources = SourceFetcher.Fetch(work);
        var facts = CountryFactsReader.ReadFacts(File.ReadAllText(sources.CountriesListJson), File.ReadAllText(sources.LanguagesJson));
        var numeric = CountryFactsReader.ReadNumericCodes(File.ReadAllText(sources.IsoCodesJson));
        var shapes = TopoJsonReader.ReadCountries(File.ReadAllText(sources.CountriesTopoJson));
        var land = LandModel.Build(shapes, numeric, facts);

        Log("rasterizing land");
        var indexLayout = new EquirectGrid(2048, 1024);
        var indexRaster = land.Rasterize(indexLayout);
        var indexContinents = land.ContinentsOf(indexRaster, indexLayout);
        // Shapes with no polygon or no code drop out here. The code is taken once per shape, from
        // the centre of the first polygon's first ring, which matters for "Indian Ocean Ter.": a
        // centre at longitude 105 gives CX, one at 97 gives CC.
        var neighbours = CountryNeighbours.Find(shapes
            .Select(s => (Code: s.Polygons.Count == 0 ? null : AtlasCountryCodes.CodeOf(s, numeric, LandModel.Centre(RingUnwrapper.Unwrap(s.Polygons[0]).Rings[0])), s.ArcIds))
            .Where(s => s.Code is not null)
            .Select(s => (s.Code!, s.ArcIds)));
        var mapColours = CountryNeighbours.MapColours(neighbours);
        Log($"map colours used: {mapColours.Values.Distinct().Count()}");
        // The map colours must be ready before the canvas is built, since editions read them while
        // painting: in FlagEdition colour 5 gives the shade 0.86 + 0.06 * (5 % 4) = 0.92.
        var canvas = new EarthCanvas(land, new EquirectGrid(4096, 2048), mapColours);
        var fineContinents = land.ContinentsOf(land.Rasterize(canvas.Fine), canvas.Fine);

        Log("writing continent maps");
        ContinentMaps.WriteAll(resources, buildData, indexContinents, indexLayout, fineContinents, canvas.Fine, indexRaster, land);

        Log("painting editions");
        var editionSources = new EditionSources(
            ImageFiles.Load(sources.SatelliteJpeg), ImageFiles.Load(sources.NightLightsJpeg), ImageFiles.Load(sources.ShadedReliefPng));
        var painted = new List<RgbaImage>();
        foreach (var edition in Editions)
        {
            var image = edition.Paint(canvas, editionSources);
            string path = Path.Combine(resources, ContentNames.EarthTexture(edition.Name));
            // JPEG stores no alpha, so an edition with clear parts has to be PNG.
            if (edition.HasTransparency)
                ImageFiles.SavePng(image, path + ".png");
            else
                ImageFiles.SaveJpeg(image, path + ".jpg", 88);
            // The shrink factor is a whole number: a picture 4096 wide is divided by 16 to reach
            // 256.
            if (edition.IsPrinted)
                ImageFiles.SaveJpeg(Downscale.By(image, image.Width / ThumbnailWidth), Path.Combine(resources, ContentNames.Thumbnail(edition.Name)) + ".jpg", 90);
            painted.Add(image);
        }

        Log($"writing previews into {previews}");
        ImageFiles.SavePng(PreviewWriter.Editions(painted), Path.Combine(previews, "Editions.png"));
        var masks = ContentNames.Continents.Select(c => (c, ContinentMaps.Mask(fineContinents, canvas.Fine, c, 4))).ToList();
        ImageFiles.SavePng(PreviewWriter.Highlights(editionSources.Satellite, masks, 1024, 512), Path.Combine(previews, "highlights.png"));
        Log("writing tables and outlines");
        WriteText(Path.Combine(buildData, ContentNames.CountryFactsTable), CountryFactsTable.Build(facts, land));
        WriteText(Path.Combine(buildData, ContentNames.ContinentOutlines), ContinentOutlines.Build(indexContinents, indexLayout));

        Log("synthesising sounds");
        var sox = new Sox(Path.Combine(work, "sound"));
        // MusicClip already contains its folder, so only the extension is added; the effects are
        // given the folder and return bare names.
        BackgroundMusic.Write(sox, Path.Combine(resources, ContentNames.MusicClip + ".ogg"));
        var effects = EffectSounds.WriteAll(sox, Path.Combine(resources, ContentNames.AudioFolder));

        WriteText(Path.Combine(buildData, ContentNames.Manifest), ContentManifest.Build(Editions.Select(e => e.Name), Editions.Where(e => e.IsPrinted).Select(e => e.Name), effects, ContentNames.MusicClip));
        Log("done");
        return 0;
    }

    private static void WriteText(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>
    /// Null means the option is absent or has no value after it, and Run then uses its default. The
    /// first occurrence wins.
    /// </summary>
    private static string? Option(string[] args, string name)
    {
        int i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }

    /// <summary>
    /// Climbs from the current directory until a folder holds the solution file, so the tool also
    /// works from a subfolder. Parent is null at the file system root, which ends the loop and
    /// leads to the exception.
    /// </summary>
    private static string FindRepoRoot()
    {
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "VelmoGlobe.slnx")))
                return dir.FullName;
        }
        throw new InvalidOperationException("run inside the repository or pass --repo DIR");
    }

    private static void Log(string message) => Console.WriteLine($"contentgen: {message}");
}
