/*
 * Reads the item list once, sorts it by view kind, and runs up to three stages that write flags,
 * area maps and content pictures under the output folder. The flags and maps stages share one
 * atlas, loaded by whichever needs it first, while the content pictures come from BodyPictures
 * with no atlas passed in. Without --only the three stages run in turn.
 */
using ContentGen.Geo;
using ContentGen.Imaging;
using PictureGen;

// The panels' pictures: flags "Texture_Humanity/<id>", area maps "TextureArea/<id>" and the graphic items'
// content pictures "Texture_<category>/<id>", for exactly the items whose view shows them.
// Arguments: [--repo DIR] [--out DIR (default the repo's content/Resources)] [--work DIR] [--only flags|maps|bodies]
string repo = Option("--repo") ?? FindRepoRoot();
string content = Path.Combine(repo, "content");
string output = Option("--out") ?? Path.Combine(content, "Resources");
string work = Option("--work") ?? Path.Combine(Path.GetTempPath(), "velmo-picturegen");
string? only = Option("--only");
Directory.CreateDirectory(work);
IReadOnlyList<PictureItem> items = PictureItems.Read(Path.Combine(content, "StreamingAssets"));
var countries = items.Where(i => i.Kind == PictureItems.Country).ToList();
// A Country item is also in countries, so its one id yields a PNG flag and a JPEG map.
var mapped = items.Where(i => i.Kind is PictureItems.Country or PictureItems.WorldSection).ToList();
var graphic = items.Where(i => i.Kind == PictureItems.Graphic).ToList();

// Stays null until a stage calls Load, so --only bodies skips the rasterising.
Atlas? atlas = null;
if (only is null or "flags")
{
    string flags = NpmSources.Unpack(work, "flag-icons@7.6.0");
    atlas ??= Load();
    foreach (PictureItem item in countries)
    {
        // The code comes from the country under the hot spot, and the id only names the file; a
        // hot spot over no country stops the run.
        string code = atlas.CountryOf(atlas.TexelAt(item.Longitude, item.Latitude)) ?? throw new InvalidDataException($"{item.Id}: no country under its hot spot");
        FlagPictures.Write(flags, code, Path.Combine(output, "Texture_Humanity", item.Id + ".png"));
        Log($"flag {item.Id} ({code})");
    }
}
if (only is null or "maps")
{
    atlas ??= Load();
    foreach (PictureItem item in mapped)
    {
        RgbaImage map = item.WholeWorld ? WorldMap.Paint(content) : AreaMaps.Paint(atlas, item);
        ImageFiles.SaveJpeg(map, Path.Combine(output, "TextureArea", item.Id + ".jpg"), 88);
        Log($"map {item.Id}");
    }
}
if (only is null or "bodies")
{
    foreach (var (item, picture) in BodyPictures.Render(content, graphic, work))
    {
        ImageFiles.SaveJpeg(picture, Path.Combine(output, "Texture_" + item.Category, item.Id + ".jpg"), 88);
        Log($"picture {item.Category}/{item.Id}");
    }
}
return 0;

Atlas Load()
{
    Log("reading and rasterising the atlas");
    return Atlas.Load(work);
}

string? Option(string name)
{
    // The first match counts, and a name that comes last has no value and gives null, like a
    // missing one.
    int i = Array.IndexOf(args, name);
    return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
}

static string FindRepoRoot()
{
    for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
    {
        if (File.Exists(Path.Combine(dir.FullName, "VelmoGlobe.slnx")))
        {
            return dir.FullName;
        }
    }
    throw new InvalidOperationException("run inside the repository or pass --repo DIR");
}

static void Log(string message) => Console.WriteLine($"picturegen: {message}");
