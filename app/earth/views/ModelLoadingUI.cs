using Platform.Animation;
using Platform.Audio;
using Platform.Core;

namespace App.Earth.Views;

/// <summary>
/// The base of every information panel, on the root of its template. The view's loader hands the panel its
/// 10-slot data row through one of the two operations; both do nothing here.
/// </summary>
public class ModelLoadingUI : Component
{
    /// <summary>Fills the panel from the data row.</summary>
    public virtual void AddFiles(string?[] data)
    {
    }

    /// <summary>Fills the panel from the data row with the view's narration set and animator (may be null).</summary>
    public virtual void AddFiles(string?[] data, AudioClip?[] audioClips, Animator? animator)
    {
    }
}
