namespace QuizGen;

/// <summary>A question and its two or three answers in one language.</summary>
public sealed record QuizText(string Question, IReadOnlyList<string> Answers);
