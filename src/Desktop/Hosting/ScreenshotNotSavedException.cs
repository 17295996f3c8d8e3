/*
 * Reports that raylib's image export failed in Screenshot.SaveScreen.
 */
namespace HeartsAndSugar.Desktop.Hosting;

/// <summary>
/// Handlers for IOException catch this too.
/// </summary>
public sealed class ScreenshotNotSavedException(string message) : IOException(message);
