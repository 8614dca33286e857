/*
 * Checks how the globe catalogue is read from its content file and turned into AR target
 * templates. The first two tests use the shipped file through an AppWorld; the others call
 * GlobeCatalogue.Install on a ContentFixture, whose content they control. Install returns a
 * catalogue even when lines are bad or the file is missing, and reports such trouble in the
 * world's log.
 */
using App.Flow;
using App.Tests.Lang;

namespace App.Tests.Flow;

public class GlobeCatalogueTests
{
    [Fact]
    public void Shipped_catalogue_names_real_editions_and_sizes_and_has_the_required_globes()
    {
        using var app = new AppWorld();
        GlobeCatalogue catalogue = GlobeCatalogue.Of(app.World)!;

        var pairs = catalogue.Editions.SelectMany(e => e.Sizes.Select(s => (e.Edition, Size: s))).ToList();
        Assert.True(pairs.Count >= 8);
        // TryParse also accepts a member's number or a name with spaces around it, so the parsed
        // value must print back as exactly the same text.
        Assert.All(pairs, p => Assert.True(Enum.TryParse<EarthType>(p.Edition, out var t) && t != EarthType.MyNull && t.ToString() == p.Edition, p.Edition));
        Assert.All(pairs, p => Assert.True(Enum.TryParse<EarthSize>(p.Size, out var s) && s != EarthSize.MyNull && s.ToString() == p.Size, p.Size));
        Assert.Contains(("Terrain", "FiveKTR"), pairs);
        Assert.Contains(("Terrain", "TenKTR"), pairs);
        // The comparison includes the order, so the sizes must come back as listed here.
        Assert.Equal(["Eigt", "Ten", "Twelve", "Seventeen"], catalogue.SizesOf("HJMBEartht"));
        Assert.False(app.World.Log.Contains(GlobeCatalogue.FileName));
    }

    [Fact]
    public void Every_pair_registers_an_instantiable_AR_target_template()
    {
        using var app = new AppWorld();
        foreach (GlobeEdition edition in GlobeCatalogue.Of(app.World)!.Editions)
        {
            foreach (string size in edition.Sizes)
            {
                string name = "PlayActivity" + edition.Edition + size;
                Assert.True(app.World.Templates.Exists(name), name);
                Assert.Equal(name + "(Clone)", app.World.Instantiate(name)!.Name);
            }
        }
        // Terrain is in the catalogue but not in size Five, so no template may exist for that
        // pair.
        Assert.False(app.World.Templates.Exists("PlayActivityTerrainFive"));
    }

    [Fact]
    public void Bad_lines_are_logged_and_skipped_and_good_lines_still_count()
    {
        using var fixture = new ContentFixture();
        // Sizes are separated by #CUT#. A bad or repeated size is dropped alone, so Retro keeps
        // its Ten; a bad edition, or one without sizes, loses its whole line; of two Satellite
        // lines the first wins, leaving Twelve.
        fixture.Write(GlobeCatalogue.FileName, string.Join('\n',
            "# Edition,Sizes",
            "Retro,Ten#CUT#Ten#CUT#../x#CUT#MyNull",
            "Bad/Name,Ten",
            "MyNull,Ten",
            "Flag",
            "Satellite,Twelve",
            "Satellite,Five"));

        GlobeCatalogue catalogue = GlobeCatalogue.Install(fixture.World);

        Assert.Equal(["Retro", "Satellite"], catalogue.Editions.Select(e => e.Edition));
        Assert.Equal(["Ten"], catalogue.SizesOf("Retro"));
        Assert.Equal(["Twelve"], catalogue.SizesOf("Satellite"));
        Assert.Empty(catalogue.SizesOf("Flag"));
        Assert.True(fixture.World.Log.Contains("size Ten twice"));
        Assert.True(fixture.World.Log.Contains("size '../x'"));
        Assert.True(fixture.World.Log.Contains("edition 'Bad/Name'"));
        Assert.True(fixture.World.Log.Contains("edition 'MyNull'"));
        Assert.True(fixture.World.Log.Contains("edition Flag lists no size"));
        Assert.True(fixture.World.Log.Contains("key 'Satellite' already used"));
        // A rejected size must not leave a template behind either.
        Assert.False(fixture.World.Templates.Exists("PlayActivityRetroMyNull"));
    }

    [Fact]
    public void Missing_catalogue_leaves_nothing_playable_with_a_log_line()
    {
        using var fixture = new ContentFixture();

        // Nothing was written to the fixture, so the file is absent; Install still returns an
        // empty catalogue rather than throwing.
        GlobeCatalogue catalogue = GlobeCatalogue.Install(fixture.World);

        Assert.Empty(catalogue.Editions);
        Assert.True(fixture.World.Log.Contains(GlobeCatalogue.FileName));
        Assert.Empty(fixture.World.Templates.Names);
    }
}
