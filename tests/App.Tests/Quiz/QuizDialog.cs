using App.Quiz;

namespace App.Tests.Quiz;

/// <summary>The app on the headless host, consent given, with the quiz dialog opened over whatever screen is up.</summary>
public sealed class QuizDialog : IDisposable
{
    public QuizDialog(string? dataDir = null, Action<Platform.Core.World>? configure = null)
    {
        App = new TestApp(dataDir, w =>
        {
            GlobeApp.Install(w);
            w.Prefs.SetInt("UserAgreePrivacy", 1);
            configure?.Invoke(w);
        });
        App.Frames(2);
    }

    public TestApp App { get; }

    public UIDialogQuestionsAnswers Dialog => UIDialogQuestionsAnswers.instance(App.World) ?? throw new InvalidOperationException("no quiz open");

    /// <summary>Opens the dialog and lets its first frame run.</summary>
    public UIDialogQuestionsAnswers Open()
    {
        UIDialogQuestionsAnswers.Add(App.World);
        App.Frames(1);
        return Dialog;
    }

    /// <summary>The letter of the right answer of a question.</summary>
    public string Right(int question) => "ABC"[Dialog.QAAS![question].TheRightAnswer].ToString();

    /// <summary>The letter of a wrong answer of a question.</summary>
    public string Wrong(int question) => Dialog.QAAS![question].TheRightAnswer == 0 ? "B" : "A";

    public void Script(string text)
    {
        Platform.Headless.ScriptResult result = App.Run(text);
        Assert.True(result.ExitCode == Platform.Headless.ScriptResult.Passed, result.Message);
    }

    public void Dispose() => App.Dispose();
}
