using App.Lang;
using App.Play;
using App.Tests.Play;
using Platform.Core;

namespace App.Tests.Scenes.Nature;

/// <summary>The play screen on the repository's content, in the virtual view, opening a nature scene's item as its hot spot would.</summary>
public sealed class NatureRig : IDisposable
{
    /// <param name="contentDir">A content folder of the test's own; the repository's when null.</param>
    public NatureRig(LanguageType language = LanguageType.EN, string? contentDir = null)
    {
        Screen = new PlayScreen(contentDir: contentDir);
        LanguageConfig.Of(World).SetLanguage(language);
        Screen.App.Frames(1);
    }

    public PlayScreen Screen { get; }

    public World World => Screen.World;

    /// <summary>Opens an item and runs the frame the view is created on; the scene starts on the next.</summary>
    public void Open(string category, string id)
    {
        MainPlayActivity play = MainPlayActivity.Of(World);
        play.SetARModelType(category);
        Screen.App.Frames(3);
        play.VirtualAR();
        Screen.App.Frames(2);
        play.OneModelClick("Model_" + id);
        Screen.App.Frames(1);
    }

    public void Seconds(double seconds) => Screen.App.Seconds(seconds);

    public void Frames(int count) => Screen.App.Frames(count);

    public string Probe(string key) => World.Probes.Read(key) ?? "(no probe)";

    public void Script(string text) => Screen.Script(text);

    public void Dispose() => Screen.Dispose();
}
