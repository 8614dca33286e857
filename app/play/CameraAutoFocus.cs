using Platform.Ar;
using Platform.Core;
using Platform.Input;
using Platform.Ui;

namespace App.Play;

/// <summary>
/// Keeps the AR camera focused: continuous focus once the camera has started, a focus cycle every 2 s and
/// one on each tap that does not end on a selected UI element. A cycle asks for one triggered focus and,
/// 1 s later, for continuous focus again (normal focus where the device refuses it). Cycles may overlap.
/// </summary>
public sealed class CameraAutoFocus : Component, IPerFrame
{
    private const float CycleInterval = 2f;
    private const float RefocusDelay = 1f;

    /// <summary>Whether a tap starts a focus cycle.</summary>
    public bool autoFocusEnabled = true;

    /// <summary>Seconds since the last periodic cycle.</summary>
    public float myTime;

    // Times at which running cycles return to continuous focus; kept as data so cycles allocate nothing.
    private readonly List<double> refocusAt = new(8);
    private Action? onStarted;

    /// <summary>Starts one focus cycle.</summary>
    public void TriggerCameraFocus() => TriggerAutoFocusAndEnableContinuousFocusIfSet();

    /// <summary>Asks for one triggered focus now and for continuous focus 1 s later.</summary>
    public void TriggerAutoFocusAndEnableContinuousFocusIfSet()
    {
        ArPlatform.Of(World).SetFocusMode(FocusMode.TriggerAuto);
        refocusAt.Add(World.Time.Time + RefocusDelay);
    }

    /// <summary>The camera has started: continuous focus, or normal focus where it is refused.</summary>
    public void OnStarted() => AskContinuousFocus();

    public void OnFrame()
    {
        double now = World.Time.Time;
        for (int i = refocusAt.Count - 1; i >= 0; i--)
        {
            if (now >= refocusAt[i])
            {
                refocusAt.RemoveAt(i);
                AskContinuousFocus();
            }
        }
        myTime += World.Time.DeltaTime;
        if (myTime >= CycleInterval)
        {
            myTime = 0f;
            TriggerAutoFocusAndEnableContinuousFocusIfSet();
        }
        if (autoFocusEnabled && TapEndedOffSelection())
        {
            TriggerAutoFocusAndEnableContinuousFocusIfSet();
        }
    }

    protected override void OnSetUp()
    {
        onStarted = OnStarted;
        ArPlatform platform = ArPlatform.Of(World);
        platform.CameraStarted += onStarted;
        if (platform.IsCameraRunning)
        {
            // The camera started before this scene; it will not announce it again.
            AskContinuousFocus();
        }
    }

    protected override void OnTearDown() => ArPlatform.Of(World).CameraStarted -= onStarted;

    private bool TapEndedOffSelection()
    {
        InputSystem? input = InputSystem.Of(World);
        if (input is null || input.TouchCount == 0 || input.GetTouch(0).Phase != TouchPhase.Ended)
        {
            return false;
        }
        EventSystem? events = EventSystem.Of(World);
        return events is null || events.Selected is null;
    }

    private void AskContinuousFocus()
    {
        ArPlatform platform = ArPlatform.Of(World);
        if (!platform.SetFocusMode(FocusMode.ContinuousAuto))
        {
            platform.SetFocusMode(FocusMode.Normal);
        }
    }
}
