using System.Collections;
using System.Numerics;
using App.Motion;
using App.Play;
using Platform.Animation;
using Platform.Audio;
using Platform.Core;
using Platform.Rendering;
using Platform.Ui;

#pragma warning disable IDE1006 // the product's names

namespace App.Earth.Views;

/// <summary>
/// The standard panel: the item's name, its pinyin and its name in the other language on a name card with
/// buttons that speak the names, and a book panel with the description and its pinyin page. On its first
/// frame it tells the item's story (the narration set in order); a restart is refused while
/// <see cref="banClick"/> holds.
/// </summary>
public sealed class ModelLoadingStandardUI : ModelLoadingUI
{
    /// <summary>Seconds the book panel takes to open or close.</summary>
    public const float BookSeconds = 0.25f;

    /// <summary>Seconds after a closing at which <see cref="SetState"/> finishes it.</summary>
    public const float SetStateDelay = 0.26f;

    /// <summary>Anchored position of the open book panel on a canvas wide enough for it (16:9).</summary>
    public static readonly Vector2 BookOpenPosition = new(394f, 0f);

    /// <summary>Room the open book keeps from the screen's right edge.</summary>
    public const float BookEdgeMargin = 40f;

    /// <summary>Where the two name buttons stand when there is no pinyin button between them.</summary>
    public static readonly Vector2 LocalNameButtonAlone = new(-90f, -322.55f);

    public static readonly Vector2 UnlocalNameButtonAlone = new(90f, -322.55f);

    public Text? TextName;
    public Text? TextSpell;
    public Text? TextEnglishName;
    public Text? TextContent;
    public AudioClip?[] MyAudioClips = [];
    public Animator? animator;
    public Text? PinYinText;
    public SceneObject? PanelType1;
    public SceneObject? PanelType2;
    public Scrollbar? theScrollbar;
    public bool banClick;
    public AudioClip? AudioClipEN;
    public AudioClip? AudioClipCN;
    public Sprite? ImageOff;
    public Sprite? ImageOn;
    public Image? ImagePinYin;

    /// <summary>The group that shows the non-local name.</summary>
    public SceneObject? GroupEnglishName;

    /// <summary>The pinyin button.</summary>
    public SceneObject? ButtonPinYin;

    public RectTransform? RectTransformButtonLocalName;
    public RectTransform? RectTransformButtonUnlocalName;
    public AudioSource? audioSource;
    public float ScreenScale;
    public Image? ImageBook;
    public Sprite? SpriteBookOpen;
    public Sprite? SpriteBookClose;
    public SceneObject? PanelContent;
    public RectTransform? RectTransformBook;
    public bool visiblePanel;

    /// <summary>The pulse on the book button, running while the book panel is closed.</summary>
    public UIPictureShake? BookPulse;

    /// <summary>The book panel's title, the item's name.</summary>
    public Text? TextBookTitle;

    private Routine? narration;

    /// <summary>
    /// Where a book of that width opens on a canvas of that width: at <see cref="BookOpenPosition"/>, pulled
    /// left where that would take its right edge past the margin (a 4:3 canvas, 1440 units across).
    /// </summary>
    public static Vector2 BookOpenPositionOn(float canvasWidth, float bookWidth) =>
        new(Math.Min(BookOpenPosition.X, ((canvasWidth - bookWidth) / 2f) - BookEdgeMargin), BookOpenPosition.Y);

    /// <summary>Where the closed book panel waits, off the screen's right edge.</summary>
    public Vector2 BookClosedPosition => new(1900f, ScreenScale * -800f);

    public override void AddFiles(string?[] data, AudioClip?[] audioClips, Animator? animator)
    {
        PanelText.SetFitted(TextName, data[1]);
        PanelText.SetFitted(TextBookTitle, data[1]);
        PanelText.SetFitted(TextSpell, data[2]);
        TextSpell?.Owner.SetActive(IsVisible(data[2]));
        PanelText.SetFitted(TextEnglishName, data[3]);
        bool otherName = IsVisible(data[3]);
        GroupEnglishName?.SetActive(otherName);
        RectTransformButtonUnlocalName?.Owner.SetActive(otherName);
        Set(TextContent, data[4]);
        PanelPage.Fit(TextContent);
        MyAudioClips = audioClips;
        this.animator = animator;
        // A short row has no slot 7; it hides the pinyin like "empty" does.
        if (IsVisible(data[7]) && !string.IsNullOrEmpty(data[7]))
        {
            Set(PinYinText, data[7]!.Replace("\\n", "\n", StringComparison.Ordinal));
            PanelPage.Fit(PinYinText);
            ButtonPinYin?.SetActive(true);
        }
        else
        {
            if (RectTransformButtonLocalName != null)
            {
                RectTransformButtonLocalName.AnchoredPosition = LocalNameButtonAlone;
            }
            if (RectTransformButtonUnlocalName != null)
            {
                RectTransformButtonUnlocalName.AnchoredPosition = UnlocalNameButtonAlone;
            }
            ButtonPinYin?.SetActive(false);
        }
        MainPlayActivity.Of(World).VisibleTakePhoto(true);
        ScreenScale = World.Device.ScreenHeight / (float)Math.Max(1, World.Device.ScreenWidth);
        if (RectTransformBook != null)
        {
            RectTransformBook.Transform.LocalScale = Vector3.Zero;
            RectTransformBook.AnchoredPosition = BookClosedPosition;
        }
    }

    protected override void OnFirstFrame()
    {
        narration = StartRoutine(OpeningNarration());
        (AudioClipCN, AudioClipEN) = MyAudioClips.Length switch
        {
            2 or 3 => (MyAudioClips[0], MyAudioClips[1]),
            4 => (MyAudioClips[1], MyAudioClips[2]),
            _ => ((AudioClip?)null, (AudioClip?)null),
        };
    }

    /// <summary>The opening narration: every clip of the set in order; from the fourth on a restart is allowed.</summary>
    public IEnumerator OpeningNarration()
    {
        banClick = true;
        animator?.Play("pose", 0);
        for (int i = 0; i < MyAudioClips.Length; i++)
        {
            AudioClip? clip = MyAudioClips[i];
            if (clip is null)
            {
                continue;
            }
            Play(clip);
            if (i >= 3)
            {
                banClick = false;
            }
            yield return new WaitSeconds((float)clip.Length);
        }
        yield return WaitEndOfFrame.Instance;
        banClick = false;
    }

    /// <summary>Tells the story again from the start, unless the opening narration must not be restarted now.</summary>
    public void ClickAnimator()
    {
        if (banClick)
        {
            return;
        }
        StopRoutine(narration);
        narration = StartRoutine(OpeningNarration());
    }

    /// <summary>Speaks the name in the current language.</summary>
    public void PlayCNSound() => PlayName(AudioClipCN);

    /// <summary>Speaks the name in the other language.</summary>
    public void PlayENSound() => PlayName(AudioClipEN);

    /// <summary>Switches the book's text between the description and its pinyin.</summary>
    public void SetPinYin()
    {
        if (PanelType1 is { ActiveSelf: true })
        {
            PanelType1.SetActive(false);
            PanelType2?.SetActive(true);
            if (theScrollbar != null)
            {
                theScrollbar.Value = 1f;
            }
            SetSprite(ImagePinYin, ImageOn);
        }
        else
        {
            PanelType1?.SetActive(true);
            PanelType2?.SetActive(false);
            SetSprite(ImagePinYin, ImageOff);
        }
    }

    /// <summary>Opens or closes the book panel; a closing is finished by <see cref="SetState"/> after <see cref="SetStateDelay"/>.</summary>
    public void ChangeUIState()
    {
        visiblePanel = !visiblePanel;
        SetSprite(ImageBook, visiblePanel ? SpriteBookOpen : SpriteBookClose);
        BookPulse?.ChangeState(!visiblePanel);
        if (RectTransformBook is null)
        {
            return;
        }
        if (visiblePanel)
        {
            DoScaleAction.Add(RectTransformBook.Transform, Vector3.One, BookSeconds);
            float canvasWidth = RectTransformBook.Transform.Parent?.Owner.GetComponent<RectTransform>()?.Rect.Width ?? 1920f;
            DoMoveUIAnchorsAction.Add(RectTransformBook, BookOpenPositionOn(canvasWidth, RectTransformBook.SizeDelta.X), BookSeconds);
            PanelContent?.SetActive(true);
            MainPlayActivity.Of(World).VisibleTakePhoto(false);
        }
        else
        {
            DoScaleAction.Add(RectTransformBook.Transform, Vector3.Zero, BookSeconds);
            DoMoveUIAnchorsAction.Add(RectTransformBook, BookClosedPosition, BookSeconds);
            CallLater(nameof(SetState), SetStateDelay);
        }
    }

    /// <summary>Finishes a closing: hides the text page and shows the take-photo control, unless the book was opened again meanwhile.</summary>
    public void SetState()
    {
        if (visiblePanel)
        {
            return;
        }
        PanelContent?.SetActive(false);
        MainPlayActivity.Of(World).VisibleTakePhoto(true);
    }

    /// <summary>True unless the text is "empty".</summary>
    public bool IsVisible(string? text) => text != "empty";

    private void PlayName(AudioClip? clip)
    {
        if (clip is null)
        {
            return;
        }
        StopRoutine(narration);
        Play(clip);
        banClick = false;
    }

    private void Play(AudioClip clip)
    {
        if (audioSource is null)
        {
            return;
        }
        audioSource.Clip = clip;
        audioSource.Play();
    }

    private static void Set(Text? text, string? content)
    {
        if (text != null)
        {
            text.Content = content ?? "";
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
