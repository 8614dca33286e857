using System.Globalization;
using Platform.Core;
using Platform.Device;
using Platform.Input;

namespace Platform.Ui;

/// <summary>
/// A one-line text entry: a press focuses it (it becomes the selected element), typed characters
/// append, Backspace removes the last character (a whole one, however many UTF-16 units it takes),
/// Ctrl+V pastes the clipboard's text as one line, Enter submits and ends the edit; pressing elsewhere ends
/// it too. While focused the shown text ends in a caret.
/// </summary>
public sealed class InputField : Selectable, IUpdateSelectedHandler, IDeselectHandler, IDisplaysText
{
    private string content = "";
    private Text? textComponent;
    private Graphic? placeholder;
    private bool caretShown;

    /// <summary>Drawn after the text while the field has the focus.</summary>
    public const string Caret = "|";

    /// <summary>The entered text; setting it updates the shown text and raises <see cref="OnValueChanged"/> when it differs.</summary>
    public string Content
    {
        get => content;
        set
        {
            value ??= "";
            if (CharacterLimit > 0 && value.Length > CharacterLimit)
            {
                value = CutAt(value, CharacterLimit);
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

    /// <summary>True while a text field of the world has the focus, so keys that stand for other things type instead.</summary>
    public static bool IsTyping(World world) => EventSystem.Of(world)?.Selected?.GetComponent<InputField>() is { IsInteractable: true };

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
        if (!caretShown)
        {
            caretShown = true;
            Show();
        }
        InputSystem input = eventSystem.Input;
        ReadOnlySpan<char> typed = input.TypedText;
        if (typed.Length > 0)
        {
            Append(typed);
        }
        bool control = input.GetKey(KeyCode.LeftControl) || input.GetKey(KeyCode.RightControl);
        if (control && input.GetKeyDown(KeyCode.V) && World.GetService<IClipboard>() is { } clipboard)
        {
            Append(clipboard.GetText());
        }
        if (input.GetKeyDown(KeyCode.Backspace) && content.Length > 0)
        {
            Content = content[..StringInfo.ParseCombiningCharacters(content)[^1]];
        }
        if (input.GetKeyDown(KeyCode.Enter))
        {
            OnSubmit.Invoke(content);
            eventSystem.SetSelected(null);
        }
    }

    public void OnDeselect()
    {
        caretShown = false;
        Show();
        OnEndEdit.Invoke(content);
    }

    /// <summary>Appends text as one line: line breaks become spaces, other control characters are dropped.</summary>
    private void Append(ReadOnlySpan<char> text)
    {
        var line = new System.Text.StringBuilder(content, content.Length + text.Length);
        foreach (char c in text)
        {
            if (c is '\n' or '\r' or '\t')
            {
                line.Append(' ');
            }
            else if (!char.IsControl(c))
            {
                line.Append(c);
            }
        }
        Content = line.ToString();
    }

    /// <summary>The text cut to at most the limit in UTF-16 units, never inside a character.</summary>
    private static string CutAt(string value, int limit)
    {
        int cut = 0;
        foreach (int start in StringInfo.ParseCombiningCharacters(value))
        {
            if (start > limit)
            {
                break;
            }
            cut = start;
        }
        int next = StringInfo.GetNextTextElementLength(value, cut);
        return cut + next <= limit ? value[..(cut + next)] : value[..cut];
    }

    private void Show()
    {
        if (textComponent != null)
        {
            textComponent.Content = caretShown ? content + Caret : content;
        }
        if (placeholder != null)
        {
            placeholder.Enabled = content.Length == 0;
        }
    }
}
