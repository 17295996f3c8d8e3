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
        try
        {
            // Broken data is refused in one line before anything is shown: the tables are checked
            // while the window is made, hidden until they pass.
            using var host = new DesktopHost(new DesktopHostOptions { LaunchCheck = ShippedContent.Check });
            GameLoop.Run(host, settings, Console.WriteLine);
            return Ended;
        }
        catch (ContentException e)
        {
            Console.Error.WriteLine($"The game's data is broken: {e.Message}");
            return BrokenContent;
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
