/*
 * Walks the X server's window tree from the root and returns the first window whose process id and
 * title both match, or 0 when there is none. Search recurses through the children and asks
 * OwnerPid and Title about each one. Both answer with a value that cannot match, -1 or null, when
 * the property is missing. Xlib allocates each list, property and name, so every method frees what
 * it received in a finally block.
 */
using System.Runtime.InteropServices;

namespace Desktop.Input.X11;

/// <summary>Finds a top-level window by its owner's process id (_NET_WM_PID) and its title.</summary>
internal static class X11WindowFinder
{
    // Window managers nest client windows a few levels deep in their frames.
    private const int MaxDepth = 4;

    public static nint Find(nint display, int pid, string title)
    {
        // With onlyIfExists the atom is 0 if the server has never seen this name; no window can
        // then carry the property, so the search is skipped.
        nint pidAtom = XLib.XInternAtom(display, "_NET_WM_PID", onlyIfExists: true);
        return pidAtom == 0 ? 0 : Search(display, XLib.XDefaultRootWindow(display), pidAtom, pid, title, 0);
    }

    private static nint Search(nint display, nint window, nint pidAtom, int pid, string title, int depth)
    {
        if (XLib.XQueryTree(display, window, out _, out _, out nint children, out uint count) == 0 || children == 0)
        {
            return 0;
        }
        try
        {
            for (int i = 0; i < count; i++)
            {
                nint child = Marshal.ReadIntPtr(children, i * IntPtr.Size);
                if (OwnerPid(display, child, pidAtom) == pid && Title(display, child) == title)
                {
                    return child;
                }
            }
            // All children are compared before any is entered, so a direct child wins over a
            // deeper match. The root is searched at depth 0 and the last recursion runs at depth
            // 4, which reaches windows five levels below the root.
            if (depth < MaxDepth)
            {
                for (int i = 0; i < count; i++)
                {
                    nint found = Search(display, Marshal.ReadIntPtr(children, i * IntPtr.Size), pidAtom, pid, title, depth + 1);
                    if (found != 0)
                    {
                        return found;
                    }
                }
            }
            return 0;
        }
        finally
        {
            XLib.XFree(children);
        }
    }

    private static long OwnerPid(nint display, nint window, nint pidAtom)
    {
        // A window without the property still returns 0 (success), but with format 0 and no items,
        // so the check below has to reject it.
        if (XLib.XGetWindowProperty(display, window, pidAtom, 0, 1, false, XLib.XaCardinal, out _, out int format, out ulong items, out _, out nint data) != 0)
        {
            return -1;
        }
        try
        {
            // Format-32 properties come as C longs.
            return format == 32 && items == 1 && data != 0 ? Marshal.ReadInt64(data) : -1;
        }
        finally
        {
            if (data != 0)
            {
                XLib.XFree(data);
            }
        }
    }

    private static string? Title(nint display, nint window)
    {
        if (XLib.XFetchName(display, window, out nint name) == 0 || name == 0)
        {
            return null;
        }
        try
        {
            return Marshal.PtrToStringUTF8(name);
        }
        finally
        {
            XLib.XFree(name);
        }
    }
}
