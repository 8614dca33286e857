namespace Platform.Input;

/// <summary>Key names as scripts write them: the key's name in any case ("Escape", "f11", "T"), a digit, or "Return"/"Esc".</summary>
internal static class KeyNames
{
    public static bool TryParse(string name, out KeyCode key)
    {
        if (name.Length == 1 && char.IsAsciiDigit(name[0]))
        {
            key = KeyCode.Digit0 + (name[0] - '0');
            return true;
        }
        switch (name.ToLowerInvariant())
        {
            case "return":
                key = KeyCode.Enter;
                return true;
            case "esc":
            case "back":
                key = KeyCode.Escape;
                return true;
        }
        return Enum.TryParse(name, ignoreCase: true, out key) && key != KeyCode.None && !int.TryParse(name, out _);
    }
}
