namespace HeartsAndSugar.Engine.Core;

/// <summary>
/// The player's choices that outlive a run: whether sound plays. They are kept in a small text
/// file of "key=value" lines at a path the host chooses, or only for the run without one.
/// A missing, unreadable, oversized or malformed file gives the defaults and never stops the
/// game; a failed write is reported and loses nothing but the choice.
/// </summary>
public sealed class UserSettings
{
    /// <summary>A settings file larger than this is no file of ours and is not read.</summary>
    public const int MaxFileBytes = 4096;

    private const string SoundKey = "sound";
    private const string On = "on";
    private const string Off = "off";

    private readonly Action<string> _log;
    private bool _soundOn = true;

    /// <param name="path">The settings file; null keeps the choices for this run only.</param>
    /// <param name="log">Where a file that cannot be read or written is reported.</param>
    public UserSettings(string? path = null, Action<string>? log = null)
    {
        Path = path;
        _log = log ?? (_ => { });
        Load();
    }

    /// <summary>The settings file, or null when the choices last for this run only.</summary>
    public string? Path { get; }

    /// <summary>Whether the game's sounds and music play; on by default. Setting it saves the file.</summary>
    public bool SoundOn
    {
        get => _soundOn;
        set
        {
            if (value == _soundOn) return;
            _soundOn = value;
            Save();
        }
    }

    private void Load()
    {
        if (Path is null) return;
        string text;
        try
        {
            var file = new FileInfo(Path);
            if (!file.Exists) return;
            if (file.Length > MaxFileBytes)
            {
                _log($"The settings file {Path} is too large to be ours; the defaults apply.");
                return;
            }
            text = File.ReadAllText(Path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Security.SecurityException)
        {
            _log($"The settings file {Path} could not be read ({e.Message}); the defaults apply.");
            return;
        }
        foreach (var line in text.Split('\n'))
        {
            var separator = line.IndexOf('=');
            if (separator < 0 || line[..separator].Trim() != SoundKey) continue;
            var value = line[(separator + 1)..].Trim();
            if (value == On || value == Off) _soundOn = value == On;
        }
    }

    // Written beside the file and moved over it, so a failed write never leaves half a file.
    private void Save()
    {
        if (Path is null) return;
        var temporary = Path + ".new";
        try
        {
            if (System.IO.Path.GetDirectoryName(Path) is { Length: > 0 } folder) Directory.CreateDirectory(folder);
            File.WriteAllText(temporary, $"{SoundKey}={(_soundOn ? On : Off)}\n");
            File.Move(temporary, Path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Security.SecurityException)
        {
            _log($"The settings file {Path} could not be written ({e.Message}); the choice holds until the game closes.");
            TryDelete(temporary);
        }
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Nothing more to lose: the next save writes it afresh.
        }
    }
}
