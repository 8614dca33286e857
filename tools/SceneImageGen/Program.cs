using SceneImageGen;

// Draws the pictures the nature scenes swap in, per language:
// content/Resources/LanguageProperty/MatTexture/EclipseSun/yshi<k>_<language>.png, k = 0 to 10: the moon as seen
// from the earth at each step of a lunar eclipse, with what happens written under it; and the lunar eclipse's
// panel picture content/Resources/Texture_Universe/lunar_eclipse.jpg; the solar eclipse's panel picture
// content/Resources/Texture_Universe/solar_eclipse.jpg; the panel picture of "Inside the Earth",
// content/Resources/TextureArea/earth_structure.jpg; the kinds of clouds the clouds scene's card loops through,
// content/Resources/LanguageProperty/MatTexture/Clouds/cloud<k>_<language>.png, k = 0 to 3; and the polar bear's
// map of where it lives, content/Resources/TextureArea/polar_bear.jpg.
// Options: --repo DIR (another checkout). A file is rewritten only when its bytes change.
string repo = Option("--repo") is { } given ? Path.GetFullPath(given) : FindRepo();
string folder = Path.Combine(repo, "content", "Resources", "LanguageProperty", "MatTexture", "EclipseSun");
Directory.CreateDirectory(folder);
int written = 0, total = 0;
Write(Path.Combine(repo, "content", "Resources", "Texture_Universe", "lunar_eclipse.jpg"), EclipsePanelPicture.Draw());
Write(Path.Combine(repo, "content", "Resources", "Texture_Universe", "solar_eclipse.jpg"), SolarPanelPicture.Draw());
Write(Path.Combine(repo, "content", "Resources", "TextureArea", "earth_structure.jpg"), EarthLayersPanelPicture.Draw());
Write(Path.Combine(repo, "content", "Resources", "TextureArea", "polar_bear.jpg"), PolarBearPanelPicture.Draw(Path.Combine(repo, "content", "BuildData", "Earth", "Continents", "ContinentIndex.png")));
foreach (string language in EclipseMoonPicture.Languages)
{
    for (int k = 0; k < EclipseMoonPicture.Steps; k++)
    {
        Write(Path.Combine(folder, $"yshi{k}_{language}.png"), EclipseMoonPicture.Draw(k, language));
    }
}
string clouds = Path.Combine(repo, "content", "Resources", "LanguageProperty", "MatTexture", "Clouds");
Directory.CreateDirectory(clouds);
foreach (string language in EclipseMoonPicture.Languages)
{
    for (int k = 0; k < CloudKindPicture.Kinds; k++)
    {
        Write(Path.Combine(clouds, $"cloud{k}_{language}.png"), CloudKindPicture.Draw(k, language));
    }
}
Console.WriteLine($"{written} of {total} pictures written");

void Write(string file, byte[] bytes)
{
    total++;
    if (!File.Exists(file) || !File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes))
    {
        File.WriteAllBytes(file, bytes);
        written++;
    }
}

string? Option(string name)
{
    int at = Array.IndexOf(args, name);
    return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
}

static string FindRepo()
{
    for (DirectoryInfo? dir = new(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
    {
        if (File.Exists(Path.Combine(dir.FullName, "VelmoGlobe.slnx")))
        {
            return dir.FullName;
        }
    }
    throw new InvalidOperationException("run inside the repository or pass --repo DIR");
}
