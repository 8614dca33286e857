using App.Lang;
using Platform.Animation;
using Platform.Audio;

namespace App.Earth.Views;

/// <summary>
/// The loader of views with a narration set chosen by <see cref="AudioClipCount"/>. A standard view gets its
/// observer first and then the set and the view's first animator that has a "pose" (the model's hop when
/// the narration starts); the other kinds their row alone.
/// </summary>
public sealed class ModelLoadingStandard : ModelLoading
{
    /// <summary>Which narration set the view plays (see <see cref="GetAudioClips"/>).</summary>
    public int AudioClipCount;

    public override void CreateUI(string?[] data)
    {
        GO_UI = CreatePanel();
        ModelLoadingUI? panel = GO_UI?.GetComponent<ModelLoadingUI>();
        switch (m_ViewModeType)
        {
            case ViewModelType.Standard:
                GO_Camera = CreatObserverCamera();
                panel?.AddFiles(data, GetAudioClips(AudioClipCount, data[0] ?? ""), PoseAnimator());
                break;
            case ViewModelType.SolarTerms:
            case ViewModelType.Zodiac:
                GO_Camera = CreatObserverCamera();
                panel?.AddFiles(data);
                break;
            case ViewModelType.Graphic:
            case ViewModelType.Constellation:
            case ViewModelType.WFUniversities:
                panel?.AddFiles(data);
                break;
        }
    }

    // A scene's parts carry animators of their own that its timeline drives and that have no "pose" to play.
    private Animator? PoseAnimator()
    {
        foreach (Animator animator in Owner.GetComponentsInChildren<Animator>())
        {
            if (animator.Controller?.GetState("pose") is not null)
            {
                return animator;
            }
        }
        return null;
    }

    /// <summary>
    /// The narration set in playing order: 0 or 1 the description; 2 both names; 3 both names and the
    /// description; 4 the sound effect first, then those three; 5 or more that many empty slots.
    /// </summary>
    public AudioClip?[] GetAudioClips(int count, string nameid)
    {
        string category = EarthCategoryState.Of(World).CurrentModel;
        LanguageType language = LanguageConfig.Of(World).m_LanguageType;
        AudioClip? Name() => NarrationClips.Load(World, NarrationClips.NameClip(category, nameid, language));
        AudioClip? OtherName() => NarrationClips.Load(World, NarrationClips.NameClip(category, nameid, NarrationClips.Other(language)));
        AudioClip? Description() => NarrationClips.Load(World, NarrationClips.DescriptionClip(category, nameid, language));
        return count switch
        {
            <= 1 => [Description()],
            2 => [Name(), OtherName()],
            3 => [Name(), OtherName(), Description()],
            4 => [NarrationClips.Load(World, NarrationClips.EffectClip(nameid)), Name(), OtherName(), Description()],
            _ => new AudioClip?[count],
        };
    }
}
