namespace HeartsAndSugar.Desktop.Hosting;

/// <summary>
/// The window the game opens and the smallest it lets itself be shrunk to, on the screen it opens
/// on. Where the wanted window does not fit, it opens at the largest portrait 9:16 window that
/// does, centred, and that is its minimum too: a window whose bottom lies off the screen is worse
/// than text a pixel or two smaller.
/// </summary>
/// <param name="Position">Where the window's frame goes; null leaves the window where it opened.</param>
public readonly record struct WindowFit(int Width, int Height, int MinWidth, int MinHeight, (int X, int Y)? Position)
{
    // What a work area still has to hold beside the window: its frame, title bar above.
    private const int TitleBarRoom = 48;
    private const int FrameSideRoom = 16;
    // A monitor's own size has room for the panels too, wherever they stand.
    private const int MonitorMargin = 120;
    private const int ShapeWidth = 9;
    private const int ShapeHeight = 16;

    public static WindowFit For(int wantedWidth, int wantedHeight, ScreenArea area)
    {
        var roomWidth = area.Width - FrameSideRoom;
        var roomHeight = area.Height - (area.IsWorkArea ? TitleBarRoom : MonitorMargin);
        if (wantedWidth <= roomWidth && wantedHeight <= roomHeight)
            return new WindowFit(wantedWidth, wantedHeight, ReadableWindow.MinWidth, ReadableWindow.MinHeight, null);
        var step = Math.Max(1, Math.Min(roomWidth / ShapeWidth, roomHeight / ShapeHeight));
        var (width, height) = (step * ShapeWidth, step * ShapeHeight);
        var frameHeight = height + (area.IsWorkArea ? TitleBarRoom : MonitorMargin);
        var position = (area.X + (area.Width - width) / 2, area.Y + Math.Max(0, (area.Height - frameHeight) / 2));
        return new WindowFit(width, height, Math.Min(width, ReadableWindow.MinWidth), Math.Min(height, ReadableWindow.MinHeight), position);
    }
}
