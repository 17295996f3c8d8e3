namespace HeartsAndSugar.Desktop.Hosting;

/// <summary>
/// Switches for tests and measurements, read from the environment by the host alone; the game
/// itself has no command line and no settings file.
/// <list type="bullet">
/// <item>HEARTS_EXIT_AFTER_FRAMES=n: stop after drawing n frames.</item>
/// <item>HEARTS_SCREENSHOT=file.png: save the last frame, the n-th or the one drawn after a SIGTERM.</item>
/// <item>HEARTS_MEASURE_ALLOC=1: print the bytes allocated per frame over 600 frames after a warm-up.</item>
/// <item>HEARTS_LOG_BOARD=1: print the board to standard output whenever it changes, as <see cref="BoardReport"/> writes it.</item>
/// </list>
/// </summary>
public sealed record HostSettings(int? ExitAfterFrames, string? ScreenshotPath, bool MeasureAllocations, bool LogBoard)
{
    public static HostSettings FromEnvironment(Func<string, string?> read)
    {
        int? exitAfter = null;
        if (read("HEARTS_EXIT_AFTER_FRAMES") is { Length: > 0 } frames)
        {
            if (!int.TryParse(frames, out var n) || n < 1)
                throw new ArgumentException($"HEARTS_EXIT_AFTER_FRAMES must be a whole number of frames from 1 up, not '{frames}'.");
            exitAfter = n;
        }
        var screenshot = read("HEARTS_SCREENSHOT") is { Length: > 0 } path ? path : null;
        return new HostSettings(exitAfter, screenshot, read("HEARTS_MEASURE_ALLOC") == "1", read("HEARTS_LOG_BOARD") == "1");
    }
}
