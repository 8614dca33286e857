/*
 * Feeds small XML documents to QuizFile.Read and checks the records it fills and the lines it
 * logs. The Read helper wraps the entries in the root element and supplies 129 empty records, so
 * an untouched position still has an empty question. Bad input shows in two ways: a malformed
 * entry is skipped with a log line, while an id past the end is dropped without one. The last test
 * calls QuizFile.Read directly, because its document must stay broken.
 */
using App.Quiz;
using Platform.Core;

namespace App.Tests.Quiz;

/// <summary>Reading a quiz document: position by id, last one wins, and entries a child must not see skipped with a line naming file and entry.</summary>
public class QuizFileTests
{
    /// <summary>
    /// Returns the records and the log together, since a skipped entry leaves its trace only in the
    /// log. The name passed in is the one the log lines are expected to carry.
    /// </summary>
    private static (QuestionsAndAnswersStruct[] Records, Log Log) Read(string questions)
    {
        var records = new QuestionsAndAnswersStruct[129];
        for (int i = 0; i < records.Length; i++)
        {
            // Each record starts empty but with its own index.
            records[i] = QuestionsAndAnswersStruct.Empty(i);
        }
        var log = new Log { EchoToStderr = false };
        QuizFile.Read("<questionsandanswers>" + questions + "</questionsandanswers>", "questionsandanswers_en", records, log);
        return (records, log);
    }

    [Fact]
    public void Questions_land_at_their_id_in_any_element_order_and_a_later_duplicate_wins()
    {
        // The entry's tag name does not matter (q or any), nor does the order of its children, and
        // the unknown extra element is ignored.
        var (records, _) = Read(
            "<q id=\"5\"><therightanswer>2</therightanswer><answerccontent>C</answerccontent><questioncontent>Q5</questioncontent><answeracontent>A</answeracontent><answerbcontent>B</answerbcontent><extra>x</extra></q>" +
            "<any id=\"7\"><questioncontent>first</questioncontent><answeracontent>a</answeracontent><answerbcontent>b</answerbcontent><therightanswer>1</therightanswer></any>" +
            "<any id=\"7\"><questioncontent>second</questioncontent><questioncontent>last counts</questioncontent><answeracontent>a</answeracontent><answerbcontent>b</answerbcontent></any>");

        Assert.Equal(("Q5", "A", "B", "C", 2, 5), (records[5].QuestionContent, records[5].AnswerAContent, records[5].AnswerBContent, records[5].AnswerCContent, records[5].TheRightAnswer, records[5].QuestionIndex));
        // The later entry replaces the earlier one as a whole: it has no therightanswer, so the
        // value is 0 and not the 1 of the first. Within an entry the last questioncontent counts.
        Assert.Equal(("last counts", "", 0), (records[7].QuestionContent, records[7].AnswerCContent, records[7].TheRightAnswer));
        Assert.Equal("", records[6].QuestionContent);
    }

    [Fact]
    public void An_id_of_129_or_more_is_ignored()
    {
        // 129 is the first id outside the array of 129 records, 200 is well past it.
        var (records, log) = Read("<q id=\"200\"><questioncontent>far</questioncontent><answeracontent>a</answeracontent><answerbcontent>b</answerbcontent></q><q id=\"129\"><questioncontent>just out</questioncontent></q>");

        Assert.All(records, r => Assert.Equal("", r.QuestionContent));
        Assert.DoesNotContain(log.Lines, l => l.Contains("skipped", StringComparison.Ordinal));
    }

    /// <summary>
    /// The first three cases fail on the id, the next three on the answer's range or form. In the
    /// last one answer 2 is valid in itself but points to an empty C.
    /// </summary>
    [Theory]
    [InlineData("abc", "0", "C", "the id is not a non-negative decimal number")]
    [InlineData("-3", "0", "C", "the id is not a non-negative decimal number")]
    [InlineData("", "0", "C", "the id is not a non-negative decimal number")]
    [InlineData("4", "3", "C", "the right answer \"3\" is not 0, 1 or 2")]
    [InlineData("4", "-1", "C", "the right answer \"-1\" is not 0, 1 or 2")]
    [InlineData("4", "B", "C", "the right answer \"B\" is not 0, 1 or 2")]
    [InlineData("4", "2", "", "answer C is marked right but is empty")]
    public void A_malformed_entry_is_skipped_with_a_line_naming_file_and_entry(string id, string right, string c, string reason)
    {
        var (records, log) = Read(
            "<q id=\"1\"><questioncontent>fine</questioncontent><answeracontent>a</answeracontent><answerbcontent>b</answerbcontent></q>" +
            $"<q id=\"{id}\"><questioncontent>bad</questioncontent><answeracontent>a</answeracontent><answerbcontent>b</answerbcontent><answerccontent>{c}</answerccontent><therightanswer>{right}</therightanswer></q>");

        // The good entry before the bad one is still read, so one mistake does not cost the whole
        // document.
        Assert.Equal("fine", records[1].QuestionContent);
        Assert.DoesNotContain(records, r => r.QuestionContent == "bad");
        // Entries are counted from 1 in document order, so the bad one is entry 2 whatever its id;
        // the id is quoted as written, even when empty.
        Assert.Contains(log.Lines, l => l.Contains("questionsandanswers_en", StringComparison.Ordinal) && l.Contains($"entry 2 (id \"{id}\")", StringComparison.Ordinal) && l.Contains(reason, StringComparison.Ordinal));
    }

    [Fact]
    public void A_document_that_is_not_xml_leaves_the_records_empty_with_a_line()
    {
        var records = new[] { QuestionsAndAnswersStruct.Empty(0) };
        var log = new Log { EchoToStderr = false };

        // Neither q nor the root is closed, so parsing fails; the call must log this and return
        // instead of throwing.
        QuizFile.Read("<questionsandanswers><q id=\"0\">", "questionsandanswers_jp", records, log);

        Assert.Equal("", records[0].QuestionContent);
        Assert.Contains(log.Lines, l => l.Contains("questionsandanswers_jp is not readable XML", StringComparison.Ordinal));
    }
}
