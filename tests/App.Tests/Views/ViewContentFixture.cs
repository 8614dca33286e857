/*
 * Builds a throwaway content folder on disk for the view tests to run against. The constructor
 * makes a new root under the temp path, links in the repository's shared entries, then writes its
 * own tables, clips and pictures beside the links. LinkRepository leaves out the names that the
 * Write methods use, so those writes create real files here and do not go through a link into the
 * repository. A test can then replace a table with Table or take media away with Remove before it
 * opens the view concerned. Dispose deletes the folder.
 */
using System.Text;
using Platform.Device;

namespace App.Tests.Views;

/// <summary>
/// A content folder of the view tests' own: the repository's folders and tables, except that every table,
/// clip and picture a content view reads is the fixture's: a few hot spots per category, sample rows in
/// four languages, silent clips of known length and plain stand-in pictures. The real item content can
/// therefore not change what the view tests see.
/// </summary>
public sealed class ViewContentFixture : IDisposable
{
    /// <summary>Seconds of the stand-in clips.</summary>
    public const double NameSeconds = 1.0;
    /// <summary>
    /// Length of the English name clips only; the other three languages use NameSeconds.
    /// </summary>
    public const double OtherNameSeconds = 1.5;
    /// <summary>
    /// Longer than either name clip, so a description is still playing well after a name of the
    /// same age would have ended.
    /// </summary>
    public const double DescriptionSeconds = 3.0;
    public const double EffectSeconds = 0.5;

    private static readonly string[] Languages = ["ZH_CN", "ZH_TW_HK", "EN", "JP"];
    /// <summary>
    /// The word ends a clip's file name in lower case and its folder in upper case, as in
    /// Voice_Buildings_CN/eiffel_tower_cn.wav. Each entry of Languages needs a key here, or
    /// WriteClips throws.
    /// </summary>
    private static readonly Dictionary<string, string> ShortWords = new() { ["ZH_CN"] = "cn", ["ZH_TW_HK"] = "ft", ["EN"] = "en", ["JP"] = "jp" };

    public ViewContentFixture()
    {
        // The new Guid gives each instance its own folder, so fixtures alive at the same time do
        // not overwrite each other.
        Root = Path.Combine(Path.GetTempPath(), "velmo-view-fixture", Guid.NewGuid().ToString("N"));
        Streaming = Path.Combine(Root, "StreamingAssets");
        Resources = Path.Combine(Root, "Resources");
        Directory.CreateDirectory(Streaming);
        Directory.CreateDirectory(Resources);
        LinkRepository();
        WriteHotSpots();
        WriteSettings();
        WriteRows();
        WriteCountryFacts();
        WriteClips();
        WritePictures();
        // Both get the fixture while its constructor is still running, so they come last, when the
        // folder paths are set and the repository is linked.
        CalendarFixture.Write(this);
        SkyFixture.Write(this);
    }

    /// <summary>The content folder (holding Resources/ and StreamingAssets/).</summary>
    public string Root { get; }

    public string Streaming { get; }

    public string Resources { get; }

    /// <summary>Writes (or replaces) a table of the content folder.</summary>
    public void Table(string fileName, string text) => File.WriteAllText(Path.Combine(Streaming, fileName), text, new UTF8Encoding(false));

    /// <summary>Removes a clip or picture of the fixture (path under Resources without extension).</summary>
    public void Remove(string resource)
    {
        // The pattern demands the full name before the dot: removing eiffel_tower_cn leaves
        // eiffel_tower_des_cn alone. A name without a match deletes nothing, but a folder that
        // does not exist throws.
        foreach (string file in Directory.GetFiles(Path.GetDirectoryName(Path.Combine(Resources, resource))!, Path.GetFileName(resource) + ".*"))
        {
            File.Delete(file);
        }
    }

    public void Dispose()
    {
        try
        {
            // The recursive delete removes a symbolic link itself without following it, so the
            // linked repository folders keep their files.
            Directory.Delete(Root, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temp folder is harmless.
        }
    }

    // Every shared piece of the repository's content stays (icons, earth pictures, sounds, interface texts);
    // the item content does not.
    private void LinkRepository()
    {
        string repoStreaming = Path.Combine(RepoPaths.Content, "StreamingAssets");
        foreach (string entry in Directory.EnumerateFileSystemEntries(repoStreaming))
        {
            string name = Path.GetFileName(entry);
            // The prefixes cover all categories and languages at once. Matching is at the start of
            // the name, so Data_ does not catch LanguageViewModelsData_EN.csv, which needs a
            // prefix of its own.
            if (name.StartsWith("Data_", StringComparison.Ordinal) || name.StartsWith("KARDO_LanguageCountryInfo_", StringComparison.Ordinal)
                || name.StartsWith("ViewModels_", StringComparison.Ordinal) || name.StartsWith("HotSpots_", StringComparison.Ordinal)
                || name.StartsWith("LanguageViewModelsData_", StringComparison.Ordinal) || name == "Sky")
            {
                continue;
            }
            File.CreateSymbolicLink(Path.Combine(Streaming, name), entry);
        }
        string repoResources = Path.Combine(RepoPaths.Content, "Resources");
        foreach (string entry in Directory.EnumerateFileSystemEntries(repoResources))
        {
            string name = Path.GetFileName(entry);
            // Texture has no underscore here because it must catch both Texture_Humanity and
            // TextureArea.
            if (name.StartsWith("Voice_", StringComparison.Ordinal) || name.StartsWith("Texture", StringComparison.Ordinal) || name is "effectSound" or "zodiacSound" or "zodiacIcon" or "Sky")
            {
                continue;
            }
            // Only the top level is linked. Files inside a linked folder are the repository's own,
            // so a test that wants to change one must first replace the link with a real folder.
            File.CreateSymbolicLink(Path.Combine(Resources, name), entry);
        }
    }

    private void WriteHotSpots()
    {
        const string header = "# Id,Latitude,Longitude,Kind,TriggerFunctionName,DefaultIcon,Altitude\n";
        // long_row and no_row have hot spots so that tests can open them: the first has a text row
        // of twelve columns, the second has no text row.
        Table("HotSpots_Buildings.csv", header + "eiffel_tower,48.8584,2.2945,Icon,OpenModel,empty,0\ngreat_wall,40.4319,116.5704,Icon,OpenModel,empty,0\nlong_row,10,10,Icon,OpenModel,empty,0\nno_row,20,20,Icon,OpenModel,empty,0\n");
        Table("HotSpots_Humanity.csv", header + "france,46.6,2.4,Icon,OpenModel,empty,0\njapan,36.5,138.5,Icon,OpenModel,empty,0\n");
        Table("HotSpots_WorldSection.csv", header + "asia,45,90,Icon,OpenModel,empty,0\ncontinent_puzzle,-38,-20,Icon,OpenModel,empty,0\n");
        Table("HotSpots_Universe.csv", header + "moon,0,-30,Icon,OpenModel,empty,0.25\nmars,0,30,Icon,OpenModel,empty,0.25\n");
    }

    private void WriteSettings()
    {
        // A blank cell takes the value of the default row '*', so great_wall reads as Standard, 4
        // clips, TurnTable. The word empty is different: it means no controls at all.
        Table("ViewModels_Buildings.csv", "# Id,ViewType,AudioClipCount,Controls\n*,Standard,3,TurnTable\ngreat_wall,,4,\n");
        Table("ViewModels_Humanity.csv", "*,Country,3,empty\n");
        Table("ViewModels_WorldSection.csv", "*,WorldSection,3,empty\n");
        Table("ViewModels_Universe.csv", "*,Graphic,3,TurnTable\n");
    }

    private void WriteRows()
    {
        foreach (string language in Languages)
        {
            // A label spells its id and language, as in eiffel_tower-label-EN, so the text on a
            // sign tells which table it came from. Even no_row has one.
            Table($"LanguageViewModelsData_{language}.csv", string.Concat(
                new[] { "eiffel_tower", "great_wall", "long_row", "no_row", "france", "japan", "asia", "moon", "mars" }.Select(id => $"{id},{id}-label-{language}\n")));
            bool chinese = language.StartsWith("ZH", StringComparison.Ordinal);
            // The name in the other language is Chinese in the English table and English in the
            // rest.
            string other = language == "EN" ? "埃菲尔铁塔" : "Eiffel Tower";
            string pinyin = chinese ? "Āifēi'ěr Tiětǎ" : "empty";
            // The doubled backslash writes the two characters \n into the cell; a real line break
            // would split the row.
            string pinyinText = chinese ? "Āifēi'ěr Tiětǎ zài Fǎguó Bālí.\\nTā hěn gāo." : "empty";
            // Counting from 0, column 1 is the name, 2 its pinyin, 3 the other name, 4 the
            // description and 7 the description's pinyin. long_row goes on with s8 to s11, twelve
            // columns in all.
            Table($"Data_Buildings_{language}.csv",
                $"eiffel_tower,Eiffel-{language},{pinyin},{other},Eiffel description {language}.,empty,empty,{pinyinText}\n"
                + $"great_wall,Wall-{language},empty,Wall-other,Wall description {language}.,empty,empty,empty\n"
                + $"long_row,Long-{language},empty,Long-other,Long description.,empty,empty,empty,s8,s9,s10,s11\n");
            Table($"Data_Humanity_{language}.csv",
                $"france,France-{language},empty,France-other,France description {language}.,empty,empty,empty\n"
                + $"japan,Japan-{language},empty,Japan-other,Japan description {language}.,empty,empty,empty\n");
            Table($"Data_WorldSection_{language}.csv", $"asia,Asia-{language},empty,Asia-other,Asia description {language}.,empty,empty,empty\n");
            // mars is the one row that fills columns 5 and 6, and it has pinyin for its name in
            // all four languages.
            Table($"Data_Universe_{language}.csv",
                $"moon,Moon-{language},{(chinese ? "Yuèliang" : "empty")},Moon-other,Moon description {language}.,empty,empty,{(chinese ? "Yuèliang rào zhe dìqiú zhuàn." : "empty")}\n"
                + $"mars,Mars-{language},Huǒxīng,Mars-other,Mars description {language}.,France-flag-name,france,empty\n");
        }
    }

    /// <summary>
    /// A row is the id and one cell that packs the facts with @ between them, seven for France and
    /// five for Japan. Commas separate columns, so one inside a fact is written #comma#.
    /// </summary>
    private void WriteCountryFacts()
    {
        var capitals = new Dictionary<string, string> { ["ZH_CN"] = "巴黎", ["ZH_TW_HK"] = "巴黎", ["EN"] = "Paris", ["JP"] = "パリ" };
        foreach (string language in Languages)
        {
            // Japan's sheet lacks its last two fields.
            Table($"KARDO_LanguageCountryInfo_{language}.csv",
                $"france,France-{language}@France-en@{capitals[language]}@551#comma#500 km²@French@Euro@+33\n"
                + $"japan,Japan-{language}@Japan-en@Tokyo@377#comma#975 km²@Japanese\n");
        }
    }

    /// <summary>
    /// Each of the seven ids goes into each category's folder, whether or not the category lists
    /// it: 4 languages x 4 categories x 7 ids x 2 clips make 224 files. long_row and no_row get
    /// none.
    /// </summary>
    private void WriteClips()
    {
        foreach (string language in Languages)
        {
            string word = ShortWords[language];
            foreach (string category in new[] { "Buildings", "Humanity", "WorldSection", "Universe" })
            {
                string folder = Path.Combine(Resources, $"Voice_{category}_{word.ToUpperInvariant()}");
                Directory.CreateDirectory(folder);
                foreach (string id in new[] { "eiffel_tower", "great_wall", "france", "japan", "asia", "moon", "mars" })
                {
                    // The name in one language serves as the current and as the other language's name.
                    File.WriteAllBytes(Path.Combine(folder, $"{id}_{word}.wav"), Silence(language == "EN" ? OtherNameSeconds : NameSeconds));
                    File.WriteAllBytes(Path.Combine(folder, $"{id}_des_{word}.wav"), Silence(DescriptionSeconds));
                }
            }
        }
        Directory.CreateDirectory(Path.Combine(Resources, "effectSound"));
        File.WriteAllBytes(Path.Combine(Resources, "effectSound", "great_wallSound.wav"), Silence(EffectSeconds));
    }

    /// <summary>
    /// The six pictures differ in colour, so one cannot pass for another. japan has a flag but no
    /// area picture.
    /// </summary>
    private void WritePictures()
    {
        Picture("Texture_Humanity", "france", 64, 40, (40, 80, 200));
        Picture("Texture_Humanity", "japan", 64, 40, (240, 240, 240));
        Picture("TextureArea", "france", 64, 64, (240, 140, 40));
        Picture("TextureArea", "asia", 64, 64, (90, 180, 90));
        Picture("Texture_Universe", "moon", 64, 48, (180, 180, 180));
        Picture("Texture_Universe", "mars", 64, 48, (200, 90, 60));
    }

    /// <summary>Writes a plain JPEG of one colour under Resources.</summary>
    public void Picture(string folder, string name, int width, int height, (byte R, byte G, byte B) colour)
    {
        // Three bytes a pixel without row padding: 64 by 40 pixels take 7680 bytes.
        var rgb = new byte[width * height * 3];
        for (int i = 0; i < rgb.Length; i += 3)
        {
            (rgb[i], rgb[i + 1], rgb[i + 2]) = colour;
        }
        Directory.CreateDirectory(Path.Combine(Resources, folder));
        File.WriteAllBytes(Path.Combine(Resources, folder, name + ".jpg"), JpegEncoding.Encode(new ScreenPixels(width, height, rgb)));
    }

    /// <summary>8 kHz, 8-bit mono silence: exactly the given length.</summary>
    public static byte[] Silence(double seconds)
    {
        // One sample is one byte, so this count is also the size of the data: 0.5 seconds give
        // 4000.
        int samples = (int)Math.Round(seconds * 8000);
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream);
        // Byte literals are written as they stand; a string would get a length prefix from
        // BinaryWriter and spoil the header.
        w.Write("RIFF"u8);
        // The size of all that follows this field: 4 bytes for WAVE, 24 for the format chunk, 8
        // for the data chunk's header, then the samples.
        w.Write(36 + samples);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        // Format 1 is plain PCM; the next value is the channel count.
        w.Write((short)1);
        w.Write((short)1);
        w.Write(8000);
        // Bytes per second, equal to the sample rate because a mono 8-bit frame is one byte.
        w.Write(8000);
        w.Write((short)1);
        w.Write((short)8);
        w.Write("data"u8);
        w.Write(samples);
        // 8-bit WAV samples are unsigned, so silence is the midpoint 128; zeros would be the
        // lowest level.
        w.Write(Enumerable.Repeat((byte)128, samples).ToArray());
        w.Flush();
        return stream.ToArray();
    }
}
