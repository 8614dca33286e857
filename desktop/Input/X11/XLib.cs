/*
 * Declares the native entry points through which X11WindowFinder searches windows and
 * XInputPointer reads events. XOpenDisplay comes first, since its handle is passed to nearly all
 * the others. Success is not reported uniformly: XQueryTree and XFetchName return 0 on failure,
 * while XGetWindowProperty and XIQueryVersion return 0 on success. A library is loaded on the
 * first call into it, so a missing one surfaces there as a DllNotFoundException.
 */
using System.Runtime.InteropServices;

namespace Desktop.Input.X11;

/// <summary>The few libX11 and libXi calls the pointer listener needs.</summary>
internal static unsafe class XLib
{
    private const string X11 = "libX11.so.6";
    private const string Xi = "libXi.so.6";

    /// <summary>Type of an extension's event that carries its data in a cookie.</summary>
    public const int GenericEvent = 35;

    /// <summary>
    /// Event numbers double as bit positions in the selection mask: bits 4, 5 and 6 give 16 + 32 +
    /// 64 = 112, which fits the single mask byte XInputPointer passes. An event numbered 8 or
    /// higher would need a longer mask.
    /// </summary>
    public const int XiButtonPress = 4;
    public const int XiButtonRelease = 5;
    public const int XiMotion = 6;

    /// <summary>Device id that stands for every master pointer and keyboard.</summary>
    public const int XiAllMasterDevices = 1;

    /// <summary>Flag of a button event that the server made up from a smooth scroll.</summary>
    public const int XiPointerEmulated = 1 << 16;

    public const nint XaCardinal = 6;

    /// <summary>Bytes of an XEvent union.</summary>
    public const int EventSize = 192;

    [DllImport(X11)]
    public static extern nint XOpenDisplay(nint name);

    [DllImport(X11)]
    public static extern int XCloseDisplay(nint display);

    [DllImport(X11)]
    public static extern nint XDefaultRootWindow(nint display);

    [DllImport(X11)]
    public static extern int XQueryTree(nint display, nint window, out nint root, out nint parent, out nint children, out uint count);

    [DllImport(X11)]
    public static extern int XFree(nint data);

    [DllImport(X11)]
    public static extern nint XInternAtom(nint display, string name, bool onlyIfExists);

    /// <summary>
    /// Offset and length count 32-bit units, whatever the format of the property.
    /// </summary>
    [DllImport(X11)]
    public static extern int XGetWindowProperty(
        nint display, nint window, nint property, long offset, long length, bool delete, nint requestedType,
        out nint actualType, out int actualFormat, out ulong items, out ulong bytesAfter, out nint data);

    [DllImport(X11)]
    public static extern int XFetchName(nint display, nint window, out nint name);

    [DllImport(X11)]
    public static extern bool XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    [DllImport(X11)]
    public static extern int XPending(nint display);

    /// <summary>
    /// Blocks while the queue is empty, so the poll loop asks XPending first.
    /// </summary>
    [DllImport(X11)]
    public static extern int XNextEvent(nint display, nint xevent);

    /// <summary>
    /// False means no data was fetched; after true, the data must be released with XFreeEventData.
    /// </summary>
    [DllImport(X11)]
    public static extern bool XGetEventData(nint display, nint cookie);

    [DllImport(X11)]
    public static extern void XFreeEventData(nint display, nint cookie);

    [DllImport(X11)]
    public static extern int XFlush(nint display);

    /// <summary>
    /// The handler applies to the whole process, not to one connection.
    /// </summary>
    [DllImport(X11)]
    public static extern nint XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [DllImport(Xi)]
    public static extern int XIQueryVersion(nint display, ref int major, ref int minor);

    /// <summary>
    /// The mask bits are read through a pointer, so their memory must stay valid during the call.
    /// </summary>
    [DllImport(Xi)]
    public static extern int XISelectEvents(nint display, nint window, ref XIEventMask masks, int count);
}
