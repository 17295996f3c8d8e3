using HeartsAndSugar.Desktop.X11;

namespace HeartsAndSugar.Desktop.Input;

/// <summary>
/// The window's events on X11, read on a connection of our own beside raylib's: the X input
/// extension's raw button events, which any client may select on the root window, and the
/// game window's Expose events.
/// </summary>
internal sealed unsafe class XWindowEvents : IWindowEvents
{
    private const int LeftButton = 1;

    private readonly nint _display;
    private readonly int _opcode;
    private bool _disposed;

    private XWindowEvents(nint display, int opcode)
    {
        _display = display;
        _opcode = opcode;
    }

    /// <summary>
    /// A connection of its own with the raw buttons selected, or null where the X server or its
    /// input extension is not there. Needs no window, so it may be made on another thread while
    /// the window is; it is then used by one thread at a time.
    /// </summary>
    public static XWindowEvents? Connect()
    {
        if (!XInput.IsAvailable) return null;
        var display = Xlib.XOpenDisplay(0);
        if (display == 0) return null;
        int major = 2, minor = 2;
        if (Xlib.XQueryExtension(display, "XInputExtension", out var opcode, out _, out _) == 0
            || XInput.XIQueryVersion(display, ref major, ref minor) != 0
            || !SelectRawButtons(display))
        {
            _ = Xlib.XCloseDisplay(display);
            return null;
        }
        _ = Xlib.XFlush(display);
        return new XWindowEvents(display, opcode);
    }

    /// <summary>The game's window is open: from now on its uncovered pixels are heard too.</summary>
    public XWindowEvents WatchWindow()
    {
        // Without the window, uncovered pixels wait for the next drawn frame; the buttons are heard all the same.
        if (ProcessWindow.Find(_display) is var window and not 0) _ = Xlib.XSelectInput(_display, window, (nint)Xlib.ExposureMask);
        _ = Xlib.XFlush(_display);
        return this;
    }

    private static bool SelectRawButtons(nint display)
    {
        var bits = stackalloc byte[4];
        new Span<byte>(bits, 4).Clear();
        bits[XInput.RawButtonPress / 8] |= (byte)(1 << (XInput.RawButtonPress % 8));
        bits[XInput.RawButtonRelease / 8] |= (byte)(1 << (XInput.RawButtonRelease % 8));
        var mask = new XInput.EventMask { DeviceId = XInput.AllMasterDevices, MaskLength = 4, Mask = bits };
        return XInput.XISelectEvents(display, Xlib.XDefaultRootWindow(display), &mask, 1) == 0;
    }

    public bool Drain(List<bool> buttons)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        var uncovered = false;
        Xlib.XEvent xevent;
        while (Xlib.XPending(_display) > 0)
        {
            _ = Xlib.XNextEvent(_display, &xevent);
            if (xevent.Type == Xlib.Expose) uncovered = true;
            else if (RawButton(&xevent.Cookie) is { } button && button.Number == LeftButton) buttons.Add(button.Pressed);
        }
        return uncovered;
    }

    private (int Number, bool Pressed)? RawButton(Xlib.GenericEventCookie* cookie)
    {
        if (cookie->Header.Type != Xlib.GenericEvent || cookie->Extension != _opcode) return null;
        if (cookie->EventType is not (XInput.RawButtonPress or XInput.RawButtonRelease)) return null;
        if (Xlib.XGetEventData(_display, cookie) == 0) return null;
        var number = ((XInput.RawEvent*)cookie->Data)->Detail;
        Xlib.XFreeEventData(_display, cookie);
        return (number, cookie->EventType == XInput.RawButtonPress);
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _ = Xlib.XCloseDisplay(_display);
    }
}
