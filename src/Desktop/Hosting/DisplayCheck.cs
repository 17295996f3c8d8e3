using System.Runtime.InteropServices;

namespace HeartsAndSugar.Desktop.Hosting;

/// <summary>
/// raylib crashes the process when it cannot reach a display, so on Linux the host first asks
/// the X server itself (the native library speaks X11 only).
/// </summary>
internal static unsafe class DisplayCheck
{
    public static string? WhyNoDisplay()
    {
        if (!OperatingSystem.IsLinux()) return null;
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return "DISPLAY is not set";
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)) return "libX11 is not installed";
        try
        {
            var open = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
            var close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
            var display = open(0);
            if (display == 0) return $"the X display '{Environment.GetEnvironmentVariable("DISPLAY")}' cannot be opened";
            close(display);
            return null;
        }
        finally
        {
            NativeLibrary.Free(x11);
        }
    }
}
