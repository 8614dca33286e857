/*
 * Pairs each window key code with a platform key code and gives the pair a dense index. The
 * constructor completes the pair list and then builds a reverse table from it; neither changes
 * afterwards, so an index stays valid for the object's life. RaylibInputBackend sizes its held-key
 * array by the count, turns queued key codes into indices, and goes back from index to either
 * code.
 */
using Platform.Input;
using Raylib_cs;

namespace Desktop.Input;

/// <summary>The window keys the platform knows, by index, and the index of a window key code.</summary>
internal sealed class RaylibKeyMap
{
    /// <summary>
    /// Enter and keypad Enter are separate entries with the same platform key, so each has its own
    /// index and held state.
    /// </summary>
    private readonly List<(KeyboardKey Raylib, KeyCode Key)> keys = new()
    {
        (KeyboardKey.Escape, KeyCode.Escape), (KeyboardKey.Home, KeyCode.Home), (KeyboardKey.Enter, KeyCode.Enter),
        (KeyboardKey.KpEnter, KeyCode.Enter), (KeyboardKey.Backspace, KeyCode.Backspace), (KeyboardKey.Delete, KeyCode.Delete),
        (KeyboardKey.Tab, KeyCode.Tab), (KeyboardKey.Space, KeyCode.Space), (KeyboardKey.Left, KeyCode.Left),
        (KeyboardKey.Right, KeyCode.Right), (KeyboardKey.Up, KeyCode.Up), (KeyboardKey.Down, KeyCode.Down),
        (KeyboardKey.LeftShift, KeyCode.LeftShift), (KeyboardKey.RightShift, KeyCode.RightShift),
        (KeyboardKey.LeftControl, KeyCode.LeftControl), (KeyboardKey.RightControl, KeyCode.RightControl),
        (KeyboardKey.LeftAlt, KeyCode.LeftAlt), (KeyboardKey.RightAlt, KeyCode.RightAlt),
    };

    private readonly int[] indexByRaylib;

    public RaylibKeyMap()
    {
        // Adding an offset relies on both enums numbering these runs consecutively: i = 2 pairs C
        // with C.
        for (int i = 0; i < 26; i++)
        {
            keys.Add((KeyboardKey.A + i, KeyCode.A + i));
        }
        for (int i = 0; i < 10; i++)
        {
            keys.Add((KeyboardKey.Zero + i, KeyCode.Digit0 + i));
        }
        for (int i = 0; i < 12; i++)
        {
            keys.Add((KeyboardKey.F1 + i, KeyCode.F1 + i));
        }
        int highest = 0;
        foreach ((KeyboardKey raylib, _) in keys)
        {
            highest = Math.Max(highest, (int)raylib);
        }
        // Sized by the highest code plus one so that code is itself a valid slot; the -1 fill
        // marks gaps, since 0 is the index of Escape.
        indexByRaylib = new int[highest + 1];
        Array.Fill(indexByRaylib, -1);
        for (int i = 0; i < keys.Count; i++)
        {
            indexByRaylib[(int)keys[i].Raylib] = i;
        }
    }

    public int Count => keys.Count;

    /// <summary>The index of a window key code, or −1 for a key the platform does not know.</summary>
    public int IndexOf(int raylibKey) => raylibKey >= 0 && raylibKey < indexByRaylib.Length ? indexByRaylib[raylibKey] : -1;

    /// <summary>
    /// Expects an index from 0 to Count - 1; the -1 from IndexOf would throw here, so callers
    /// filter it first.
    /// </summary>
    public KeyboardKey Raylib(int index) => keys[index].Raylib;

    public KeyCode Key(int index) => keys[index].Key;
}
