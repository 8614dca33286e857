using System.Globalization;
using App.Lang;
using Platform.Core;
using Platform.Ui;

namespace App.Flow.Style;

/// <summary>
/// Shows on every text element under its object named "Text_" + row the row of the current text table, on
/// its first frame and again on every language change, so a dialog follows the language while it is open.
/// Texts are collected once, inactive ones included (pages shown later must be right too).
/// </summary>
public sealed class TextRowLabels : Component
{
    private readonly List<(Text Text, int Row)> labels = new();
    private LanguageConfig? config;

    protected override void OnFirstFrame()
    {
        foreach (Text text in Owner.GetComponentsInChildren<Text>(includeInactive: true))
        {
            string name = text.Owner.Name;
            if (!name.StartsWith(LanguageTranslator.TextPrefix, StringComparison.Ordinal))
            {
                continue;
            }
            string number = name.Replace(LanguageTranslator.TextPrefix, "", StringComparison.Ordinal);
            if (int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out int row) && row < LanguageTranslator.RowCount)
            {
                labels.Add((text, row));
            }
            else
            {
                World.Log.Error($"'{text.Owner.Path}' names no row of the text table; its text is left as it is");
            }
        }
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
        foreach ((Text text, int row) in labels)
        {
            if (!text.IsDestroyed)
            {
                text.Content = FlowText.Row(World, row);
            }
        }
    }
}
