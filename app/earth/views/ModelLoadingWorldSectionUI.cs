using System.Collections;
using App.Lang;
using Platform.Audio;
using Platform.Core;
using Platform.Ui;

namespace App.Earth.Views;

/// <summary>
/// The world-section panel: the section lit on its map, its names and its description. It speaks the name,
/// the other language's name and the description once, ending at the first missing clip.
/// </summary>
public sealed class ModelLoadingWorldSectionUI : ModelLoadingUI
{
    /// <summary>Description size in English, whose words run longer than the Chinese and Japanese characters.</summary>
    public const float EnglishContentSize = 45f;

    public const float ContentSize = 50f;

    public RawImage? TextureArea;
    public Text? TextLocalName;
    public Text? TextNonlocalName;
    public Text? TextContent;
    public AudioClip?[] MyAudioClips = [];
    public AudioSource? audioSourceDescript;

    public override void AddFiles(string?[] data)
    {
        string id = data[0] ?? "";
        PanelPictures.Show(TextureArea, PanelPictures.Load(World, "TextureArea/" + id));
        PanelText.SetFitted(TextLocalName, data[1]);
        PanelText.SetFitted(TextNonlocalName, data[3]);
        if (TextContent != null)
        {
            TextContent.Content = data[4] ?? "";
            TextContent.FontSize = LanguageConfig.Of(World).m_LanguageType == LanguageType.EN ? EnglishContentSize : ContentSize;
            PanelPage.Fit(TextContent);
        }
        MyAudioClips = NarrationClips.NameOtherDescription(World, EarthCategoryState.Of(World).CurrentModel, id);
        StartRoutine(Opening());
    }

    /// <summary>Speaks the set in order on the description player; it ends at the first missing clip.</summary>
    public IEnumerator Opening()
    {
        foreach (AudioClip? clip in MyAudioClips)
        {
            if (clip is null || audioSourceDescript is null)
            {
                yield break;
            }
            audioSourceDescript.Clip = clip;
            audioSourceDescript.Play();
            yield return new WaitSeconds((float)clip.Length);
        }
    }
}
