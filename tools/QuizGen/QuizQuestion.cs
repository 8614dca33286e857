namespace QuizGen;

/// <summary>One question of the table: its number, the right answer (0 A, 1 B, 2 C) and its texts per language.</summary>
public sealed record QuizQuestion(int Id, int Right, IReadOnlyDictionary<string, QuizText> Texts);
