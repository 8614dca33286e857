/*
 * Checks the round globe pictures on the selection dialog's cards and the GlobeArt object that
 * supplies them. Editions come from the shipped catalogue, and each one's card is found by name in
 * the instantiated dialog. GlobeArt keeps its discs per world and hands out the satellite disc
 * when an edition has no thumbnail.
 */
using App.Flow;
using App.Flow.Style;
using Platform.Core;
using Platform.Rendering;
using Platform.Ui;

namespace App.Tests.Flow;

public class GlobeArtTests
{
    [Fact]
    public void Every_edition_card_shows_a_disc_of_its_own_edition()
    {
        using var app = new AppWorld();
        SceneObject dialog = app.World.Instantiate("UIDialogSelectEarth_EN")!;
        IReadOnlyList<GlobeEdition> editions = GlobeCatalogue.Of(app.World)!.Editions;

        var discs = new List<Sprite>();
        foreach (GlobeEdition edition in editions)
        {
            Transform card = dialog.Transform.FindDeep("ButtonType" + edition.Edition)!;
            Sprite disc = card.Find("Globe")!.Owner.GetComponent<Image>()!.Sprite!;
            Assert.Equal("GlobeDisc " + GlobeArt.ThumbnailFolder + edition.Edition, disc.Name);
            discs.Add(disc);
        }

        // Tied to the shipped catalogue: adding or removing an edition changes this count.
        Assert.Equal(7, discs.Count);
        Sprite satellite = GlobeArt.Of(app.World).Disc;
        // The shared satellite disc is the fallback, so finding it on a card would mean that
        // edition's own thumbnail was not used.
        Assert.DoesNotContain(satellite, discs);
        // Different pictures, not only different names: no two editions' discs share their pixels.
        for (int i = 0; i < discs.Count; i++)
        {
            // Starting at i + 1 compares each pair once, 21 pairs for 7 discs.
            for (int j = i + 1; j < discs.Count; j++)
            {
                Assert.False(discs[i].Texture.Pixels.AsSpan().SequenceEqual(discs[j].Texture.Pixels), editions[i].Edition + " = " + editions[j].Edition);
            }
        }
        Assert.False(app.World.Log.Contains("has no thumbnail"));
    }

    [Fact]
    public void Discs_are_drawn_once_per_map_and_a_missing_thumbnail_falls_back_to_the_satellite_disc_with_one_log_line()
    {
        using var app = new AppWorld();
        GlobeArt art = GlobeArt.Of(app.World);

        Assert.Same(art.EditionDisc("Retro"), art.EditionDisc("Retro"));
        Assert.Same(art.Disc, art.Disc);

        Assert.Same(art.Disc, art.EditionDisc("Moon"));
        Assert.Same(art.Disc, art.EditionDisc("Moon"));
        // Two requests for Moon were made above, yet the log holds one line.
        Assert.Single(app.World.Log.Lines, l => l.Contains("edition 'Moon' has no thumbnail", StringComparison.Ordinal));
    }
}
