using System.Runtime.InteropServices;

namespace HeartsAndSugar.Desktop.X11;

/// <summary>The few calls of libX11 the host makes on connections of its own, beside raylib's.</summary>
internal static unsafe partial class Xlib
{
    public const string Library = "libX11.so.6";

    /// <summary>The GenericEvent type, which carries the input extension's events.</summary>
    public const int GenericEvent = 35;

    /// <summary>Part of a window that was hidden is seen again, and its pixels are gone.</summary>
    public const int Expose = 12;

    /// <summary>The event mask that asks for <see cref="Expose"/> events.</summary>
    public const long ExposureMask = 1L << 15;

    /// <summary>The CARDINAL property type: unsigned 32-bit numbers, stored by Xlib in longs.</summary>
    public const nuint CardinalType = 6;

    [LibraryImport(Library)]
    public static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    public static partial int XInitThreads();

    [LibraryImport(Library)]
    public static partial int XCloseDisplay(nint display);

    [LibraryImport(Library)]
    public static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport(Library)]
    public static partial int XFlush(nint display);

    [LibraryImport(Library)]
    public static partial int XSync(nint display, int discard);

    [LibraryImport(Library)]
    public static partial int XPending(nint display);

    [LibraryImport(Library)]
    public static partial int XNextEvent(nint display, XEvent* xevent);

    [LibraryImport(Library)]
    public static partial int XGetEventData(nint display, GenericEventCookie* cookie);

    [LibraryImport(Library)]
    public static partial void XFreeEventData(nint display, GenericEventCookie* cookie);

    [LibraryImport(Library)]
    public static partial int XSelectInput(nint display, nuint window, nint mask);

    [LibraryImport(Library)]
    public static partial int XQueryTree(nint display, nuint window, out nuint root, out nuint parent, out nuint* children, out uint count);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Library)]
    public static partial int XGetWindowProperty(nint display, nuint window, nuint property, nint offset, nint length, int delete,
        nuint requestedType, out nuint actualType, out int actualFormat, out nuint count, out nuint bytesAfter, out byte* data);

    [LibraryImport(Library)]
    public static partial int XFree(void* data);

    /// <summary>Sets the handler Xlib calls on a protocol error and returns the one before; Xlib's own ends the process.</summary>
    [LibraryImport(Library)]
    public static partial nint XSetErrorHandler(nint handler);

    /// <summary>Whether libX11 can be loaded at all; without it no X call is made.</summary>
    public static bool IsAvailable { get; } = OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Library, out _);

    /// <summary>The XEvent union, as large as its largest member: 24 longs.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 24 * 8)]
    public struct XEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(0)] public GenericEventCookie Cookie;
        [FieldOffset(0)] public ExposeEvent Expose;
    }

    /// <summary>The header every event starts with.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct EventHeader
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
    }

    /// <summary>An extension's event; its data is fetched with <see cref="XGetEventData"/>.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct GenericEventCookie
    {
        public EventHeader Header;
        public int Extension;
        public int EventType;
        public uint Cookie;
        public void* Data;
    }

    [StructLayout(LayoutKind.Sequential)]
    public struct ExposeEvent
    {
        public EventHeader Header;
        public nuint Window;
        public int X, Y, Width, Height;
        /// <summary>How many more Expose events of this window follow this one.</summary>
        public int Count;
    }
}
