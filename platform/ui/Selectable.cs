using Platform.Core;

namespace Platform.Ui;

/// <summary>An element the user operates (button, drop-down, scrollbar, input field): it can be made non-interactable.</summary>
public abstract class Selectable : Component
{
    /// <summary>Whether the element reacts to the user; a non-interactable element still blocks presses behind it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Interactable, enabled and its object active.</summary>
    public bool IsInteractable => Interactable && IsActiveAndEnabled;

    /// <summary>The element's rectangle (added when missing).</summary>
    public RectTransform RectTransform { get; private set; } = null!;

    protected internal override void OnSetUp()
    {
        RectTransform = Owner.GetComponent<RectTransform>() ?? Owner.AddComponent<RectTransform>();
    }
}
