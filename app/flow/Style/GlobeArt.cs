using Platform.Core;
using Platform.Rendering;

namespace App.Flow.Style;

/// <summary>
/// Shaded pictures of the earth as a disc (a map seen from above Asia), each drawn once per world on first use:
/// the satellite disc of the start and loading screens and one disc per globe edition for the selection
/// dialog. Without its map a disc is plain sea blue.
/// </summary>
public sealed class GlobeArt
{
    /// <summary>The map the start and loading screens' disc is drawn from.</summary>
    public const string MapName = "Earth/Satellite";

    /// <summary>Where each edition's small map lives: this folder + the edition's name.</summary>
    public const string ThumbnailFolder = "Earth/Thumbnails/";

    // The start screen shows its disc 520 units wide; the cards' badges are 120 units wide.
    private const int DiscSize = 360;
    private const int BadgeSize = 128;
    private const float CentreLongitude = 110f;
    private const float CentreLatitude = 20f;

    private readonly World world;
    private readonly Dictionary<string, Sprite> discs = new(StringComparer.Ordinal);
    private DiscProjection? discProjection;
    private DiscProjection? badgeProjection;

    private GlobeArt(World world)
    {
        this.world = world;
    }

    /// <summary>The satellite disc, white-tinted: show it with a white image colour.</summary>
    public Sprite Disc => DiscOf(MapName, discProjection ??= new DiscProjection(DiscSize, CentreLongitude, CentreLatitude));

    /// <summary>The world's pictures.</summary>
    public static GlobeArt Of(World world)
    {
        GlobeArt? art = world.GetService<GlobeArt>();
        if (art is null)
        {
            art = new GlobeArt(world);
            world.SetService(art);
        }
        return art;
    }

    /// <summary>
    /// The disc of a globe edition, drawn from its thumbnail and white-tinted like <see cref="Disc"/>; the satellite disc (with a log line, once) when the
    /// edition has no readable thumbnail.
    /// </summary>
    public Sprite EditionDisc(string edition)
    {
        string mapName = ThumbnailFolder + edition;
        if (discs.TryGetValue(mapName, out Sprite? disc))
        {
            return disc;
        }
        if (world.Assets.Exists(mapName) && world.Assets.Load<Texture2D>(mapName) is not null)
        {
            return DiscOf(mapName, badgeProjection ??= new DiscProjection(BadgeSize, CentreLongitude, CentreLatitude));
        }
        world.Log.Warning($"globe art: edition '{edition}' has no thumbnail '{mapName}'; its card shows the satellite globe");
        disc = Disc;
        discs[mapName] = disc;
        return disc;
    }

    // One disc per map: the map's role fixes the disc's size.
    private Sprite DiscOf(string mapName, DiscProjection projection)
    {
        if (!discs.TryGetValue(mapName, out Sprite? disc))
        {
            string name = "GlobeDisc " + mapName;
            disc = new Sprite(projection.Paint(world.Assets.Load<Texture2D>(mapName), FlowStyle.Sky, name), name);
            discs[mapName] = disc;
        }
        return disc;
    }
}
