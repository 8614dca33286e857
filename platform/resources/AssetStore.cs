using Platform.Core;

namespace Platform.Resources;

/// <summary>
/// Assets under the resources folder, found by name without extension ("AudioClips/AudioWater").
/// Decoders for asset types (textures, audio clips) are registered by the modules that own the types.
/// Loaded assets are cached by name and type.
/// </summary>
public sealed class AssetStore
{
    private readonly Log log;
    private readonly Dictionary<string, string[]> directoryListings = new(StringComparer.Ordinal);
    private readonly Dictionary<Type, Func<AssetFile, object?>> decoders = new();
    private readonly Dictionary<(Type, string), object?> cache = new();

    internal AssetStore(string root, Log log)
    {
        Root = root;
        this.log = log;
    }

    /// <summary>The resources folder.</summary>
    public string Root { get; }

    /// <summary>Registers how assets of type T are decoded from their file.</summary>
    public void RegisterDecoder<T>(Func<AssetFile, T?> decode)
        where T : class => decoders[typeof(T)] = decode;

    /// <summary>The file for an asset name, or null when there is none.</summary>
    public AssetFile? Find(string name)
    {
        if (!IsSafeName(name))
        {
            return null;
        }
        int slash = name.LastIndexOf('/');
        string folder = slash < 0 ? "" : name[..slash];
        string fileName = slash < 0 ? name : name[(slash + 1)..];
        foreach (string path in Listing(folder))
        {
            if (Path.GetFileNameWithoutExtension(path) == fileName)
            {
                return new AssetFile(name, path);
            }
        }
        return null;
    }

    public bool Exists(string name) => Find(name) != null;

    /// <summary>Names (without extension) of the assets directly in a folder.</summary>
    public IEnumerable<string> NamesIn(string folder)
    {
        foreach (string path in Listing(folder))
        {
            string file = Path.GetFileNameWithoutExtension(path);
            yield return folder.Length == 0 ? file : folder + "/" + file;
        }
    }

    /// <summary>The asset decoded as T, or null (with a log line) when missing or undecodable.</summary>
    public T? Load<T>(string name)
        where T : class
    {
        if (cache.TryGetValue((typeof(T), name), out object? cached))
        {
            return (T?)cached;
        }
        T? asset = Decode<T>(name);
        cache[(typeof(T), name)] = asset;
        return asset;
    }

    private T? Decode<T>(string name)
        where T : class
    {
        AssetFile? file = Find(name);
        if (file is null)
        {
            log.Warning($"asset '{name}' not found under {Root}");
            return null;
        }
        if (typeof(T) == typeof(string))
        {
            return File.ReadAllText(file.FullPath) as T;
        }
        if (typeof(T) == typeof(byte[]))
        {
            return File.ReadAllBytes(file.FullPath) as T;
        }
        if (!decoders.TryGetValue(typeof(T), out Func<AssetFile, object?>? decode))
        {
            log.Error($"no decoder for assets of type {typeof(T).Name} ('{name}')");
            return null;
        }
        try
        {
            return decode(file) as T;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or InvalidOperationException or ArgumentException)
        {
            log.Error($"asset '{name}' could not be decoded: {e.Message}");
            return null;
        }
    }

    /// <summary>Reads the asset as text, or null when missing.</summary>
    public string? LoadText(string name) => Load<string>(name);

    /// <summary>Reads the asset's bytes, or null when missing.</summary>
    public byte[]? LoadBytes(string name) => Load<byte[]>(name);

    private string[] Listing(string folder)
    {
        if (!directoryListings.TryGetValue(folder, out string[]? files))
        {
            string dir = folder.Length == 0 ? Root : Path.Combine(Root, folder);
            files = Directory.Exists(dir) ? Directory.GetFiles(dir) : [];
            Array.Sort(files, StringComparer.Ordinal);
            directoryListings[folder] = files;
        }
        return files;
    }

    private bool IsSafeName(string name)
    {
        if (string.IsNullOrEmpty(name) || Path.IsPathRooted(name) || name.Contains('\\') || name.Split('/').Contains(".."))
        {
            log.Warning($"asset name '{name}' refused: it must be a relative name inside the resources folder");
            return false;
        }
        return true;
    }
}
