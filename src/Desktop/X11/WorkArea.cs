namespace HeartsAndSugar.Desktop.X11;

/// <summary>
/// The work area a window manager keeps on the root window (_NET_WORKAREA): the desktop less its
/// panels and docks, one rectangle per virtual desktop.
/// </summary>
internal static class WorkArea
{
    // Far more desktops than anyone keeps; the property is four numbers a desktop.
    private const int MaxNumbers = 4 * 64;

    /// <summary>The current desktop's work area, or null where no window manager gives one.</summary>
    public static (int X, int Y, int Width, int Height)? Read(nint display)
    {
        var root = Xlib.XDefaultRootWindow(display);
        var areas = WindowProperty.Cardinals(display, root, Xlib.XInternAtom(display, "_NET_WORKAREA", onlyIfExists: 1), MaxNumbers);
        if (areas.Length < 4) return null;
        var desktop = WindowProperty.Cardinals(display, root, Xlib.XInternAtom(display, "_NET_CURRENT_DESKTOP", onlyIfExists: 1), 1) is [var current] ? (int)current : 0;
        if (4 * desktop + 4 > areas.Length) desktop = 0;
        var area = areas.AsSpan(4 * desktop, 4);
        return ((int)area[0], (int)area[1], (int)area[2], (int)area[3]);
    }
}
