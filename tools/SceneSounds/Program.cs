/*
 * Finds the sound sets by reflection and takes their sounds one at a time: the recipe makes a WAV,
 * sox turns it into an OGG in the scratch folder, and that is copied to the content folder if it
 * differs. A repeated name ends the run with exit code 1, leaving the clips already written in
 * place.
 */
using System.Reflection;
using ContentGen.Audio;
using SceneSounds;

// Writes the scenes' sounds, synthesised with sox, into content/Resources/AudioClips/Scenes/ as OGG (mono,
// 22,050 Hz). Deterministic (sox runs in its repeatable mode); a clip is written only when its bytes change.
// Options: --repo DIR (another checkout), --work DIR (scratch, default $TMPDIR/velmo-scenesounds).
string repo = Option("--repo") is { } given ? Path.GetFullPath(given) : FindRepo();
string work = Option("--work") ?? Path.Combine(Path.GetTempPath(), "velmo-scenesounds");
string folder = Path.Combine(repo, "content", "Resources", "AudioClips", "Scenes");
Directory.CreateDirectory(folder);
var sox = new Sox(work);

// Sorting by full name fixes the processing order, which reflection does not promise. Activator
// needs a public constructor without parameters on each set.
var sets = Assembly.GetExecutingAssembly().GetTypes()
    .Where(type => typeof(ISceneSoundSet).IsAssignableFrom(type) && type is { IsClass: true, IsAbstract: false })
    .OrderBy(type => type.FullName, StringComparer.Ordinal)
    .Select(type => (ISceneSoundSet)Activator.CreateInstance(type)!);

var names = new HashSet<string>(StringComparer.Ordinal);
int written = 0;
foreach (SceneSound sound in sets.SelectMany(set => set.Sounds))
{
    // Checked before the sound is made, so a second clip cannot overwrite the first one's file.
    if (!names.Add(sound.Name))
    {
        Console.Error.WriteLine($"sound '{sound.Name}' is made twice");
        return 1;
    }
    string wav = sound.Make(sox);
    string ogg = Path.Combine(work, sound.Name + ".ogg");
    // The closing gain -n sets the peak to PeakDb, for example -4 for "thunder", whatever peak the
    // recipe's own mix ended on.
    sox.Run($"\"{wav}\" -r 22050 -c 1 -C 1 \"{ogg}\" gain -n {sound.PeakDb}");
    string path = Path.Combine(folder, sound.Name + ".ogg");
    byte[] bytes = File.ReadAllBytes(ogg);
    if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
    {
        continue;
    }
    File.WriteAllBytes(path, bytes);
    written++;
    Console.WriteLine($"{sound.Name}: {bytes.Length / 1024} KB");
}
Console.WriteLine($"{names.Count} sounds, {written} written");
return 0;

string? Option(string name)
{
    // Null when the name is absent or is the last argument, so a bare "--repo" falls back to
    // FindRepo.
    int i = Array.IndexOf(args, name);
    return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
}

static string FindRepo()
{
    // Climbs from the program's own folder, not the current directory, so the run can be started
    // from anywhere if the build lies inside the repository.
    for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
    {
        if (File.Exists(Path.Combine(dir.FullName, "VelmoGlobe.slnx")))
        {
            return dir.FullName;
        }
    }
    throw new InvalidOperationException("repository root not found; pass --repo DIR");
}
