namespace App.Quiz;

/// <summary>One quiz question with two or three answers; an empty record stands for a number no question uses.</summary>
public struct QuestionsAndAnswersStruct
{
    /// <summary>The question's number, 0 to 128.</summary>
    public int QuestionIndex;

    public string QuestionContent;

    public string AnswerAContent;

    public string AnswerBContent;

    /// <summary>Empty when the question has two answers.</summary>
    public string AnswerCContent;

    /// <summary>0 for A, 1 for B, 2 for C.</summary>
    public int TheRightAnswer;

    /// <summary>A record with empty texts and answer A right.</summary>
    public static QuestionsAndAnswersStruct Empty(int index) => new()
    {
        QuestionIndex = index,
        QuestionContent = "",
        AnswerAContent = "",
        AnswerBContent = "",
        AnswerCContent = "",
        TheRightAnswer = 0,
    };
}
