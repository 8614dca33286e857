namespace Platform.Ui;

/// <summary>A button: a press and release on it call its click handlers in the order added.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public UiEvent OnClick { get; } = new();

    /// <summary>Clicks as a user would: nothing happens when the button is not interactable or not active.</summary>
    public void Click()
    {
        if (IsInteractable)
        {
            OnClick.Invoke();
        }
    }

    public void OnPointerClick(PointerEventData eventData) => Click();
}
