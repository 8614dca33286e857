using System.Numerics;
using System.Runtime.InteropServices;
using Platform.Core;
using Platform.Input;
using PlatformButton = Platform.Input.MouseButton;

namespace Desktop.Input.X11;

/// <summary>
/// Every mouse button, wheel and motion event of the app's window, in order, read over a second X
/// connection through XInput2. The window library keeps only the state at each poll, so a press and
/// release inside one poll (a quick click, a touchpad tap) would be lost there. Once XInput2 events
/// are selected here the server no longer sends the window library the core pointer events, so this
/// is the only source of pointer input. Works on X11 and XWayland.
/// </summary>
internal sealed unsafe class XInputPointer : IDisposable
{
    private readonly nint display;
    private readonly int opcode;
    private readonly nint xevent;
    private Vector2? pendingMove;

    private XInputPointer(nint display, int opcode, nint window)
    {
        this.display = display;
        this.opcode = opcode;
        Window = window;
        xevent = Marshal.AllocHGlobal(XLib.EventSize);
    }

    /// <summary>The X window whose pointer events are read.</summary>
    public nint Window { get; }

    /// <summary>
    /// Opens the second connection and selects the pointer events of the window with the given title that
    /// this process owns; null (with the reason) when there is no X server, no XInput2 or no such window.
    /// </summary>
    public static XInputPointer? TryOpen(string title, out string reason)
    {
        nint display;
        try
        {
            display = XLib.XOpenDisplay(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            reason = "libX11 or libXi is missing (" + e.Message + ")";
            return null;
        }
        if (display == 0)
        {
            reason = "no X server (DISPLAY is unset or unreachable)";
            return null;
        }
        // Xlib's default answer to a protocol error ends the process; a window that closes while the
        // tree is searched must not.
        XLib.XSetErrorHandler(&IgnoreError);
        if (!XLib.XQueryExtension(display, "XInputExtension", out int opcode, out _, out _))
        {
            XLib.XCloseDisplay(display);
            reason = "the X server has no XInput extension";
            return null;
        }
        int major = 2;
        int minor = 0;
        try
        {
            // Version 2.0: smooth scrolling then arrives as plain wheel button presses.
            if (XLib.XIQueryVersion(display, ref major, ref minor) != 0)
            {
                XLib.XCloseDisplay(display);
                reason = $"the X server offers XInput {major}.{minor}, not 2.0";
                return null;
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            XLib.XCloseDisplay(display);
            reason = "libXi is missing (" + e.Message + ")";
            return null;
        }
        nint window = X11WindowFinder.Find(display, Environment.ProcessId, title);
        if (window == 0)
        {
            XLib.XCloseDisplay(display);
            reason = $"no window '{title}' of this process on the X server";
            return null;
        }
        byte mask = (1 << XLib.XiButtonPress) | (1 << XLib.XiButtonRelease) | (1 << XLib.XiMotion);
        var masks = new XIEventMask { DeviceId = XLib.XiAllMasterDevices, MaskLength = 1, Mask = (nint)(&mask) };
        XLib.XISelectEvents(display, window, ref masks, 1);
        XLib.XFlush(display);
        reason = "";
        return new XInputPointer(display, opcode, window);
    }

    /// <summary>Queues what arrived since the last poll; <paramref name="screenHeight"/> turns window rows into screen points.</summary>
    public void Poll(InputEventQueue events, int screenHeight)
    {
        while (XLib.XPending(display) > 0)
        {
            XLib.XNextEvent(display, xevent);
            var cookie = (XGenericEventCookie*)xevent;
            if (cookie->Type != XLib.GenericEvent || cookie->Extension != opcode || !XLib.XGetEventData(display, xevent))
            {
                continue;
            }
            var e = (XIDeviceEventHead*)cookie->Data;
            Vector2 at = ScreenSpace.FromTopLeft((float)e->EventX, (float)e->EventY, screenHeight);
            switch (cookie->EvType)
            {
                case XLib.XiMotion:
                    pendingMove = at;
                    break;
                case XLib.XiButtonPress:
                case XLib.XiButtonRelease:
                    Button(events, at, e->Detail, cookie->EvType == XLib.XiButtonPress);
                    break;
            }
            XLib.XFreeEventData(display, xevent);
        }
        FlushMove(events);
    }

    private void Button(InputEventQueue events, Vector2 at, int detail, bool press)
    {
        pendingMove = at;
        FlushMove(events);
        switch (detail)
        {
            case 1:
            case 2:
            case 3:
                PlatformButton button = detail == 1 ? PlatformButton.Left : detail == 2 ? PlatformButton.Middle : PlatformButton.Right;
                if (press)
                {
                    events.ButtonDown(button);
                }
                else
                {
                    events.ButtonUp(button);
                }
                break;
            case 4 when press:
                events.Wheel(1f);
                break;
            case 5 when press:
                events.Wheel(-1f);
                break;
        }
    }

    private void FlushMove(InputEventQueue events)
    {
        if (pendingMove is Vector2 move)
        {
            events.MouseMoved(move);
            pendingMove = null;
        }
    }

    [UnmanagedCallersOnly]
    private static int IgnoreError(nint display, nint error) => 0;

    public void Dispose()
    {
        XLib.XCloseDisplay(display);
        Marshal.FreeHGlobal(xevent);
    }
}
