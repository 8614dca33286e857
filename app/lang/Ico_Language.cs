using Platform.Core;

#pragma warning disable IDE1006 // the product's names

namespace App.Lang;

/// <summary>
/// Shows one of four elements (for example flags) for the current language and follows every change:
/// subscribes on its first frame, unsubscribes when destroyed. Unset elements are skipped.
/// </summary>
public sealed class Ico_Language : Component
{
    public SceneObject? GO_ZH_CN;
    public SceneObject? GO_EN;
    public SceneObject? GO_JP;
    public SceneObject? GO_ZH_TW_HK;

    private LanguageConfig? subscribed;

    protected override void OnFirstFrame()
    {
        subscribed = LanguageConfig.Of(World);
        subscribed.LanguageListener += UpdateLanguageName;
        UpdateLanguageName(subscribed.m_LanguageType);
    }

    protected override void OnTearDown()
    {
        if (subscribed != null)
        {
            subscribed.LanguageListener -= UpdateLanguageName;
            subscribed = null;
        }
    }

    /// <summary>Hides all four elements, then shows the one of the language (simplified Chinese for <see cref="LanguageType.UNKNOW"/>).</summary>
    public void UpdateLanguageName(LanguageType language)
    {
        GO_ZH_CN?.SetActive(false);
        GO_EN?.SetActive(false);
        GO_JP?.SetActive(false);
        GO_ZH_TW_HK?.SetActive(false);
        SceneObject? shown = language switch
        {
            LanguageType.ZH_TW_HK => GO_ZH_TW_HK,
            LanguageType.EN => GO_EN,
            LanguageType.JP => GO_JP,
            _ => GO_ZH_CN,
        };
        shown?.SetActive(true);
    }
}
