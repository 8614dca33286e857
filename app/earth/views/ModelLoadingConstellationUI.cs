using System.Collections;
using Platform.Audio;
using Platform.Core;
using Platform.Ui;

#pragma warning disable IDE1006 // the product's names

namespace App.Earth.Views;

/// <summary>
/// The constellation panel: the local name, the non-local name and the description (each element may be
/// absent), and the two names and the description spoken in turn. A language change while it is open
/// fills it again in the new language.
/// </summary>
public sealed class ModelLoadingConstellationUI : ModelLoadingUI
{
    public Text? TextChineseName;
    public Text? TextEnglishName;
    public Text? TextContent;
    public AudioSource? audioSource;

    /// <summary>The group that shows the non-local name.</summary>
    public SceneObject? GroupEnglishName;

    private readonly PanelRows rows = new();

    public override void AddFiles(string?[] data)
    {
        rows.Keep(World, data, Fill);
        Fill(data);
        string category = EarthCategoryState.Of(World).CurrentModel;
        StartRoutine(IStartPlayAudioClips(NarrationClips.NameOtherDescription(World, category, data[0] ?? "")));
    }

    /// <summary>Speaks each clip in turn, skipping missing ones, each waiting for the one before to end.</summary>
    public IEnumerator IStartPlayAudioClips(AudioClip?[] clips)
    {
        foreach (AudioClip? clip in clips)
        {
            if (clip is null || audioSource is null)
            {
                continue;
            }
            // The one before has ended, so giving the player this clip stops nothing that plays.
            audioSource.Clip = clip;
            audioSource.Play();
            yield return new WaitSeconds((float)clip.Length);
        }
    }

    protected override void OnTearDown() => rows.Release();

    private void Fill(string?[] data)
    {
        if (TextChineseName != null)
        {
            TextChineseName.Content = data[1] ?? "";
        }
        if (TextEnglishName != null)
        {
            TextEnglishName.Content = data[3] ?? "";
        }
        GroupEnglishName?.SetActive(data[3] is { Length: > 0 } other && other != "empty");
        if (TextContent != null)
        {
            TextContent.Content = data[4] ?? "";
            PanelPage.Fit(TextContent);
        }
    }
}
