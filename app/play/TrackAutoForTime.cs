using System.Collections;
using Platform.Core;

namespace App.Play;

/// <summary>
/// Falls back to the virtual view when no globe is found within <see cref="TimeWait"/> seconds of entering
/// scanning. Every entry into scanning starts a wait of its own; any other state cancels them all.
/// </summary>
public sealed class TrackAutoForTime : Component
{
    /// <summary>Seconds in scanning before the virtual view is entered.</summary>
    public float TimeWait = 4f;

    /// <summary>The last state received.</summary>
    public PlayActivityUIState currentState;

    private SetUIStateDelegate? listener;

    /// <summary>The state listener: starts a wait on scanning, stops every wait on any other state.</summary>
    public void SetUIState(PlayActivityUIState uiState)
    {
        currentState = uiState;
        if (uiState == PlayActivityUIState.Scanning)
        {
            StartRoutine(nameof(IAutomaticTrackable));
        }
        else
        {
            StopRoutine(nameof(IAutomaticTrackable));
        }
    }

    /// <summary>Waits <see cref="TimeWait"/> seconds, then enters the virtual view if still scanning.</summary>
    public IEnumerator IAutomaticTrackable()
    {
        yield return new WaitSeconds(TimeWait);
        if (currentState == PlayActivityUIState.Scanning)
        {
            MainPlayActivity.Of(World).VirtualAR();
        }
    }

    protected override void OnFirstFrame()
    {
        listener = SetUIState;
        MainPlayActivity.Of(World).UIStateEvent += listener;
    }

    protected override void OnTearDown()
    {
        if (listener != null)
        {
            MainPlayActivity.Of(World).UIStateEvent -= listener;
        }
    }
}
