namespace Platform.Core;

/// <summary>What a by-name call does when no component of the object has the named method.</summary>
public enum MessageMiss
{
    /// <summary>Nothing happens.</summary>
    Ignore,

    /// <summary>A warning names the object and the method.</summary>
    Log,
}
