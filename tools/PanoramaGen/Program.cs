/*
 * Renders the panorama scenes to JPEG files under the repository's content folder. Each selected
 * scene goes through Equirect.Render, then SeamCheck, then JPEG encoding, and the result is
 * compared with the file on disk before any write. The exit code is 2 for an unknown option, 1
 * when a picture failed the seam check and 0 otherwise.
 */
using PanoramaGen;
using PanoramaGen.Scenes;

// Arguments: [--repo DIR] [--only NAME] [--preview DIR] [--width N]
string repo = Directory.GetCurrentDirectory();
string? only = null;
string? preview = null;
int width = 4096;
// Options are read as name and value pairs, so a last argument without a partner is ignored.
for (int i = 0; i + 1 < args.Length; i += 2)
{
    switch (args[i])
    {
        case "--repo":
            repo = args[i + 1];
            break;
        case "--only":
            only = args[i + 1];
            break;
        case "--preview":
            preview = args[i + 1];
            break;
        case "--width":
            width = int.Parse(args[i + 1], System.Globalization.CultureInfo.InvariantCulture);
            break;
        default:
            Console.Error.WriteLine($"panorama-gen: unknown option {args[i]}");
            return 2;
    }
}
const int quality = 90;
string folder = Path.Combine(repo, "content", "StreamingAssets", "VELMO_VRTexture");
Directory.CreateDirectory(folder);
var earth = BlueMarble.Load(Path.Combine(repo, "content", "Resources", "Earth", "Satellite.jpg"));
IScene[] scenes =
[
    new WindmillMeadow(), new DesertPyramids(), new CoralReef(), new SnowySummit(),
    new Aurora(), new StarryLake(), new EarthFromMoon(earth), new SaturnRings(),
];
int failures = 0;
foreach (IScene scene in scenes)
{
    if (only != null && scene.Name != only)
    {
        continue;
    }
    var clock = System.Diagnostics.Stopwatch.StartNew();
    byte[] rgb = Equirect.Render(scene, width);
    bool clean = SeamCheck.Clean(rgb, width, width / 2, out string why);
    // A failed check changes the exit code only; the picture is still encoded and may be written.
    failures += clean ? 0 : 1;
    byte[] jpeg = Equirect.Jpeg(rgb, width, quality);
    string path = Path.Combine(folder, scene.Name + ".jpg");
    // Unchanged pictures are left alone, so a run over a clean checkout leaves git status clean.
    bool same = File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(jpeg);
    // Only full-width renders replace the content files. A run with --width 1024 still renders,
    // checks and writes previews.
    if (!same && width == 4096)
    {
        File.WriteAllBytes(path, jpeg);
    }
    if (preview != null)
    {
        Directory.CreateDirectory(preview);
        File.WriteAllBytes(Path.Combine(preview, scene.Name + ".png"), Equirect.Png(rgb, width));
    }
    Console.WriteLine($"panorama-gen: {scene.Name} {jpeg.Length / 1024} KB in {clock.ElapsedMilliseconds} ms, {why}{(same ? ", unchanged" : "")}{(clean ? "" : "  NOT CLEAN")}");
}
return failures == 0 ? 0 : 1;
