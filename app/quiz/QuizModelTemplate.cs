using App.Earth;
using Platform.Core;

namespace App.Quiz;

/// <summary>The model of the category "QuestionsAnswers": no icons, only the control that opens the quiz.</summary>
public static class QuizModelTemplate
{
    public const string Category = "QuestionsAnswers";

    public static void Register(World world) => world.Templates.Register(ContentCategories.ModelTemplate(Category), Build);

    private static SceneObject Build(World world)
    {
        SceneObject root = world.CreateObject(ContentCategories.ModelTemplate(Category));
        world.CreateObject(CategoryModelTemplates.IconsName, root.Transform);
        root.AddComponent<QuizInvite>();
        return root;
    }
}
