using System.Globalization;
using System.Text.RegularExpressions;

namespace Content.Tests;

/// <summary>
/// The item tables behind the icons of Buildings, Humanity, WorldSection and Universe: every hot spot has a full row in
/// every language, the rows agree with the icon labels, the pinyin is pinyin and the traditional text is traditional,
/// and the country fact sheets agree with the country facts. A table written by hand past the generator, or a
/// generator fault, shows up here rather than as an empty panel.
/// </summary>
public partial class ItemTableTests
{
    private const string Empty = "empty";

    // Characters the simplified texts use whose traditional form differs and which traditional text does not write
    // on its own (ambiguous ones such as 台, 里, 后, 干, 于, 几, 丑 (the earthly branch), 斗 (北斗), 游 (游泳) or
    // 群 are left out). Taken from these tables' own
    // simplified rows with opencc; the guard test below holds the list to them.
    internal const string SimplifiedOnly =
        "万东丝两个为丽乌乐书买云亚亲亿从们众会传伤伦体侧俭储儿兰养兽内冈写军农决冻净凉击创别剧动劳区华卢卫却历参双变叶号听吴员唤团园围国图圆圣场块坚墙壮声壳壶处备够头奋奥孙学宝实宽对将尔尘尝层属屿岛峡带帮庄庆庙开张弯强归当怀恒惊戏战户扫护报挂挡捞摄敌数无旧时机条来极树样桥楼横欢欧毕气汉汤沟没泼浅测润渐渔温湾湿滚满灵炖点炽烟热爱状狮猎猪猫献玛环现电画盖砖礼离种积称竖筑筝类粮紧红约纪纳纷纹纽线组细织经结绕给绵绿缆网罗联聪肠胧脉脏脚腊腾艳节苏茧莱获萨蓝虫虽蚁蚂蚕蛰蝎装见观览觉认让记许论试诚话语说诺调谨败货贴贵赏赛赢赶跃车轩转软轻较辕边辽达过运还这进远连钟钢钩钳铁铜银锅锈锯镜长门闪问间闷闹闻阔队阳阴阵陆随雾静顶顺顿颈颗颜风飞饭饮饰饱饺饼马驶骄骑鱼鲁鲜鲸鸡鸣鸭鹅鹊麦黄齿龙";

    // Mainland wording that Taiwan writes otherwise (雪梨, 澳洲, 紐西蘭, 義大利, 艾菲爾, 聖母峰, 公里, 坎培拉 ...).
    private static readonly string[] MainlandWording = ["悉尼", "澳大利亞", "新西蘭", "意大利", "埃菲爾", "珠穆朗瑪", "千米", "釐米", "堪培拉", "宇航員", "考拉", "迪拜"];

    private const string ToneMarks = "āáǎàēéěèīíǐìōóǒòūúǔùǖǘǚǜĀÁǍÀĒÉĚÈĪÍǏÌŌÓǑÒŪÚǓÙ";

    [Theory]
    [MemberData(nameof(ItemTables.CategoryLanguages), MemberType = typeof(ItemTables))]
    public void Every_hot_spot_has_a_full_row_that_agrees_with_the_labels(string category, string language)
    {
        var table = ItemTables.Data(category, language);
        var labels = ItemTables.Labels(language);
        var otherLabels = ItemTables.Labels(language == "EN" ? "ZH_CN" : "EN");
        var ids = ItemTables.HotSpotIds(category);

        Assert.Empty(table.DuplicateKeys);
        Assert.Equal(ids, table.Rows.Select(r => r[0]));
        foreach (string[] row in table.Rows)
        {
            string where = $"Data_{category}_{language}.csv {row[0]}";
            Assert.True(row.Length == 8, $"{where}: {row.Length} columns, 8 expected");
            Assert.True(row[1] == labels[row[0]][1], $"{where}: name '{row[1]}' but the label is '{labels[row[0]][1]}'");
            Assert.True(row[3] == otherLabels[row[0]][1], $"{where}: other name '{row[3]}' but that label is '{otherLabels[row[0]][1]}'");
            Assert.True(row[4] != Empty && row[4].Length > 40, $"{where}: no description");
            Assert.True(row[5] == Empty && row[6] == Empty, $"{where}: slots 5 and 6 name a country flag that these items do not have");
            bool chinese = ItemTables.IsChinese(language);
            Assert.True(chinese == (row[2] != Empty) && chinese == (row[7] != Empty), $"{where}: pinyin slots are for the Chinese tables only");
        }
    }

    [Theory]
    [MemberData(nameof(ItemTables.CategoryLanguages), MemberType = typeof(ItemTables))]
    public void Descriptions_have_three_to_six_sentences(string category, string language)
    {
        foreach (string[] row in ItemTables.Data(category, language).Rows)
        {
            int sentences = SentenceEnd().Matches(row[4]).Count;
            Assert.True(sentences is >= 3 and <= 6, $"Data_{category}_{language}.csv {row[0]}: {sentences} sentences");
        }
    }

    [Theory]
    [InlineData("Buildings", "ZH_CN")]
    [InlineData("Buildings", "ZH_TW_HK")]
    [InlineData("Humanity", "ZH_CN")]
    [InlineData("Humanity", "ZH_TW_HK")]
    [InlineData("WorldSection", "ZH_CN")]
    [InlineData("WorldSection", "ZH_TW_HK")]
    [InlineData("Universe", "ZH_CN")]
    [InlineData("Universe", "ZH_TW_HK")]
    [InlineData("Constellation", "ZH_CN")]
    [InlineData("Constellation", "ZH_TW_HK")]
    public void Pinyin_slots_carry_tone_marks_and_no_characters(string category, string language)
    {
        foreach (string[] row in ItemTables.Data(category, language).Rows)
        {
            foreach (var (pinyin, text) in new[] { (row[2], row[1]), (row[7], row[4]) })
            {
                string where = $"Data_{category}_{language}.csv {row[0]}: '{pinyin}'";
                Assert.False(Han().IsMatch(pinyin), $"{where} holds Chinese characters");
                Assert.True(PinyinText().IsMatch(pinyin), $"{where} holds something other than pinyin");
                // Nearly every syllable carries a mark; only neutral-tone syllables (de, le, zhe, the zi of 狮子座 ...) go
                // without.
                int syllables = Han().Matches(text).Count;
                int marked = pinyin.Count(c => ToneMarks.Contains(c));
                Assert.True(marked >= Math.Floor(syllables * 0.8), $"{where}: {marked} tone marks for {syllables} characters");
            }
        }
    }

    // Polyphonic characters read as these sentences mean them, in both Chinese tables: 长 cháng in 长城 but zhǎng
    // in 长高, 转 zhuàn for going round, 都 dū in 首都, 得 de after a verb, 着 zhe as a particle (著 in the
    // traditional text), 地 de before a verb.
    [Theory]
    [InlineData("Buildings", "great_wall", "Chángchéng shì")]
    [InlineData("Buildings", "eiffel_tower", "zhǎnggāo")]
    [InlineData("Buildings", "eiffel_tower", "shǒudū")]
    [InlineData("Buildings", "machu_picchu", "pīn de")]
    [InlineData("Buildings", "great_wall", "yíduàn de xiūjiàn")]
    [InlineData("Humanity", "china", "shēnghuó zhe")]
    [InlineData("Universe", "mercury", "zhuàn yìquān")]
    [InlineData("Universe", "moon", "rào zhe Dìqiú zhuàn")]
    [InlineData("Constellation", "orion", "Shēnxiùsì")]
    [InlineData("Constellation", "aries", "zhǎng zhe")]
    public void Polyphonic_characters_take_the_reading_of_their_sentence(string category, string id, string reading)
    {
        foreach (string language in new[] { "ZH_CN", "ZH_TW_HK" })
        {
            string pinyin = ItemTables.Data(category, language)[id][7];
            Assert.True(pinyin.Contains(reading, StringComparison.Ordinal), $"Data_{category}_{language}.csv {id}: no '{reading}' in '{pinyin}'");
        }
    }

    [Theory]
    [MemberData(nameof(Categories))]
    public void Traditional_rows_are_traditional_with_Taiwan_wording(string category)
    {
        foreach (string[] row in ItemTables.Data(category, "ZH_TW_HK").Rows)
        {
            string text = row[1] + row[4];
            string found = new(text.Where(c => SimplifiedOnly.Contains(c)).Distinct().ToArray());
            Assert.True(found.Length == 0, $"Data_{category}_ZH_TW_HK.csv {row[0]}: simplified characters '{found}'");
            Assert.All(MainlandWording, word => Assert.False(text.Contains(word), $"Data_{category}_ZH_TW_HK.csv {row[0]}: mainland wording '{word}'"));
        }
    }

    [Fact]
    public void The_simplified_only_characters_do_occur_in_the_simplified_rows()
    {
        // Guards the check above: a character of its list that no simplified row uses would test nothing.
        string simplified = string.Concat(ItemTables.Categories.Append("SolarTerms").SelectMany(c => ItemTables.Data(c, "ZH_CN").Rows).Select(r => r[1] + r[4] + r[5]));
        Assert.All(SimplifiedOnly, ch => Assert.Contains(ch, simplified));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_country_has_a_fact_sheet_that_agrees_with_the_country_facts(string language)
    {
        var info = ItemTables.CountryInfo(language);
        var labels = ItemTables.Labels(language);
        var english = ItemTables.Labels("EN");
        // The second name is the other language's, as the label beside it says: Chinese on the English sheet.
        var other = ItemTables.Labels(language == "EN" ? "ZH_CN" : "EN");
        var facts = CountryFactsRows.Read().ToDictionary(r => r[1]);

        Assert.Empty(info.DuplicateKeys);
        Assert.Equal(ItemTables.HotSpotIds("Humanity"), info.Rows.Select(r => r[0]));
        foreach (string[] row in info.Rows)
        {
            string where = $"KARDO_LanguageCountryInfo_{language}.csv {row[0]}";
            Assert.True(row.Length == 2, $"{where}: {row.Length} columns");
            string[] fields = row[1].Replace("#comma#", ",").Split('@');
            Assert.True(fields.Length == 7 && fields.All(f => f.Length > 0 && f != Empty), $"{where}: {fields.Length} fields, 7 full ones expected");
            Assert.Equal(labels[row[0]][1], fields[0]);
            Assert.Equal(other[row[0]][1], fields[1]);
            string englishName = english[row[0]][1];
            Assert.True(facts.TryGetValue(englishName, out string[]? fact), $"{where}: '{englishName}' is not a country of the country facts");
            Assert.True(fields[6] == fact[7].Split("#CUT#")[0], $"{where}: calling code {fields[6]}, the facts say {fact[7]}");
            if (language == "EN")
            {
                Assert.True(Letters(fields[2]) == Letters(fact[4]), $"{where}: capital '{fields[2]}', the facts say '{fact[4]}'");
                double area = double.Parse(Digits().Match(fields[3].Replace(",", "")).Value, CultureInfo.InvariantCulture);
                double atlas = double.Parse(fact[8], CultureInfo.InvariantCulture);
                Assert.True(Math.Abs(area - atlas) <= atlas * 0.1, $"{where}: area {area} km², the atlas gives {atlas}");
            }
        }
    }

    public static TheoryData<string> Categories => new(ItemTables.Categories);

    public static TheoryData<string> Languages => new(ItemTables.Languages);

    private static string Letters(string text) =>
        new string(text.Normalize(System.Text.NormalizationForm.FormD).Where(char.IsAsciiLetter).ToArray()).ToLowerInvariant();

    [GeneratedRegex(@"[。！？]|[.!?](?=\s|$)")]
    private static partial Regex SentenceEnd();

    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex Han();

    [GeneratedRegex(@"^[\p{L}0-9' ,.!?:;""]+$")]
    private static partial Regex PinyinText();

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();
}
