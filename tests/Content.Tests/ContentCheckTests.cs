using System.Text.Json;

namespace Content.Tests;

/// <summary>
/// Every asset the manifest names exists under exactly that name, and no generated asset goes
/// unnamed, so a missing or misnamed file fails here rather than as a blank texture or a silent button.
/// </summary>
public class ContentCheckTests
{
    private static readonly JsonElement Manifest =
        JsonDocument.Parse(File.ReadAllText(Path.Combine(RepoContent.BuildData, "ContentManifest.json"))).RootElement;

    // Names the app refers to in code; written out here rather than read from the generator so a rename is caught.
    public static TheoryData<string> NamesTheAppUses => new()
    {
        "AudioClips/MusicBG_VELMO", "AudioClips/AudioWater", "AudioClips/takePhoto", "AudioClips/BookState",
        "AudioClips/AudioRight", "AudioClips/AudioWrong",
        "Earth/Satellite", "Earth/Terrain", "Earth/Retro", "Earth/Administration", "Earth/Flag", "Earth/RVKTEartht", "Earth/HJMBEartht",
        "Earth/SkinTransparent", "Earth/SkinSolid",
    };

    [Theory]
    [MemberData(nameof(NamesTheAppUses))]
    public void NameTheAppUsesResolvesToOneResource(string name)
    {
        // Exactly one match is required, so two files that differ just in extension fail as surely
        // as a missing one.
        Assert.Single(ResourceFiles(), f => f.Name == name);
    }

    [Fact]
    public void EveryResourceIsNamedInTheManifestAndEveryManifestNameResolves()
    {
        var named = ManifestResourceNames().ToHashSet();
        // Icons under Prefab_* come from tools/IconGen and are checked against the hot-spot lists in App.Tests;
        // the quiz files come from tools/QuizGen and are checked by QuizContentTests; narration under Voice_* and
        // zodiacSound/ comes from tools/NarrationGen and is checked against the item tables by ItemNarrationTests and
        // SolarTermsTableTests; the panels' pictures (Texture_*, TextureArea) come from tools/PictureGen and are
        // checked against the items by ItemPictureTests, the calendar panels' (Texture_SolarTerms, zodiacIcon/) from
        // tools/CalendarPictures, checked by CalendarPictureTests; the nature scenes' pictures (LanguageProperty/) from
        // tools/SceneImageGen, checked by ScenePictureTests; the animated scenes' sounds (AudioClips/Scenes/) from
        // tools/SceneSounds, loaded by name by the scenes' own tests.
        var files = ResourceFiles().Select(f => f.Name)
            .Where(n => !n.StartsWith("Prefab_", StringComparison.Ordinal) && !n.StartsWith("questionsandanswers_", StringComparison.Ordinal)
                && !n.StartsWith("Voice_", StringComparison.Ordinal) && !n.StartsWith("Texture", StringComparison.Ordinal)
                && !n.StartsWith("zodiacSound/", StringComparison.Ordinal) && !n.StartsWith("zodiacIcon/", StringComparison.Ordinal)
                && !n.StartsWith("LanguageProperty/", StringComparison.Ordinal) && !n.StartsWith("AudioClips/Scenes/", StringComparison.Ordinal))
            .ToList();
        Assert.Equal(files.Count, files.Distinct().Count());
        Assert.Empty(named.Except(files));
        Assert.Empty(files.Except(named));
    }

    // Build inputs are not shipped, so none may hide among the resources or the content folder.
    [Fact]
    public void EveryBuildInputTheManifestNamesLivesInBuildDataAndNowhereElse()
    {
        var named = Manifest.GetProperty("buildData").EnumerateObject().Select(p => p.Value.GetString()!).Append("ContentManifest.json").ToHashSet();
        var files = Directory.GetFiles(RepoContent.BuildData, "*", SearchOption.AllDirectories)
            .Select(p => Path.GetRelativePath(RepoContent.BuildData, p).Replace('\\', '/'))
            .ToHashSet();
        Assert.Subset(files, named);
        foreach (string file in files)
        {
            Assert.False(File.Exists(Path.Combine(RepoContent.StreamingAssets, file)), $"{file} is also in the content folder");
            Assert.DoesNotContain(ResourceFiles(), r => r.Name == Path.ChangeExtension(file, null));
        }
    }

    // The selection dialog shows each edition's card with "Earth/Thumbnails/" + edition.
    [Fact]
    public void EveryCatalogueEditionHasItsThumbnail()
    {
        var thumbnails = Manifest.GetProperty("editionThumbnails").EnumerateObject().ToDictionary(p => p.Name, p => p.Value.GetString());
        // The edition is the first comma-separated field. Blank lines and lines starting with #
        // are skipped, but a header line without # would be taken for an edition.
        var editions = File.ReadAllLines(Path.Combine(RepoContent.StreamingAssets, "GlobeCatalogue.csv"))
            .Where(l => l.Length > 0 && !l.StartsWith('#'))
            .Select(l => l.Split(',')[0].Trim())
            .ToList();
        // Assert.All passes on an empty list, so an empty catalogue has to be caught here.
        Assert.NotEmpty(editions);
        Assert.All(editions, e =>
        {
            // A missing edition yields null, which fails the comparison instead of throwing.
            Assert.Equal("Earth/Thumbnails/" + e, thumbnails.GetValueOrDefault(e));
            Assert.Single(ResourceFiles(), f => f.Name == "Earth/Thumbnails/" + e);
        });
    }

    [Fact]
    public void ContinentsCarryTheColliderAndRendererNames()
    {
        var continents = Manifest.GetProperty("continents").EnumerateArray().ToList();
        Assert.Equal(
            ["AsiaCollider", "EuropeCollider", "AfricaCollider", "NorthAmericaCollider", "SouthAmericaCollider", "OceaniaCollider", "AntarcticaCollider"],
            continents.Select(c => c.GetProperty("collider").GetString()));
        Assert.All(continents, c => Assert.Equal("MeshRenderer" + c.GetProperty("name").GetString() + "HighLighting", c.GetProperty("highlightRenderer").GetString()));
        Assert.Equal(Enumerable.Range(1, 7), continents.Select(c => c.GetProperty("indexValue").GetInt32()));

        var outlines = JsonDocument.Parse(File.ReadAllText(Path.Combine(RepoContent.BuildData, "Geo/Continents.json"))).RootElement;
        Assert.Equal(continents.Select(c => c.GetProperty("collider").GetString()),
            outlines.GetProperty("continents").EnumerateArray().Select(c => c.GetProperty("collider").GetString()));
        Assert.All(outlines.GetProperty("continents").EnumerateArray(), c => Assert.NotEmpty(c.GetProperty("rings").EnumerateArray()));
    }

    [Fact]
    public void CountryFactsTableHasNamedColumnsAndFullRows()
    {
        Assert.Equal(["Code", "Name", "NativeName", "Continent", "Capital", "Languages", "Currencies", "CallingCodes", "AreaKm2"], CountryFactsRows.Header);
        var rows = CountryFactsRows.Read();
        // Fields are split at plain commas, so a comma inside a value would give a row more than
        // the nine fields and fail here.
        Assert.All(rows, r => Assert.Equal(CountryFactsRows.Header.Length, r.Length));
        Assert.Equal(rows.Count, rows.Select(r => r[0]).Distinct().Count());
        // Field 0 is the code and field 4 the capital; one known row guards against columns that
        // are shifted under correct headings.
        Assert.Contains(rows, r => r[0] == "JP" && r[4] == "Tokyo");
    }

    [Fact]
    public void MusicIsVorbisOfAtLeastAMinuteAndEffectsAre16BitPcm()
    {
        Assert.True(AudioFileInfo.OggSeconds(ResourcePath("AudioClips/MusicBG_VELMO")) >= 60);
        // Music is left out because it is Ogg Vorbis and is checked by length above; the clip's
        // manifest key is the failure message.
        foreach (var clip in Manifest.GetProperty("audioClips").EnumerateObject().Where(c => c.Name != "music"))
            Assert.True(AudioFileInfo.IsPcm16Wav(ResourcePath(clip.Value.GetString()!)), clip.Name);
    }

    [Fact]
    public void ReadmeCreditsTheDataSources()
    {
        string readme = File.ReadAllText(Path.Combine(RepoContent.Root, "README.md"));
        Assert.Contains("NASA Visible Earth", readme);
        Assert.Contains("Natural Earth", readme);
    }

    private static IEnumerable<string> ManifestResourceNames() =>
        Manifest.GetProperty("earthTextures").EnumerateObject().Select(p => p.Value.GetString()!)
            .Concat(Manifest.GetProperty("editionThumbnails").EnumerateObject().Select(p => p.Value.GetString()!))
            .Concat(Manifest.GetProperty("audioClips").EnumerateObject().Select(p => p.Value.GetString()!))
            .Concat(Manifest.GetProperty("continents").EnumerateArray().Select(c => c.GetProperty("mask").GetString()!));

    /// <summary>
    /// Throws when the name matches no file or more than one.
    /// </summary>
    private static string ResourcePath(string name) => ResourceFiles().Single(f => f.Name == name).Path;

    /// <summary>
    /// Makes names relative to the resource folder, drops the extension and uses forward slashes on
    /// all systems, so Earth\Retro.png becomes Earth/Retro.
    /// </summary>
    private static IEnumerable<(string Name, string Path)> ResourceFiles() =>
        Directory.GetFiles(RepoContent.Resources, "*", SearchOption.AllDirectories)
            .Select(p => (Name: Path.ChangeExtension(Path.GetRelativePath(RepoContent.Resources, p), null).Replace('\\', '/'), Path: p));
}
