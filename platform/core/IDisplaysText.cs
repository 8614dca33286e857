namespace Platform.Core;

/// <summary>A component that shows text (UI text, 3D text); scripts and the object dump read it.</summary>
public interface IDisplaysText
{
    /// <summary>The text as shown.</summary>
    string DisplayedText { get; }
}
