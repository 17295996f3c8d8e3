using HeartsAndSugar.Desktop.Hosting;
using HeartsAndSugar.Game.Content;

namespace HeartsAndSugar.Desktop;

/// <summary>
/// Exit codes: 0 when the player quits or the window closes; 1 when no window can be opened;
/// 2 for a test switch out of its form; 3 when the game's own data is broken. Each failure says
/// why in one line on standard error.
/// </summary>
public static class Program
{
    public const int BrokenContent = 3;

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
            return 2;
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
            return 0;
        }
        catch (WindowUnavailableException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }
}
