using Platform.Audio;
using Platform.Core;
using Platform.Resources;

namespace App.Earth.Views;

/// <summary>
/// Installs the content views: the panel templates, the observer, one view template per item hot spot, and
/// the probes "view.panel" (the open panel's template or "none"), "view.data" (slots 0 to 9 of its row joined
/// with "|"), "audio.voice" (the clip playing on the panel's players or "none") and "view.camera" (whether an
/// observer exists), and those of <see cref="ViewModelProbes"/>.
/// </summary>
public static class ViewsModule
{
    public static void Install(World world)
    {
        StandardPanelTemplate.Register(world);
        CountryPanelTemplate.Register(world);
        GraphicPanelTemplate.Register(world);
        WorldSectionPanelTemplate.Register(world);
        SolarTermsPanelTemplate.Register(world);
        ZodiacPanelTemplate.Register(world);
        ConstellationPanelTemplate.Register(world);
        Sky.SkyTemplates.Register(world);
        ObserverTemplate.Register(world);
        ViewModelTemplates.RegisterAll(world);
        world.Probes.Publish("view.panel", () => Loader(world)?.GO_UI is { IsAlive: true } panel ? panel.Name.Replace(TemplateRegistry.CloneSuffix, "", StringComparison.Ordinal) : "none");
        world.Probes.Publish("view.data", () => Loader(world)?.data is { } data ? string.Join("|", data) : "none");
        world.Probes.Publish("audio.voice", () => Voice(world));
        world.Probes.Publish("view.camera", () => Loader(world)?.GO_Camera is { IsAlive: true } ? "true" : "false");
        ViewModelProbes.Publish(world);
        SolarTermProbes.Publish(world);
        Sky.SkyProbes.Publish(world);
    }

    private static ModelLoading? Loader(World world) => world.FindComponent<ModelLoading>();

    private static string Voice(World world)
    {
        if (Loader(world)?.GO_UI is not { IsAlive: true } panel)
        {
            return "none";
        }
        foreach (AudioSource player in panel.GetComponentsInChildren<AudioSource>())
        {
            if (player.IsPlaying && player.Clip is { } clip)
            {
                return clip.Name;
            }
        }
        return "none";
    }
}
