namespace HeartsAndSugar.Desktop.Hosting;

/// <summary>Where the game keeps the player's lasting choices: a folder of its own in the user's application data.</summary>
public static class SettingsLocation
{
    public const string FolderName = "HeartsAndSugar";
    public const string FileName = "settings.txt";

    /// <summary>The settings file under <paramref name="applicationData"/>; null where the system names no such folder.</summary>
    public static string? Under(string applicationData) =>
        applicationData.Length == 0 ? null : Path.Combine(applicationData, FolderName, FileName);

    /// <summary>The settings file of the user running the game.</summary>
    public static string? ForCurrentUser() => Under(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData));
}
