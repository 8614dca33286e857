using Platform.Core;

namespace App.Lang;

/// <summary>
/// The built-in interface texts: per language <see cref="RowCount"/> rows for UI elements and
/// <see cref="LabelCount"/> rows for 3D labels, read from "Text/InterfaceText_" + language + ".csv" in the
/// content folder the first time a language is needed. A key is the name of the element that shows the row
/// ("Text_31", "TextMesh_0"). A per-world service (<see cref="Of"/>) rather than a static table, like every
/// controller of the app, so worlds run side by side.
/// </summary>
public sealed class LanguageTranslator
{
    /// <summary>Rows of the UI text table.</summary>
    public const int RowCount = 77;

    /// <summary>Rows of the 3D label table: 0 the earth's axis, 1 the equator.</summary>
    public const int LabelCount = 2;

    /// <summary>Key prefix of a UI text row, also the name prefix of the elements that show one.</summary>
    public const string TextPrefix = "Text_";

    /// <summary>Key prefix of a 3D label row.</summary>
    public const string TextMeshPrefix = "TextMesh_";

    private readonly World world;
    private readonly TextTable?[] tables = new TextTable?[4];
    private IReadOnlyList<string>? currentTexts;
    private IReadOnlyList<string>? currentLabels;

    private LanguageTranslator(World world)
    {
        this.world = world;
    }

    /// <summary>The world's instance, created on first use.</summary>
    public static LanguageTranslator Of(World world)
    {
        LanguageTranslator? translator = world.GetService<LanguageTranslator>();
        if (translator is null)
        {
            translator = new LanguageTranslator(world);
            world.SetService(translator);
        }
        return translator;
    }

    /// <summary>The content-folder path of a language's table.</summary>
    public static string TablePath(LanguageType language) => "Text/InterfaceText_" + language + ".csv";

#pragma warning disable IDE1006 // the product's names
    public IReadOnlyList<string> Content_ZH_CN => Table(LanguageType.ZH_CN).Texts;

    public IReadOnlyList<string> Content_ZH_TW_HK => Table(LanguageType.ZH_TW_HK).Texts;

    public IReadOnlyList<string> Content_EN => Table(LanguageType.EN).Texts;

    public IReadOnlyList<string> Content_JP => Table(LanguageType.JP).Texts;

    public IReadOnlyList<string> TextMeshContent_ZH_CN => Table(LanguageType.ZH_CN).Labels;

    public IReadOnlyList<string> TextMeshContent_ZH_TW_HK => Table(LanguageType.ZH_TW_HK).Labels;

    public IReadOnlyList<string> TextMeshContent_EN => Table(LanguageType.EN).Labels;

    public IReadOnlyList<string> TextMeshContent_JP => Table(LanguageType.JP).Labels;
#pragma warning restore IDE1006

    /// <summary>
    /// The <see cref="RowCount"/> UI texts of the language last set by <see cref="UpdateText"/> (simplified
    /// Chinese before the first call). A row missing from the file reads as the empty string.
    /// </summary>
    public IReadOnlyList<string> TranslateTextTypeA => currentTexts ??= Content_ZH_CN;

    /// <summary>The <see cref="LabelCount"/> 3D label texts of the current table.</summary>
    public IReadOnlyList<string> TranslateTextTypeB => currentLabels ??= TextMeshContent_ZH_CN;

    /// <summary>Start-up step: follow every language change from now on, and switch to the current language.</summary>
    public void UpdateLanguage()
    {
        LanguageConfig config = LanguageConfig.Of(world);
        config.LanguageListener += UpdateText;
        UpdateText(config.m_LanguageType);
    }

    /// <summary>Points both tables at a language; any other value (<see cref="LanguageType.UNKNOW"/>) changes nothing.</summary>
    public void UpdateText(LanguageType languageType)
    {
        if (!LanguageConfig.IsRealLanguage(languageType))
        {
            return;
        }
        TextTable table = Table(languageType);
        currentTexts = table.Texts;
        currentLabels = table.Labels;
    }

    private TextTable Table(LanguageType language) => tables[(int)language] ??= TextTable.Read(world, TablePath(language));

    /// <summary>One language's rows, always full length so a row number never indexes past the end.</summary>
    private sealed class TextTable
    {
        private TextTable(string[] texts, string[] labels)
        {
            Texts = texts;
            Labels = labels;
        }

        public IReadOnlyList<string> Texts { get; }

        public IReadOnlyList<string> Labels { get; }

        public static TextTable Read(World world, string path)
        {
            Table table = ReadFiles.Of(world).OpenFile(path);
            var missing = new List<string>();
            string[] texts = Rows(table, TextPrefix, RowCount, missing);
            string[] labels = Rows(table, TextMeshPrefix, LabelCount, missing);
            if (missing.Count > 0 && table.Count > 0)
            {
                world.Log.Error($"{path} lacks {string.Join(", ", missing)}; they show as empty text");
            }
            return new TextTable(texts, labels);
        }

        private static string[] Rows(Table table, string prefix, int count, List<string> missing)
        {
            var rows = new string[count];
            for (int i = 0; i < count; i++)
            {
                string key = prefix + i;
                if (table.TryGetRow(key, out string[]? row) && row.Length > 1)
                {
                    rows[i] = row[1];
                }
                else
                {
                    rows[i] = "";
                    missing.Add(key);
                }
            }
            return rows;
        }
    }
}
