using HeartsAndSugar.Desktop.Hosting;
using HeartsAndSugar.Game.Content;

namespace HeartsAndSugar.Desktop;

/// <summary>
/// Exit codes: 0 when the player quits or the window closes, and one for each way a start or a
/// run can fail, each saying why in one line on standard error.
/// </summary>
public static class Program
{
    public const int Ended = 0;
    /// <summary>No window can be opened: no display, or one without OpenGL.</summary>
    public const int NoWindow = 1;
    /// <summary>A test switch (HEARTS_*) is out of its form.</summary>
    public const int BadSwitch = 2;
    /// <summary>The game's own data is broken.</summary>
    public const int BrokenContent = 3;
    /// <summary>The screenshot HEARTS_SCREENSHOT names could not be written.</summary>
    public const int ScreenshotNotSaved = 4;

    public static int Main()
    {
        HostSettings settings;
        try
        {
            settings = HostSettings.FromEnvironment(Environment.GetEnvironmentVariable);
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine(e.Message);
            return BadSwitch;
        }
        // Broken data is refused before any window opens, in one line; the tables are then loaded
        // already when the scenes are built.
        try
        {
            ShippedContent.Check();
        }
        catch (ContentException e)
        {
            Console.Error.WriteLine($"The game's data is broken: {e.Message}");
            return BrokenContent;
        }
        try
        {
            using var host = new DesktopHost();
            GameLoop.Run(host, settings, Console.WriteLine);
            return Ended;
        }
        catch (WindowUnavailableException e)
        {
            Console.Error.WriteLine(e.Message);
            return NoWindow;
        }
        catch (ScreenshotNotSavedException e)
        {
            Console.Error.WriteLine(e.Message);
            return ScreenshotNotSaved;
        }
    }
}
