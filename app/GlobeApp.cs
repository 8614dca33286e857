using App.Flow;
using Platform.Core;
using Platform.Headless;

namespace App;

/// <summary>Installs the app into a world: its scenes, templates and start-up routines.</summary>
public static class GlobeApp
{
    /// <summary>Name of the scene that stays loaded for the whole run.</summary>
    public const string RootSceneName = "Root";

    /// <summary>The app's own command-line options, listed by --help.</summary>
    public static IReadOnlyList<AppOption> Options => Weather.WeatherSettings.Options;

    public static void Install(World world)
    {
        // First, so the service key is masked in every log line that follows.
        Weather.WeatherModule.Install(world);
        Audio.AudioModule.Install(world);
        Lang.LangModule.Install(world);
        FlowModule.Install(world, RootSceneName);
        GlobeCatalogue.Install(world);
        Play.Camera.CameraModule.Install(world);
        // Before the earth: its placeholder models fill only the categories without hot spots.
        Earth.Icons.IconsModule.Install(world);
        Quiz.QuizModule.Install(world);
        Photo.PhotoModule.Install(world);
        Vr.VrModule.Install(world);
        Earth.EarthModule.Install(world);
        Scenes.SceneBodies.Install(world);
        Earth.Views.ViewsModule.Install(world);
        Scenes.Puzzle.PuzzleModule.Install(world);
        Scenes.Story.Tank.TankSceneModule.Install(world);
        Play.PlayModule.Install(world);
    }
}
