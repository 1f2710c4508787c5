using System.Runtime.InteropServices;

namespace Brisko.Desktop.Input;

/// <summary>
/// Hears every press and release of the left pointer button through the X server's raw input events, on a
/// connection of its own. Raylib reads the button's state once per poll, so a tap that begins and ends between
/// two polls never reaches it; the X server queues both halves of it for us.
/// </summary>
internal sealed unsafe partial class X11PointerHook : IDisposable
{
    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;
    private const int AllMasterDevices = 1;
    private const int LeftButton = 1;

    private readonly nint display;
    private readonly int opcode;

    private X11PointerHook(nint display, int opcode) => (this.display, this.opcode) = (display, opcode);

    /// <summary>Null where there is no X server with input extension 2, such as on Windows or macOS.</summary>
    public static X11PointerHook? TryOpen()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return null;
        try
        {
            nint display = XOpenDisplay(null);
            if (display == 0)
                return null;
            // A client that announces 2.1 or later hears raw events during grabs too. The press of a button grabs the
            // pointer for the window under it, so a 2.0 client would hear the press of every click but not its release.
            int major = 2, minor = 2;
            if (XQueryExtension(display, "XInputExtension", out int opcode, out _, out _) == 0
                || XIQueryVersion(display, ref major, ref minor) != 0
                || (major, minor) is (2, 0))
            {
                XCloseDisplay(display);
                return null;
            }
            byte* mask = stackalloc byte[4];
            mask[RawButtonPress >> 3] |= (byte)(1 << (RawButtonPress & 7));
            mask[RawButtonRelease >> 3] |= (byte)(1 << (RawButtonRelease & 7));
            var selection = new EventMask { DeviceId = AllMasterDevices, MaskLength = 4, Mask = mask };
            XISelectEvents(display, XDefaultRootWindow(display), &selection, 1);
            XFlush(display);
            return new X11PointerHook(display, opcode);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Hands over the left button's changes since the last call, oldest first: true for a press.</summary>
    public void Drain(List<bool> changes)
    {
        // An X event is a union of 24 longs; a generic one starts with the cookie that names its extension data.
        var buffer = stackalloc long[24];
        while (XPending(display) > 0)
        {
            XNextEvent(display, buffer);
            var cookie = (EventCookie*)buffer;
            if (cookie->Type != GenericEvent || cookie->Extension != opcode || XGetEventData(display, cookie) == 0)
                continue;
            var raw = (RawEvent*)cookie->Data;
            if (raw->Detail == LeftButton && cookie->EventType is RawButtonPress or RawButtonRelease)
                changes.Add(cookie->EventType == RawButtonPress);
            XFreeEventData(display, cookie);
        }
    }

    public void Dispose() => XCloseDisplay(display);

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct EventCookie
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EventType;
        public uint Cookie;
        public void* Data;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct RawEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EventType;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        public int Detail;
        public int Flags;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport("libX11.so.6")]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XPending(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XNextEvent(nint display, long* xevent);

    [LibraryImport("libX11.so.6")]
    private static partial int XGetEventData(nint display, EventCookie* cookie);

    [LibraryImport("libX11.so.6")]
    private static partial void XFreeEventData(nint display, EventCookie* cookie);

    [LibraryImport("libXi.so.6")]
    private static partial int XIQueryVersion(nint display, ref int major, ref int minor);

    [LibraryImport("libXi.so.6")]
    private static partial int XISelectEvents(nint display, nint window, EventMask* masks, int count);
}
