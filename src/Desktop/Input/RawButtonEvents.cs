using HeartsAndSugar.Desktop.X11;

namespace HeartsAndSugar.Desktop.Input;

/// <summary>
/// Every press and release of the left button, in order, however short: the X input extension's
/// raw button events, which any client may select on the root window, read on a connection of
/// our own. raylib reads the button once a frame, so a click that begins and ends between two
/// frames (a touchpad tap, a synthetic click) never reaches it. Raw events say nothing of where
/// they happened; the host pairs them with the pointer position of the frame.
/// </summary>
internal sealed unsafe class RawButtonEvents : IDisposable
{
    private const int LeftButton = 1;

    private readonly nint _display;
    private readonly int _opcode;
    private bool _disposed;

    private RawButtonEvents(nint display, int opcode)
    {
        _display = display;
        _opcode = opcode;
    }

    /// <summary>The source, or null where the X server or its input extension is not there.</summary>
    public static RawButtonEvents? TryOpen()
    {
        if (!XInput.IsAvailable) return null;
        var display = Xlib.XOpenDisplay(0);
        if (display == 0) return null;
        int major = 2, minor = 2;
        if (Xlib.XQueryExtension(display, "XInputExtension", out var opcode, out _, out _) == 0
            || XInput.XIQueryVersion(display, ref major, ref minor) != 0
            || !Select(display))
        {
            _ = Xlib.XCloseDisplay(display);
            return null;
        }
        return new RawButtonEvents(display, opcode);
    }

    private static bool Select(nint display)
    {
        var bits = stackalloc byte[4];
        new Span<byte>(bits, 4).Clear();
        bits[XInput.RawButtonPress / 8] |= (byte)(1 << (XInput.RawButtonPress % 8));
        bits[XInput.RawButtonRelease / 8] |= (byte)(1 << (XInput.RawButtonRelease % 8));
        var mask = new XInput.EventMask { DeviceId = XInput.AllMasterDevices, MaskLength = 4, Mask = bits };
        var ok = XInput.XISelectEvents(display, Xlib.XDefaultRootWindow(display), &mask, 1) == 0;
        _ = Xlib.XFlush(display);
        return ok;
    }

    /// <summary>Appends the left button's presses (true) and releases (false) that came since the last call.</summary>
    public void Drain(List<bool> into)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        var xevent = stackalloc byte[Xlib.EventSize];
        while (Xlib.XPending(_display) > 0)
        {
            _ = Xlib.XNextEvent(_display, xevent);
            // XGenericEventCookie on LP64: type, serial, send_event, display, extension at 32, evtype at 36, cookie, data at 48.
            if (*(int*)xevent != Xlib.GenericEvent || *(int*)(xevent + 32) != _opcode) continue;
            var type = *(int*)(xevent + 36);
            if (type is not (XInput.RawButtonPress or XInput.RawButtonRelease)) continue;
            if (Xlib.XGetEventData(_display, xevent) == 0) continue;
            // XIRawEvent: after the cookie's header, time at 40, deviceid, sourceid, detail (the button) at 56.
            var button = *(int*)(*(byte**)(xevent + 48) + 56);
            Xlib.XFreeEventData(_display, xevent);
            if (button == LeftButton) into.Add(type == XInput.RawButtonPress);
        }
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _ = Xlib.XCloseDisplay(_display);
    }
}
