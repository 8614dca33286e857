using System.Runtime.InteropServices;

namespace Desktop.Input.X11;

/// <summary>XIEventMask: the events one device (or all masters) should report on a window.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct XIEventMask
{
    public int DeviceId;
    public int MaskLength;
    public nint Mask;
}
