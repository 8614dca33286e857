/*
 * Covers pictures loaded as assets, the refusal of bytes that do not decode, and direct pixel
 * access. The asset tests go through a world's loader and need the repository's content folder;
 * the other two work on textures without a world.
 */
using Platform.Core;
using Platform.Rendering;

namespace Platform.Tests.Rendering;

public sealed class TextureTests
{
    [Fact]
    public void PngAssetDecodesWithItsRealSizeAndPixels()
    {
        using var t = new TestWorld(RenderingModule.Install);

        Texture2D? mask = t.World.Assets.Load<Texture2D>("Earth/Continents/Europe");

        Assert.NotNull(mask);
        Assert.Equal(1024, mask.Width);
        Assert.Equal(512, mask.Height);
        // Pixels are held as four bytes each.
        Assert.Equal(1024 * 512 * 4, mask.Pixels.Length);
        // Paris (lat 48.9, lon 2.35) lies in Europe; the middle of the Pacific does not.
        Assert.True(mask.Sample((2.35f + 180f) / 360f, (90f - 48.9f) / 180f).R > 0.5f);
        // Longitude -150 on the equator gives u = 30 / 360 = 0.083 and v = 0.5; v runs from the
        // north pole down.
        Assert.Equal(0f, mask.Sample((-150f + 180f) / 360f, (90f - 0f) / 180f).R);
    }

    [Fact]
    public void JpegAssetDecodesAndASpriteSharesItsTexture()
    {
        using var t = new TestWorld(RenderingModule.Install);

        Texture2D? earth = t.World.Assets.Load<Texture2D>("Earth/Satellite");
        Sprite? sprite = t.World.Assets.Load<Sprite>("Earth/Satellite");

        Assert.NotNull(earth);
        Assert.Equal((2048, 1024), (earth.Width, earth.Height));
        Assert.NotNull(sprite);
        // The same instance, not an equal copy: the sprite shares the texture already loaded from
        // that path.
        Assert.Same(earth, sprite.Texture);
        Assert.Equal((2048f, 1024f), (sprite.Width, sprite.Height));
    }

    [Fact]
    public void BytesThatAreNoPictureAreRefusedWithAClearError()
    {
        var e = Assert.Throws<InvalidDataException>(() => Texture2D.Decode([1, 2, 3, 4, 5], "broken"));
        Assert.Contains("broken", e.Message);
    }

    [Fact]
    public void PixelWritesAreClampedAndCountedForUpload()
    {
        var texture = new Texture2D(4, 2);
        // Clamping moves x from 9 to 3 and y from -3 to 0, so the write lands in (3, 0).
        texture.SetPixel(9, -3, new Color(1f, 0.5f, 0f, 1f));

        Assert.Equal(1, texture.Version);
        // Channels are stored as bytes, so 0.5 becomes 127.5 and is rounded to 128.
        Assert.Equal(new Color(1f, 128 / 255f, 0f, 1f), texture.GetPixel(3, 0));
        Assert.Equal(Color.Clear, texture.GetPixel(0, 1));
        // 2 x 2 pixels need 16 bytes.
        Assert.Throws<ArgumentException>(() => new Texture2D(2, 2, new byte[15]));
    }
}
