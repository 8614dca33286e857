using App.Audio;
using Platform.Core;
using Platform.Device;
using Platform.Rendering;
using Platform.Ui;

namespace App.Flow.Dialogs;

/// <summary>
/// The settings' camera switch "ButtonCameraSwitch": on while the camera is granted; a press refuses a
/// granted camera and grants any other (refused, or not decided yet). Kept in the permission record.
/// </summary>
public sealed class CameraSwitch : Component
{
    /// <summary>The switch's element name.</summary>
    public const string ButtonName = "ButtonCameraSwitch";

    public Image? SwitchImage { get; set; }

    public Sprite? SpriteOn { get; set; }

    public Sprite? SpriteOff { get; set; }

    protected override void OnFirstFrame()
    {
        Owner.GetComponent<Button>()?.OnClick.AddListener(Flip);
        Show();
    }

    private void Flip()
    {
        IPermissionRecord permissions = DeviceServices.Permissions(World);
        if (permissions.IsGranted(Scene.CameraPermission))
        {
            permissions.Refuse(Scene.CameraPermission);
        }
        else
        {
            permissions.Grant(Scene.CameraPermission);
        }
        SoundValueManager.Of(World).PlayButtonWaterSound();
        Show();
    }

    private void Show()
    {
        if (SwitchImage != null)
        {
            SwitchImage.Sprite = DeviceServices.Permissions(World).IsGranted(Scene.CameraPermission) ? SpriteOn : SpriteOff;
        }
    }
}
