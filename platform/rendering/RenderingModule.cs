using Platform.Core;

namespace Platform.Rendering;

/// <summary>Installs rendering into a world: texture and sprite assets decode from PNG and JPEG files.</summary>
public static class RenderingModule
{
    /// <summary>Registers the texture and sprite decoders and creates the render list; a second call does nothing.</summary>
    public static void Install(World world)
    {
        if (world.GetService<RenderList>() != null)
        {
            return;
        }
        world.Assets.RegisterDecoder(file => Texture2D.Decode(File.ReadAllBytes(file.FullPath), file.Name));
        // A sprite asset shows its whole picture and shares the texture cached under the same name.
        world.Assets.RegisterDecoder(file => world.Assets.Load<Texture2D>(file.Name) is { } texture ? new Sprite(texture, file.Name) : null);
        RenderList.Of(world);
    }
}
