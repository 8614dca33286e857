using System.Numerics;
using App.Earth.Icons;
using App.Lang;
using App.Play.Camera;
using App.Tests.Play;
using App.Vr;
using Platform.Core;
using Platform.Device;
using Platform.Headless;
using Platform.Rendering;
using Platform.Ui;

namespace App.Tests.Vr;

/// <summary>
/// The play screen with the VR category chosen through the carousel, and the steps the script language has no
/// verb for: switching the language, turning the orbit camera onto a place, laying a button over a pin.
/// </summary>
public sealed class VrRig : IDisposable
{
    /// <param name="sensor">A real gyroscope to install in place of the simulated one.</param>
    /// <param name="contentDir">A content folder other than the repository's.</param>
    public VrRig(SensorGyroscope? sensor = null, string? contentDir = null)
    {
        Screen = new PlayScreen(w =>
        {
            if (sensor != null)
            {
                w.SetService<IGyroscope>(sensor);
            }
        }, contentDir);
        LanguageTypeData.Of(World).UpdateLanguage();
        Scenario("choose_vr.script");
    }

    public PlayScreen Screen { get; }

    public World World => Screen.World;

    public void Frames(int count) => Screen.App.Frames(count);

    public void Language(LanguageType language) => LanguageConfig.Of(World).SetLanguage(language);

    public string Probe(string key) => World.Probes.Read(key) ?? "(no probe)";

    public float Number(string key) => float.Parse(Probe(key), System.Globalization.CultureInfo.InvariantCulture);

    public SceneObject Spot(string id) => World.Find(id) ?? throw new InvalidOperationException($"no hot spot '{id}'");

    /// <summary>Turns the orbit camera so the place is in the middle of the view.</summary>
    public void Face(float latitude, float longitude)
    {
        CameraViewControllerManager orbit = World.FindComponent<CameraViewControllerManager>()!;
        orbit.axialX = latitude;
        orbit.axialY = -longitude;
        Frames(2);
    }

    /// <summary>A button of 160 x 160 canvas units centred over the object as the main camera sees it.</summary>
    public void Cover(string name)
    {
        Vector3 screen = Platform.Rendering.Camera.Main(World)!.WorldToScreenPoint(Spot(name).Transform.Position);
        SceneObject canvas = World.CreateObject("CoverCanvas");
        Canvas surface = canvas.AddComponent<Canvas>();
        surface.SortingOrder = 100;
        RectTransform rect = RectTransform.CreateObject(World, "CoverButton", canvas.Transform);
        rect.SetAnchors(Vector2.Zero, Vector2.Zero);
        rect.SizeDelta = new Vector2(160f, 160f);
        rect.AnchoredPosition = new Vector2(screen.X, screen.Y) / surface.ScaleFactor;
        rect.Owner.AddComponent<Image>();
        rect.Owner.AddComponent<Button>();
        Frames(1);
    }

    public CommonModelForVR? View => World.FindComponent<CommonModelForVR>();

    /// <summary>Runs a script of tests/App.Tests/Scenarios/Vr; fails the test with the runner's message.</summary>
    public void Scenario(string name)
    {
        ScriptResult result = Screen.App.RunFile(Path.Combine("Scenarios", "Vr", name));
        Assert.True(result.ExitCode == ScriptResult.Passed, name + ": " + result.Message + "\n" + string.Join("\n", World.Log.Lines.TakeLast(15)));
    }

    /// <summary>Runs script lines.</summary>
    public void Script(string text) => Screen.Script(text);

    public void Dispose() => Screen.Dispose();
}
