using System.Numerics;
using System.Runtime.InteropServices;
using HeartsAndSugar.Desktop.Hosting;

namespace HeartsAndSugar.Desktop.Tests.Support;

/// <summary>
/// What the X server shows in a window right now, read back with XGetImage: the pixels a person
/// looking at the screen would see, whatever the program thinks it drew.
/// </summary>
internal static unsafe partial class XWindowImage
{
    private const string LibX11 = "libX11.so.6";
    private const int ZPixmap = 2;
    private const int IsViewable = 2;

    private static int _lastError;

    static XWindowImage()
    {
        // Xlib's default handler ends the whole process on any error, such as a window that has just closed.
        XSetErrorHandler(&OnError);
    }

    /// <summary>The window's content, or null when it is not on screen (not yet mapped, or gone).</summary>
    public static Screenshot? TryCapture(string windowId) => TryCapture(windowId, null);

    /// <summary>Part of the window's content, in window pixels: quick enough to look at every few milliseconds.</summary>
    public static Screenshot? TryCapture(string windowId, (int X, int Y, int Width, int Height)? part)
    {
        var display = XOpenDisplay(TestDisplay.Name);
        if (display == 0) throw new InvalidOperationException($"Cannot open the X display {TestDisplay.Name}.");
        try
        {
            var window = nuint.Parse(windowId);
            _lastError = 0;
            if (XGetWindowAttributes(display, window, out var attributes) == 0 || _lastError != 0) return null;
            if (attributes.MapState != IsViewable) return null;
            var (x, y, width, height) = part ?? (0, 0, attributes.Width, attributes.Height);
            var image = (XImage*)XGetImage(display, window, x, y, (uint)width, (uint)height, nuint.MaxValue, ZPixmap);
            if (image is null) return null;
            try
            {
                return Decode(image);
            }
            finally
            {
                _ = XDestroyImage((nint)image);
            }
        }
        finally
        {
            _ = XCloseDisplay(display);
        }
    }

    public static Screenshot Capture(string windowId) =>
        TryCapture(windowId) ?? throw new InvalidOperationException($"Window {windowId} is not on screen.");

    private static Screenshot Decode(XImage* image)
    {
        if (image->BitsPerPixel != 32) throw new NotSupportedException($"{image->BitsPerPixel} bits per pixel.");
        var rgba = new byte[image->Width * image->Height * 4];
        int red = Shift(image->RedMask), green = Shift(image->GreenMask), blue = Shift(image->BlueMask);
        for (var y = 0; y < image->Height; y++)
        {
            var row = (uint*)(image->Data + (long)y * image->BytesPerLine);
            for (var x = 0; x < image->Width; x++)
            {
                var px = row[x];
                var i = (y * image->Width + x) * 4;
                rgba[i] = (byte)(px >> red);
                rgba[i + 1] = (byte)(px >> green);
                rgba[i + 2] = (byte)(px >> blue);
                rgba[i + 3] = 255;
            }
        }
        return new Screenshot(image->Width, image->Height, rgba);
    }

    private static int Shift(nuint mask) => BitOperations.TrailingZeroCount((ulong)mask);

    [UnmanagedCallersOnly]
    private static int OnError(nint display, nint errorEvent)
    {
        _lastError = 1;
        return 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XImage
    {
        public int Width, Height, XOffset, Format;
        public byte* Data;
        public int ByteOrder, BitmapUnit, BitmapBitOrder, BitmapPad, Depth, BytesPerLine, BitsPerPixel;
        public nuint RedMask, GreenMask, BlueMask;
    }

    [LibraryImport(LibX11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(LibX11)]
    private static partial int XCloseDisplay(nint display);

    [StructLayout(LayoutKind.Sequential)]
    private struct XWindowAttributes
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

    [LibraryImport(LibX11)]
    private static partial int XGetWindowAttributes(nint display, nuint window, out XWindowAttributes attributes);

    [LibraryImport(LibX11)]
    private static partial nint XGetImage(nint display, nuint drawable, int x, int y, uint width, uint height, nuint planeMask, int format);

    [LibraryImport(LibX11)]
    private static partial int XDestroyImage(nint image);

    [LibraryImport(LibX11)]
    private static partial nint XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);
}
