using Platform.Core;

namespace App.Earth.Icons;

/// <summary>
/// The category models of one world that carry hot spots, and the probes over them: "icons.count" (icons alive
/// on the shown category model) and "label." + id (the text of that hot spot's label, empty when it has none).
/// </summary>
public sealed class HotSpotRegistry
{
    private readonly List<CategoryHotSpots> models = new();

    private HotSpotRegistry(World world)
    {
        world.Probes.Publish("icons.count", () => (Shown?.IconCount ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>The world's registry, created on first use.</summary>
    public static HotSpotRegistry Of(World world)
    {
        HotSpotRegistry? registry = world.GetService<HotSpotRegistry>();
        if (registry is null)
        {
            registry = new HotSpotRegistry(world);
            world.SetService(registry);
        }
        return registry;
    }

    /// <summary>The category model shown now (active in the hierarchy), or null.</summary>
    public CategoryHotSpots? Shown
    {
        get
        {
            for (int i = 0; i < models.Count; i++)
            {
                if (models[i].Owner.ActiveInHierarchy)
                {
                    return models[i];
                }
            }
            return null;
        }
    }

    /// <summary>The label text of a hot spot, looked for on the shown model first, then on the others.</summary>
    public string LabelText(string id)
    {
        IHotSpot? spot = Shown?.Find(id);
        for (int i = 0; spot is null && i < models.Count; i++)
        {
            spot = models[i].Find(id);
        }
        return spot?.Icon?.GetComponent<AddingIconCreateName>()?.Label?.Text ?? "";
    }

    internal void Add(CategoryHotSpots model) => models.Add(model);

    internal void Remove(CategoryHotSpots model) => models.Remove(model);
}
