using HeartsAndSugar.Desktop.Hosting;

namespace HeartsAndSugar.Desktop;

public static class Program
{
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
        try
        {
            using var host = new DesktopHost(new DesktopHostOptions { SettingsPath = SettingsLocation.ForCurrentUser() });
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
