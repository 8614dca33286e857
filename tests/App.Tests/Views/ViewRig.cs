using App.Earth;
using App.Earth.Views;
using App.Lang;
using App.Play;
using App.Tests.Play;
using Platform.Core;
using Platform.Headless;

namespace App.Tests.Views;

/// <summary>
/// The play screen on the view fixture's content, in the virtual view, with the steps the script language has
/// no verb for: the interface language (set in the start screen's settings) and the category and item chosen
/// as the carousel and a hot spot would (the hot spot's own press is the icon tests' part).
/// </summary>
public sealed class ViewRig : IDisposable
{
    public ViewRig(LanguageType language = LanguageType.ZH_CN)
    {
        Content = new ViewContentFixture();
        Screen = new PlayScreen(contentDir: Content.Root);
        LanguageTypeData.Of(World).UpdateLanguage();
        Language(language);
    }

    public ViewContentFixture Content { get; }

    public PlayScreen Screen { get; }

    public World World => Screen.World;

    public MainPlayActivity Play => MainPlayActivity.Of(World);

    public VELMO_EarthModel Earth => World.FindComponent<VELMO_EarthModel>(includeInactive: true)!;

    public ModelLoading? Loader => World.FindComponent<ModelLoading>();

    public void Frames(int count) => Screen.App.Frames(count);

    public void Language(LanguageType language)
    {
        LanguageConfig.Of(World).SetLanguage(language);
        Frames(1);
    }

    /// <summary>Chooses the category, enters the virtual view and opens the item, as a press on its hot spot does.</summary>
    public void Open(string category, string id)
    {
        if (Earth.currentModel != category)
        {
            Play.SetARModelType(category);
            Frames(3);
            Play.VirtualAR();
            Frames(2);
        }
        Play.OneModelClick("Model_" + id);
    }

    public string Probe(string key) => World.Probes.Read(key) ?? "(no probe)";

    /// <summary>Runs a scenario file of tests/App.Tests/Scenarios/Views.</summary>
    public void Scenario(string fileName)
    {
        ScriptResult result = Screen.App.RunFile(Path.Combine("Scenarios", "Views", fileName));
        Assert.True(result.ExitCode == ScriptResult.Passed, fileName + ": " + result.Message + "\n" + string.Join("\n", World.Log.Lines.TakeLast(20)));
    }

    public void Script(string text) => Screen.Script(text);

    public void Dispose()
    {
        Screen.Dispose();
        Content.Dispose();
    }
}
