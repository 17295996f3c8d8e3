namespace HeartsAndSugar.Desktop.X11;

/// <summary>
/// Finds this process's window on the X server: the first in the window tree whose _NET_WM_PID is
/// this process. raylib hands out only its window library's own handle, not the X window.
/// </summary>
internal static unsafe class OwnWindow
{
    /// <summary>The X window, or 0 when there is none (no X server, or no window made yet).</summary>
    public static nuint Find()
    {
        if (!Xlib.IsAvailable) return 0;
        var display = Xlib.XOpenDisplay(0);
        if (display == 0) return 0;
        // Another client's window may go while the tree is walked; its BadWindow must not end this process.
        var previous = Xlib.XSetErrorHandler((nint)(delegate* unmanaged[Cdecl]<nint, nint, int>)&IgnoreError);
        try
        {
            var pidAtom = Xlib.XInternAtom(display, "_NET_WM_PID", onlyIfExists: 1);
            return pidAtom == 0 ? 0 : Search(display, Xlib.XDefaultRootWindow(display), pidAtom, (nuint)Environment.ProcessId);
        }
        finally
        {
            _ = Xlib.XSync(display, 0);
            Xlib.XSetErrorHandler(previous);
            _ = Xlib.XCloseDisplay(display);
        }
    }

    [System.Runtime.InteropServices.UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static int IgnoreError(nint display, nint error) => 0;

    private static nuint Search(nint display, nuint window, nuint pidAtom, nuint pid)
    {
        if (PidOf(display, window, pidAtom) == pid) return window;
        if (Xlib.XQueryTree(display, window, out _, out _, out var children, out var count) == 0) return 0;
        try
        {
            for (var i = 0; i < count; i++)
                if (Search(display, children[i], pidAtom, pid) is var found and not 0) return found;
            return 0;
        }
        finally
        {
            if (children != null) _ = Xlib.XFree(children);
        }
    }

    private static nuint PidOf(nint display, nuint window, nuint pidAtom)
    {
        const nuint Cardinal = 6; // XA_CARDINAL
        if (Xlib.XGetWindowProperty(display, window, pidAtom, 0, 1, 0, Cardinal, out _, out var format, out var items, out _, out var data) != 0)
            return 0;
        try
        {
            // Format-32 properties come back as C longs.
            return format == 32 && items == 1 ? *(nuint*)data : 0;
        }
        finally
        {
            if (data != null) _ = Xlib.XFree(data);
        }
    }
}
