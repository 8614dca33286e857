/*
 * Turns the parsed questions into one language's XML text, and names the file it belongs in. Write
 * builds the document in memory and leaves saving to its caller.
 */
using System.Globalization;
using System.Text;
using System.Xml;

namespace QuizGen;

/// <summary>Writes one language's quiz document: "questionsandanswers" with one "question" element per question.</summary>
public static class QuizXml
{
    public static string Write(IReadOnlyList<QuizQuestion> questions, string language)
    {
        using var stream = new MemoryStream();
        // Writing UTF-8 to a stream makes the XML declaration say utf-8, where a string writer
        // would say utf-16. Without the byte order mark, the decoded string starts at the
        // declaration.
        var settings = new XmlWriterSettings { Indent = true, IndentChars = "  ", Encoding = new UTF8Encoding(false), NewLineChars = "\n" };
        using (var writer = XmlWriter.Create(stream, settings))
        {
            writer.WriteStartElement("questionsandanswers");
            foreach (QuizQuestion question in questions)
            {
                QuizText text = question.Texts[language];
                writer.WriteStartElement("question");
                writer.WriteAttributeString("id", question.Id.ToString(CultureInfo.InvariantCulture));
                writer.WriteElementString("questioncontent", text.Question);
                writer.WriteElementString("answeracontent", text.Answers[0]);
                writer.WriteElementString("answerbcontent", text.Answers[1]);
                // A question with two answers still gets this element, left empty, so each
                // question has the same children.
                writer.WriteElementString("answerccontent", text.Answers.Count > 2 ? text.Answers[2] : "");
                writer.WriteElementString("therightanswer", question.Right.ToString(CultureInfo.InvariantCulture));
                writer.WriteEndElement();
            }
            writer.WriteEndElement();
        }
        // The bytes are read only after the writer is disposed, because disposing flushes what it
        // still buffers.
        return Encoding.UTF8.GetString(stream.ToArray()) + "\n";
    }

    /// <summary>The file a language's document goes to under the resources folder.</summary>
    public static string FileName(string language) => "questionsandanswers_" + language + ".xml";
}
