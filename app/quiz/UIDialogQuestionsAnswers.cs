using System.Collections;
using System.Globalization;
using App.Lang;
using Platform.Audio;
using Platform.Core;
using Platform.Input;
using Platform.Rendering;
using Platform.Ui;

namespace App.Quiz;

#pragma warning disable IDE1006 // the product's names for the dialog's state and parts

/// <summary>
/// The quiz: 129 questions, one page each, in the interface language. A right answer is marked and
/// sounds, and 1 s later the next question comes; a wrong one is marked and sounds, and 1 s later the
/// same question comes back unmarked. The next question's number is stored under
/// <see cref="PreferenceKey"/> after every right answer, so the quiz goes on where the child stopped.
/// Keys 1, 2, 3 or A, B, C answer; the dialog is a modal layer, so the back key closes it first.
/// </summary>
public sealed class UIDialogQuestionsAnswers : Component, IPerFrame
{
    /// <summary>The dialog's template.</summary>
    public const string TemplateName = "UIDialogQuestionsAnswers";

    /// <summary>The preference holding the number of the next question to ask.</summary>
    public const string PreferenceKey = "currentQuestionIndex";

    /// <summary>Seconds a mark stays before the next (or the same) page.</summary>
    public const float MarkSeconds = 1f;

    private LanguageConfig? language;

    public RectTransform? PanelQuestions;
    public RectTransform? PanelFinish;
    public Text? TextQuestion;
    public Text? TextAnswerA;
    public Text? TextAnswerB;
    public Text? TextAnswerC;

    /// <summary>"n / 129" over the question (optional).</summary>
    public Text? TextProgress;

    public Image? ButtonAnswerA;
    public Image? ButtonAnswerB;
    public Image? ButtonAnswerC;
    public Sprite? SpriteAnswerA;
    public Sprite? SpriteAnswerB;
    public Sprite? SpriteAnswerC;
    public Sprite? SpriteAnswerRight;
    public Sprite? SpriteAnswerError;
    public AudioSource? myAS;
    public AudioClip? ACRight;
    public AudioClip? ACError;

    /// <summary>The questions, indexed by number; built once per dialog (and again on a language change).</summary>
    public QuestionsAndAnswersStruct[]? QAAS { get; private set; }

    public int questionsCount { get; } = 129;

    /// <summary>The question being asked or, after a right answer, the next one.</summary>
    public int currentQuestionIndex { get; private set; }

    /// <summary>The question whose page is on screen.</summary>
    public int cacheQuestionIndex { get; private set; }

    /// <summary>Right and wrong sounds played by this dialog.</summary>
    public int SoundsPlayed { get; private set; }

    /// <summary>The open dialog of a world, or null.</summary>
    public static UIDialogQuestionsAnswers? instance(World world) =>
        world.GetService<UIDialogQuestionsAnswers>() is { IsDestroyed: false } open ? open : null;

    /// <summary>Opens the dialog unless one is open.</summary>
    public static void Add(World world) => Instance(world);

    /// <summary>The open dialog, created from its template when there is none (null, logged, without the template).</summary>
    public static UIDialogQuestionsAnswers? Instance(World world)
    {
        if (instance(world) is { } open)
        {
            return open;
        }
        UIDialogQuestionsAnswers? dialog = world.Instantiate(TemplateName)?.GetComponent<UIDialogQuestionsAnswers>();
        if (dialog is null)
        {
            world.Log.Error($"the quiz template '{TemplateName}' is missing or has no {nameof(UIDialogQuestionsAnswers)}");
            return null;
        }
        world.SetService(dialog);
        return dialog;
    }

    protected override void OnFirstFrame()
    {
        World.SetService(this);
        language = LanguageConfig.Of(World);
        language.LanguageListener += OnLanguageChanged;
        ResetValue();
    }

    protected override void OnTearDown()
    {
        if (language != null)
        {
            language.LanguageListener -= OnLanguageChanged;
        }
    }

    /// <summary>Reads the stored position (129 or more, or below 0, starts over at 0) and shows its page.</summary>
    public void ResetValue()
    {
        if (QAAS is null)
        {
            UpdateQuestionsFromXml();
        }
        int stored = World.Prefs.GetInt(PreferenceKey, 0);
        if (stored >= questionsCount || stored < 0)
        {
            stored = 0;
            World.Prefs.SetInt(PreferenceKey, 0);
        }
        currentQuestionIndex = stored;
        cacheQuestionIndex = stored;
        SetQuestionPage(currentQuestionIndex);
        PanelQuestions?.Owner.SetActive(true);
        PanelFinish?.Owner.SetActive(false);
    }

    /// <summary>Builds the records from the quiz of the current language; a missing or empty quiz leaves them empty.</summary>
    public void UpdateQuestionsFromXml()
    {
        var records = new QuestionsAndAnswersStruct[questionsCount];
        for (int i = 0; i < records.Length; i++)
        {
            records[i] = QuestionsAndAnswersStruct.Empty(i);
        }
        QAAS = records;
        string name = QuizFile.ResourceName(LanguageTypeData.GetLangugeShotWord(LanguageConfig.Of(World).m_LanguageType));
        string? xml = World.Assets.LoadText(name);
        if (string.IsNullOrEmpty(xml))
        {
            World.Log.Error($"quiz '{name}' is missing or empty; the questions stay empty");
            return;
        }
        QuizFile.Read(xml, name, records, World.Log);
    }

    /// <summary>Shows a question's page unmarked, button C only when the question has a third answer.</summary>
    public void SetQuestionPage(int page)
    {
        if (QAAS is null || page < 0 || page >= QAAS.Length)
        {
            return;
        }
        QuestionsAndAnswersStruct record = QAAS[page];
        SetText(TextQuestion, record.QuestionContent);
        SetText(TextAnswerA, record.AnswerAContent);
        SetText(TextAnswerB, record.AnswerBContent);
        SetText(TextAnswerC, record.AnswerCContent);
        ButtonAnswerC?.Owner.SetActive(record.AnswerCContent.Length > 0);
        SetButtonsImage(-1, true);
        cacheQuestionIndex = page;
        SetText(TextProgress, (page + 1).ToString(CultureInfo.InvariantCulture) + " / " + questionsCount.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Marks button state (0 A, 1 B, 2 C) right or wrong with its sound; a wrong mark already showing
    /// stays silent. Any other state puts the normal pictures back on all three.
    /// </summary>
    public void SetButtonsImage(int state, bool answer)
    {
        Image? button = state switch
        {
            0 => ButtonAnswerA,
            1 => ButtonAnswerB,
            2 => ButtonAnswerC,
            _ => null,
        };
        if (state is < 0 or > 2)
        {
            SetSprite(ButtonAnswerA, SpriteAnswerA);
            SetSprite(ButtonAnswerB, SpriteAnswerB);
            SetSprite(ButtonAnswerC, SpriteAnswerC);
            return;
        }
        if (answer)
        {
            SetSprite(button, SpriteAnswerRight);
            Play(ACRight);
        }
        else if (button is null || button.Sprite != SpriteAnswerError)
        {
            SetSprite(button, SpriteAnswerError);
            Play(ACError);
        }
    }

    /// <summary>An answer button: A 0, B 1, C 2. Ignored while a right answer waits for the next page.</summary>
    public void InputAnswer(int answer)
    {
        if (QAAS is null || currentQuestionIndex != cacheQuestionIndex)
        {
            return;
        }
        if (answer == QAAS[currentQuestionIndex].TheRightAnswer)
        {
            currentQuestionIndex++;
            if (currentQuestionIndex >= questionsCount)
            {
                World.Prefs.SetInt(PreferenceKey, 0);
                CallLater(nameof(AnswerFinish), MarkSeconds);
                SetButtonsImage(answer, true);
                StopRoutine(nameof(UpdateQuestionLater));
                return;
            }
            World.Prefs.SetInt(PreferenceKey, currentQuestionIndex);
            SetButtonsImage(answer, true);
        }
        else
        {
            SetButtonsImage(answer, false);
        }
        StopRoutine(nameof(UpdateQuestionLater));
        StartRoutine(nameof(UpdateQuestionLater));
    }

    /// <summary>After <see cref="MarkSeconds"/>, the page of the current question: the next after a right answer, the same after a wrong one.</summary>
    public IEnumerator UpdateQuestionLater()
    {
        yield return new WaitSeconds(MarkSeconds);
        SetQuestionPage(currentQuestionIndex);
    }

    /// <summary>The whole series answered: back to question 0 and the finish panel.</summary>
    public void AnswerFinish()
    {
        currentQuestionIndex = 0;
        cacheQuestionIndex = 0;
        PanelQuestions?.Owner.SetActive(false);
        PanelFinish?.Owner.SetActive(true);
    }

    /// <summary>Closes the dialog.</summary>
    public void CloseUI() => World.Destroy(Owner);

    void IPerFrame.OnFrame()
    {
        if (PanelQuestions is null || !PanelQuestions.Owner.ActiveSelf || InputSystem.Of(World) is not { } input)
        {
            return;
        }
        if (input.GetKeyDown(KeyCode.Digit1) || input.GetKeyDown(KeyCode.A))
        {
            InputAnswer(0);
        }
        else if (input.GetKeyDown(KeyCode.Digit2) || input.GetKeyDown(KeyCode.B))
        {
            InputAnswer(1);
        }
        else if ((input.GetKeyDown(KeyCode.Digit3) || input.GetKeyDown(KeyCode.C)) && ButtonAnswerC is { Owner.ActiveSelf: true })
        {
            InputAnswer(2);
        }
    }

    private void OnLanguageChanged(LanguageType type)
    {
        UpdateQuestionsFromXml();
        SetQuestionPage(cacheQuestionIndex);
    }

    private void Play(AudioClip? clip)
    {
        if (myAS is null || clip is null)
        {
            return;
        }
        SoundsPlayed++;
        myAS.PlayOneShot(clip);
    }

    private static void SetText(Text? text, string content)
    {
        if (text != null)
        {
            text.Content = content;
        }
    }

    private static void SetSprite(Image? image, Sprite? sprite)
    {
        if (image != null)
        {
            image.Sprite = sprite;
        }
    }
}
