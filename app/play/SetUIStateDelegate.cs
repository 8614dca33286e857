namespace App.Play;

/// <summary>A listener of the play screen's state changes.</summary>
public delegate void SetUIStateDelegate(PlayActivityUIState state);
