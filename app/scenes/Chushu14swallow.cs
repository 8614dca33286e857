namespace App.Scenes;

/// <summary>The swallows of the end of summer: the sound from its start every 5 s.</summary>
public sealed class Chushu14swallow : RepeatingSoundCue
{
    public override float Period => 5f;
}
