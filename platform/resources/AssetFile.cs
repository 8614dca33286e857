namespace Platform.Resources;

/// <summary>A file under the resources folder found for an asset name.</summary>
public sealed record AssetFile(string Name, string FullPath)
{
    /// <summary>The file's extension in lower case, with the dot (".png").</summary>
    public string Extension => System.IO.Path.GetExtension(FullPath).ToLowerInvariant();
}
