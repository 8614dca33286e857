using Platform.Core;

namespace App.Earth.Icons;

/// <summary>On the root of a category model built from a hot-spot list: the hot spots it carries, for lookups by content id.</summary>
public sealed class CategoryHotSpots : Component
{
    private readonly List<IHotSpot> spots = new();

    /// <summary>The category the model belongs to.</summary>
    public string Category = "";

    /// <summary>The hot spots in list order.</summary>
    public IReadOnlyList<IHotSpot> Spots => spots;

    /// <summary>Adds a hot spot (while the model is built).</summary>
    public void Add(IHotSpot spot) => spots.Add(spot);

    /// <summary>Icons alive on this model.</summary>
    public int IconCount
    {
        get
        {
            int count = 0;
            for (int i = 0; i < spots.Count; i++)
            {
                if (spots[i].Icon != null)
                {
                    count++;
                }
            }
            return count;
        }
    }

    /// <summary>The hot spot with that content id, or null.</summary>
    public IHotSpot? Find(string id)
    {
        for (int i = 0; i < spots.Count; i++)
        {
            if (spots[i].ContentId == id)
            {
                return spots[i];
            }
        }
        return null;
    }

    protected override void OnSetUp() => HotSpotRegistry.Of(World).Add(this);

    protected override void OnTearDown() => HotSpotRegistry.Of(World).Remove(this);
}
