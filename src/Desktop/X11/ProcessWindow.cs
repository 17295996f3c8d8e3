using System.Runtime.InteropServices;

namespace HeartsAndSugar.Desktop.X11;

/// <summary>
/// Finds this process's own top-level window on a connection of ours, by the process id the
/// window library writes on it (_NET_WM_PID): raylib names its window to nobody.
/// </summary>
internal static unsafe class ProcessWindow
{
    // A window manager puts each window in a frame of its own, a level or two below the root.
    private const int MaxDepth = 3;

    /// <summary>The window, or 0 when none is found.</summary>
    public static nuint Find(nint display)
    {
        var pidAtom = Xlib.XInternAtom(display, "_NET_WM_PID", onlyIfExists: 1);
        if (pidAtom == 0) return 0;
        // Another client's window may close while we look: its errors are passed over, not fatal.
        var previous = Xlib.XSetErrorHandler((nint)(delegate* unmanaged<nint, nint, int>)&IgnoreError);
        try
        {
            return Search(display, Xlib.XDefaultRootWindow(display), pidAtom, (uint)Environment.ProcessId, MaxDepth);
        }
        finally
        {
            _ = Xlib.XSync(display, 0);
            _ = Xlib.XSetErrorHandler(previous);
        }
    }

    private static nuint Search(nint display, nuint window, nuint pidAtom, uint pid, int depth)
    {
        if (Xlib.XQueryTree(display, window, out _, out _, out var children, out var count) == 0) return 0;
        try
        {
            for (var i = 0; i < count; i++)
                if (ProcessOf(display, children[i], pidAtom) == pid) return children[i];
            if (depth > 1)
                for (var i = 0; i < count; i++)
                    if (Search(display, children[i], pidAtom, pid, depth - 1) is var found and not 0) return found;
            return 0;
        }
        finally
        {
            if (children is not null) _ = Xlib.XFree(children);
        }
    }

    private static uint? ProcessOf(nint display, nuint window, nuint pidAtom) =>
        WindowProperty.Cardinals(display, window, pidAtom, 1) is [var pid] ? (uint)pid : null;

    [UnmanagedCallersOnly]
    private static int IgnoreError(nint display, nint error) => 0;
}
