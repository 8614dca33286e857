using System.Collections;
using App.Flow;
using App.Flow.Dialogs;
using App.Lang;
using Platform.Core;
using Platform.Device;

namespace App.Play;

/// <summary>
/// Tells the user once per visit of the play screen, in the current language, that the camera is off and
/// the earth is shown in the virtual view: when the camera is refused, or the explanation was cancelled.
/// It waits while the explanation is still open, as the answer is not known before.
/// </summary>
public sealed class CameraOffNotice : Component
{
    /// <summary>Seconds the notice stays: it explains a state rather than answering a tap.</summary>
    public const float LiveTime = 4f;

    protected override void OnFirstFrame() => StartRoutine(ShowWhenAnswered());

    private IEnumerator ShowWhenAnswered()
    {
        while (GuiPermissionRequest.Instance(World) != null)
        {
            yield return null;
        }
        if (!DeviceServices.Permissions(World).IsGranted(Scene.CameraPermission))
        {
            ApplicationWarning.Create(World, DesktopText.Get(World, DesktopText.CameraOff), LiveTime, ApplicationWarning.DefaultTemplate);
        }
    }
}
