using System.Globalization;
using App.Audio;
using App.Flow.Dialogs;
using App.Flow.Loading;
using App.Flow.Select;
using App.Flow.Start;
using App.Lang;
using App.Play;
using Platform.Core;

namespace App.Flow;

/// <summary>
/// Installs the app flow: the root scene and its start-up routines, the start and loading screens, the
/// selection, settings, consent, permission, confirmation and toast templates, and the probes "toast",
/// "app.quit", "screen.sleep" and "url.opened".
/// </summary>
public static class FlowModule
{
    public static void Install(World world, string rootSceneName)
    {
        world.Scenes.Register(rootSceneName, _ => BuildRoot(world));
        StartActivityScene.Register(world);
        LoadingScene.Register(world);
        UISelectActivityTemplate.Register(world);
        UIStartActivityforSettingTemplate.Register(world);
        GUIServerPrivacyTemplate.Register(world);
        GuiPermissionRequestTemplate.Register(world);
        GuiActionRequestTemplate.Register(world);
        ApplicationWarningTemplate.Register(world);
        world.Probes.Publish("toast", () => ApplicationWarning.Newest(world));
        world.Probes.Publish("app.quit", () => world.Device.QuitRequested ? "true" : "false");
        world.Probes.Publish("screen.sleep", () => world.Device.SleepTimeout.ToString(CultureInfo.InvariantCulture));
        world.Probes.Publish("url.opened", () => world.Device.LastOpenedUrl);
    }

    // The start-up routines are independent: one that fails is logged and the others still run.
    private static void BuildRoot(World world)
    {
        world.Log.Info($"Velmo Globe {world.Device.Version} started");
        Run(world, "EarthTypeNameConvert.CheckConvert", () => EarthTypeNameConvert.CheckConvert(world));
        Run(world, "InterfaceSizeSetting.Apply", () => InterfaceSizeSetting.Apply(world));
        Run(world, "LanguageTranslator.UpdateLanguage", () => LanguageTranslator.Of(world).UpdateLanguage());
        Run(world, "LanguageTypeData.UpdateLanguage", () => LanguageTypeData.Of(world).UpdateLanguage());
        Run(world, "BackButtonClickListener", () => BackButtonClickListener.Create(world));
        Run(world, "SoundValueManager.PlayMusicBackground", () => SoundValueManager.Of(world).PlayMusicBackground());
        Run(world, "MainPlayActivity.CreateEarthModel", () => MainPlayActivity.Of(world).CreateEarthModel());
        Run(world, "GUIServerPrivacy.Init", () => GUIServerPrivacy.Init(world));
        // After the language is known and in front of the consent dialog the reset may have brought back.
        Run(world, "SettingsResetNotice.ShowIfReset", () => SettingsResetNotice.ShowIfReset(world));
    }

    private static void Run(World world, string routine, Action run)
    {
        try
        {
            run();
        }
        catch (Exception e)
        {
            world.Log.Error($"start-up routine {routine} failed: {e}");
        }
    }
}
