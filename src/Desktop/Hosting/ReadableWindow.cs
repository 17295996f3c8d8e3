namespace HeartsAndSugar.Desktop.Hosting;

/// <summary>
/// The smallest window the game lets itself be shrunk to. The canvas is scaled to fit, and below
/// this its smallest text would stand under 12 pixels tall; a larger window of any shape keeps
/// the canvas at least this large.
/// </summary>
public static class ReadableWindow
{
    public const int MinWidth = 540;
    public const int MinHeight = 960;
}
