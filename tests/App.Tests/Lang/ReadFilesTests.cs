/*
 * Checks the per-world reader that turns files of the content folder into tables and textures.
 * Each test writes its files through a ContentFixture and reads them by relative name. A file that
 * cannot be read, or lies outside the folder, gives an empty table or a null texture plus an error
 * line, not an exception.
 */
using App.Lang;

namespace App.Tests.Lang;

public class ReadFilesTests
{
    [Fact]
    public void OpenFile_reads_a_table_of_the_content_folder()
    {
        using var fixture = new ContentFixture();
        // Combines a byte-order mark, CRLF endings, a comment line and a quoted comma; only the
        // two data rows may remain.
        fixture.Write("Sub/T.csv", "\uFEFFa,1\r\n#skip\r\nb,\"2,3\"\r\n");

        Table table = ReadFiles.Of(fixture.World).OpenFile("Sub/T.csv");

        Assert.Equal(["a", "1"], table["a"]);
        Assert.Equal(["b", "2,3"], table["b"]);
        Assert.Equal(2, table.Count);
    }

    [Fact]
    public void OpenFile_logs_each_repeated_key_as_an_error_and_keeps_the_first()
    {
        using var fixture = new ContentFixture();
        fixture.Write("T.csv", "k,first\nk,second\n");

        Table table = ReadFiles.Of(fixture.World).OpenFile("T.csv");

        Assert.Equal(["k", "first"], table["k"]);
        // The log line carries the table name, the line of the repeat (2, counted from 1) and the
        // key.
        Assert.True(fixture.World.Log.Contains("[error] table T.csv line 2: key 'k' already used"));
    }

    /// <summary>
    /// Covers an absent file, a climb out of the folder, a climb hidden behind a subfolder, an
    /// absolute path and no name at all.
    /// </summary>
    [Theory]
    [InlineData("Missing.csv")]
    [InlineData("../outside.csv")]
    [InlineData("Sub/../../outside.csv")]
    [InlineData("/etc/hostname")]
    [InlineData("")]
    public void OpenFile_gives_an_empty_table_and_a_log_line_for_a_file_it_cannot_or_must_not_read(string name)
    {
        using var fixture = new ContentFixture();
        // This file really exists one level above the content folder, so the empty table for both
        // climbing names comes from a refusal and not from a missing file.
        File.WriteAllText(Path.Combine(fixture.ContentFolder, "..", "outside.csv"), "secret,1");

        Table table = ReadFiles.Of(fixture.World).OpenFile(name);

        Assert.Equal(0, table.Count);
        Assert.True(fixture.World.Log.Contains($"[error] table {name} not read"));
    }

    [Fact]
    public void Each_world_has_its_own_reader()
    {
        using var first = new ContentFixture();
        using var second = new ContentFixture();
        first.Write("T.csv", "only,first");

        Assert.Same(ReadFiles.Of(first.World), ReadFiles.Of(first.World));
        Assert.NotSame(ReadFiles.Of(first.World), ReadFiles.Of(second.World));
        Assert.Equal(1, ReadFiles.Of(first.World).OpenFile("T.csv").Count);
        // The second world has no T.csv; a row here would mean that it read the first world's
        // folder or shared its result.
        Assert.Equal(0, ReadFiles.Of(second.World).OpenFile("T.csv").Count);
    }

    [Fact]
    public void GetTexture_decodes_a_picture_of_the_content_folder()
    {
        using var fixture = new ContentFixture();
        // 1x1 red PNG.
        fixture.Write("WeatherIcon/100.png", Convert.FromBase64String(
            "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR4nGP4z8DwHwAFAAH/iZk9HQAAAABJRU5ErkJggg=="));

        var texture = ReadFiles.Of(fixture.World).GetTexture("WeatherIcon/100.png");

        Assert.NotNull(texture);
        Assert.Equal((1, 1), (texture.Width, texture.Height));
        Assert.Equal(255, texture.Pixels[0]);
    }

    [Theory]
    [InlineData("WeatherIcon/999.png")]
    [InlineData("NotAPicture.png")]
    [InlineData("../outside.png")]
    public void GetTexture_logs_and_gives_nothing_for_a_missing_unreadable_or_outside_file(string name)
    {
        using var fixture = new ContentFixture();
        // Exists but holds no picture, so this case fails at decoding rather than at opening.
        fixture.Write("NotAPicture.png", "plain text");

        Assert.Null(ReadFiles.Of(fixture.World).GetTexture(name));
        Assert.True(fixture.World.Log.Contains($"[error] picture {name} not read"));
    }
}
