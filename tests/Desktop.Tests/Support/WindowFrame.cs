using static HeartsAndSugar.Desktop.Tests.Support.TestXlib;
using static HeartsAndSugar.Desktop.X11.Xlib;

namespace HeartsAndSugar.Desktop.Tests.Support;

/// <summary>
/// Where a window lies on the screen with all a window manager put round it: the top-level window
/// above it (the manager's frame, title bar and borders included), or the window itself where no
/// manager framed it; and the size of the window itself.
/// </summary>
internal static unsafe class WindowFrame
{
    public static ((int X, int Y, int Width, int Height) Frame, (int Width, int Height) Window) Of(string display, string windowId)
    {
        var connection = XOpenDisplay(display);
        if (connection == 0) throw new InvalidOperationException($"Cannot open the X display {display}.");
        try
        {
            var window = nuint.Parse(windowId);
            if (XGetWindowAttributes(connection, window, out var own) == 0) throw new InvalidOperationException($"Window {windowId} is gone.");
            while (true)
            {
                if (XQueryTree(connection, window, out var root, out var parent, out var children, out _) == 0)
                    throw new InvalidOperationException($"Window {windowId} is gone.");
                if (children is not null) _ = XFree(children);
                if (parent == root) break;
                window = parent;
            }
            if (XGetWindowAttributes(connection, window, out var frame) == 0) throw new InvalidOperationException($"Window {windowId} is gone.");
            var border = frame.BorderWidth;
            return ((frame.X, frame.Y, frame.Width + 2 * border, frame.Height + 2 * border), (own.Width, own.Height));
        }
        finally
        {
            _ = XCloseDisplay(connection);
        }
    }
}
