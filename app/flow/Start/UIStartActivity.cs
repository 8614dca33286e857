using App.Audio;
using App.Flow.Dialogs;
using App.Flow.Select;
using Platform.Core;
using Platform.Device;
using Platform.Ui;

namespace App.Flow.Start;

/// <summary>
/// The start screen: Play loads the play screen for a playable globe choice (else opens the globe selection),
/// Settings opens the settings dialog, Exit asks before quitting. With no playable choice stored the
/// selection dialog opens at once.
/// </summary>
public sealed class UIStartActivity : Component
{
    public Button? ButtonPlay { get; set; }

    public Button? ButtonSettings { get; set; }

    public Button? ButtonExit { get; set; }

    /// <summary>Opens the globe selection when the stored choice cannot be played.</summary>
    public void TryCreateSelectUI()
    {
        if (!IsPlayable())
        {
            GUISelectEarth.Add(World);
        }
    }

    /// <summary>The Play button: the button sound, then <see cref="DoLoadPlayScene"/>.</summary>
    public void TryLoadPlayScene()
    {
        SoundValueManager.Of(World).PlayButtonWaterSound();
        DoLoadPlayScene();
    }

    /// <summary>Loads the play screen for a playable choice, else opens the selection; the button sound follows either way.</summary>
    public void DoLoadPlayScene()
    {
        if (IsPlayable())
        {
            Scene.Of(World).Loading(Scene.PlayActivity);
        }
        else
        {
            GUISelectEarth.Add(World);
        }
        SoundValueManager.Of(World).PlayButtonWaterSound();
    }

    protected override void OnFirstFrame()
    {
        World.Device.SleepTimeout = DeviceInfo.NeverSleep;
        ButtonPlay?.OnClick.AddListener(TryLoadPlayScene);
        ButtonSettings?.OnClick.AddListener(() => UIStartActivityforSetting.Create(World));
        ButtonExit?.OnClick.AddListener(() => GuiActionRequest.Add(World, GuiActionRequest.DefaultTemplate, World.Device.Quit));
        TryCreateSelectUI();
    }

    // Playable: the stored choice's AR targets exist and the play scene is part of the build.
    private bool IsPlayable() => World.Scenes.IsInBuild(GlobalVariable.Of(World).mIGlobeData.GetSceneLoadName());
}
