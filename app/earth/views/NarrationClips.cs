using App.Lang;
using Platform.Audio;
using Platform.Core;

namespace App.Earth.Views;

/// <summary>
/// The narration of a content item: its name in the current and in the other language, its description and
/// its sound effect, found by name among the app's resources. A clip that does not exist is an empty slot.
/// </summary>
public static class NarrationClips
{
    /// <summary>The other language of the narration: English, or simplified Chinese when the interface is English.</summary>
    public static LanguageType Other(LanguageType language) => language == LanguageType.EN ? LanguageType.ZH_CN : LanguageType.EN;

    /// <summary>The item's name spoken in a language: folder + "/" + id + "_" + short word.</summary>
    public static string NameClip(string category, string id, LanguageType language) =>
        LanguageTypeData.GetAudioPath(category, language) + "/" + id + "_" + LanguageTypeData.GetLangugeShotWord(language);

    /// <summary>The description spoken in a language: folder + "/" + id + "_des_" + short word.</summary>
    public static string DescriptionClip(string category, string id, LanguageType language) =>
        LanguageTypeData.GetAudioPath(category, language) + "/" + id + "_des_" + LanguageTypeData.GetLangugeShotWord(language);

    /// <summary>The item's sound effect.</summary>
    public static string EffectClip(string id) => "effectSound/" + id + "Sound";

    /// <summary>The clip of that name, or null (an empty slot) when there is none.</summary>
    public static AudioClip? Load(World world, string name) => world.Assets.Exists(name) ? world.Assets.Load<AudioClip>(name) : null;

    /// <summary>The three clips of the panels that read name, other name and description, in that order.</summary>
    public static AudioClip?[] NameOtherDescription(World world, string category, string id)
    {
        LanguageType language = LanguageConfig.Of(world).m_LanguageType;
        return
        [
            Load(world, NameClip(category, id, language)),
            Load(world, NameClip(category, id, Other(language))),
            Load(world, DescriptionClip(category, id, language)),
        ];
    }
}
