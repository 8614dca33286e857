using Platform.Core;

namespace App.Earth.Icons;

/// <summary>Installs the globe's hot spots: the icon and label templates, the category models built from the hot-spot lists, and the probes.</summary>
public static class IconsModule
{
    public static void Install(World world)
    {
        IconTemplates.RegisterShared(world);
        HotSpotModelTemplates.RegisterAll(world);
        HotSpotRegistry.Of(world);
        LabelDeclutter.Of(world);
        world.Probes.Publish("reticle.target", () => world.FindComponent<ReticleIcon>()?.Target?.Name ?? "none");
    }
}
