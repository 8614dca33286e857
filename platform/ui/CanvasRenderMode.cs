namespace Platform.Ui;

/// <summary>How a canvas is placed on the screen.</summary>
public enum CanvasRenderMode
{
    /// <summary>Drawn over everything in screen pixels; no camera.</summary>
    Overlay,

    /// <summary>A plane in front of a camera, filling its view; drawn and hit through that camera.</summary>
    Camera,
}
