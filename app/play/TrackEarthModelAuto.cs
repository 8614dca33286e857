using System.Collections;
using Platform.Core;

namespace App.Play;

/// <summary>Enters the virtual view at the end of the frame its routine is started in; nothing starts it by default.</summary>
public sealed class TrackEarthModelAuto : Component
{
    /// <summary>Waits for the end of the frame, then enters the virtual view.</summary>
    public IEnumerator IAutomaticTrackable()
    {
        yield return WaitEndOfFrame.Instance;
        MainPlayActivity.Of(World).VirtualAR();
    }
}
