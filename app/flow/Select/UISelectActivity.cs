using App.Audio;
using App.Flow.Dialogs;
using App.Flow.Style;
using Platform.Core;

namespace App.Flow.Select;

/// <summary>
/// The globe-selection dialog: the user proposes an edition (its panel opens its size chooser) and a size,
/// and confirms. Nothing is stored before a confirmation of a choice whose AR targets exist; a choice
/// without them is refused with a toast and the dialog stays open.
/// </summary>
public sealed class UISelectActivity : GUISelectEarth
{
#pragma warning disable IDE1006 // the product's names
    /// <summary>The panels by object name (the edition value names), built on the first frame.</summary>
    public Dictionary<string, UISelectActivitforSize> UISAS { get; } = new(StringComparer.Ordinal);
#pragma warning restore IDE1006

    public SceneObject? PanleEarthType { get; set; }

    public SceneObject? BackButton1 { get; set; }

    public SceneObject? TypePopup { get; set; }

    /// <summary>The panel now open, or null.</summary>
    public UISelectActivitforSize? SelctUISAS { get; private set; }

    public string TempEarthType { get; private set; } = nameof(EarthType.MyNull);

    public string TempEarthSize { get; private set; } = nameof(EarthSize.MyNull);

    public override string GetEarthSizeState() => TempEarthSize;

    /// <summary>Proposes an edition: its panel (if any) shows its size chooser, every other panel its button.</summary>
    public void SetEarthTypeOnlyUI(string state)
    {
        TempEarthType = state;
        foreach (UISelectActivitforSize panel in UISAS.Values)
        {
            panel.SetStateTypeSize(true);
        }
        SelctUISAS = UISAS.GetValueOrDefault(state);
        SelctUISAS?.SetStateTypeSize(false);
    }

    /// <summary>Proposes a size and refreshes the open panel's highlight.</summary>
    public void SetEarthSize(string state)
    {
        TempEarthSize = state;
        SelctUISAS?.SetStateTypeSize(false);
    }

    /// <summary>Confirms: stores a playable proposal and loads the play screen for it, else shows the toast.</summary>
    public void LoadNewLevel()
    {
        IConfigData config = GlobalVariable.Of(World).mIGlobeData;
        if (!World.Templates.Exists(config.GetSceneLoadName(TempEarthType, TempEarthSize)))
        {
            ApplicationWarning.Create(World, FlowText.Row(World, FlowText.SelectGlobeModel));
        }
        else
        {
            config.SetGlobeType(TempEarthType);
            config.SetGlobeSize(TempEarthSize);
            Scene.Of(World).Loading(Scene.PlayActivity);
        }
        SoundValueManager.Of(World).PlayButtonWaterSound();
    }

    /// <summary>Shows or hides the popup.</summary>
    public void ChangeTypePopup()
    {
        TypePopup?.SetActive(!TypePopup.ActiveSelf);
        SoundValueManager.Of(World).PlayButtonWaterSound();
    }

    /// <summary>Closes the dialog without storing anything.</summary>
    public void TheBackButtonAtEarthTypeClick()
    {
        World.Destroy(Owner);
        SoundValueManager.Of(World).PlayButtonWaterSound();
    }

    protected override void OnFirstFrame()
    {
        Register();
        foreach (UISelectActivitforSize panel in Owner.GetComponentsInChildren<UISelectActivitforSize>(includeInactive: true))
        {
            if (!UISAS.TryAdd(panel.Owner.Name, panel))
            {
                World.Log.Error($"selection dialog has two panels named {panel.Owner.Name}; the second is ignored");
            }
        }
        IConfigData config = GlobalVariable.Of(World).mIGlobeData;
        SetEarthSize(config.GetStringEarthSizeState());
        SetEarthTypeOnlyUI(config.GetStringEarthTypeState());
    }
}
