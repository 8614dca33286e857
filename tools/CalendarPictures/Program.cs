using CalendarPictures;
using SkiaSharp;

// The calendar panels' pictures: "zodiacIcon/<id>" for each zodiac sign and "Texture_SolarTerms/<id>_cus_<word>"
// for each solar term's custom page in each language, drawn from Noto Color Emoji (Debian fonts-noto-color-emoji)
// on the app's palette. The pictures hold no words, so the four languages get the same picture under their names.
// Arguments: [--repo DIR] [--out DIR (default the repo's content/Resources)] [--font FILE] [--sheet FILE.png]
string repo = Option("--repo") ?? FindRepoRoot();
string output = Option("--out") ?? Path.Combine(repo, "content", "Resources");
string fontFile = Option("--font") ?? "/usr/share/fonts/truetype/noto/NotoColorEmoji.ttf";
if (!File.Exists(fontFile))
{
    Console.Error.WriteLine($"calendarpictures: {fontFile} missing; install it with `apt-get install fonts-noto-color-emoji`");
    return 1;
}
using SKTypeface emoji = SKTypeface.FromFile(fontFile) ?? throw new InvalidDataException(fontFile + ": not a font");
string[] hotSpots = File.ReadAllLines(Path.Combine(repo, "content", "StreamingAssets", "HotSpots_SolarTerms.csv"))
    .Where(l => l.Length > 0 && !l.StartsWith('#'))
    .Select(l => l.Split(',')[0])
    .ToArray();

var sheet = new List<SKBitmap>();
foreach (string id in hotSpots)
{
    if (CalendarScenes.Zodiac.TryGetValue(id, out var sign))
    {
        SKBitmap badge = Painter.Badge(emoji, sign.Animal, sign.Face);
        Painter.SavePng(badge, Path.Combine(output, "zodiacIcon", id + ".png"));
        sheet.Add(badge);
    }
    else if (CalendarScenes.SolarTerms.TryGetValue(id, out var scene))
    {
        SKBitmap picture = Painter.Scene(emoji, scene);
        byte[] jpeg = Painter.Jpeg(picture);
        foreach (string word in CalendarScenes.LanguageWords)
        {
            string path = Path.Combine(output, "Texture_SolarTerms", id + "_cus_" + word + ".jpg");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, jpeg);
        }
        sheet.Add(picture);
    }
    else
    {
        throw new InvalidDataException($"{id}: no picture drawn for this solar term or zodiac sign");
    }
    Console.WriteLine($"calendarpictures: {id}");
}
if (Option("--sheet") is { } sheetFile)
{
    Painter.SavePng(Painter.Sheet(sheet), sheetFile);
}
return 0;

string? Option(string name)
{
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
