using App.Lang;
using Platform.Core;

#pragma warning disable IDE1006 // the product's names

namespace App.Earth.Views;

/// <summary>
/// Shows the view's object of the current language (<see cref="GOs"/>, indexed by <see cref="LanguageType"/>
/// value) when created and after every language change. The other languages' objects are hidden, so a switch
/// never leaves two of them showing.
/// </summary>
public sealed class ModelLanguageChange : Component
{
    /// <summary>One object per language value; unset entries are skipped.</summary>
    public SceneObject?[] GOs = [];

    private LanguageConfig? subscribed;

    protected override void OnSetUp()
    {
        subscribed = LanguageConfig.Of(World);
        subscribed.LanguageListener += Change;
        Change(subscribed.m_LanguageType);
    }

    protected override void OnTearDown()
    {
        if (subscribed != null)
        {
            subscribed.LanguageListener -= Change;
            subscribed = null;
        }
    }

    /// <summary>Activates the language's object and hides the others.</summary>
    public void Change(LanguageType language)
    {
        for (int i = 0; i < GOs.Length; i++)
        {
            if (GOs[i] is { IsAlive: true } go)
            {
                go.SetActive(i == (int)language);
            }
        }
    }
}
