/*
 * Writes the painted desk picture as a JPEG into the streaming assets of the repository, by
 * default the current directory, and on request also a PNG preview, which is painted afresh.
 */
using CameraImageGen;

// Arguments: [--repo DIR] [--preview FILE.png]
string repo = Directory.GetCurrentDirectory();
string? preview = null;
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
            // Options are checked before painting starts, so an unknown one ends with exit code 2
            // and no file written.
            return 2;
    }
}
string path = Path.Combine(repo, "content", "StreamingAssets", "ARCamera", "CameraImage.jpg");
Directory.CreateDirectory(Path.GetDirectoryName(path)!);
File.WriteAllBytes(path, DeskScene.Jpeg());
Console.WriteLine($"camera-image: wrote {path}");
if (preview != null)
{
    File.WriteAllBytes(preview, DeskScene.Png());
    Console.WriteLine($"camera-image: preview {preview}");
}
return 0;
