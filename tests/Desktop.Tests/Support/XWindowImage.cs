using System.Numerics;
using System.Runtime.InteropServices;
using static HeartsAndSugar.Desktop.Tests.Support.TestXlib;
using static HeartsAndSugar.Desktop.X11.Xlib;
using HeartsAndSugar.Desktop.Hosting;

namespace HeartsAndSugar.Desktop.Tests.Support;

/// <summary>
/// What the X server shows in a window right now, read back with XGetImage: the pixels a person
/// looking at the screen would see, whatever the program thinks it drew.
/// </summary>
internal static unsafe class XWindowImage
{
    private static int _lastError;

    static XWindowImage()
    {
        // Xlib's default handler ends the whole process on any error, such as a window that has just closed.
        XSetErrorHandler((nint)(delegate* unmanaged<nint, nint, int>)&OnError);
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
            var image = XGetImage(display, window, x, y, (uint)width, (uint)height, nuint.MaxValue, ZPixmap);
            if (image is null) return null;
            try
            {
                return Decode(image);
            }
            finally
            {
                _ = XDestroyImage(image);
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
}
