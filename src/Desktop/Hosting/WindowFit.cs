namespace HeartsAndSugar.Desktop.Hosting;

/// <summary>
/// The window the game opens and the smallest it lets itself be shrunk to, on the screen it opens
/// on. Where the wanted window does not fit, it opens at the largest portrait 9:16 window that
/// does, centred, and that is its minimum too: a window whose bottom lies off the screen is worse
/// than text a pixel or two smaller.
/// </summary>
/// <param name="Position">Where the window's own top-left goes, its frame round it; null leaves it where it opened.</param>
public readonly record struct WindowFit(int Width, int Height, int MinWidth, int MinHeight, (int X, int Y)? Position)
{
    // What a work area still has to hold beside the window: its frame, the title bar above.
    private static readonly FrameRoom InWorkArea = new(Above: 36, Below: 12);
    // A whole monitor has room for the panels too, wherever they stand: a menu bar above, a taskbar below.
    private static readonly FrameRoom OnMonitor = new(Above: 64, Below: 56);
    private const int FrameSides = 16;
    private const int ShapeWidth = 9;
    private const int ShapeHeight = 16;

    public static WindowFit For(int wantedWidth, int wantedHeight, ScreenArea area)
    {
        var frame = area.IsWorkArea ? InWorkArea : OnMonitor;
        var roomWidth = area.Width - FrameSides;
        var roomHeight = area.Height - frame.Above - frame.Below;
        if (wantedWidth <= roomWidth && wantedHeight <= roomHeight)
            return new WindowFit(wantedWidth, wantedHeight, ReadableWindow.MinWidth, ReadableWindow.MinHeight, null);
        var step = Math.Max(1, Math.Min(roomWidth / ShapeWidth, roomHeight / ShapeHeight));
        var (width, height) = (step * ShapeWidth, step * ShapeHeight);
        var position = (area.X + (area.Width - width) / 2, area.Y + frame.Above + Math.Max(0, roomHeight - height) / 2);
        return new WindowFit(width, height, Math.Min(width, ReadableWindow.MinWidth), Math.Min(height, ReadableWindow.MinHeight), position);
    }

    private readonly record struct FrameRoom(int Above, int Below);
}
