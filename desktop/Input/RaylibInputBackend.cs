using System.Numerics;
using Desktop.Input.X11;
using Platform.Core;
using Platform.Input;
using Raylib_cs;
using PlatformButton = Platform.Input.MouseButton;
using RlButton = Raylib_cs.MouseButton;

namespace Desktop.Input;

/// <summary>
/// Feeds the window's mouse, wheel, keys and typed characters into the platform's input queue once a
/// frame. Keys come from the window's key queue, so a key pressed and released between two polls still
/// arrives as a press and a release. Mouse events come from <see cref="XInputPointer"/> where there is
/// an X server; elsewhere the mouse is read as its state at each poll, which can miss a quick click.
/// </summary>
internal sealed class RaylibInputBackend : IInputBackend, IDisposable
{
    private static readonly (RlButton Raylib, PlatformButton Button)[] Buttons =
        [(RlButton.Left, PlatformButton.Left), (RlButton.Right, PlatformButton.Right), (RlButton.Middle, PlatformButton.Middle)];

    private readonly RaylibKeyMap keys = new();
    private readonly bool[] keyHeld;
    private readonly XInputPointer? pointer;
    private Vector2 lastMouse = new(float.NaN, float.NaN);
    private bool focused = true;

    public RaylibInputBackend(Log log, string windowTitle)
    {
        keyHeld = new bool[keys.Count];
        pointer = XInputPointer.TryOpen(windowTitle, out string reason);
        if (pointer is null)
        {
            log.Warning($"mouse buttons are read once a frame, so a very quick click can be lost: {reason}");
        }
    }

    public void Poll(InputEventQueue events)
    {
        PollFocus(events);
        if (pointer != null)
        {
            pointer.Poll(events, Raylib.GetScreenHeight());
        }
        else
        {
            PollMouseState(events);
        }
        PollKeys(events);
        for (int cp = Raylib.GetCharPressed(); cp != 0; cp = Raylib.GetCharPressed())
        {
            if (cp < 0x10000)
            {
                events.Character((char)cp);
            }
            else
            {
                int v = cp - 0x10000;
                events.Character((char)(0xD800 + (v >> 10)));
                events.Character((char)(0xDC00 + (v & 0x3FF)));
            }
        }
    }

    private void PollFocus(InputEventQueue events)
    {
        bool now = Raylib.IsWindowFocused();
        if (focused && !now)
        {
            events.FocusLost();
            Array.Clear(keyHeld);
        }
        focused = now;
    }

    private void PollKeys(InputEventQueue events)
    {
        for (int raylib = Raylib.GetKeyPressed(); raylib != 0; raylib = Raylib.GetKeyPressed())
        {
            int index = keys.IndexOf(raylib);
            if (index < 0)
            {
                continue;
            }
            // A second press in the same poll means a release came between them.
            if (keyHeld[index])
            {
                events.KeyUp(keys.Key(index));
            }
            events.KeyDown(keys.Key(index));
            keyHeld[index] = true;
        }
        for (int i = 0; i < keyHeld.Length; i++)
        {
            if (keyHeld[i] && !Raylib.IsKeyDown(keys.Raylib(i)))
            {
                events.KeyUp(keys.Key(i));
                keyHeld[i] = false;
            }
        }
    }

    private void PollMouseState(InputEventQueue events)
    {
        Vector2 mouse = Raylib.GetMousePosition();
        if (mouse != lastMouse)
        {
            lastMouse = mouse;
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
    }

    public void Dispose() => pointer?.Dispose();
}
