using Platform.Audio;
using Platform.Core;
using Platform.Ui;

#pragma warning disable IDE1006 // the product's names

namespace App.Flow.Dialogs;

/// <summary>
/// A button that shows and hides one element (each press applies <see cref="flag"/>, then inverts it)
/// and can start and stop one audio player. Its first frame applies the initial flag, so the element
/// starts hidden.
/// </summary>
public sealed class SettingButtonFuncController : Component
{
    /// <summary>The element shown and hidden.</summary>
    public SceneObject? childOBJ;

    /// <summary>The visibility the next toggle applies.</summary>
    public bool flag;

    /// <summary>The player <see cref="ChangeMusic"/> starts and stops.</summary>
    public AudioSource? nusicAudioSource;

    protected override void OnFirstFrame()
    {
        Owner.GetComponent<Button>()?.OnClick.AddListener(ChangeState);
        ChangeState();
    }

    /// <summary>Shows the element when the flag is set, hides it otherwise, then inverts the flag.</summary>
    public void ChangeState()
    {
        childOBJ?.SetActive(flag);
        flag = !flag;
    }

    /// <summary>Stops the player when it plays, else starts it.</summary>
    public void ChangeMusic()
    {
        if (nusicAudioSource is null)
        {
            return;
        }
        if (nusicAudioSource.IsPlaying)
        {
            nusicAudioSource.Stop();
        }
        else
        {
            nusicAudioSource.Play();
        }
    }
}
