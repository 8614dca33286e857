using App.Lang;
using Platform.Ui;

namespace App.Scenes.Nature;

/// <summary>The rain scene's overlay: a static card naming the water's round trip; the scene never tracks it.</summary>
#pragma warning disable IDE1006 // field names are the system's own
public sealed class RainScene_FormationUIs : SceneOverlay
{
    public Text? TitleText;
    public Text? StepsText;

    /// <summary>Writes the card in a language, for rain or for snow.</summary>
    public void SetWords(bool snow, LanguageType language)
    {
        if (TitleText != null)
        {
            TitleText.Content = NatureTexts.In(snow ? NatureTexts.SnowTitle : NatureTexts.RainTitle, language);
        }
        if (StepsText != null)
        {
            StepsText.Content = NatureTexts.In(snow ? NatureTexts.SnowSteps : NatureTexts.RainSteps, language);
        }
    }
}
#pragma warning restore IDE1006
