namespace App.Play;

/// <summary>The play screen's one state; every change is announced through <see cref="MainPlayActivity.UIStateEvent"/>.</summary>
public enum PlayActivityUIState
{
    /// <summary>Choosing a content category in the carousel; tracking stopped.</summary>
    SelectModel = 0,

    /// <summary>A category is chosen; the camera looks for the globe.</summary>
    Scanning = 1,

    /// <summary>The earth model is shown, on the tracked globe or in the virtual view.</summary>
    ARModel = 2,

    /// <summary>One content item is shown.</summary>
    ARModelSingle = 3,

    /// <summary>A photo has just been taken and is shown.</summary>
    Photo = 4,
}
