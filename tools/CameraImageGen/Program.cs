/*
 * Renders a desk scene with and without the globe and writes both as JPEG under the repository,
 * adding a PNG of the globe version when a preview path is given. An unknown option returns 2
 * before anything is written.
 */
using CameraImageGen;

// Arguments: [--repo DIR] [--preview FILE.png]
string repo = Directory.GetCurrentDirectory();
string? preview = null;
// Options come as name and value pairs, hence the step of 2.
for (int i = 0; i + 1 < args.Length; i += 2)
{
    switch (args[i])
    {
        case "--repo":
            repo = args[i + 1];
            break;
        case "--preview":
            preview = args[i + 1];
            break;
        default:
            Console.Error.WriteLine($"camera-image: unknown option {args[i]}");
            return 2;
    }
}
string folder = Path.Combine(repo, "content", "StreamingAssets", "ARCamera");
Directory.CreateDirectory(folder);
foreach ((string name, bool globe) in new[] { ("CameraImage.jpg", true), ("CameraImageEmpty.jpg", false) })
{
    string path = Path.Combine(folder, name);
    File.WriteAllBytes(path, DeskScene.Jpeg(globe));
    Console.WriteLine($"camera-image: wrote {path}");
}
if (preview != null)
{
    File.WriteAllBytes(preview, DeskScene.Png(globe: true));
    Console.WriteLine($"camera-image: preview {preview}");
}
return 0;
