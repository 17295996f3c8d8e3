namespace HeartsAndSugar.Desktop.Hosting;

/// <summary>
/// The smallest window the game lets itself be shrunk to where the screen holds it. The canvas is
/// scaled to fit, and below this its smallest text would stand under 12 pixels tall; a larger
/// window of any shape keeps the canvas at least this large. On a screen too short for it the
/// minimum is the largest 9:16 window that fits instead (<see cref="WindowFit"/>): text a few
/// pixels smaller can still be read, a window whose bottom lies off the screen cannot be played.
/// </summary>
public static class ReadableWindow
{
    public const int MinWidth = 540;
    public const int MinHeight = 960;
}
