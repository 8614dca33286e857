using System.Runtime.InteropServices;

namespace Desktop.Tests;

/// <summary>Sends real input through the X server (the XTest extension), as a mouse and a keyboard would.</summary>
internal sealed class XTest : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string Xtst = "libXtst.so.6";

    private readonly nint display;

    public XTest()
    {
        display = XOpenDisplay(0);
        if (display == 0)
        {
            throw new InvalidOperationException("no X display for the input tests");
        }
    }

    /// <summary>Moves the pointer to a point of the screen (root window pixels).</summary>
    public void MoveTo(int x, int y) => XTestFakeMotionEvent(display, -1, x, y, 0);

    public void Button(int button, bool press) => XTestFakeButtonEvent(display, (uint)button, press, 0);

    /// <summary>Presses or releases the key of an X keysym (0xff09 is Tab).</summary>
    public void Key(ulong keysym, bool press) => XTestFakeKeyEvent(display, XKeysymToKeycode(display, (nint)keysym), press, 0);

    /// <summary>The window with this title owned by a process, or 0.</summary>
    public nint FindWindow(int pid, string title) => Desktop.Input.X11.X11WindowFinder.Find(display, pid, title);

    /// <summary>Asks a window to close as a window manager's close button does (WM_DELETE_WINDOW).</summary>
    public unsafe void Close(nint window)
    {
        const int clientMessage = 33;
        byte* e = stackalloc byte[192];
        new Span<byte>(e, 192).Clear();
        *(int*)e = clientMessage;
        *(nint*)(e + 32) = window;
        *(nint*)(e + 40) = XInternAtom(display, "WM_PROTOCOLS", false);
        *(int*)(e + 48) = 32;
        *(nint*)(e + 56) = XInternAtom(display, "WM_DELETE_WINDOW", false);
        XSendEvent(display, window, false, 0, (nint)e);
        XSync(display, false);
    }

    /// <summary>Waits until the server has handled everything sent, so the window's next poll sees it.</summary>
    public void Sync() => XSync(display, false);

    public void Dispose() => XCloseDisplay(display);

    [DllImport(X11)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(X11)]
    private static extern int XSync(nint display, bool discard);

    [DllImport(X11)]
    private static extern nint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(X11)]
    private static extern int XSendEvent(nint display, nint window, bool propagate, nint eventMask, nint xevent);

    [DllImport(X11)]
    private static extern uint XKeysymToKeycode(nint display, nint keysym);

    [DllImport(Xtst)]
    private static extern int XTestFakeMotionEvent(nint display, int screen, int x, int y, nuint delay);

    [DllImport(Xtst)]
    private static extern int XTestFakeButtonEvent(nint display, uint button, bool press, nuint delay);

    [DllImport(Xtst)]
    private static extern int XTestFakeKeyEvent(nint display, uint keycode, bool press, nuint delay);
}
