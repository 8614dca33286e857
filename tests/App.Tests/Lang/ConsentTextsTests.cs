/*
 * Reads the consent documents through ConsentTexts.Read and checks their shape, their script and
 * some promises in their wording. Most cases run over the content of an AppWorld; the missing-file
 * case uses a ContentFixture, where no document has been written.
 */
using App.Lang;
using App.Tests.Flow;

namespace App.Tests.Lang;

public class ConsentTextsTests
{
    public static TheoryData<ConsentDocument, LanguageType> Documents()
    {
        var data = new TheoryData<ConsentDocument, LanguageType>();
        // Documents come from the enum, so a new one is covered without an edit here. Languages
        // are listed by hand, which keeps UNKNOW out.
        foreach (ConsentDocument document in Enum.GetValues<ConsentDocument>())
        {
            foreach (LanguageType language in new[] { LanguageType.ZH_CN, LanguageType.ZH_TW_HK, LanguageType.EN, LanguageType.JP })
            {
                data.Add(document, language);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Documents))]
    public void Each_document_exists_in_each_language_with_a_title_and_paragraphs_in_its_script(ConsentDocument document, LanguageType language)
    {
        using var app = new AppWorld();

        string text = ConsentTexts.Read(app.World, document, language);

        // Paragraphs are parted by two line feeds in a row. Text with CRLF endings holds no such
        // pair and would count as one paragraph.
        string[] paragraphs = text.Split("\n\n");
        Assert.True(paragraphs.Length >= 5, $"{paragraphs.Length} paragraphs");
        Assert.DoesNotContain('\r', text);
        if (language == LanguageType.ZH_TW_HK)
        {
            // The quoted name AR地图网址 itself has simplified characters, such as 图, so it is cut out
            // before the check.
            Assert.False(Scripts.HasSimplifiedOnly(text.Replace("AR地图网址", "", StringComparison.Ordinal)));
        }
        if (language == LanguageType.JP)
        {
            Assert.True(Scripts.HasKana(text));
        }
        Assert.DoesNotContain(app.World.Log.Lines, l => l.Contains("[error]") || l.Contains("[warning]"));
    }

    [Fact]
    public void The_privacy_policy_says_settings_stay_on_the_device_and_only_the_weather_service_is_contacted()
    {
        using var app = new AppWorld();
        string text = ConsentTexts.Read(app.World, ConsentDocument.PrivacyPolicy, LanguageType.EN);

        Assert.Contains("settings on your device only", text);
        Assert.Contains("one online service only: the weather service", text);
        Assert.Contains("Photos you take are saved on your device only", text);
    }

    [Fact]
    public void A_missing_document_reads_empty_with_a_log_line()
    {
        using var fixture = new ContentFixture();

        Assert.Equal("", ConsentTexts.Read(fixture.World, ConsentDocument.PrivacyPolicy, LanguageType.EN));
        Assert.Contains(fixture.World.Log.Lines, l => l.Contains("PrivacyPolicy_EN.txt"));
    }
}
