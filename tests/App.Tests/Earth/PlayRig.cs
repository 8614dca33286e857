using App.Earth;
using App.Play;
using App.Play.Camera;
using Platform.Core;

namespace App.Tests.Earth;

/// <summary>
/// The app on a headless host with the play camera rig and the earth model in place, as the play
/// screen has them; scripts drive it through the same input a user gives.
/// </summary>
public sealed class PlayRig : IDisposable
{
    public PlayRig()
    {
        // Consent given before and an empty stand-in start screen, so no flow dialog lies over the view.
        App = new TestApp(install: w =>
        {
            GlobeApp.Install(w);
            w.Prefs.SetInt("UserAgreePrivacy", 1);
            w.Scenes.Register("StartActivity", _ => w.CreateObject("StartScreenStandIn"));
        });
        Rig = PlayCameraRig.Build(World);
        EarthObject = World.FindComponent<VELMO_EarthModel>(includeInactive: true)?.Owner ?? World.Instantiate(EarthModelTemplate.Name)!;
        Earth = EarthObject.GetComponent<VELMO_EarthModel>()!;
        Territory = EarthObject.GetComponent<VELMO_EarthModelTerritory>()!;
        Frames(2);
    }

    public TestApp App { get; }

    public World World => App.World;

    public PlayCameraRig Rig { get; }

    public CameraViewControllerManager Camera => Rig.Controller;

    public SceneObject EarthObject { get; }

    public VELMO_EarthModel Earth { get; }

    public VELMO_EarthModelTerritory Territory { get; }

    public MainPlayActivity Play => MainPlayActivity.Of(World);

    public void Frames(int count) => App.Frames(count);

    public void State(PlayActivityUIState state) => Play.SetPlayActivityUIState(state);

    /// <summary>Runs script lines and fails the test with the runner's message when one does not hold.</summary>
    public void Script(string script)
    {
        var result = App.Run(script);
        Assert.True(result.ExitCode == 0, result.Message);
    }

    public string Probe(string key) => World.Probes.Read(key) ?? "(no probe)";

    /// <summary>The camera takes over the earth and the earth model is shown, as in the virtual view.</summary>
    public void EnterVirtualView()
    {
        Camera.TakeOverCameraControl(EarthObject.Transform);
        Earth.SetEathSkin(false);
        State(PlayActivityUIState.ARModel);
        Frames(1);
    }

    public void Dispose() => App.Dispose();
}
