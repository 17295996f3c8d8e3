using Raylib_cs;

namespace HeartsAndSugar.Desktop.Hosting;

/// <summary>Reads the screen the window opened on, and fits the window to it.</summary>
internal static class CurrentScreen
{
    /// <summary>
    /// Resizes the window just opened at <paramref name="width"/>×<paramref name="height"/> to fit
    /// its screen where it does not, and sets the smallest size a window manager may shrink it to.
    /// </summary>
    /// <param name="display">The host's own connection to the X server, where there is one, to read the work area on.</param>
    public static void FitWindow(int width, int height, DisplayConnection? display)
    {
        var fit = Area(display) is { } area
            ? WindowFit.For(width, height, area)
            : new WindowFit(width, height, ReadableWindow.MinWidth, ReadableWindow.MinHeight, null);
        if (fit.Position is { } at)
        {
            Raylib.SetWindowSize(fit.Width, fit.Height);
            Raylib.SetWindowPosition(at.X, at.Y);
        }
        // A window manager keeps to it; a window opened smaller (a test's) stays as it was opened.
        Raylib.SetWindowMinSize(fit.MinWidth, fit.MinHeight);
    }

    /// <summary>The monitor the window is on, cut to the work area where the window manager gives one; null when nothing can be read.</summary>
    private static ScreenArea? Area(DisplayConnection? display)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var (width, height) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (width <= 0 || height <= 0) return null;
        var at = Raylib.GetMonitorPosition(monitor);
        var whole = new ScreenArea((int)at.X, (int)at.Y, width, height, IsWorkArea: false);
        return display?.WorkArea() is { } work ? whole.Within(work.X, work.Y, work.Width, work.Height) : whole;
    }
}
