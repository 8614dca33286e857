using App.Audio;
using App.Flow;
using App.Flow.Select;
using Platform.Core;
using Platform.Rendering;
using Platform.Ui;

namespace App.Play;

/// <summary>
/// The play screen's 2D interface: switches the carousel, scanning, close-earth and tips layers with every
/// play state and hosts the actions of the screen's buttons. Its first frame always starts the screen in
/// the carousel, whatever state the last visit ended in.
/// </summary>
public sealed class UIMainPlayActivity : Component
{
    /// <summary>Seconds between the back key on the carousel and the start screen.</summary>
    public const float BackDelaySeconds = 0.4f;

    public SceneObject UISelectModel = null!;
    public SceneObject UIScanning_UIARModel = null!;
    public SceneObject UICloseEarth = null!;
    public SceneObject UIScanningTips = null!;
    public SceneObject? UIDescript;
    public SceneObject? UIDescriptImage;

    /// <summary>The plate behind the globe title.</summary>
    public SceneObject? TitlePlate;

    /// <summary>The globe title.</summary>
    public Text? currentSceneName;

    /// <summary>Where content views attach their panels.</summary>
    public SceneObject? UIParentViewModel;

    public UIPlayActivityofARModel PlayActivityARModelUI = null!;
    public SceneObject? GO_SelectButton;
    public SceneObject? GO_HelpButton;
    public UIMainActivityofAnimation? mainActivityUIAnimation;
    public Image? ImageChangeMusic;
    public Sprite? SpriteOn;
    public Sprite? SpriteOff;

    private Action? backHandler;

    /// <summary>A category button: button sound, then the category switch.</summary>
    public void SetARModelType(string modelType)
    {
        SoundValueManager.Of(World).PlayButtonWaterSound();
        MainPlayActivity.Of(World).SetARModelType(modelType);
    }

    /// <summary>The state listener; the single-item layer follows with the same state.</summary>
    public void SetUIState(PlayActivityUIState uiState)
    {
        switch (uiState)
        {
            case PlayActivityUIState.SelectModel:
                UIScanning_UIARModel.SetActive(false);
                UISelectModel.SetActive(true);
                UICloseEarth.SetActive(false);
                UIScanningTips.SetActive(true);
                break;
            case PlayActivityUIState.Scanning:
                UIScanning_UIARModel.SetActive(true);
                UISelectModel.SetActive(false);
                UICloseEarth.SetActive(false);
                UIScanningTips.SetActive(true);
                break;
            case PlayActivityUIState.ARModel:
                UIScanning_UIARModel.SetActive(true);
                UISelectModel.SetActive(false);
                UIScanningTips.SetActive(false);
                break;
            case PlayActivityUIState.ARModelSingle:
                UIScanning_UIARModel.SetActive(false);
                break;
        }
        PlayActivityARModelUI.SetUIState(uiState);
    }

    public void SetCloseEarthButttonVisible(bool b) => UICloseEarth.SetActive(b);

    public void SetTipsVisible(bool visible) => UIScanningTips.SetActive(visible);

    public void OpenCloseDescript(bool flag) => UIDescript?.SetActive(flag);

    public void OpenCloseDescriptImage(bool flag) => UIDescriptImage?.SetActive(flag);

    /// <summary>Scan again: restarts the tracker, hides close-earth, shows the tips and enters scanning.</summary>
    public void ResetScanningState()
    {
        ARTrackingControl.ResetTracking(World);
        UICloseEarth.SetActive(false);
        UIScanningTips.SetActive(true);
        MainPlayActivity.Of(World).SetPlayActivityUIState(PlayActivityUIState.Scanning);
    }

    /// <summary>Shows the chosen globe's title; an empty title hides its plate.</summary>
    public void SetSceneName()
    {
        if (currentSceneName is null)
        {
            return;
        }
        string title = GlobalVariable.Of(World).mIGlobeData.GetSceneUIName();
        currentSceneName.Content = title;
        if (title.Length == 0)
        {
            TitlePlate?.SetActive(false);
        }
    }

    /// <summary>Leaves for the start screen after <see cref="BackDelaySeconds"/>.</summary>
    public void BackButtonClick() => CallLater(nameof(GotoStartActivityScene), BackDelaySeconds);

    /// <summary>Replaces the play scene by the start screen, without the loading screen.</summary>
    public void GotoStartActivityScene() => Scene.Of(World).Load(Scene.StartActivity);

    /// <summary>Back to the categories: button sound, no category, and the current page's selection again.</summary>
    public void BackToMainUI()
    {
        SoundValueManager.Of(World).PlayButtonWaterSound();
        MainPlayActivity.Of(World).SetARModelType(PlayCategories.Unselected);
        mainActivityUIAnimation?.AddCurrentSlectUIAnimation();
    }

    public void SwitchCameraBackground() => MainPlayActivity.Of(World).SwitchCameraBackground();

    /// <summary>Button sound, then the globe-selection dialog; its confirmation reloads the play screen for the new globe.</summary>
    public void SelectEarthSize()
    {
        SoundValueManager.Of(World).PlayButtonWaterSound();
        GUISelectEarth.Add(World);
    }

    /// <summary>Enters the virtual view without a globe and offers to close it.</summary>
    public void ClickEnter()
    {
        MainPlayActivity.Of(World).VirtualAR();
        UICloseEarth.SetActive(true);
    }

    /// <summary>Flips the background music, shows the switch's new picture and plays the tap sound.</summary>
    public void ChangeBGMState()
    {
        SoundValueManager sound = SoundValueManager.Of(World);
        bool on = !sound.IsPlayMusicBackground;
        sound.IsPlayMusicBackground = on;
        ShowMusicState(on);
        sound.PlayMusicBackground(on);
        sound.PlayButtonWaterSound();
    }

    /// <summary>Creates an instance of the named template.</summary>
    public void AddModelType(string model) => World.Instantiate(model);

    protected override void OnFirstFrame()
    {
        MainPlayActivity play = MainPlayActivity.Of(World);
        play.UIStateEvent += SetUIState;
        play.SetARModelType(PlayCategories.Unselected);
        SetSceneName();
        backHandler = play.BackToLastUI;
        BackButtonClickListener.Install(World, backHandler);
        ShowMusicState(SoundValueManager.Of(World).IsPlayMusicBackground);
        if (UIPlayActivityofOneClick.IsOneClick(World))
        {
            GO_HelpButton?.SetActive(false);
        }
    }

    protected override void OnTearDown()
    {
        MainPlayActivity.Of(World).UIStateEvent -= SetUIState;
        if (backHandler != null)
        {
            BackButtonClickListener.Remove(World, backHandler);
        }
    }

    private void ShowMusicState(bool on)
    {
        if (ImageChangeMusic is null)
        {
            return;
        }
        ImageChangeMusic.Sprite = on ? SpriteOn : SpriteOff;
    }
}
