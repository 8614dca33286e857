using App.Flow;
using App.Flow.Select;
using System.Collections;
using App.Earth;
using App.Play.Camera;
using Platform.Core;

namespace App.Play;

/// <summary>
/// The play screen's controller: it owns <see cref="PlayActivityUIState"/>, announces every change through
/// <see cref="UIStateEvent"/>, turns tracking reports into camera hand-overs and walks the back key through
/// the states. It outlives scenes. The app keeps no static mutable state, so this controller is a per-world
/// service reached through <see cref="Of"/>; worlds run side by side in tests.
/// </summary>
public sealed class MainPlayActivity
{
    /// <summary>Seconds a lost target is given to be found again before the camera takes over.</summary>
    public const float LostGraceSeconds = 1f;

    private readonly World world;
    private readonly CachedLookup<UIMainPlayActivity> playActivityUI;
    private readonly CachedLookup<CameraViewControllerManager> cameraViewController;
    private readonly CachedLookup<VirtualARCameraBackground> virtualARBackground;

    private MainPlayActivity(World world)
    {
        this.world = world;
        playActivityUI = new CachedLookup<UIMainPlayActivity>(world);
        cameraViewController = new CachedLookup<CameraViewControllerManager>(world);
        virtualARBackground = new CachedLookup<VirtualARCameraBackground>(world);
    }

    /// <summary>
    /// Every state change, including a change to the state already current, in subscription order.
    /// Listeners subscribe on their first frame and unsubscribe on tear-down.
    /// </summary>
    public event SetUIStateDelegate? UIStateEvent;

#pragma warning disable IDE1006 // the product's names for the shared state
    /// <summary>The current state; <see cref="PlayActivityUIState.SelectModel"/> until the first change.</summary>
    public PlayActivityUIState playActivityUIState { get; private set; }
#pragma warning restore IDE1006

    /// <summary>The template of the earth model.</summary>
    public const string EarthModelTemplate = "VELMO_EarthModel";

#pragma warning disable IDE1006 // the product's name for the earth model
    /// <summary>The earth model, created once by <see cref="CreateEarthModel"/> and kept across scenes; null before.</summary>
    public VELMO_EarthModel? m_EarthModel { get; private set; }
#pragma warning restore IDE1006

    /// <summary>True from a target reported found until a target is reported lost.</summary>
    public bool Tracking { get; private set; }

    /// <summary>The play-screen UI of the loaded play scene, or null.</summary>
    public UIMainPlayActivity? PlayActivityUI => playActivityUI.Value;

#pragma warning disable IDE1006 // the product's name for the camera lookup
    /// <summary>The play camera controller of the loaded play scene, or null.</summary>
    public CameraViewControllerManager? m_CameraViewController => cameraViewController.Value;
#pragma warning restore IDE1006

    /// <summary>The camera-background switcher of the loaded play scene, or null.</summary>
    public VirtualARCameraBackground? VirtualARBackground => virtualARBackground.Value;

    /// <summary>The world's controller, created on first use.</summary>
    public static MainPlayActivity Of(World world)
    {
        MainPlayActivity? shared = world.GetService<MainPlayActivity>();
        if (shared is null)
        {
            shared = new MainPlayActivity(world);
            world.SetService(shared);
        }
        return shared;
    }

    /// <summary>
    /// Creates the earth model from its template once, keeps it across scene switches and holds its
    /// component; a second call keeps the first model. A missing template is logged and leaves none.
    /// </summary>
    public void CreateEarthModel()
    {
        if (m_EarthModel is { IsDestroyed: false })
        {
            return;
        }
        SceneObject? earth = world.Instantiate(EarthModelTemplate);
        VELMO_EarthModel? model = earth?.GetComponent<VELMO_EarthModel>();
        if (earth is null || model is null)
        {
            world.Log.Error($"the earth model could not be created from template '{EarthModelTemplate}'");
            return;
        }
        earth.KeepAcrossScenes();
        m_EarthModel = model;
    }

    /// <summary>Stores the state, then calls every listener with it (also when it equals the current state).</summary>
    public void SetPlayActivityUIState(PlayActivityUIState state)
    {
        playActivityUIState = state;
        world.Log.Info($"play state {state}");
        UIStateEvent?.Invoke(state);
    }

    /// <summary>
    /// A target was found: the AR view places the camera again, the earth shows its transparent skin (solid
    /// for a logo target), the close-earth control hides, and scanning becomes the earth view.
    /// </summary>
    public void RegisterTrackingTarget(ModelTrackEventHandler target)
    {
        m_CameraViewController?.GiveBackCameraControl();
        SetEarthSkin(!target.IsLogoTarget);
        PlayActivityUI?.SetCloseEarthButttonVisible(false);
        if (playActivityUIState == PlayActivityUIState.Scanning)
        {
            SetPlayActivityUIState(PlayActivityUIState.ARModel);
        }
        Tracking = true;
    }

    /// <summary>
    /// A target was lost: unless some target is found within <see cref="LostGraceSeconds"/>, the play camera
    /// then orbits the earth with its solid skin. The wait belongs to the target and ends with it.
    /// </summary>
    public void UnregisterTrackingTarget(ModelTrackEventHandler target)
    {
        Tracking = false;
        if (target.IsActiveAndEnabled)
        {
            target.StartRoutine(AfterLostGrace());
        }
    }

    /// <summary>Shows the earth under the play camera without a tracked globe.</summary>
    public void VirtualAR()
    {
        TakeOverCamera();
        SetEarthSkin(false);
        PlayActivityUI?.SetCloseEarthButttonVisible(false);
        SetPlayActivityUIState(PlayActivityUIState.ARModel);
    }

    /// <summary>
    /// Switches the content category: "Unselected" returns to the carousel and stops the tracker; any other
    /// category starts scanning with a restarted tracker. The earth model then shows that category.
    /// </summary>
    public void SetARModelType(string type)
    {
        if (type == PlayCategories.Unselected)
        {
            SetPlayActivityUIState(PlayActivityUIState.SelectModel);
            ARTrackingControl.StopTracking(world);
        }
        else
        {
            SetPlayActivityUIState(PlayActivityUIState.Scanning);
            ARTrackingControl.ResetTracking(world);
        }
        m_EarthModel?.SetARModelType(type);
    }

    /// <summary>Opens one content item: the earth model will create the view named <paramref name="name"/>.</summary>
    public void OneModelClick(string name)
    {
        if (m_EarthModel != null)
        {
            m_EarthModel.ViewModelNameTemp = name;
        }
        SetPlayActivityUIState(PlayActivityUIState.ARModelSingle);
    }

    /// <summary>Shows or hides the take-photo control of the single-item layer.</summary>
    public void VisibleTakePhoto(bool visible) => PlayActivityUI?.PlayActivityARModelUI?.VisibleTakePhoto(visible);

    /// <summary>Toggles live camera image and virtual backdrop; true when the live image is now shown.</summary>
    public bool SwitchCameraBackground() => VirtualARBackground?.SwitchCameraBackground() ?? false;

    /// <summary>Shows or hides the virtual backdrop.</summary>
    public void VisibleCameraBackground(bool visible) => VirtualARBackground?.VisibleCameraBackground(visible);

    /// <summary>Makes the backdrop match the switcher's flag.</summary>
    public void InitVisibleCameraBackground() => VirtualARBackground?.InitVisibleCameraBackground();

    /// <summary>True while the play camera orbits the earth itself, false while the AR view drives the camera.</summary>
    public bool GetCameraState() => m_CameraViewController?.GetCameraState() ?? false;

    /// <summary>
    /// The back key: closes the globe-selection dialog when it is open, otherwise walks one step back
    /// (single item to earth view, earth view or scanning to the carousel, photo to single item) and from
    /// the carousel leaves for the start screen. Without a play screen it does nothing.
    /// </summary>
    public void BackToLastUI()
    {
        UIMainPlayActivity? ui = PlayActivityUI;
        if (ui is null)
        {
            return;
        }
        if (GUISelectEarth.Instance(world) is { } dialog)
        {
            // The back key closes an open selection dialog before anything else, without sound.
            world.Destroy(dialog.Owner);
            return;
        }
        switch (playActivityUIState)
        {
            case PlayActivityUIState.SelectModel:
                ui.BackButtonClick();
                break;
            case PlayActivityUIState.Scanning:
            case PlayActivityUIState.ARModel:
                ui.BackToMainUI();
                break;
            case PlayActivityUIState.ARModelSingle:
                ui.PlayActivityARModelUI?.BackButtonClick();
                break;
            case PlayActivityUIState.Photo:
                ui.PlayActivityARModelUI?.CameraBackButtonClick();
                break;
        }
    }

    private IEnumerator AfterLostGrace()
    {
        yield return new WaitSeconds(LostGraceSeconds);
        if (Tracking)
        {
            yield break;
        }
        if (playActivityUIState != PlayActivityUIState.Scanning)
        {
            PlayActivityUI?.SetCloseEarthButttonVisible(true);
        }
        TakeOverCamera();
        SetEarthSkin(false);
    }

    private void TakeOverCamera()
    {
        if (m_EarthModel is { IsDestroyed: false } earth)
        {
            m_CameraViewController?.TakeOverCameraControl(earth.Transform);
        }
    }

    private void SetEarthSkin(bool transparent) => m_EarthModel?.SetEathSkin(transparent);
}
