using System.Globalization;
using Platform.Core;

namespace App.Quiz;

/// <summary>
/// Installs the quiz: the dialog's template, the model of its category and the probes "quiz.index" (the
/// question being asked), "quiz.page" (the question on screen) and "quiz.sounds" (right and wrong sounds
/// played); "none" while no dialog is open.
/// </summary>
public static class QuizModule
{
    public static void Install(World world)
    {
        UIDialogQuestionsAnswersTemplate.Register(world);
        QuizModelTemplate.Register(world);
        world.Probes.Publish("quiz.index", () => Read(world, d => d.currentQuestionIndex));
        world.Probes.Publish("quiz.page", () => Read(world, d => d.cacheQuestionIndex));
        world.Probes.Publish("quiz.sounds", () => Read(world, d => d.SoundsPlayed));
    }

    private static string Read(World world, Func<UIDialogQuestionsAnswers, int> value) =>
        UIDialogQuestionsAnswers.instance(world) is { } dialog ? value(dialog).ToString(CultureInfo.InvariantCulture) : "none";
}
