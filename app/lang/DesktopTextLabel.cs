using Platform.Core;
using Platform.Ui;

namespace App.Lang;

/// <summary>Shows a <see cref="DesktopText"/> key on the text of its object, on its first frame and on every language change.</summary>
public sealed class DesktopTextLabel : Component
{
    private LanguageConfig? config;

    /// <summary>The key of the text shown.</summary>
    public string Key { get; set; } = "";

    protected override void OnFirstFrame()
    {
        config = LanguageConfig.Of(World);
        config.LanguageListener += Relabel;
        Relabel(config.m_LanguageType);
    }

    protected override void OnTearDown()
    {
        if (config != null)
        {
            config.LanguageListener -= Relabel;
        }
    }

    private void Relabel(LanguageType language)
    {
        if (Owner.GetComponent<Text>() is Text text)
        {
            text.Content = DesktopText.Get(World, Key);
        }
    }
}
