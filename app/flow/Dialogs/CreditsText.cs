using App.Lang;
using Platform.Core;
using Platform.Ui;

namespace App.Flow.Dialogs;

/// <summary>Shows the data credits in the current language each time its panel is shown.</summary>
public sealed class CreditsText : Component
{
    public Text? Label { get; set; }

    protected override void OnEnabled()
    {
        if (Label != null)
        {
            Label.Content = DataCredits.Read(World, LanguageConfig.Of(World).m_LanguageType);
        }
    }
}
