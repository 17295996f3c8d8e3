namespace HeartsAndSugar.Desktop.X11;

/// <summary>
/// The work area a window manager keeps on the root window (_NET_WORKAREA): the desktop less its
/// panels and docks, one rectangle per virtual desktop.
/// </summary>
internal static unsafe class WorkArea
{
    // Far more desktops than anyone keeps; the property is four numbers a desktop.
    private const int MaxNumbers = 4 * 64;

    /// <summary>The current desktop's work area, or null where no window manager gives one.</summary>
    public static (int X, int Y, int Width, int Height)? Read()
    {
        if (!Xlib.IsAvailable) return null;
        var display = Xlib.XOpenDisplay(0);
        if (display == 0) return null;
        try
        {
            var root = Xlib.XDefaultRootWindow(display);
            var areas = Numbers(display, root, "_NET_WORKAREA");
            if (areas.Length < 4) return null;
            var desktop = Numbers(display, root, "_NET_CURRENT_DESKTOP") is [var current] ? (int)current : 0;
            if (4 * desktop + 4 > areas.Length) desktop = 0;
            var area = areas.AsSpan(4 * desktop, 4);
            return ((int)area[0], (int)area[1], (int)area[2], (int)area[3]);
        }
        finally
        {
            _ = Xlib.XCloseDisplay(display);
        }
    }

    private static long[] Numbers(nint display, nuint window, string name)
    {
        var atom = Xlib.XInternAtom(display, name, onlyIfExists: 1);
        if (atom == 0) return [];
        if (Xlib.XGetWindowProperty(display, window, atom, 0, MaxNumbers, 0, Xlib.CardinalType,
                out _, out var format, out var count, out _, out var data) != 0) return [];
        try
        {
            // Format 32 comes as longs, whatever the size of a long.
            if (format != 32 || data is null) return [];
            var numbers = new long[(int)count];
            for (var i = 0; i < numbers.Length; i++) numbers[i] = (long)((nint*)data)[i];
            return numbers;
        }
        finally
        {
            if (data is not null) _ = Xlib.XFree(data);
        }
    }
}
