using System.Numerics;
using App.Audio;
using App.Motion;
using App.Play;
using Platform.Audio;
using Platform.Core;
using Platform.Rendering;
using Platform.Ui;

#pragma warning disable IDE1006 // the product's names

namespace App.Earth.Views;

/// <summary>
/// The panels with a compact state A and an expanded state B that a book button slides and scales in and out
/// (the solar-term and zodiac panels). The name is spoken once on the sound-effect player, the description
/// and custom text on the panel's own player. A language change while the panel is open fills it again from
/// the item's row in the new language.
/// </summary>
public abstract class TwoStatePanel : ModelLoadingUI
{
    /// <summary>Seconds state B takes to open or close, and after which a closing is finished.</summary>
    public const float SwitchSeconds = 0.25f;

    /// <summary>Where state B waits before it is first opened.</summary>
    public Vector2 StartPosition => new(1900f, ScreenScale * -800f);

    public AudioSource? audioSource;
    public SceneObject? UIStateA;
    public SceneObject? UIStateB;

    /// <summary>The pulse on the book button, running while state B is closed.</summary>
    public UIPictureShake? BookPulse;

    public bool visiblePanel;
    public float ScreenScale;
    public Image? ImageBook;
    public Sprite? SpriteBookOpen;
    public Sprite? SpriteBookClose;
    public Button? ButtonInfo;

    private readonly PanelRows rows = new();

    /// <summary>Anchored position of the open state B.</summary>
    public abstract Vector2 OpenPosition { get; }

    /// <summary>Anchored position state B closes to.</summary>
    public abstract Vector2 ClosedPosition { get; }

    public override void AddFiles(string?[] data)
    {
        rows.Keep(World, data, FillTexts);
        FillTexts(data);
        LoadMedia(data[0] ?? "");
        SetInfoModeInfo();
        MainPlayActivity.Of(World).VisibleTakePhoto(true);
        ScreenScale = World.Device.ScreenHeight / (float)Math.Max(1, World.Device.ScreenWidth);
        if (UIStateB?.GetComponent<RectTransform>() is { } b)
        {
            b.Transform.LocalScale = Vector3.Zero;
            b.AnchoredPosition = StartPosition;
        }
        SoundValueManager.Of(World).PlayAudioClipSound(NameClip);
    }

    /// <summary>The book button: opens state B (and selects the description) or closes it again.</summary>
    public void SwitchState()
    {
        visiblePanel = !visiblePanel;
        if (ImageBook != null)
        {
            ImageBook.Sprite = visiblePanel ? SpriteBookOpen : SpriteBookClose;
        }
        BookPulse?.ChangeState(!visiblePanel);
        RectTransform? b = UIStateB?.GetComponent<RectTransform>();
        if (visiblePanel)
        {
            UIStateA?.SetActive(false);
            UIStateB?.SetActive(true);
            if (b != null)
            {
                DoScaleAction.Add(b.Transform, Vector3.One, SwitchSeconds);
                DoMoveUIAnchorsAction.Add(b, OpenPosition, SwitchSeconds);
            }
            MainPlayActivity.Of(World).VisibleTakePhoto(false);
            ButtonInfo?.Click();
        }
        else
        {
            if (b != null)
            {
                DoScaleAction.Add(b.Transform, Vector3.Zero, SwitchSeconds);
                DoMoveUIAnchorsAction.Add(b, ClosedPosition, SwitchSeconds);
            }
            CallLater(nameof(SetState), SwitchSeconds);
        }
    }

    /// <summary>Finishes a closing: state A again, the take-photo control back, the panel's player quiet; nothing if B was reopened meanwhile.</summary>
    public void SetState()
    {
        if (visiblePanel)
        {
            return;
        }
        UIStateA?.SetActive(true);
        UIStateB?.SetActive(false);
        MainPlayActivity.Of(World).VisibleTakePhoto(true);
        audioSource?.Stop();
    }

    /// <summary>The description tab.</summary>
    public abstract void SetInfoModeInfo();

    /// <summary>True unless the text is "empty".</summary>
    public static bool IsVisible(string? text) => text != "empty";

    /// <summary>The name clip, played once on the sound-effect player.</summary>
    protected abstract AudioClip? NameClip { get; }

    /// <summary>Sets the texts from the row (again after a language change).</summary>
    protected abstract void FillTexts(string?[] data);

    /// <summary>Loads the clips and pictures of the item.</summary>
    protected abstract void LoadMedia(string id);

    /// <summary>Plays the clip from its start on the panel's player, unless it is the one playing.</summary>
    protected void PlayInfo(AudioClip? clip)
    {
        if (audioSource is null || (audioSource.IsPlaying && audioSource.Clip == clip))
        {
            return;
        }
        audioSource.Stop();
        audioSource.Clip = clip;
        if (clip != null)
        {
            audioSource.Play();
        }
    }

    protected static void Set(Text? text, string? content)
    {
        if (text != null)
        {
            text.Content = content ?? "";
        }
    }

    protected override void OnTearDown() => rows.Release();
}
