using HeartsAndSugar.Desktop.X11;

namespace HeartsAndSugar.Desktop.Hosting;

/// <summary>
/// raylib crashes the process when it cannot reach a display or the display has no OpenGL, so on
/// Linux the host first connects to the X server itself (the native library speaks X11 only) and
/// looks for the GLX extension. The connection stays
/// open until the window has its own: an X server that resets when its last client leaves
/// would otherwise turn the window away in the middle of that reset.
/// </summary>
internal sealed class DisplayConnection : IDisposable
{
    private readonly nint _display;

    private DisplayConnection(nint display) => _display = display;

    /// <exception cref="WindowUnavailableException">There is no display to open a window on.</exception>
    public static DisplayConnection? Open()
    {
        if (!OperatingSystem.IsLinux()) return null;
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name)) throw Unavailable("DISPLAY is not set");
        if (!Xlib.IsAvailable) throw Unavailable("libX11 is not installed");
        // Before any connection is made: the window's and the event source's are then used by two
        // threads at once, which the C library allows only so (newer ones do this by themselves).
        _ = Xlib.XInitThreads();
        var display = Xlib.XOpenDisplay(0);
        if (display == 0) throw Unavailable($"the X display '{name}' cannot be opened");
        var connection = new DisplayConnection(display);
        // Without GLX (a server started without it, or an 8-bit screen) the window library crashes the process.
        if (Xlib.XQueryExtension(display, "GLX", out _, out _, out _) == 0)
        {
            connection.Dispose();
            throw Unavailable($"the X display '{name}' offers no OpenGL (it lacks the GLX extension)");
        }
        return connection;
    }

    private static WindowUnavailableException Unavailable(string why) => new($"No window can be opened: {why}.");

    /// <summary>The current desktop's work area (the screen less its panels), or null where no window manager gives one.</summary>
    public (int X, int Y, int Width, int Height)? WorkArea() => X11.WorkArea.Read(_display);

    public void Dispose() => _ = Xlib.XCloseDisplay(_display);
}
