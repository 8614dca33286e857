/*
 * Parses the question table, writes one XML document per language through QuizXml, and prints how
 * often each letter is the right answer. Exits with 1 when the table breaks a rule QuizTable
 * checks.
 */
using QuizGen;

// Writes the four quiz documents from the one table: dotnet run --project tools/QuizGen [-- --repo DIR]
string repo = args.Length == 2 && args[0] == "--repo" ? args[1] : FindRepo();
string table = Path.Combine(repo, "tools", "QuizGen", "questions.txt");
List<QuizQuestion> questions;
// The whole table is parsed before the first write, so a faulty one leaves the existing documents
// as they were.
try
{
    questions = QuizTable.Parse(File.ReadAllText(table));
}
catch (FormatException e)
{
    Console.Error.WriteLine($"{table}: {e.Message}");
    return 1;
}
string outDir = Path.Combine(repo, "content", "Resources");
foreach (string language in QuizTable.Languages)
{
    string path = Path.Combine(outDir, QuizXml.FileName(language));
    File.WriteAllText(path, QuizXml.Write(questions, language));
    Console.WriteLine($"{path}: {questions.Count} questions");
}
int[] letters = new int[3];
foreach (QuizQuestion q in questions)
{
    // Right can index directly, since the parser accepts only A to C, stored as 0 to 2.
    letters[q.Right]++;
}
Console.WriteLine($"right answers: A {letters[0]}, B {letters[1]}, C {letters[2]}");
return 0;

static string FindRepo()
{
    for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
    {
        if (File.Exists(Path.Combine(dir.FullName, "VelmoGlobe.slnx")))
        {
            return dir.FullName;
        }
    }
    throw new InvalidOperationException("run inside the repository or pass --repo DIR");
}
