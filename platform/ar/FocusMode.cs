namespace Platform.Ar;

/// <summary>Camera focus modes the app asks for.</summary>
public enum FocusMode
{
    /// <summary>The camera's fixed default focus.</summary>
    Normal,

    /// <summary>One auto-focus run, then the focus stays.</summary>
    TriggerAuto,

    /// <summary>The camera keeps focusing by itself.</summary>
    ContinuousAuto,
}
