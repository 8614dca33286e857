using System.Numerics;
using App.Earth;
using App.Earth.Icons;
using App.Lang;
using App.Play.Camera;
using App.Tests.Play;
using Platform.Core;
using Platform.Headless;
using Platform.Rendering;
using Platform.Ui;

namespace App.Tests.Icons;

/// <summary>
/// The play screen with the user's actions that the script language has no verb for: switching the language
/// (the settings dialog is not part of the play screen), laying a UI button over a 3D object, and turning the
/// orbit camera precisely onto a place.
/// </summary>
public sealed class IconRig : IDisposable
{
    public IconRig()
    {
        Screen = new PlayScreen();
        // The start-up routine: the tables follow language changes before any label does.
        LanguageTypeData.Of(World).UpdateLanguage();
    }

    public PlayScreen Screen { get; }

    public World World => Screen.World;

    public VELMO_EarthModel Earth => World.FindComponent<VELMO_EarthModel>(includeInactive: true)!;

    public CameraViewControllerManager OrbitCamera => World.FindComponent<CameraViewControllerManager>()!;

    public void Frames(int count) => Screen.App.Frames(count);

    public void Language(LanguageType language) => LanguageConfig.Of(World).SetLanguage(language);

    /// <summary>Turns the orbiting camera so the place is in the middle of the view.</summary>
    public void Face(float latitude, float longitude)
    {
        OrbitCamera.axialX = latitude;
        OrbitCamera.axialY = -longitude;
        Frames(2);
    }

    /// <summary>Turns the orbiting camera so the centre of its view runs through a hot spot.</summary>
    public void Aim(string name)
    {
        Vector2 latLon = SphereMapping.LatitudeLongitude(Spot(name).Transform.LocalPosition);
        Face(latLon.X, latLon.Y);
    }

    /// <summary>Turns the camera 40 degrees east of a hot spot, onto bare ground.</summary>
    public void AimBeside(string name)
    {
        Vector2 latLon = SphereMapping.LatitudeLongitude(Spot(name).Transform.LocalPosition);
        Face(latLon.X, latLon.Y + 40f);
    }

    /// <summary>The play screen's aiming reticle, aiming with the play camera ("ARCamera").</summary>
    public ReticleIcon Reticle => World.FindComponent<ReticleIcon>() ?? throw new InvalidOperationException("no reticle in the earth view");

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
    }

    public SceneObject Spot(string id) => World.Find(id) ?? throw new InvalidOperationException($"no hot spot '{id}'");

    public string Probe(string key) => World.Probes.Read(key) ?? "(no probe)";

    /// <summary>Runs a script of tests/App.Tests/Scenarios/Icons; fails the test with the runner's message.</summary>
    public void Scenario(string name)
    {
        ScriptResult result = Screen.App.RunFile(Path.Combine("Scenarios", "Icons", name));
        Assert.True(result.ExitCode == ScriptResult.Passed, name + ": " + result.Message);
    }

    public void Dispose() => Screen.Dispose();
}
