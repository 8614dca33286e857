using Platform.Core;

namespace Platform.Models;

/// <summary>Installs model assets into a world: a ".glb" file under the resources folder loads as a <see cref="ModelAsset"/>.</summary>
public static class ModelsModule
{
    public static void Install(World world) =>
        world.Assets.RegisterDecoder(file => file.Extension == ".glb"
            ? GltfReader.Read(File.ReadAllBytes(file.FullPath), file.Name)
            : throw new InvalidDataException($"'{file.FullPath}' is not a .glb file"));
}
