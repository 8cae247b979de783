/*
 * Listens to the X server for raw mouse button events over a separate connection, so that short
 * clicks are not lost. Open returns null when this cannot work, and callers must then do without.
 * Otherwise Connect checks the extension and its version, selects the events on the root window
 * and returns the listener. From then on the events queue up until Drain hands them over in order,
 * and Dispose closes the connection. The structs below copy the C layouts that the native calls
 * read and write.
 */
using System.Runtime.InteropServices;

namespace Talvane.Desktop;

/// <summary>
/// Every press and release of a mouse button, in order, from a connection of our own to the X display. The window
/// library keeps only whether a button is down when it polls, so a click between two polls would be lost.
/// </summary>
/// <remarks>Raw events come from the whole screen: the reader decides which belong to the game.</remarks>
internal sealed unsafe partial class DisplayButtons : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string XInput = "libXi.so.6";
    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;
    private const int AllMasterDevices = 1;

    /// <summary>
    /// The index is X's button number: 1 left, 2 middle, 3 right. Nothing is button 0, so that
    /// place is only a filler.
    /// </summary>
    private static readonly Key[] ButtonKeys = [Key.None, Key.MouseLeft, Key.MouseMiddle, Key.MouseRight];

    private readonly nint display;
    /// <summary>
    /// The server assigns this number to the extension at run time, so it is queried and kept to
    /// recognise the extension's events.
    /// </summary>
    private readonly int opcode;

    private DisplayButtons(nint display, int opcode) => (this.display, this.opcode) = (display, opcode);

    /// <summary>None where there is no X display, or it cannot tell raw events to every client.</summary>
    public static DisplayButtons? Open()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return null;
        // Native libraries are loaded at the first call into them, so a missing libX11 or libXi
        // shows itself inside Connect and not earlier.
        try
        {
            return Connect();
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Info($"Clicks shorter than a frame may be missed: {failure.Message}");
            return null;
        }
    }

    /// <summary>Hands over what has come since the last call.</summary>
    public void Drain(Action<Key, bool> heard)
    {
        XEvent next;
        // XNextEvent blocks on an empty queue. Asking XPending before each call keeps Drain from
        // stalling the frame.
        while (XPending(display) > 0)
        {
            XNextEvent(display, &next);
            var cookie = (XGenericEventCookie*)&next;
            // The extension field means something only in a generic event, so the type is tested
            // first. XGetEventData comes last because it allocates: when it returns 0 there is
            // nothing to free, and skipping is right.
            if (cookie->type != GenericEvent || cookie->extension != opcode || XGetEventData(display, cookie) == 0)
                continue;
            var raw = (XIRawEvent*)cookie->data;
            bool isButton = cookie->evtype is RawButtonPress or RawButtonRelease;
            // Wheel steps arrive as buttons 4 and up, and fall outside the table along with 0.
            if (isButton && raw->detail > 0 && raw->detail < ButtonKeys.Length)
                heard(ButtonKeys[raw->detail], cookie->evtype == RawButtonPress);
            // Each successful XGetEventData needs this call, also for events that were not passed
            // on. The data pointer is dead afterwards.
            XFreeEventData(display, cookie);
        }
    }

    /// <summary>
    /// The display pointer is invalid after this, so close it once and do not drain again.
    /// </summary>
    public void Dispose() => XCloseDisplay(display);

    private static DisplayButtons? Connect()
    {
        // A null name makes Xlib use the DISPLAY variable.
        nint display = XOpenDisplay(0);
        if (display == 0)
            return null;
        // Since 2.1 raw events reach every client that asks, even while another holds the pointer.
        int major = 2,
            minor = 1;
        // The two calls report success in opposite ways: XQueryExtension with non-zero,
        // XIQueryVersion with 0. The latter overwrites major and minor with what the server
        // offers, so they are compared only after it; 2.0 is refused, 2.1 accepted.
        if (
            XQueryExtension(display, "XInputExtension", out int opcode, out _, out _) == 0
            || XIQueryVersion(display, ref major, ref minor) != 0
            || (major, minor) is (< 2, _) or (2, < 1)
        )
        {
            XCloseDisplay(display);
            return null;
        }

        // One bit for each event number: 15 is bit 7 of byte 1, and 16 is bit 0 of byte 2. Numbers
        // up to 16 need 17 bits, hence three bytes, and mask_len must agree.
        byte* bits = stackalloc byte[3];
        bits[RawButtonPress / 8] |= 1 << (RawButtonPress % 8);
        bits[RawButtonRelease / 8] |= 1 << (RawButtonRelease % 8);
        var mask = new XIEventMask
        {
            deviceid = AllMasterDevices,
            mask_len = 3,
            mask = bits,
        };
        if (XISelectEvents(display, XDefaultRootWindow(display), &mask, 1) != 0)
        {
            XCloseDisplay(display);
            return null;
        }
        // Xlib buffers requests. Sending the selection now lets clicks count from here on, and not
        // just from the first Drain.
        XFlush(display);
        return new DisplayButtons(display, opcode);
    }

    /// <summary>
    /// Xlib's event union is 24 longs, or 192 bytes on 64-bit Linux. XNextEvent fills a value of
    /// that size, so a smaller struct would let it write past the local.
    /// </summary>
    [StructLayout(LayoutKind.Sequential, Size = 192)]
    private struct XEvent;

    /// <summary>
    /// Field order and widths must match the C struct, as it is laid over the event's bytes. A C
    /// unsigned long is nuint here.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XGenericEventCookie
    {
        public int type;
        public nuint serial;
        public int send_event;
        public nint display;
        public int extension;
        public int evtype;
        public uint cookie;
        public void* data;
    }

    /// <summary>
    /// The C struct goes on after detail. It is only read through a pointer to Xlib's own memory,
    /// so the tail can be left out, but nothing before detail can.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XIRawEvent
    {
        public int type;
        public nuint serial;
        public int send_event;
        public nint display;
        public int extension;
        public int evtype;
        public nuint time;
        public int deviceid;
        public int sourceid;
        public int detail;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XIEventMask
    {
        public int deviceid;
        public int mask_len;
        public byte* mask;
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial void XCloseDisplay(nint display);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(
        nint display,
        string name,
        out int opcode,
        out int eventBase,
        out int errorBase
    );

    [LibraryImport(X11)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial void XFlush(nint display);

    [LibraryImport(X11)]
    private static partial int XPending(nint display);

    [LibraryImport(X11)]
    private static partial void XNextEvent(nint display, XEvent* next);

    [LibraryImport(X11)]
    private static partial int XGetEventData(nint display, XGenericEventCookie* cookie);

    [LibraryImport(X11)]
    private static partial void XFreeEventData(nint display, XGenericEventCookie* cookie);

    [LibraryImport(XInput)]
    private static partial int XIQueryVersion(nint display, ref int major, ref int minor);

    [LibraryImport(XInput)]
    private static partial int XISelectEvents(nint display, nint window, XIEventMask* masks, int count);
}
