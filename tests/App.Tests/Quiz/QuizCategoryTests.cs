using App.Tests.Play;

namespace App.Tests.Quiz;

/// <summary>The question-and-answer category on the play screen: its control shows with the globe and opens the quiz.</summary>
public class QuizCategoryTests
{
    [Fact]
    public void The_category_shows_the_open_control_over_the_globe_which_opens_the_quiz()
    {
        using var screen = new PlayScreen();
        ChooseQuiz(screen);
        screen.Script("wait 4.2\nexpect probe play.state ARModel\nframes 3\nexpect active ButtonOpenQuiz\nexpect probe quiz.index none");

        screen.Script("tap ButtonOpenQuiz\nframes 1\nexpect active UIDialogQuestionsAnswers(Clone)\nexpect probe quiz.page 0");

        // The back key closes the quiz only; the next one walks the play screen back to the categories.
        screen.Script("key Escape\nframes 1\nexpect absent UIDialogQuestionsAnswers(Clone)\nexpect probe play.state ARModel\nkey Escape\nframes 1\nexpect probe play.state SelectModel\nexpect inactive ButtonOpenQuiz");
    }

    [Fact]
    public void Another_category_hides_the_control_and_coming_back_shows_it_again()
    {
        using var screen = new PlayScreen();
        ChooseQuiz(screen);
        screen.Script("wait 4.2\nframes 3\nexpect active ButtonOpenQuiz\nkey Escape\nframes 1");
        screen.Script("tap ButtonCategoryBuildings\nwait 4.2\nframes 3\nexpect probe play.state ARModel\nexpect inactive ButtonOpenQuiz");
        screen.Script("key Escape\nframes 1");
        ChooseQuiz(screen);
        screen.Script("wait 4.2\nframes 3\nexpect active ButtonOpenQuiz");
    }

    [Fact]
    public void The_keyboard_alone_opens_the_quiz_and_answers_with_the_focused_button()
    {
        using var screen = new PlayScreen();
        ChooseQuiz(screen);
        screen.Script("wait 4.2\nframes 3");
        TabTo(screen, "ButtonOpenQuiz");
        screen.Script("key Enter\nframes 2\nexpect probe quiz.page 0");

        string right = "ButtonAnswer" + "ABC"[App.Quiz.UIDialogQuestionsAnswers.instance(screen.World)!.QAAS![0].TheRightAnswer];
        TabTo(screen, right);
        screen.Script("key Enter\nexpect probe quiz.index 1\nwait 1.05\nexpect probe quiz.page 1");
    }

    [Fact]
    public void Steady_frames_with_the_control_and_the_open_quiz_allocate_nothing()
    {
        using var screen = new PlayScreen();
        ChooseQuiz(screen);
        screen.Script("wait 4.2\nframes 3\nexpect active ButtonOpenQuiz");
        Assert.Equal(0, SteadyAllocation.Least(3, () => screen.App.Frames(120)));

        screen.Script("tap ButtonOpenQuiz\nframes 5");
        Assert.Equal(0, SteadyAllocation.Least(3, () => screen.App.Frames(120)));
    }

    // Tabs until the element has the focus; the order is the screen's, so the test does not count on it.
    private static void TabTo(PlayScreen screen, string name)
    {
        for (int i = 0; i < 12 && screen.World.Probes.Read("ui.focus") != name; i++)
        {
            screen.Script("key-tab\nframes 1");
        }
        screen.Script("expect probe ui.focus " + name);
    }

    // The category's page lies off screen on the carousel; its button calls this.
    private static void ChooseQuiz(PlayScreen screen) => screen.Play.PlayActivityUI!.SetARModelType("QuestionsAnswers");
}
