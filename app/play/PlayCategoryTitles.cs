using App.Lang;
using Platform.Core;

namespace App.Play;

/// <summary>The carousel title of a category in the current language.</summary>
public static class PlayCategoryTitles
{
    /// <summary>The text row where one fits, the category's own four-language name otherwise, else the category string.</summary>
    public static string Of(World world, string category)
    {
        for (int i = 0; i < PlayCategories.Names.Count; i++)
        {
            if (PlayCategories.Names[i] != category)
            {
                continue;
            }
            int row = PlayCategories.TitleRows[i];
            if (row >= 0)
            {
                IReadOnlyList<string> texts = LanguageTranslator.Of(world).TranslateTextTypeA;
                if (row < texts.Count)
                {
                    return texts[row].Replace("\\n", "\n", StringComparison.Ordinal);
                }
            }
            break;
        }
        if (PlayCategories.OwnTitles.TryGetValue(category, out string[]? titles))
        {
            int language = (int)LanguageConfig.Of(world).m_LanguageType;
            return titles[language >= 0 && language < titles.Length ? language : (int)LanguageType.EN];
        }
        return category;
    }
}
