/*
 * Builds the quiz dialog's object tree and wires it to its UIDialogQuestionsAnswers component,
 * which holds the quiz logic. Register files Build under the template name that
 * UIDialogQuestionsAnswers.Instance instantiates. Build puts the component on the root first,
 * because BuildQuestions and BuildFinish then store their panels, texts, images and sprites in its
 * fields and bind buttons to its methods. Question, answer and progress texts start empty; the
 * dialog's first frame fills them through ResetValue.
 */
using System.Numerics;
using App.Flow.Style;
using App.Play;
using Platform.Audio;
using Platform.Core;
using Platform.Ui;

namespace App.Quiz;

/// <summary>
/// Builds "UIDialogQuestionsAnswers": a card with the title, "n / 129", "ButtonCloseUI", the question page
/// ("TextQuestion", "ButtonAnswerA" ... with "TextAnswerA" ...) and "PanelFinish" with a star, row 19,
/// "ButtonTryAgain" and "ButtonFinishClose".
/// </summary>
public static class UIDialogQuestionsAnswersTemplate
{
    /// <summary>Over the play screen, under the toasts.</summary>
    public const int SortingOrder = 120;

    // Fits a canvas of the narrowest kind, 1440 units across (4:3 windows).
    private static readonly Vector2 CardSize = new(1360f, 920f);

    /// <summary>
    /// Must run before the quiz is first opened: without the template, Instance logs an error and
    /// returns null.
    /// </summary>
    public static void Register(World world) => world.Templates.Register(UIDialogQuestionsAnswers.TemplateName, Build);

    private static SceneObject Build(World world)
    {
        SceneObject root = FlowUi.Canvas(world, UIDialogQuestionsAnswers.TemplateName, SortingOrder);
        UIDialogQuestionsAnswers dialog = root.AddComponent<UIDialogQuestionsAnswers>();
        Image card = FlowUi.ModalCard(world, root.Transform, CardSize);
        Transform face = card.Transform;
        float top = CardSize.Y / 2f;
        // The title is a single row, so a line break in the category's title becomes a space.
        FlowUi.Label(world, "TextTitle", face, new Vector2(800f, 90f), new Vector2(-220f, top - 75f), PlayCategoryTitles.Of(world, "QuestionsAnswers").Replace('\n', ' '), FlowStyle.HeadingSize, FlowStyle.Ink, TextAlignment.MiddleLeft);
        Button close = FlowUi.Round(world, "ButtonCloseUI", face, 96f, new Vector2((CardSize.X / 2f) - 80f, top - 75f), FlowStyle.Danger, "X");
        // The dialog component sits on the root, so CloseUI destroys the whole canvas; the finish
        // panel's close button and the modal layer use the same method.
        close.OnClick.AddListener(dialog.CloseUI);

        BuildQuestions(world, face, dialog);
        BuildFinish(world, face, dialog);

        // The dialog plays a sound, and counts it in SoundsPlayed, only when both this source and
        // the clip are set.
        dialog.myAS = root.AddComponent<AudioSource>();
        dialog.ACRight = world.Assets.Load<AudioClip>("AudioClips/AudioRight");
        dialog.ACError = world.Assets.Load<AudioClip>("AudioClips/AudioWrong");
        root.AddComponent<TextRowLabels>();
        ModalLayer.Add(root, dialog.CloseUI);
        return root;
    }

    private static void BuildQuestions(World world, Transform face, UIDialogQuestionsAnswers dialog)
    {
        QuizSprites sprites = QuizSprites.Of(world);
        RectTransform panel = FlowUi.Fill(world, "PanelQuestions", face);
        // This panel's active state also gates the keyboard: OnFrame ignores the answer keys while
        // it is hidden.
        dialog.PanelQuestions = panel;
        Image progress = FlowUi.Rounded(world, "Progress", panel.Transform, new Vector2(220f, 70f), new Vector2(370f, (CardSize.Y / 2f) - 75f), FlowStyle.Well, 35f);
        dialog.TextProgress = FlowUi.FillLabel(world, "TextProgress", progress.Transform, "", FlowStyle.BodySize, FlowStyle.InkSoft);
        Image well = FlowUi.Rounded(world, "QuestionWell", panel.Transform, new Vector2(1240f, 240f), new Vector2(0f, 165f), FlowStyle.Well, 36f);
        dialog.TextQuestion = FlowUi.FillLabel(world, "TextQuestion", well.Transform, "", 50f, FlowStyle.Ink, TextAlignment.MiddleCenter, 28f);
        // The dialog needs these besides the buttons' first pictures: SetButtonsImage restores A,
        // B and C after a mark, and compares against the error sprite to keep a repeated wrong
        // answer silent.
        dialog.SpriteAnswerA = sprites.AnswerA;
        dialog.SpriteAnswerB = sprites.AnswerB;
        dialog.SpriteAnswerC = sprites.AnswerC;
        dialog.SpriteAnswerRight = sprites.AnswerRight;
        dialog.SpriteAnswerError = sprites.AnswerError;
        (dialog.ButtonAnswerA, dialog.TextAnswerA) = Answer(world, panel.Transform, dialog, 0, "A", FlowStyle.Primary, sprites.AnswerA);
        (dialog.ButtonAnswerB, dialog.TextAnswerB) = Answer(world, panel.Transform, dialog, 1, "B", FlowStyle.Secondary, sprites.AnswerB);
        (dialog.ButtonAnswerC, dialog.TextAnswerC) = Answer(world, panel.Transform, dialog, 2, "C", FlowStyle.Sky, sprites.AnswerC);
    }

    /// <summary>
    /// The answer number sets the row, is passed to InputAnswer and is compared there with
    /// TheRightAnswer, so 0, 1 and 2 must stay matched to A, B and C.
    /// </summary>
    private static (Image Button, Text Label) Answer(World world, Transform panel, UIDialogQuestionsAnswers dialog, int answer, string letter, Color colour, Platform.Rendering.Sprite sprite)
    {
        // Rows are 160 apart and 132 high, leaving a gap of 28: answers 0, 1 and 2 get y = -35,
        // -195 and -355.
        RectTransform rect = FlowUi.Rect(world, "ButtonAnswer" + letter, panel, new Vector2(QuizSprites.Width, QuizSprites.Height), new Vector2(0f, -35f - (160f * answer)));
        Image image = rect.Owner.AddComponent<Image>();
        image.Sprite = sprite;
        rect.Owner.AddComponent<Button>().OnClick.AddListener(() => dialog.InputAnswer(answer));
        // With a width of 1200 this is -600 + 70 = -530.
        float left = -(QuizSprites.Width / 2f) + 70f;
        Image disc = FlowUi.Rounded(world, "Letter", rect.Transform, new Vector2(96f), new Vector2(left, 0f), colour, 48f);
        // Keeps the disc from taking the press meant for the button beneath it.
        disc.RaycastTarget = false;
        FlowUi.FillLabel(world, "Symbol", disc.Transform, letter, 50f, FlowStyle.OnColour);
        Text label = FlowUi.Label(world, "TextAnswer" + letter, rect.Transform, new Vector2(QuizSprites.Width - 280f, QuizSprites.Height - 12f), new Vector2(10f, 0f), "", 44f, FlowStyle.Ink, TextAlignment.MiddleLeft);
        return (image, label);
    }

    private static void BuildFinish(World world, Transform face, UIDialogQuestionsAnswers dialog)
    {
        RectTransform panel = FlowUi.Fill(world, "PanelFinish", face);
        dialog.PanelFinish = panel;
        FlowUi.Label(world, "Star", panel.Transform, new Vector2(400f, 300f), new Vector2(0f, 160f), "★", 260f, FlowStyle.Highlight);
        FlowUi.Label(world, FlowText.Name(19), panel.Transform, new Vector2(1300f, 200f), new Vector2(0f, -60f), FlowText.Row(world, 19), FlowStyle.HeadingSize, FlowStyle.Ink);
        Button again = FlowUi.Pill(world, "ButtonTryAgain", panel.Transform, new Vector2(380f, FlowStyle.ButtonHeight), new Vector2(-220f, -290f), FlowStyle.Primary, FlowText.Name(17), FlowText.Row(world, 17));
        // The last right answer has already stored 0 as the position, so ResetValue starts again
        // at the first question and swaps the panels back.
        again.OnClick.AddListener(dialog.ResetValue);
        Button close = FlowUi.Pill(world, "ButtonFinishClose", panel.Transform, new Vector2(380f, FlowStyle.ButtonHeight), new Vector2(220f, -290f), FlowStyle.Secondary, FlowText.Name(15), FlowText.Row(world, 15));
        close.OnClick.AddListener(dialog.CloseUI);
        // Stays hidden until AnswerFinish shows it.
        panel.Owner.SetActive(false);
    }
}
