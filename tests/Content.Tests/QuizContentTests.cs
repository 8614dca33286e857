/*
 * Holds the quiz XML files against each other and against the text table they are generated from.
 * Entries loads one language, asserts that each question is well formed and reduces it to an id,
 * the right answer's index and the number of answers. The tests then compare these records across
 * languages and count how the right answers are spread. Others work on whole texts: the
 * generator's output must equal the files, and the ft file must use Taiwan's place names. The last
 * test feeds the parser small tables and checks its messages.
 */
using System.Globalization;
using System.Xml.Linq;
using QuizGen;

namespace Content.Tests;

/// <summary>The four quiz files: 129 well-formed questions each, the same series in every language, and exactly what the one table generates.</summary>
public class QuizContentTests
{
    private static readonly string Table = Path.Combine(RepoContent.Root, "tools", "QuizGen", "questions.txt");

    /// <summary>
    /// Being a record, it compares by value, which the list comparison between languages relies on.
    /// Right is 0 for A, 1 for B and 2 for C; Answers is 2 or 3.
    /// </summary>
    private sealed record Entry(int Id, int Right, int Answers);

    private static List<Entry> Entries(string language)
    {
        XDocument document = XDocument.Load(Path.Combine(RepoContent.Resources, QuizXml.FileName(language)));
        Assert.Equal("questionsandanswers", document.Root!.Name.LocalName);
        var entries = new List<Entry>();
        foreach (XElement q in document.Root.Elements())
        {
            // An absent element reads as an empty string and so fails the field check below
            // instead of throwing; of repeated elements the last one counts.
            string Text(string name) => q.Elements(name).LastOrDefault()?.Value ?? "";
            Assert.True(int.TryParse((string?)q.Attribute("id"), NumberStyles.None, CultureInfo.InvariantCulture, out int id), $"{language}: an id is not a number");
            // NumberStyles.None accepts digits only, no sign or spaces, so the value cannot be
            // negative and just the upper limit needs a test.
            Assert.True(int.TryParse(Text("therightanswer"), NumberStyles.None, CultureInfo.InvariantCulture, out int right) && right <= 2, $"{language} {id}: right answer");
            foreach (string field in new[] { "questioncontent", "answeracontent", "answerbcontent" })
            {
                Assert.False(string.IsNullOrWhiteSpace(Text(field)), $"{language} {id}: {field} is empty");
            }
            // The third answer is optional. With two answers a right index of 2 fails the next
            // check, as 2 < 2 is false.
            int answers = Text("answerccontent").Length > 0 ? 3 : 2;
            Assert.True(right < answers, $"{language} {id}: the right answer is a missing C");
            entries.Add(new Entry(id, right, answers));
        }
        return entries;
    }

    [Fact]
    public void Every_language_asks_the_same_129_questions_with_the_same_right_answers()
    {
        List<Entry> cn = Entries("cn");
        // Ids must start at 0 and rise by one in file order; a gap, a repeat or a swap fails.
        Assert.Equal(Enumerable.Range(0, QuizTable.Count), cn.Select(e => e.Id));
        foreach (string language in new[] { "ft", "en", "jp" })
        {
            Assert.Equal(cn, Entries(language));
        }
    }

    [Fact]
    public void Right_answers_are_spread_over_A_B_and_C()
    {
        int[] letters = new int[3];
        foreach (Entry e in Entries("en"))
        {
            // Entries has already held Right to 0 to 2, so the index fits the three counters.
            letters[e.Right]++;
        }
        // An even spread of 129 questions is 43 per letter; the range allows five either way.
        Assert.All(letters, n => Assert.InRange(n, 38, 48));
        Assert.InRange(Entries("en").Count(e => e.Answers == 2), 1, 30);
    }

    [Fact]
    public void The_files_are_what_the_table_generates()
    {
        List<QuizQuestion> questions = QuizTable.Parse(File.ReadAllText(Table));
        foreach (string language in QuizTable.Languages)
        {
            string committed = File.ReadAllText(Path.Combine(RepoContent.Resources, QuizXml.FileName(language)));
            // The whole text is compared, so even a change in spacing or line ends fails. Edit the
            // table and regenerate; an edit made in the XML alone does not pass.
            Assert.True(committed == QuizXml.Write(questions, language), $"{QuizXml.FileName(language)} differs from the table: run dotnet run --project tools/QuizGen");
        }
    }

    [Fact]
    public void Traditional_chinese_uses_taiwan_names_where_a_converter_keeps_the_mainland_ones()
    {
        string ft = File.ReadAllText(Path.Combine(RepoContent.Resources, QuizXml.FileName("ft")));
        // What s2twp leaves of mainland names; Taiwan writes 雪梨, 坎培拉, 澳洲, 聖母峰, 杜拜, 大貓熊, 艾菲爾, 北極海 ...
        foreach (string mainland in new[] { "悉尼", "堪培拉", "澳大利亞", "珠穆朗瑪", "迪拜", "大熊貓", "泰姬陵", "埃菲爾", "北冰洋", "帕特農", "大本鐘", "亞馬孫" })
        {
            Assert.DoesNotContain(mainland, ft, StringComparison.Ordinal);
        }
        // Without this second list, a file that no longer mentioned these places at all would
        // pass.
        foreach (string taiwan in new[] { "雪梨", "坎培拉", "澳洲", "義大利", "聖母峰" })
        {
            Assert.Contains(taiwan, ft, StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// Each table holds a single question, so the first six cases pass only if their own fault is
    /// reported ahead of the wrong question count. The last table is well formed and fails on the
    /// count alone.
    /// </summary>
    [Theory]
    [InlineData("0 D\ncn: q | a | b\nft: q | a | b\nen: q | a | b\njp: q | a | b\n", "ID LETTER")]
    [InlineData("0 C\ncn: q | a | b\nft: q | a | b\nen: q | a | b\njp: q | a | b\n", "marks C right but has 2 answers")]
    [InlineData("0 A\ncn: q | a | b\nft: q | a | b\nen: q | a | b | c\njp: q | a | b\n", "different numbers of answers")]
    [InlineData("0 A\ncn: q | a | b\nft: q | a | b\nen: q | a | b\n", "lacks a language")]
    [InlineData("0 A\ncn: q | a |  \nft: q | a | b\nen: q | a | b\njp: q | a | b\n", "none empty")]
    [InlineData("1 A\ncn: q | a | b\nft: q | a | b\nen: q | a | b\njp: q | a | b\n", "ids run 0, 1, 2")]
    [InlineData("0 A\ncn: q | a | b\nft: q | a | b\nen: q | a | b\njp: q | a | b\n", "the table has 1 questions")]
    public void The_tool_refuses_a_faulty_table(string table, string message)
    {
        FormatException e = Assert.Throws<FormatException>(() => QuizTable.Parse(table));
        Assert.Contains(message, e.Message, StringComparison.Ordinal);
    }
}
