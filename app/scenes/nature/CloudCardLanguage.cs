using App.Lang;
using Platform.Core;

namespace App.Scenes.Nature;

/// <summary>
/// Keeps the cloud card's pictures in the interface language: a language chosen while the view is open shows
/// from the card's next frame on, as the rest of the view's texts do.
/// </summary>
public sealed class CloudCardLanguage : Component
{
    public Cloud_IconControllor? Card;

    private Action<LanguageType>? listener;

    protected override void OnFirstFrame()
    {
        listener = Reload;
        LanguageConfig.Of(World).LanguageListener += listener;
    }

    protected override void OnTearDown()
    {
        if (listener is not null)
        {
            LanguageConfig.Of(World).LanguageListener -= listener;
            listener = null;
        }
    }

    private void Reload(LanguageType language)
    {
        if (Card is not null)
        {
            CloudSceneTemplate.LoadImages(World, language, Card.texture);
        }
    }
}
