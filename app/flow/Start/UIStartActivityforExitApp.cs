using System.Collections;
using App.Flow.Dialogs;
using App.Flow.Select;
using App.Flow.Style;
using Platform.Core;

namespace App.Flow.Start;

/// <summary>
/// The start screen's back key: it first closes an open globe selection; otherwise the first press shows
/// "press again to exit" and a second press within <see cref="ExitWindowSeconds"/> quits.
/// </summary>
public sealed class UIStartActivityforExitApp : Component
{
    /// <summary>How long after a first press a second one quits.</summary>
    public const float ExitWindowSeconds = 2f;

    private Action? handler;

#pragma warning disable IDE1006 // the product's name
    /// <summary>True during the seconds after a first back press.</summary>
    public bool canExit { get; private set; }
#pragma warning restore IDE1006

    /// <summary>The back-key handler of the start screen.</summary>
    public void BackClick()
    {
        if (GUISelectEarth.IsExist(World))
        {
            World.Destroy(GUISelectEarth.Instance(World)!.Owner);
            return;
        }
        if (canExit)
        {
            World.Device.Quit();
            return;
        }
        canExit = true;
        StartRoutine(ForgetFirstPress());
        ApplicationWarning.Create(World, FlowText.Row(World, FlowText.PressBackAgain));
    }

    protected override void OnFirstFrame()
    {
        handler = BackClick;
        BackButtonClickListener.Install(World, handler);
    }

    protected override void OnTearDown()
    {
        if (handler != null)
        {
            BackButtonClickListener.Remove(World, handler);
        }
    }

    private IEnumerator ForgetFirstPress()
    {
        yield return new WaitSeconds(ExitWindowSeconds);
        canExit = false;
    }
}
