using Platform.Core;

namespace App.Earth;

/// <summary>
/// Installs the earth model: the template "VELMO_EarthModel", an empty model per category still
/// without content, and the probes "earth.category", "earth.skin", "earth.highlight" and "earth.view".
/// </summary>
public static class EarthModule
{
    public static void Install(World world)
    {
        world.Templates.Register(EarthModelTemplate.Name, EarthModelTemplate.Build);
        CategoryModelTemplates.RegisterEmpty(world);
        world.Probes.Publish("earth.category", () => EarthCategoryState.Of(world).CurrentModel);
        world.Probes.Publish("earth.skin", () => Model(world)?.SkinShown ?? "absent");
        world.Probes.Publish("earth.highlight", () => Territory(world)?.HighlightedCollider ?? VELMO_EarthModelTerritory.None);
        world.Probes.Publish("earth.view", () => Model(world)?.ViewModel is { IsAlive: true } view ? view.Name : "none");
    }

    private static VELMO_EarthModel? Model(World world) => world.FindComponent<VELMO_EarthModel>(includeInactive: true);

    private static VELMO_EarthModelTerritory? Territory(World world) => world.FindComponent<VELMO_EarthModelTerritory>(includeInactive: true);
}
