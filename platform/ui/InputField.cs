using Platform.Core;
using Platform.Input;

namespace Platform.Ui;

/// <summary>
/// A one-line text entry: a press focuses it (it becomes the selected element), typed characters
/// append, Backspace removes the last one, Enter submits and ends the edit; pressing elsewhere ends it too.
/// </summary>
public sealed class InputField : Selectable, IUpdateSelectedHandler, IDeselectHandler, IDisplaysText
{
    private string content = "";
    private Text? textComponent;
    private Graphic? placeholder;

    /// <summary>The entered text; setting it updates the shown text and raises <see cref="OnValueChanged"/> when it differs.</summary>
    public string Content
    {
        get => content;
        set
        {
            value ??= "";
            if (CharacterLimit > 0 && value.Length > CharacterLimit)
            {
                value = value[..CharacterLimit];
            }
            if (value == content)
            {
                return;
            }
            content = value;
            Show();
            OnValueChanged.Invoke(content);
        }
    }

    /// <summary>The text element that shows the entry.</summary>
    public Text? TextComponent
    {
        get => textComponent;
        set
        {
            textComponent = value;
            Show();
        }
    }

    /// <summary>Shown while the entry is empty.</summary>
    public Graphic? Placeholder
    {
        get => placeholder;
        set
        {
            placeholder = value;
            Show();
        }
    }

    /// <summary>Most characters accepted; 0 means no limit.</summary>
    public int CharacterLimit { get; set; }

    public UiValueEvent<string> OnValueChanged { get; } = new();

    /// <summary>Raised with the text when Enter is pressed in the field.</summary>
    public UiValueEvent<string> OnSubmit { get; } = new();

    /// <summary>Raised with the text when the edit ends (Enter, or focus moving away).</summary>
    public UiValueEvent<string> OnEndEdit { get; } = new();

    public bool IsFocused => EventSystem.Of(World)?.Selected == Owner;

    public string DisplayedText => content;

    /// <summary>Gives the field the focus, as a press on it does.</summary>
    public void Focus() => EventSystem.Of(World)?.SetSelected(Owner);

    protected internal override void OnSetUp()
    {
        base.OnSetUp();
        Show();
    }

    public void OnUpdateSelected(EventSystem eventSystem)
    {
        if (!IsInteractable)
        {
            return;
        }
        InputSystem input = eventSystem.Input;
        ReadOnlySpan<char> typed = input.TypedText;
        if (typed.Length > 0)
        {
            Content = string.Concat(content, typed);
        }
        if (input.GetKeyDown(KeyCode.Backspace) && content.Length > 0)
        {
            Content = content[..^1];
        }
        if (input.GetKeyDown(KeyCode.Enter))
        {
            OnSubmit.Invoke(content);
            eventSystem.SetSelected(null);
        }
    }

    public void OnDeselect() => OnEndEdit.Invoke(content);

    private void Show()
    {
        if (textComponent != null)
        {
            textComponent.Content = content;
        }
        if (placeholder != null)
        {
            placeholder.Enabled = content.Length == 0;
        }
    }
}
