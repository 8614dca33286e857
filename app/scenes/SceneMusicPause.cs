using App.Audio;
using Platform.Core;

namespace App.Scenes;

/// <summary>
/// For a scene with music of its own: while its object lives the app's background music is paused, so the two
/// tunes never play over each other, and it plays on when the object goes if it was playing before.
/// </summary>
public sealed class SceneMusicPause : Component
{
    private bool paused;

    protected override void OnFirstFrame()
    {
        SoundValueManager sound = SoundValueManager.Of(World);
        if (sound.MusicState == "playing")
        {
            sound.PlayMusicBackground(false);
            paused = true;
        }
    }

    protected override void OnTearDown()
    {
        if (paused)
        {
            paused = false;
            SoundValueManager.Of(World).PlayMusicBackground(true);
        }
    }
}
