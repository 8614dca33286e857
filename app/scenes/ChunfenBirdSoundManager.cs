namespace App.Scenes;

/// <summary>The spring-equinox birdsong: the sound from its start every 3 s.</summary>
public sealed class ChunfenBirdSoundManager : RepeatingSoundCue
{
    public override float Period => 3f;
}
