namespace App.Earth.Gestures;

/// <summary>What a frame's two-finger movement does: nothing, spread the fingers (zoom in) or close them (zoom out).</summary>
public enum PinchStep
{
    None,
    Spread,
    Close,
}
