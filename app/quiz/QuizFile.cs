using System.Globalization;
using System.Xml;
using Platform.Core;

namespace App.Quiz;

/// <summary>
/// Reads a quiz document: a top element "questionsandanswers" whose children are questions with an "id"
/// attribute and the elements "questioncontent", "answeracontent" ... "therightanswer". A question lands at
/// the position its id gives; a later one with the same id wins. Entries that would put a wrong answer
/// in front of a child are skipped with a log line naming the file and the entry: an id that is not a
/// non-negative decimal number, a right answer outside 0 to 2, or C marked right where C is empty.
/// </summary>
public static class QuizFile
{
    /// <summary>The resource name of a language's quiz ("cn", "ft", "en", "jp").</summary>
    public static string ResourceName(string shortWord) => "questionsandanswers_" + shortWord;

    /// <summary>Fills records (already made, one per number) from the document; ids at or beyond their count are ignored.</summary>
    public static void Read(string xml, string fileName, QuestionsAndAnswersStruct[] records, Log log)
    {
        var document = new XmlDocument { XmlResolver = null };
        try
        {
            using var reader = XmlReader.Create(new StringReader(xml), new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null });
            document.Load(reader);
        }
        catch (XmlException e)
        {
            log.Error($"quiz {fileName} is not readable XML ({e.Message}); its questions stay empty");
            return;
        }
        if (document.DocumentElement is not { Name: "questionsandanswers" } top)
        {
            log.Error($"quiz {fileName} has no top element \"questionsandanswers\"; its questions stay empty");
            return;
        }
        int position = 0;
        foreach (XmlNode node in top.ChildNodes)
        {
            if (node is not XmlElement question)
            {
                continue;
            }
            position++;
            ReadQuestion(question, fileName, position, records, log);
        }
    }

    private static void ReadQuestion(XmlElement question, string fileName, int position, QuestionsAndAnswersStruct[] records, Log log)
    {
        string idText = question.GetAttribute("id");
        string entry = $"entry {position} (id \"{idText}\")";
        var record = QuestionsAndAnswersStruct.Empty(0);
        string right = "0";
        foreach (XmlNode child in question.ChildNodes)
        {
            if (child is not XmlElement element)
            {
                continue;
            }
            switch (element.Name)
            {
                case "questioncontent":
                    record.QuestionContent = element.InnerText;
                    break;
                case "answeracontent":
                    record.AnswerAContent = element.InnerText;
                    break;
                case "answerbcontent":
                    record.AnswerBContent = element.InnerText;
                    break;
                case "answerccontent":
                    record.AnswerCContent = element.InnerText;
                    break;
                case "therightanswer":
                    right = element.InnerText.Trim();
                    break;
            }
        }
        if (!int.TryParse(idText.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out int id))
        {
            log.Warning($"quiz {fileName}: {entry} skipped: the id is not a non-negative decimal number");
            return;
        }
        if (!int.TryParse(right, NumberStyles.None, CultureInfo.InvariantCulture, out int rightAnswer) || rightAnswer > 2)
        {
            log.Warning($"quiz {fileName}: {entry} skipped: the right answer \"{right}\" is not 0, 1 or 2");
            return;
        }
        if (rightAnswer == 2 && record.AnswerCContent.Length == 0)
        {
            log.Warning($"quiz {fileName}: {entry} skipped: answer C is marked right but is empty");
            return;
        }
        if (id >= records.Length)
        {
            return;
        }
        record.QuestionIndex = id;
        record.TheRightAnswer = rightAnswer;
        records[id] = record;
    }
}
