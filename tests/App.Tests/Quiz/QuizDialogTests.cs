/*
 * Drives the quiz dialog through a headless app and checks it by probes, stored preferences, texts
 * and sprites. Two positions matter: quiz.index moves and is stored as soon as a right answer is
 * given, while quiz.page follows about a second later. The stored position is read on opening or
 * by ResetValue, so a test that needs a later question writes the preference first. Letters to tap
 * are mostly taken from the loaded questions through QuizDialog.Right and Wrong.
 */
using App.Lang;
using App.Quiz;

namespace App.Tests.Quiz;

/// <summary>The quiz dialog driven by taps, keys and time: marks, sounds, waits, the stored position and the finish panel.</summary>
public class QuizDialogTests
{
    [Fact]
    public void A_right_answer_marks_sounds_stores_the_next_number_and_turns_the_page_after_a_second()
    {
        using var quiz = new QuizDialog();
        UIDialogQuestionsAnswers dialog = quiz.Open();
        quiz.Script("expect probe quiz.index 0\nexpect probe quiz.page 0\nexpect active PanelQuestions\nexpect inactive PanelFinish\nexpect text TextProgress 1 / 129");

        // Straight after the tap the index is already 1 while the page is still 0, so closing
        // during the wait would not lose the answer.
        quiz.Script($"tap ButtonAnswer{quiz.Right(0)}\nexpect probe quiz.index 1\nexpect probe quiz.page 0\nexpect probe quiz.sounds 1\nexpect pref currentQuestionIndex 1");
        Assert.Same(dialog.SpriteAnswerRight, Button(dialog, quiz.Right(0)).Sprite);

        // A second tap while the next page is pending does nothing.
        quiz.Script($"wait 0.5\ntap ButtonAnswer{quiz.Wrong(0)}\nexpect probe quiz.sounds 1\nexpect probe quiz.index 1");
        // The checks fall at 0.9 and 1.1 seconds after the right answer. Had the tap at 0.5
        // restarted the wait, the page would turn only at 1.5.
        quiz.Script("wait 0.4\nexpect probe quiz.page 0\nwait 0.2\nexpect probe quiz.page 1\nexpect text TextProgress 2 / 129");
        Assert.Equal(dialog.QAAS![1].QuestionContent, dialog.TextQuestion!.Content);
        // The turned page shows the plain letter sprite again, whichever button was marked before.
        Assert.Same(dialog.SpriteAnswerA, dialog.ButtonAnswerA!.Sprite);
    }

    [Fact]
    public void The_same_wrong_answer_twice_sounds_once_and_restarts_the_wait()
    {
        using var quiz = new QuizDialog();
        UIDialogQuestionsAnswers dialog = quiz.Open();
        string wrong = quiz.Wrong(0);

        quiz.Script($"tap ButtonAnswer{wrong}\nexpect probe quiz.sounds 1\nwait 0.6\ntap ButtonAnswer{wrong}\nexpect probe quiz.sounds 1");
        // This is 1.3 seconds after the first tap but 0.7 after the second, so the mark is still
        // there only because the second tap restarted the wait.
        quiz.Script("wait 0.7");
        Assert.Same(dialog.SpriteAnswerError, Button(dialog, wrong).Sprite);
        // Now 1.1 seconds after the second tap: the mark is cleared, but a wrong answer moves
        // neither page nor index.
        quiz.Script("wait 0.4\nexpect probe quiz.page 0\nexpect probe quiz.index 0");
        Assert.NotSame(dialog.SpriteAnswerError, Button(dialog, wrong).Sprite);
    }

    [Fact]
    public void A_two_answer_question_hides_C_and_the_next_with_three_shows_it_again()
    {
        using var quiz = new QuizDialog();
        UIDialogQuestionsAnswers dialog = quiz.Open();
        // The bound of 128 keeps two + 1 inside the 129 questions. FindIndex gives -1 when there
        // is no match, and the assertion below tests that before it indexes.
        int two = Array.FindIndex(dialog.QAAS!, q => q.AnswerCContent.Length == 0 && q.QuestionIndex < 128);
        Assert.True(two >= 0 && dialog.QAAS![two + 1].AnswerCContent.Length > 0, "the quiz needs a two-answer question followed by a three-answer one");
        quiz.App.World.Prefs.SetInt(UIDialogQuestionsAnswers.PreferenceKey, two);
        // The dialog is already open, so the preference just written takes effect only through
        // this call.
        dialog.ResetValue();

        // Key 3 on a two-answer page is no answer.
        quiz.Script($"expect inactive ButtonAnswerC\nkey 3\nexpect probe quiz.sounds 0\ntap ButtonAnswer{quiz.Right(two)}\nwait 1.05\nexpect active ButtonAnswerC\nexpect probe quiz.page {two + 1}");
    }

    [Fact]
    public void The_last_right_answer_stores_0_and_shows_the_finish_panel_a_second_later()
    {
        string dataDir = TestApp.NewDataDir();
        // The block disposes the first app before the second one opens the same data folder.
        using (var quiz = new QuizDialog(dataDir))
        {
            // Indexes run from 0 to 128, so this is the last question; it must be stored before
            // Open reads it.
            quiz.App.World.Prefs.SetInt(UIDialogQuestionsAnswers.PreferenceKey, 128);
            quiz.Open();
            // The 0 is stored at the tap and not when the panel appears; the panel is checked at
            // 0.95 and 1.05 seconds, on both sides of the one-second wait.
            quiz.Script($"expect probe quiz.page 128\ntap ButtonAnswer{quiz.Right(128)}\nexpect pref currentQuestionIndex 0\nwait 0.95\nexpect inactive PanelFinish\nwait 0.1\nexpect active PanelFinish\nexpect inactive PanelQuestions\nexpect probe quiz.index 0");
            quiz.Script("tap ButtonFinishClose\nframes 1\nexpect probe quiz.index none\nquit");
        }
        using var again = new QuizDialog(dataDir);
        again.Open();
        again.Script("expect probe quiz.page 0\nexpect active PanelQuestions");
    }

    [Fact]
    public void Try_again_on_the_finish_panel_starts_over_at_the_first_question()
    {
        using var quiz = new QuizDialog();
        quiz.App.World.Prefs.SetInt(UIDialogQuestionsAnswers.PreferenceKey, 128);
        quiz.Open();
        // The last answer has already stored 0, and the progress text counts from 1, so page 0
        // reads 1 / 129.
        quiz.Script($"tap ButtonAnswer{quiz.Right(128)}\nwait 1.1\ntap ButtonTryAgain\nexpect active PanelQuestions\nexpect probe quiz.page 0\nexpect text TextProgress 1 / 129");
    }

    /// <summary>
    /// 129 is the first position past the last index 128, 5000 lies far beyond it and -4 below the
    /// start.
    /// </summary>
    [Theory]
    [InlineData(129)]
    [InlineData(5000)]
    [InlineData(-4)]
    public void A_stored_position_outside_the_series_starts_over_at_0_and_stores_it(int stored)
    {
        using var quiz = new QuizDialog();
        quiz.App.World.Prefs.SetInt(UIDialogQuestionsAnswers.PreferenceKey, stored);
        quiz.Open();
        quiz.Script("expect probe quiz.index 0\nexpect probe quiz.page 0\nexpect pref currentQuestionIndex 0");
    }

    [Fact]
    public void Progress_is_kept_across_a_restart()
    {
        string dataDir = TestApp.NewDataDir();
        using (var quiz = new QuizDialog(dataDir))
        {
            quiz.Open();
            for (int i = 0; i < 3; i++)
            {
                // The wait must outlast the page turn, because a tap while a page is pending is
                // ignored. Three rounds end on page 3, shown as 4 / 129.
                quiz.Script($"tap ButtonAnswer{quiz.Right(i)}\nwait 1.05");
            }
            quiz.Script("expect probe quiz.page 3\ntap ButtonCloseUI\nquit");
        }
        using var again = new QuizDialog(dataDir);
        UIDialogQuestionsAnswers dialog = again.Open();
        again.Script("expect probe quiz.page 3\nexpect text TextProgress 4 / 129");
        Assert.Equal(dialog.QAAS![3].QuestionContent, dialog.TextQuestion!.Content);
    }

    /// <summary>
    /// UNKNOW expects the same text as ZH_CN, which pins the fallback language.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.ZH_CN, "中国在哪个大洲？")]
    [InlineData(LanguageType.ZH_TW_HK, "中國在哪個大洲？")]
    [InlineData(LanguageType.EN, "Which continent is China in?")]
    [InlineData(LanguageType.JP, "中国は世界のどの州にありますか？")]
    [InlineData(LanguageType.UNKNOW, "中国在哪个大洲？")]
    public void The_quiz_of_the_current_language_is_read(LanguageType language, string first)
    {
        using var quiz = new QuizDialog();
        // Set before opening, so this covers the first read; a change under an open dialog is
        // tested separately.
        LanguageConfig.Of(quiz.App.World).SetLanguage(language);
        quiz.Open();
        quiz.Script($"expect text TextQuestion {first}");
    }

    [Fact]
    public void A_language_change_reads_the_other_quiz_at_the_same_question()
    {
        using var quiz = new QuizDialog();
        LanguageConfig.Of(quiz.App.World).SetLanguage(LanguageType.EN);
        UIDialogQuestionsAnswers dialog = quiz.Open();
        quiz.Script($"tap ButtonAnswer{quiz.Right(0)}\nwait 1.05\nexpect text TextQuestion Which is the biggest ocean on Earth?");

        // The dialog stays open here, so it has to reload by itself and keep page 1.
        LanguageConfig.Of(quiz.App.World).SetLanguage(LanguageType.JP);
        quiz.Script("expect probe quiz.page 1\nexpect text TextQuestion 地球でいちばん大きい海はどれですか？\nexpect text TextAnswerB 太平洋");
        Assert.Equal(1, dialog.QAAS![1].TheRightAnswer);
    }

    [Theory]
    [InlineData("1", 0)]
    [InlineData("A", 0)]
    [InlineData("2", 1)]
    [InlineData("b", 1)]
    [InlineData("3", 2)]
    [InlineData("C", 2)]
    public void Keys_answer_like_the_buttons(string key, int answer)
    {
        using var quiz = new QuizDialog();
        UIDialogQuestionsAnswers dialog = quiz.Open();
        // The test holds whichever answer is right: a right key moves the index to 1, a wrong one
        // leaves it at 0, and both sound once.
        bool right = dialog.QAAS![0].TheRightAnswer == answer;
        quiz.Script($"key {key}\nexpect probe quiz.sounds 1\nexpect probe quiz.index {(right ? 1 : 0)}");
        Assert.Same(right ? dialog.SpriteAnswerRight : dialog.SpriteAnswerError, Button(dialog, "ABC"[answer].ToString()).Sprite);
    }

    [Fact]
    public void The_back_key_closes_the_quiz_and_leaves_the_screen_below_its_handler()
    {
        using var quiz = new QuizDialog();
        App.Flow.BackButtonClickListener listener = App.Flow.BackButtonClickListener.Of(quiz.App.World)!;
        // Taken before the dialog opens, to compare with the handler left after it closes.
        Action? below = listener.BackButtonClick;
        quiz.Open();

        quiz.Script("key Escape\nframes 1\nexpect absent UIDialogQuestionsAnswers(Clone)\nexpect probe quiz.index none");
        Assert.Equal(below, listener.BackButtonClick);
    }

    [Fact]
    public void Opening_twice_keeps_one_dialog()
    {
        using var quiz = new QuizDialog();
        UIDialogQuestionsAnswers first = quiz.Open();
        Assert.Same(first, UIDialogQuestionsAnswers.Instance(quiz.App.World));
        // A frame passes before counting, so that a second dialog would have had time to appear.
        quiz.App.Frames(1);
        Assert.Single(quiz.App.World.FindComponents<UIDialogQuestionsAnswers>());
    }

    /// <summary>
    /// Any letter other than A or B gives button C.
    /// </summary>
    private static Platform.Ui.Image Button(UIDialogQuestionsAnswers dialog, string letter) => letter switch
    {
        "A" => dialog.ButtonAnswerA!,
        "B" => dialog.ButtonAnswerB!,
        _ => dialog.ButtonAnswerC!,
    };
}
