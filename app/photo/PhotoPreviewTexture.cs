using Platform.Core;
using Platform.Rendering;

namespace App.Photo;

/// <summary>
/// The one texture previews are shown in, kept per world and refilled by each photo, so taking photo after
/// photo does not pile up pictures in memory or on the graphics card. A new size makes a new texture.
/// </summary>
public sealed class PhotoPreviewTexture
{
    private Texture2D? texture;
    private Sprite? sprite;

    public static PhotoPreviewTexture Of(World world)
    {
        PhotoPreviewTexture? cache = world.GetService<PhotoPreviewTexture>();
        if (cache is null)
        {
            cache = new PhotoPreviewTexture();
            world.SetService(cache);
        }
        return cache;
    }

    /// <summary>The preview of a photo as a sprite (pivot at its centre).</summary>
    public Sprite Show(CapturedPhoto photo)
    {
        if (texture is null || texture.Width != photo.PreviewWidth || texture.Height != photo.PreviewHeight)
        {
            texture = new Texture2D(photo.PreviewWidth, photo.PreviewHeight, "PhotoPreview");
            sprite = new Sprite(texture, "PhotoPreview");
        }
        Buffer.BlockCopy(photo.PreviewRgba, 0, texture.Pixels, 0, texture.Pixels.Length);
        texture.MarkChanged();
        return sprite!;
    }
}
