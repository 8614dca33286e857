/*
 * Checks the interface texts of the four languages, first in the tables that ship with the app and
 * then in a table written by hand. Most tests start an AppWorld, get the translator with
 * LanguageTranslator.Of(world) and read either the fixed per-language lists (Content_*,
 * TextMeshContent_*) or the current table (TranslateTextTypeA and TranslateTextTypeB). UpdateText
 * switches the current table to a given language, while UpdateLanguage takes it from
 * LanguageConfig. Rows are addressed by number, so a text that moves to another row fails here
 * even if its wording is unchanged.
 */
using App.Lang;
using App.Tests.Flow;

namespace App.Tests.Lang;

public class LanguageTranslatorTests
{
    private static readonly LanguageType[] Languages = [LanguageType.ZH_CN, LanguageType.ZH_TW_HK, LanguageType.EN, LanguageType.JP];

    // Rows whose texts are given by the product; the traditional-Chinese and Japanese rows 13 to 29, 34, 35 and 40 carry
    // those languages' own words, where the product's table had the simplified-Chinese ones.
    private static readonly int[] QuotedRows = [7, 10, 11, 12, 13, 14, 15, 16, 17, 18, 20, 21, 22, 23, 24, 25, 26, 27, 28, 29, 30, 31, 32, 33, 34, 35, 40, 41, 42, 43, 50, 51, 52, 53, 54, 55, 56, 57, 58, 59, 60, 61, 72, 73, 75, 76];

    /// <summary>
    /// A row missing from the file is read as an empty string and still counts towards RowCount, so
    /// the count alone cannot reveal a gap; the check for blank rows does that. The log is searched
    /// last, when the four tables and their labels have been read, so a complaint raised while
    /// reading them is caught too.
    /// </summary>
    [Fact]
    public void Every_language_has_all_rows_and_both_labels_filled()
    {
        using var app = new AppWorld();
        LanguageTranslator translator = LanguageTranslator.Of(app.World);

        foreach (IReadOnlyList<string> rows in new[] { translator.Content_ZH_CN, translator.Content_ZH_TW_HK, translator.Content_EN, translator.Content_JP })
        {
            Assert.Equal(LanguageTranslator.RowCount, rows.Count);
            Assert.All(rows, r => Assert.False(string.IsNullOrWhiteSpace(r)));
        }
        Assert.Equal(["地轴", "赤道"], translator.TextMeshContent_ZH_CN);
        Assert.Equal(["地軸", "赤道"], translator.TextMeshContent_ZH_TW_HK);
        Assert.Equal(["The earth's axis", "The equator"], translator.TextMeshContent_EN);
        Assert.Equal(["自転軸", "赤道"], translator.TextMeshContent_JP);
        Assert.DoesNotContain(app.World.Log.Lines, l => l.Contains("[error]") || l.Contains("[warning]"));
    }

    /// <summary>
    /// Each entry is language, row number and exact text. The comparison is character for
    /// character: line breaks (rows 50 and 56), angle-bracket readings (row 7) and trailing colons
    /// are part of the expected value, so a table edit that touches them must be repeated here.
    /// </summary>
    public static TheoryData<LanguageType, int, string> QuotedTexts => new()
    {
        { LanguageType.ZH_CN, 10, "再按一次返回键退出程序" },
        { LanguageType.ZH_TW_HK, 10, "再按一次返回鍵退出程式" },
        { LanguageType.EN, 10, "Press the back key again to exit" },
        { LanguageType.JP, 7, "大陸<たいりく>移動説<><いどうせつ>" },
        { LanguageType.EN, 16, "Chinese Name" },
        { LanguageType.EN, 24, "Chinese Name" },
        { LanguageType.EN, 55, "Lnsects" },
        { LanguageType.EN, 50, "Animal\nEncyclopedia" },
        { LanguageType.EN, 56, "Cultures of\nDifferent Countries" },
        { LanguageType.JP, 15, "閉じる" },
        { LanguageType.JP, 26, "面積" },
        { LanguageType.JP, 27, "公用語" },
        { LanguageType.ZH_TW_HK, 15, "關閉" },
        { LanguageType.ZH_TW_HK, 26, "國土面積:" },
        { LanguageType.ZH_TW_HK, 23, "中文名:" },
        { LanguageType.ZH_TW_HK, 29, "國際電話號碼:" },
        { LanguageType.ZH_CN, 23, "中文名" },
        { LanguageType.JP, 30, "地球儀のモデルを選択してください!" },
        { LanguageType.ZH_CN, 72, "我知道了，不再提示" },
        { LanguageType.JP, 40, "ヘルプ" },
        { LanguageType.ZH_TW_HK, 75, "服務協定" },
        { LanguageType.EN, 76, "Privacy policy" },
    };

    [Theory]
    [MemberData(nameof(QuotedTexts))]
    public void Quoted_rows_read_exactly(LanguageType language, int row, string expected)
    {
        using var app = new AppWorld();
        LanguageTranslator translator = LanguageTranslator.Of(app.World);

        // The language is passed in directly, so LanguageConfig plays no part in which table is
        // read below.
        translator.UpdateText(language);

        Assert.Equal(expected, translator.TranslateTextTypeA[row]);
    }

    [Fact]
    public void Only_traditional_Chinese_rows_23_to_29_end_in_a_colon()
    {
        using var app = new AppWorld();
        LanguageTranslator translator = LanguageTranslator.Of(app.World);
        // The loop visits rows 23 to 29 and no others. Joining the three other languages into one
        // string lets a single check cover them; it looks for the ASCII colon, the same character
        // the traditional Chinese rows must end in.
        for (int row = 23; row <= 29; row++)
        {
            Assert.EndsWith(":", translator.Content_ZH_TW_HK[row]);
            Assert.DoesNotContain(':', translator.Content_ZH_CN[row] + translator.Content_EN[row] + translator.Content_JP[row]);
        }
    }

    [Fact]
    public void Written_rows_are_real_traditional_Chinese_and_real_Japanese()
    {
        using var app = new AppWorld();
        LanguageTranslator translator = LanguageTranslator.Of(app.World);
        for (int row = 0; row < LanguageTranslator.RowCount; row++)
        {
            // Rows listed in QuotedRows are skipped, because the script checks below do not hold
            // for all of them: the Japanese row 26, 面積, has no kana.
            if (Array.IndexOf(QuotedRows, row) >= 0)
            {
                continue;
            }
            // The check looks for characters from a fixed list, so passing means that none of
            // those occurs, not that the wording is right. The row and its text go into the
            // message because the loop would otherwise hide which row failed.
            Assert.False(Scripts.HasSimplifiedOnly(translator.Content_ZH_TW_HK[row]), $"row {row}: {translator.Content_ZH_TW_HK[row]}");
            Assert.NotEqual(translator.Content_ZH_CN[row], translator.Content_EN[row]);
            // Row 1 is exempt from the kana check. A Japanese text written in kanji alone contains
            // nothing between U+3040 and U+30FF and would fail although it is valid.
            if (row != 1)
            {
                Assert.True(Scripts.HasKana(translator.Content_JP[row]), $"row {row}: {translator.Content_JP[row]}");
            }
        }
    }

    [Fact]
    public void UpdateLanguage_follows_every_change_and_UNKNOW_leaves_the_table()
    {
        using var app = new AppWorld();
        LanguageTranslator translator = LanguageTranslator.Of(app.World);
        LanguageConfig config = LanguageConfig.Of(app.World);
        config.SetLanguage(LanguageType.JP);

        // This is the one UpdateLanguage call in the test. The later SetLanguage(EN) must change
        // the table without another call.
        translator.UpdateLanguage();
        Assert.Equal("もう一度リターンキーを押して退出する", translator.TranslateTextTypeA[10]);
        Assert.Equal("自転軸", translator.TranslateTextTypeB[0]);

        config.SetLanguage(LanguageType.EN);
        Assert.Equal("Press the back key again to exit", translator.TranslateTextTypeA[10]);

        // UNKNOW has no table of its own. The label read next must still be the English one from
        // the previous switch, neither empty nor simplified Chinese.
        translator.UpdateText(LanguageType.UNKNOW);
        Assert.Equal("The equator", translator.TranslateTextTypeB[1]);
    }

    [Fact]
    public void Before_any_update_the_table_is_simplified_Chinese()
    {
        using var app = new AppWorld();
        Assert.Equal("请选择地球仪型号!", LanguageTranslator.Of(app.World).TranslateTextTypeA[30]);
    }

    [Fact]
    public void Missing_rows_read_empty_with_one_log_line_and_a_missing_file_reads_all_empty()
    {
        using var fixture = new ContentFixture();
        // The file has rows 0 and 2 in quotes, one label without quotes, and no row 1 or
        // TextMesh_0. Texts are placed by the number in their key, so "Two" must land at index 2
        // with an empty row 1 before it instead of sliding up.
        fixture.Write(LanguageTranslator.TablePath(LanguageType.EN), "Text_0,\"Zero\"\nText_2,\"Two\"\nTextMesh_1,Equator\n");
        LanguageTranslator translator = LanguageTranslator.Of(fixture.World);

        Assert.Equal(LanguageTranslator.RowCount, translator.Content_EN.Count);
        Assert.Equal(["Zero", "", "Two"], translator.Content_EN.Take(3));
        Assert.Equal(["", "Equator"], translator.TextMeshContent_EN);
        // One log line lists the gaps together; Text_2 is absent from the list because the file
        // has it.
        Assert.Single(fixture.World.Log.Lines, l => l.Contains("lacks Text_1, Text_3"));

        // No Japanese file was written to this folder, so each row reads empty and the log names
        // the missing file.
        Assert.All(translator.Content_JP, r => Assert.Equal("", r));
        Assert.Contains(fixture.World.Log.Lines, l => l.Contains("InterfaceText_JP.csv"));
    }
}
