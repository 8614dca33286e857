using System.Globalization;

namespace QuizGen;

/// <summary>
/// The one source of the quiz: blocks separated by blank lines, each a head line "ID LETTER" (the right
/// answer, A, B or C) and one line per language "cn: question | answer A | answer B [| answer C]". Lines
/// starting with "#" are comments. Every block must carry all four languages with the same number of
/// answers, and the right letter must name one of them.
/// </summary>
public static class QuizTable
{
    /// <summary>The languages' short words, in file order.</summary>
    public static readonly string[] Languages = ["cn", "ft", "en", "jp"];

    /// <summary>Questions in the series.</summary>
    public const int Count = 129;

    /// <summary>Parses the table; throws <see cref="FormatException"/> naming the line of the first fault.</summary>
    public static List<QuizQuestion> Parse(string text)
    {
        var questions = new List<QuizQuestion>();
        string[] lines = text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n');
        int i = 0;
        while (i < lines.Length)
        {
            if (lines[i].Trim().Length == 0 || lines[i].StartsWith('#'))
            {
                i++;
                continue;
            }
            int start = i;
            var block = new List<string>();
            while (i < lines.Length && lines[i].Trim().Length > 0)
            {
                if (!lines[i].StartsWith('#'))
                {
                    block.Add(lines[i]);
                }
                i++;
            }
            questions.Add(ParseBlock(block, start + 1));
        }
        Check(questions);
        return questions;
    }

    private static QuizQuestion ParseBlock(List<string> block, int lineNumber)
    {
        string[] head = block[0].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (head.Length != 2 || !int.TryParse(head[0], NumberStyles.None, CultureInfo.InvariantCulture, out int id) || head[1].Length != 1 || head[1][0] is < 'A' or > 'C')
        {
            throw new FormatException($"line {lineNumber}: a block starts with \"ID LETTER\", got \"{block[0]}\"");
        }
        int right = head[1][0] - 'A';
        var texts = new Dictionary<string, QuizText>(StringComparer.Ordinal);
        for (int j = 1; j < block.Count; j++)
        {
            int colon = block[j].IndexOf(':', StringComparison.Ordinal);
            string language = colon < 0 ? "" : block[j][..colon].Trim();
            if (Array.IndexOf(Languages, language) < 0 || texts.ContainsKey(language))
            {
                throw new FormatException($"line {lineNumber + j}: expected one line per language (cn, ft, en, jp), got \"{block[j]}\"");
            }
            string[] parts = block[j][(colon + 1)..].Split('|');
            for (int k = 0; k < parts.Length; k++)
            {
                parts[k] = parts[k].Trim();
            }
            if (parts.Length is < 3 or > 4 || parts.Any(p => p.Length == 0))
            {
                throw new FormatException($"line {lineNumber + j}: a question and two or three answers, none empty");
            }
            texts[language] = new QuizText(parts[0], parts[1..]);
        }
        if (texts.Count != Languages.Length)
        {
            throw new FormatException($"line {lineNumber}: question {id} lacks a language");
        }
        int answers = texts["cn"].Answers.Count;
        if (texts.Values.Any(t => t.Answers.Count != answers))
        {
            throw new FormatException($"line {lineNumber}: question {id} has different numbers of answers across languages");
        }
        if (right >= answers)
        {
            throw new FormatException($"line {lineNumber}: question {id} marks {head[1]} right but has {answers} answers");
        }
        return new QuizQuestion(id, right, texts);
    }

    private static void Check(List<QuizQuestion> questions)
    {
        for (int i = 0; i < questions.Count; i++)
        {
            if (questions[i].Id != i)
            {
                throw new FormatException($"question {questions[i].Id} stands at position {i}: ids run 0, 1, 2 ... in order");
            }
        }
        if (questions.Count != Count)
        {
            throw new FormatException($"the table has {questions.Count} questions, the series {Count}");
        }
    }
}
