using App.Flow;
using App.Play;
using Platform.Core;
using Platform.Headless;

namespace App.Tests.Play;

/// <summary>
/// The app on the headless host with a playable globe chosen and the play scene loaded directly, as the
/// start screen would after its loading screen. A stand-in start screen records the way back.
/// </summary>
public sealed class PlayScreen : IDisposable
{
    public const string StartScene = "StartActivity";

    public PlayScreen()
    {
        App = new TestApp(install: w =>
        {
            GlobeApp.Install(w);
            // Consent given before, so the flow goes straight to the (stand-in) start screen.
            w.Prefs.SetInt("UserAgreePrivacy", 1);
            // The start screen belongs to the app flow; the play screen only needs to be able to reach it.
            w.Scenes.Register(StartScene, _ => w.CreateObject("StartScreenStandIn"));
        });
        IConfigData choice = GlobalVariable.Of(World).mIGlobeData;
        choice.SetGlobeType("Satellite");
        choice.SetGlobeSize("Ten");
        App.Frames(2);
        World.Scenes.LoadAdditive(PlayScene.Name);
        App.Frames(World.Scenes.DefaultLoadFrames + 2);
        World.Scenes.SetActive(PlayScene.Name);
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
