using App.Flow;
using App.Play;
using Platform.Core;
using Platform.Device;
using Platform.Headless;

namespace App.Tests.Play;

/// <summary>
/// The app on the headless host with a playable globe chosen and the play scene reached through the
/// loading screen, as the start screen's Play does. A stand-in start screen records the way back.
/// </summary>
public sealed class PlayScreen : IDisposable
{
    public const string StartScene = "StartActivity";

    /// <param name="configure">Runs after the app is installed, before anything starts (e.g. a slow AR runtime).</param>
    /// <param name="contentDir">A content folder of the test's own; the repository's when null.</param>
    /// <param name="dataDir">A data folder prepared beforehand (settings files); default a fresh one.</param>
    public PlayScreen(Action<World>? configure = null, string? contentDir = null, string? dataDir = null)
    {
        App = new TestApp(dataDir, contentDir: contentDir, install: w =>
        {
            GlobeApp.Install(w);
            // Consent given and the camera granted before, so the flow goes straight to the (stand-in)
            // start screen and the AR runtime starts with the play screen.
            w.Prefs.SetInt("UserAgreePrivacy", 1);
            w.Prefs.SetInt(PreferencePermissionRecord.KeyPrefix + Scene.CameraPermission, 1);
            // The start screen belongs to the app flow; the play screen only needs to be able to reach it.
            w.Scenes.Register(StartScene, _ => w.CreateObject("StartScreenStandIn"));
            configure?.Invoke(w);
        });
        IConfigData choice = GlobalVariable.Of(World).mIGlobeData;
        choice.SetGlobeType("Satellite");
        choice.SetGlobeSize("Ten");
        App.Frames(2);
        Scene.Of(World).Loading(PlayScene.Name);
        for (int i = 0; i < 600 && World.Scenes.Active.Name != PlayScene.Name; i++)
        {
            App.Frames(1);
        }
        App.Frames(2);
    }

    public TestApp App { get; }

    public World World => App.World;

    public MainPlayActivity Play => MainPlayActivity.Of(World);

    /// <summary>Runs script lines; fails the test with the runner's message when an expectation does not hold.</summary>
    public void Script(string text)
    {
        ScriptResult result = App.Run(text);
        Assert.True(result.ExitCode == ScriptResult.Passed, result.Message + "\n" + string.Join("\n", World.Log.Lines));
    }

    /// <summary>Runs a scenario file of tests/App.Tests/Scenarios/Play.</summary>
    public void Scenario(string fileName)
    {
        ScriptResult result = App.RunFile(Path.Combine("Scenarios", "Play", fileName));
        Assert.True(result.ExitCode == ScriptResult.Passed, fileName + ": " + result.Message);
    }

    public void Dispose() => App.Dispose();
}
