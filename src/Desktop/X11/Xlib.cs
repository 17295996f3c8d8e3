using System.Runtime.InteropServices;

namespace HeartsAndSugar.Desktop.X11;

/// <summary>The few calls of libX11 the host makes on connections of its own, beside raylib's.</summary>
internal static unsafe partial class Xlib
{
    public const string Library = "libX11.so.6";

    /// <summary>The GenericEvent type, which carries the input extension's events.</summary>
    public const int GenericEvent = 35;

    /// <summary>Size of the XEvent union: 24 longs.</summary>
    public const int EventSize = 192;

    [LibraryImport(Library)]
    public static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    public static partial int XCloseDisplay(nint display);

    [LibraryImport(Library)]
    public static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport(Library)]
    public static partial int XFlush(nint display);

    [LibraryImport(Library)]
    public static partial int XPending(nint display);

    [LibraryImport(Library)]
    public static partial int XNextEvent(nint display, void* xevent);

    [LibraryImport(Library)]
    public static partial int XGetEventData(nint display, void* cookie);

    [LibraryImport(Library)]
    public static partial void XFreeEventData(nint display, void* cookie);

    /// <summary>Whether libX11 can be loaded at all; without it no X call is made.</summary>
    public static bool IsAvailable { get; } = OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Library, out _);
}
