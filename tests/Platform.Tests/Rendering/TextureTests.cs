/*
 * Tests how pictures become Texture2D and Sprite objects, and what happens when they cannot. The
 * asset tests load real pictures of the repository through a TestWorld and check size, pixels and
 * sharing. The failure tests hand bytes straight to Texture2D.Decode and look for the name and
 * reason in the exception, then repeat a cut picture through a World, where the caller sees null
 * and the reason goes to the log. The last test covers pixel writes on a texture made in memory.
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
        // Four bytes per pixel, whatever the PNG itself stores.
        Assert.Equal(1024 * 512 * 4, mask.Pixels.Length);
        // Paris (lat 48.9, lon 2.35) lies in Europe; the middle of the Pacific does not.
        Assert.True(mask.Sample((2.35f + 180f) / 360f, (90f - 48.9f) / 180f).R > 0.5f);
        // Longitude maps to u and latitude to v, counted down from the north pole: -150 degrees
        // gives 30 / 360 = 0.083, and the equator gives 0.5.
        Assert.Equal(0f, mask.Sample((-150f + 180f) / 360f, (90f - 0f) / 180f).R);
    }

    [Fact]
    public void JpegAssetDecodesAndASpriteSharesItsTexture()
    {
        using var t = new TestWorld(RenderingModule.Install);

        Texture2D? earth = t.World.Assets.Load<Texture2D>("Earth/Satellite");
        // The same path loaded as another type must lead to the very same texture object, not to
        // an equal copy.
        Sprite? sprite = t.World.Assets.Load<Sprite>("Earth/Satellite");

        Assert.NotNull(earth);
        Assert.Equal((2048, 1024), (earth.Width, earth.Height));
        Assert.NotNull(sprite);
        Assert.Same(earth, sprite.Texture);
        Assert.Equal((2048f, 1024f), (sprite.Width, sprite.Height));
    }

    [Fact]
    public void BytesThatAreNoPictureAreRefusedWithAClearError()
    {
        var e = Assert.Throws<InvalidDataException>(() => Texture2D.Decode([1, 2, 3, 4, 5], "broken"));
        Assert.Contains("broken", e.Message);
    }

    /// <summary>Cut pictures of the repository (a JPEG texture, a PNG mask) and bytes no decoder accepts.</summary>
    [Theory]
    [InlineData("Earth/Satellite.jpg", 200, "end marker")]
    [InlineData("Earth/Satellite.jpg", -1000, "end marker")]
    [InlineData("Earth/Continents/Europe.png", 100, "IEND")]
    [InlineData("Earth/Continents/Europe.png", -12, "IEND")]
    [InlineData("Earth/Satellite.jpg", 2, "")]
    public void A_truncated_picture_is_refused_with_its_name_and_the_reason(string file, int keep, string reason)
    {
        byte[] whole = File.ReadAllBytes(Path.Combine(TestWorld.RepoContentDir, "Resources", file));
        // A positive keep is the number of leading bytes to keep, a negative one the number to
        // drop from the end. Dropping 12 takes away just a PNG's closing IEND chunk: 4 bytes each
        // of length, type and checksum.
        byte[] cut = whole[..(keep > 0 ? keep : whole.Length + keep)];

        var e = Assert.Throws<InvalidDataException>(() => Texture2D.Decode(cut, file));

        Assert.Contains(file, e.Message);
        Assert.Contains(reason, e.Message);
        // Never an empty reason in the brackets (the decoder's own reason for a cut PNG is blank).
        Assert.DoesNotMatch(@"\(\s*\)", e.Message);
    }

    [Theory]
    [InlineData(new byte[] { 0xFF, 0xD8, 0xFF, 0xDA, 0x00, 0x02, 0x11, 0x22, 0xFF, 0xD9 })]
    [InlineData(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 0, 0x49, 0x45, 0x4E, 0x44, 0xAE, 0x42, 0x60, 0x82 })]
    public void A_whole_but_broken_picture_is_refused_with_the_decoder_reason(byte[] bytes)
    {
        var e = Assert.Throws<InvalidDataException>(() => Texture2D.Decode(bytes, "odd"));
        // The pattern wants a character other than white space right after the opening bracket, so
        // a blank reason fails.
        Assert.Matches(@"'odd' is not a PNG or JPEG picture \(\S.*\)$", e.Message);
    }

    [Fact]
    public void A_truncated_asset_is_logged_with_the_file_and_reason_and_counts_as_missing()
    {
        string content = Path.Combine(Path.GetTempPath(), "velmo-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(content, "Resources", "Earth"));
        Directory.CreateDirectory(Path.Combine(content, "StreamingAssets"));
        byte[] whole = File.ReadAllBytes(Path.Combine(TestWorld.RepoContentDir, "Resources", "Earth", "Satellite.jpg"));
        // The cut copy sits at the same relative path in a content folder of its own, so the load
        // finds it and fails while decoding, not while searching.
        File.WriteAllBytes(Path.Combine(content, "Resources", "Earth", "Satellite.jpg"), whole[..200]);
        using var world = new World(new WorldOptions { DataDir = Path.Combine(content, "data"), ContentDir = content, EchoLog = false, LogToFile = false });
        RenderingModule.Install(world);

        Assert.Null(world.Assets.Load<Texture2D>("Earth/Satellite"));
        Assert.True(world.Log.Contains("asset 'Earth/Satellite' could not be decoded"));
        Assert.True(world.Log.Contains("end marker"));
    }

    [Fact]
    public void PixelWritesAreClampedAndCountedForUpload()
    {
        var texture = new Texture2D(4, 2);
        // Both coordinates lie outside the 4 by 2 texture: x = 9 is pulled back to 3 and y = -3 to
        // 0.
        texture.SetPixel(9, -3, new Color(1f, 0.5f, 0f, 1f));

        // One write raises the version by one, also when its position was clamped.
        Assert.Equal(1, texture.Version);
        // Channels are kept as bytes: 0.5 * 255 = 127.5 is stored as 128, so it reads back as 128
        // / 255.
        Assert.Equal(new Color(1f, 128 / 255f, 0f, 1f), texture.GetPixel(3, 0));
        Assert.Equal(Color.Clear, texture.GetPixel(0, 1));
        // A 2 by 2 texture needs 2 * 2 * 4 = 16 bytes, so 15 are refused.
        Assert.Throws<ArgumentException>(() => new Texture2D(2, 2, new byte[15]));
    }
}
