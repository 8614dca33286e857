using System.Runtime.InteropServices;

namespace Desktop.Input.X11;

/// <summary>The leading fields of XIDeviceEvent, up to its flags; the rest is not read.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct XIDeviceEventHead
{
    public int Type;
    public nuint Serial;
    public int SendEvent;
    public nint Display;
    public int Extension;
    public int EvType;
    public nuint Time;
    public int DeviceId;
    public int SourceId;
    public int Detail;
    public nint Root;
    public nint Event;
    public nint Child;
    public double RootX;
    public double RootY;
    public double EventX;
    public double EventY;
    public int Flags;
}
