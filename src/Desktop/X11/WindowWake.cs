namespace HeartsAndSugar.Desktop.X11;

/// <summary>
/// Wakes a window loop that is waiting for window events, from any thread: an empty client
/// message sent to the window on a connection of its own makes the window library's wait return.
/// </summary>
internal sealed unsafe class WindowWake(nuint window)
{
    /// <summary>A wake for this process's window, or null where there is no X window to wake.</summary>
    public static WindowWake? ForOwnWindow() => OwnWindow.Find() is var window and not 0 ? new WindowWake(window) : null;

    public void Post()
    {
        var display = Xlib.XOpenDisplay(0);
        if (display == 0) return;
        try
        {
            var xevent = stackalloc byte[Xlib.EventSize];
            new Span<byte>(xevent, Xlib.EventSize).Clear();
            // XClientMessageEvent on LP64: type, serial, send_event, display, window, message_type, format, data.
            *(int*)xevent = Xlib.ClientMessage;
            *(nuint*)(xevent + 32) = window;
            *(nuint*)(xevent + 40) = Xlib.XInternAtom(display, "HEARTS_WAKE", onlyIfExists: 0);
            *(int*)(xevent + 48) = 32;
            _ = Xlib.XSendEvent(display, window, 0, 0, xevent);
            _ = Xlib.XFlush(display);
        }
        finally
        {
            _ = Xlib.XCloseDisplay(display);
        }
    }
}
