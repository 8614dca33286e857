using System.Collections;
using System.Numerics;
using App.Audio;
using App.Play;
using Platform.Core;
using Platform.Rendering;
using Platform.Ui;

namespace App.Photo;

/// <summary>
/// The photo of a content view, placed in the play scene: it hides the scene's canvas for the capture, shows
/// the picture in the photo layer with the play screen in <see cref="PlayActivityUIState.Photo"/>, and 1.3 s
/// later presses <see cref="ButtonBack"/> (wired to go back to the single item). The gallery's answer shows
/// the saved or failed notice. A photo asked for while one is being taken or shown is ignored.
/// </summary>
public sealed class TakeAPhoto : Component
{
    /// <summary>Seconds the photo is shown before the back button is pressed.</summary>
    public const float ShowSeconds = 1.3f;

    /// <summary>Pressed when the photo has been shown (required to leave the photo state).</summary>
    public Button? ButtonBack;

    public Image? ImagePhoto;

    public RectTransform? TransformSide;

    /// <summary>Share buttons; hidden on the first frame, as nothing here shares.</summary>
    public SceneObject? ShareButtonWechat;
    public SceneObject? ShareButtonMoment;

#pragma warning disable IDE1006 // the product's name
    /// <summary>The scene's first canvas, remembered when the component is set up.</summary>
    public Canvas? canvas { get; private set; }
#pragma warning restore IDE1006

    /// <summary>True from a capture's start until its picture has been shown.</summary>
    public bool IsBusy { get; private set; }

    protected override void OnSetUp() => canvas = Owner.GetComponentInParent<Canvas>() ?? World.FindComponent<Canvas>();

    protected override void OnFirstFrame()
    {
        ShareButtonWechat?.SetActive(false);
        ShareButtonMoment?.SetActive(false);
        ButtonBack?.Owner.SetActive(false);
    }

    /// <summary>The handler of a photo button.</summary>
    public void TakePhoto()
    {
        if (IsBusy)
        {
            return;
        }
        IsBusy = true;
        if (canvas != null)
        {
            canvas.Enabled = false;
        }
        if (ScreenShot.TakeScreenshot(ShowPhoto, Owner.Name, nameof(TakePhotoState), this) is null)
        {
            ShowPhoto(null);
            return;
        }
        SoundValueManager.Of(World).PlayAudioClipSound(ApplicationTakePhoto.ShutterClip);
    }

    /// <summary>The gallery's answer: exactly "true" is saved, anything else failed.</summary>
    public void TakePhotoState(string state) => PhotoNotice.Show(World, state);

    /// <summary>Puts the frame back to full size, upright.</summary>
    public void ShowPhotoAndShare()
    {
        if (TransformSide != null)
        {
            TransformSide.Transform.LocalScale = Vector3.One;
            TransformSide.Transform.LocalEulerAngles = Vector3.Zero;
        }
    }

    /// <summary>Does nothing: there is nothing to share to on the desktop.</summary>
    public void SharePhotoToWechat()
    {
    }

    private void ShowPhoto(Sprite? sprite)
    {
        if (canvas != null)
        {
            canvas.Enabled = true;
        }
        IsBusy = false;
        if (sprite is null)
        {
            TakePhotoState("the photo could not be made");
            return;
        }
        if (ImagePhoto != null)
        {
            ImagePhoto.Sprite = sprite;
            float scale = MathF.Min(ApplicationTakePhoto.PreviewBox.X / sprite.Width, ApplicationTakePhoto.PreviewBox.Y / sprite.Height);
            RectTransform picture = ImagePhoto.Owner.GetComponent<RectTransform>()!;
            picture.SizeDelta = new Vector2(sprite.Width, sprite.Height) * scale;
            TransformSide?.SizeDelta = picture.SizeDelta + new Vector2(36f);
        }
        MainPlayActivity.Of(World).SetPlayActivityUIState(PlayActivityUIState.Photo);
        StopRoutine(nameof(Showing));
        StartRoutine(nameof(Showing));
    }

    /// <summary>Shows the photo for <see cref="ShowSeconds"/>, then presses the back button.</summary>
    public IEnumerator Showing()
    {
        ShowPhotoAndShare();
        yield return new WaitSeconds(1f);
        yield return new WaitSeconds(ShowSeconds - 1f);
        ButtonBack?.OnClick.Invoke();
    }
}
