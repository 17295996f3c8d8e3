namespace HeartsAndSugar.Desktop.Hosting;

/// <summary>
/// Where on the desktop a window may lie: the window manager's work area (the monitor less its
/// panels) when it gives one, or else the whole monitor.
/// </summary>
public readonly record struct ScreenArea(int X, int Y, int Width, int Height, bool IsWorkArea)
{
    /// <summary>
    /// This monitor cut to a work area, which spans every monitor of the desktop; the monitor
    /// itself where the two do not meet.
    /// </summary>
    public ScreenArea Within(int x, int y, int width, int height)
    {
        var left = Math.Max(X, x);
        var top = Math.Max(Y, y);
        var right = Math.Min(X + Width, x + width);
        var bottom = Math.Min(Y + Height, y + height);
        return right > left && bottom > top ? new ScreenArea(left, top, right - left, bottom - top, IsWorkArea: true) : this;
    }
}
