/*
 * Polls raylib's input state and queues the changes in a fixed order: pointer move, buttons,
 * wheel, keys, then text. Static tables pair raylib's buttons and keys with the platform's, and a
 * key outside them raises no key event, though its typed character still arrives. Raylib's pressed
 * and released flags last one frame, so Poll has to run once per frame or changes are lost or
 * repeated.
 */
using System.Numerics;
using Platform.Input;
using Raylib_cs;
using PlatformButton = Platform.Input.MouseButton;
using RlButton = Raylib_cs.MouseButton;

namespace Desktop.Input;

/// <summary>Feeds the window's mouse, wheel, keys and typed characters into the platform's input queue once a frame.</summary>
internal sealed class RaylibInputBackend : IInputBackend
{
    private static readonly (KeyboardKey Raylib, KeyCode Key)[] Keys = BuildKeys();
    private static readonly (RlButton Raylib, PlatformButton Button)[] Buttons =
        [(RlButton.Left, PlatformButton.Left), (RlButton.Right, PlatformButton.Right), (RlButton.Middle, PlatformButton.Middle)];

    /// <summary>
    /// NaN is unequal to everything, so the first poll reports the pointer wherever it is, even at
    /// (0, 0).
    /// </summary>
    private Vector2 lastMouse = new(float.NaN, float.NaN);

    public void Poll(InputEventQueue events)
    {
        Vector2 mouse = Raylib.GetMousePosition();
        if (mouse != lastMouse)
        {
            lastMouse = mouse;
            // Queued ahead of the buttons, so a reader taking events in order knows the new
            // position before a press made there.
            events.MouseMoved(ScreenSpace.FromTopLeft(mouse.X, mouse.Y, Raylib.GetScreenHeight()));
        }
        foreach ((RlButton raylib, PlatformButton button) in Buttons)
        {
            if (Raylib.IsMouseButtonPressed(raylib))
            {
                events.ButtonDown(button);
            }
            if (Raylib.IsMouseButtonReleased(raylib))
            {
                events.ButtonUp(button);
            }
        }
        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0f)
        {
            events.Wheel(wheel);
        }
        foreach ((KeyboardKey raylib, KeyCode key) in Keys)
        {
            if (Raylib.IsKeyPressed(raylib))
            {
                events.KeyDown(key);
            }
            if (Raylib.IsKeyReleased(raylib))
            {
                events.KeyUp(key);
            }
        }
        // Raylib queues typed characters and returns 0 once none are left, so this drains several
        // typed in one frame.
        for (int cp = Raylib.GetCharPressed(); cp != 0; cp = Raylib.GetCharPressed())
        {
            if (cp < 0x10000)
            {
                events.Character((char)cp);
            }
            else
            {
                // Code points above 0xFFFF need a UTF-16 surrogate pair, high half first: 0x1F600
                // gives v = 0xF600, then 0xD83D and 0xDE00.
                int v = cp - 0x10000;
                events.Character((char)(0xD800 + (v >> 10)));
                events.Character((char)(0xDC00 + (v & 0x3FF)));
            }
        }
    }

    private static (KeyboardKey, KeyCode)[] BuildKeys()
    {
        var keys = new List<(KeyboardKey, KeyCode)>
        {
            (KeyboardKey.Escape, KeyCode.Escape), (KeyboardKey.Home, KeyCode.Home), (KeyboardKey.Enter, KeyCode.Enter),
            (KeyboardKey.Backspace, KeyCode.Backspace), (KeyboardKey.Delete, KeyCode.Delete), (KeyboardKey.Tab, KeyCode.Tab),
            (KeyboardKey.Space, KeyCode.Space), (KeyboardKey.Left, KeyCode.Left), (KeyboardKey.Right, KeyCode.Right),
            (KeyboardKey.Up, KeyCode.Up), (KeyboardKey.Down, KeyCode.Down), (KeyboardKey.LeftShift, KeyCode.LeftShift),
            (KeyboardKey.RightShift, KeyCode.RightShift), (KeyboardKey.LeftControl, KeyCode.LeftControl),
            (KeyboardKey.RightControl, KeyCode.RightControl), (KeyboardKey.LeftAlt, KeyCode.LeftAlt), (KeyboardKey.RightAlt, KeyCode.RightAlt),
        };
        // The offsets in these loops rely on both enums numbering each run consecutively.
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
        return [.. keys];
    }
}
