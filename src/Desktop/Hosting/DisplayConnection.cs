using System.Runtime.InteropServices;
using HeartsAndSugar.Desktop.X11;

namespace HeartsAndSugar.Desktop.Hosting;

/// <summary>
/// raylib crashes the process when it cannot reach a display or the display has no OpenGL, so on
/// Linux the host first connects to the X server itself (the native library speaks X11 only) and
/// looks for the GLX extension. The connection stays
/// open until the window has its own: an X server that resets when its last client leaves
/// would otherwise turn the window away in the middle of that reset.
/// </summary>
internal sealed unsafe class DisplayConnection : IDisposable
{
    private readonly nint _library;
    private readonly nint _display;

    private DisplayConnection(nint library, nint display)
    {
        _library = library;
        _display = display;
    }

    /// <exception cref="WindowUnavailableException">There is no display to open a window on.</exception>
    public static DisplayConnection? Open()
    {
        if (!OperatingSystem.IsLinux()) return null;
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name)) throw Unavailable("DISPLAY is not set");
        if (!NativeLibrary.TryLoad("libX11.so.6", out var library)) throw Unavailable("libX11 is not installed");
        var open = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(library, "XOpenDisplay");
        var display = open(0);
        if (display == 0)
        {
            NativeLibrary.Free(library);
            throw Unavailable($"the X display '{name}' cannot be opened");
        }
        var connection = new DisplayConnection(library, display);
        // Without GLX (a server started without it, or an 8-bit screen) the window library crashes the process.
        if (Xlib.XQueryExtension(display, "GLX", out _, out _, out _) == 0)
        {
            connection.Dispose();
            throw Unavailable($"the X display '{name}' offers no OpenGL (it lacks the GLX extension)");
        }
        return connection;
    }

    private static WindowUnavailableException Unavailable(string why) => new($"No window can be opened: {why}.");

    public void Dispose()
    {
        var close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(_library, "XCloseDisplay");
        close(_display);
        NativeLibrary.Free(_library);
    }
}
