namespace HeartsAndSugar.Desktop.X11;

/// <summary>Numbers a client or window manager keeps on a window, as CARDINAL properties.</summary>
internal static unsafe class WindowProperty
{
    /// <summary>Up to <paramref name="most"/> numbers of the property <paramref name="name"/>; none where the window has no such property.</summary>
    public static long[] Cardinals(nint display, nuint window, nuint name, int most)
    {
        if (name == 0) return [];
        if (Xlib.XGetWindowProperty(display, window, name, 0, most, 0, Xlib.CardinalType,
                out _, out var format, out var count, out _, out var data) != 0) return [];
        try
        {
            // Format 32 comes as longs, whatever the size of a long.
            if (format != 32 || data is null) return [];
            var numbers = new long[(int)count];
            for (var i = 0; i < numbers.Length; i++) numbers[i] = (long)((nint*)data)[i];
            return numbers;
        }
        finally
        {
            if (data is not null) _ = Xlib.XFree(data);
        }
    }
}
