using Platform.Core;
using Platform.Rendering;
using Platform.Storage;

namespace App.Lang;

/// <summary>
/// Reads content tables and pictures from the world's content folder. One instance per world
/// (<see cref="Of"/>); reading never throws: failures are logged and give an empty table or no texture.
/// </summary>
public sealed class ReadFiles
{
    private readonly World world;

    private ReadFiles(World world)
    {
        this.world = world;
    }

    /// <summary>The world's reader, created on first use.</summary>
    public static ReadFiles Of(World world)
    {
        ReadFiles? files = world.GetService<ReadFiles>();
        if (files is null)
        {
            files = new ReadFiles(world);
            world.SetService(files);
        }
        return files;
    }

    /// <summary>
    /// Reads and parses a table of the content folder (path relative to it). A missing or unreadable file,
    /// or a name that would leave the folder, is logged and gives an empty table; each line skipped for a
    /// repeated key is logged as an error.
    /// </summary>
    public Table OpenFile(string fileName)
    {
        var read = world.Content.ReadBytes(fileName);
        if (!read.Ok)
        {
            world.Log.Error($"table {fileName} not read: {read.Error}");
            return Table.Empty;
        }
        Table table = ParseTable(read.Bytes!);
        foreach (TableDuplicateKey duplicate in table.DuplicateKeys)
        {
            world.Log.Error($"table {fileName} line {duplicate.Line}: key '{duplicate.Key}' already used, line ignored");
        }
        return table;
    }

    /// <summary>
    /// Reads a PNG or JPEG picture of the content folder, anew on every call. A read or decode failure is
    /// logged and gives null.
    /// </summary>
    public Texture2D? GetTexture(string fileName)
    {
        TextureRead read = ReadTexture(world.Content, fileName);
        if (read.Error != null)
        {
            world.Log.Error(read.Error);
        }
        return read.Texture;
    }

    /// <summary>
    /// <see cref="GetTexture"/> off the frame loop: the file is read and decoded by <see cref="BackgroundWork"/>
    /// and the job completes on the main thread, where a failure is logged the same way.
    /// </summary>
    public BackgroundJob<TextureRead> GetTextureInBackground(string fileName)
    {
        ContentFolder content = world.Content;
        BackgroundJob<TextureRead> job = BackgroundWork.Of(world).Run(() => ReadTexture(content, fileName));
        job.Completed += _ =>
        {
            if (job.Result.Error is { } error)
            {
                world.Log.Error(error);
            }
            else if (job.Error is { } thrown)
            {
                world.Log.Error($"picture {fileName} not read: {thrown.Message}");
            }
        };
        return job;
    }

    private static TextureRead ReadTexture(ContentFolder content, string fileName)
    {
        ContentRead read = content.ReadBytes(fileName);
        if (!read.Ok)
        {
            return new TextureRead(null, $"picture {fileName} not read: {read.Error}");
        }
        try
        {
            return new TextureRead(Texture2D.Decode(read.Bytes!, fileName), null);
        }
        catch (InvalidDataException e)
        {
            return new TextureRead(null, $"picture {fileName} not read: {e.Message}");
        }
    }

    /// <summary>Parses a table's bytes in the app's CSV dialect; the first line with a key wins.</summary>
    public static Table ParseTable(byte[] bytes) => TableParser.Parse(bytes);
}
