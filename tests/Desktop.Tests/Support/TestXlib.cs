/*
 * Binds libX11 functions through source-generated P/Invoke, along with two structs that mirror C
 * layouts field by field, so the order and width of their fields must not change. Handles cross as
 * plain numbers and pointers that nothing here releases: a caller pairs XGetImage with
 * XDestroyImage, and XCreateSimpleWindow with XDestroyWindow.
 */
using System.Runtime.InteropServices;

namespace HeartsAndSugar.Desktop.Tests.Support;

/// <summary>The calls of libX11 the tests make to look at windows and lay their own over them, beyond those the program has in <see cref="X11.Xlib"/>.</summary>
internal static unsafe partial class TestXlib
{
    public const int ZPixmap = 2;
    /// <summary>
    /// Compared with MapState, where 1 means the window is mapped but an ancestor is not.
    /// </summary>
    public const int IsViewable = 2;

    /// <summary>
    /// Holds only the leading fields of the C struct, which goes on with function pointers that
    /// XDestroyImage calls. Use it through the pointer XGetImage returned, not through a copy.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct XImage
    {
        public int Width, Height, XOffset, Format;
        public byte* Data;
        public int ByteOrder, BitmapUnit, BitmapBitOrder, BitmapPad, Depth, BytesPerLine, BitsPerPixel;
        public nuint RedMask, GreenMask, BlueMask;
    }

    /// <summary>
    /// XGetWindowAttributes fills the whole C struct, so dropping trailing fields would let it
    /// write past the end.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct XWindowAttributes
    {
        public int X, Y, Width, Height, BorderWidth, Depth;
        public nint Visual;
        public nuint Root;
        public int Class, BitGravity, WinGravity, BackingStore;
        public nuint BackingPlanes, BackingPixel;
        public int SaveUnder;
        public nuint Colormap;
        public int MapInstalled, MapState;
        public nint AllEventMasks, YourEventMask, DoNotPropagateMask;
        public int OverrideRedirect;
        public nint Screen;
    }

    // The program only ever opens the default display, so its own takes a pointer for null.
    [LibraryImport(X11.Xlib.Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint XOpenDisplay(string name);

    [LibraryImport(X11.Xlib.Library)]
    public static partial int XGetWindowAttributes(nint display, nuint window, out XWindowAttributes attributes);

    /// <summary>
    /// Returns null on failure, so check before reading Data.
    /// </summary>
    [LibraryImport(X11.Xlib.Library)]
    public static partial XImage* XGetImage(nint display, nuint drawable, int x, int y, uint width, uint height, nuint planeMask, int format);

    [LibraryImport(X11.Xlib.Library)]
    public static partial int XDestroyImage(XImage* image);

    [LibraryImport(X11.Xlib.Library)]
    public static partial nuint XCreateSimpleWindow(nint display, nuint parent, int x, int y, uint width, uint height, uint borderWidth, nuint border, nuint background);

    [LibraryImport(X11.Xlib.Library)]
    public static partial int XMapRaised(nint display, nuint window);

    [LibraryImport(X11.Xlib.Library)]
    public static partial int XDestroyWindow(nint display, nuint window);
}
