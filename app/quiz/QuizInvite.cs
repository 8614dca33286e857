using System.Numerics;
using App.Audio;
using App.Flow.Style;
using App.Motion;
using Platform.Core;
using Platform.Ui;

namespace App.Quiz;

/// <summary>
/// The control of the question-and-answer model that opens the quiz: a large bobbing "?" over the lower
/// globe with a "Let's start" pill, "ButtonOpenQuiz". It lives on a screen canvas of its own, shown and
/// hidden with the model, because the model itself turns and scales with the globe.
/// </summary>
public sealed class QuizInvite : Component
{
    /// <summary>Under the play screen's controls, over the globe.</summary>
    public const int SortingOrder = 5;

    private SceneObject? canvas;

    protected override void OnEnabled()
    {
        if (canvas is not { IsAlive: true })
        {
            // The canvas belongs to the scene it was made in and goes with it; the model may outlive it.
            canvas = Build(World);
        }
        canvas.SetActive(true);
    }

    protected override void OnDisabled() => canvas?.SetActive(false);

    protected override void OnTearDown() => World.Destroy(canvas);

    /// <summary>Opens the quiz with the button sound.</summary>
    public void OpenQuiz()
    {
        SoundValueManager.Of(World).PlayButtonWaterSound();
        UIDialogQuestionsAnswers.Add(World);
    }

    private SceneObject Build(World world)
    {
        SceneObject root = FlowUi.Canvas(world, "QuizInviteCanvas", SortingOrder);
        RectTransform spot = RectTransform.CreateObject(world, "ButtonOpenQuiz", root.Transform);
        spot.SetAnchors(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f));
        spot.AnchoredPosition = new Vector2(0f, 250f);
        spot.SizeDelta = new Vector2(420f, 330f);
        Image hit = spot.Owner.AddComponent<Image>();
        hit.Color = Color.Clear;
        spot.Owner.AddComponent<Button>().OnClick.AddListener(OpenQuiz);

        RectTransform bob = FlowUi.Rect(world, "Bob", spot.Transform, new Vector2(220f), new Vector2(0f, 60f));
        var wobble = bob.Owner.AddComponent<UIPictureWobble>();
        wobble.MoveValue = 14f;
        wobble.MoveTime = 0.9f;
        FlowUi.Rounded(world, "Shadow", bob.Transform, new Vector2(220f), new Vector2(0f, -10f), FlowStyle.Ink.WithAlpha(0.3f), 110f).RaycastTarget = false;
        Image disc = FlowUi.Rounded(world, "Disc", bob.Transform, new Vector2(220f), Vector2.Zero, FlowStyle.Primary, 110f);
        disc.RaycastTarget = false;
        FlowUi.FillLabel(world, "Symbol", disc.Transform, "?", 170f, FlowStyle.OnColour);

        Image pill = FlowUi.Rounded(world, "Pill", spot.Transform, new Vector2(400f, 90f), new Vector2(0f, -115f), FlowStyle.Card, 45f);
        pill.RaycastTarget = false;
        FlowUi.FillLabel(world, FlowText.Name(73), pill.Transform, FlowText.Row(world, 73), FlowStyle.BodySize, FlowStyle.Ink);
        root.AddComponent<TextRowLabels>();
        return root;
    }
}
