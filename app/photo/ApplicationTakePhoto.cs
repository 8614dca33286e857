using System.Collections;
using System.Numerics;
using App.Audio;
using Platform.Core;
using Platform.Rendering;
using Platform.Ui;

namespace App.Photo;

/// <summary>
/// The photo of the play screen: the dialog captures the screen, shows the picture in a white frame that
/// tilts and shrinks to 0.8 in 0.3 s, holds for 1 s and shrinks away in 0.3 s, then closes itself; the
/// gallery's answer shows the saved or failed notice. One at a time.
/// </summary>
public sealed class ApplicationTakePhoto : Component
{
    /// <summary>The dialog's template.</summary>
    public const string TemplateName = "DialogTakePhoto";

    /// <summary>The effect played with the capture.</summary>
    public const string ShutterClip = "takePhoto";

    /// <summary>Widest and highest the preview frame gets, canvas units.</summary>
    public static readonly Vector2 PreviewBox = new(1300f, 760f);

    /// <summary>The picture element showing the preview.</summary>
    public Image? ImagePhoto;

    /// <summary>The preview frame that is animated; hidden until a preview is ready.</summary>
    public RectTransform? TransformSide;

    /// <summary>What the caller does once the preview is ready (show its UI again); called once.</summary>
    public Action? ActionFinish { get; private set; }

    /// <summary>The open dialog of a world, or null.</summary>
    public static ApplicationTakePhoto? Instance(World world) =>
        world.GetService<ApplicationTakePhoto>() is { IsDestroyed: false, Owner.IsAlive: true } open ? open : null;

    /// <summary>
    /// Opens the dialog and starts the capture, unless a dialog is open: then nothing happens and finish is not
    /// called. Returns the new dialog, or null when none was made.
    /// </summary>
    public static ApplicationTakePhoto? Create(World world, Action finish)
    {
        if (Instance(world) != null)
        {
            return null;
        }
        ApplicationTakePhoto? dialog = world.Instantiate(TemplateName)?.GetComponent<ApplicationTakePhoto>();
        if (dialog is null)
        {
            world.Log.Error($"the photo template '{TemplateName}' is missing or has no {nameof(ApplicationTakePhoto)}");
            return null;
        }
        world.SetService(dialog);
        dialog.AddInfo(finish);
        return dialog;
    }

    /// <summary>Keeps finish, starts the capture with this dialog as the gallery's answer object and plays the shutter.</summary>
    public void AddInfo(Action finish)
    {
        ActionFinish = finish;
        ScreenShot.TakeScreenshot(ShowPhoto, Owner.Name, nameof(SavePhotoState), this);
        SoundValueManager.Of(World).PlayAudioClipSound(ShutterClip);
    }

    protected override void OnFirstFrame() => World.SetService(this);

    /// <summary>The preview is ready: show it, give the caller its UI back and start the closing animation.</summary>
    public void ShowPhoto(Sprite? sprite)
    {
        Action? finish = ActionFinish;
        ActionFinish = null;
        finish?.Invoke();
        if (sprite is null || ImagePhoto is null || TransformSide is null)
        {
            SavePhotoState("the photo could not be made");
            World.Destroy(Owner);
            return;
        }
        ImagePhoto.Sprite = sprite;
        float scale = MathF.Min(PreviewBox.X / sprite.Width, PreviewBox.Y / sprite.Height);
        RectTransform picture = ImagePhoto.Owner.GetComponent<RectTransform>()!;
        picture.SizeDelta = new Vector2(sprite.Width, sprite.Height) * scale;
        TransformSide.SizeDelta = picture.SizeDelta + new Vector2(36f);
        TransformSide.Owner.SetActive(true);
        StartRoutine(Closing());
    }

    /// <summary>The gallery's answer: exactly "true" is saved, anything else failed.</summary>
    public void SavePhotoState(string isTrue) => PhotoNotice.Show(World, isTrue);

    private IEnumerator Closing()
    {
        Transform side = TransformSide!.Transform;
        side.LocalScale = Vector3.One;
        side.LocalEulerAngles = Vector3.Zero;
        Motion.DoScaleAction.Add(side, new Vector3(0.8f), 0.3f);
        Motion.DoRotateAction.Add(side, new Vector3(0f, 0f, 5f), 0.3f);
        yield return new WaitSeconds(1f);
        Motion.DoScaleAction.Add(side, Vector3.Zero, 0.3f);
        yield return new WaitSeconds(0.3f);
        World.Destroy(Owner);
    }
}
