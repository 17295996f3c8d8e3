/*
 * Checks how the sound choice is read from and written to a small text file, and that trouble with
 * the file costs no more than the choice or its saving. Every test gets its own temporary folder,
 * and each call to Open stands for a new run of the game on the same file. Problems must reach the
 * log and not the caller, so tests look at both the value and the number of log lines.
 */
using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Engine.Tests;

/// <summary>The sound choice kept across runs: read at start, written when it changes, never a reason to stop.</summary>
public sealed class UserSettingsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("hearts-settings-test-").FullName;
    private readonly List<string> _log = [];

    /// <summary>
    /// The inner folder does not exist at first. The settings must make it when they write, and a
    /// test that needs a file beforehand goes through Write, which makes it too.
    /// </summary>
    private string FilePath => Path.Combine(_folder, "game", "settings.txt");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private UserSettings Open() => new(FilePath, _log.Add);

    private void Write(string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        File.WriteAllText(FilePath, text);
    }

    [Fact]
    public void A_choice_is_written_and_read_back_by_the_next_run()
    {
        Open().SoundOn = false;

        Assert.False(Open().SoundOn);
        Assert.Equal("sound=off\n", File.ReadAllText(FilePath));
        // A single file in the folder means that the helper file used for writing is gone again.
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(FilePath)!));
        Assert.Empty(_log);
    }

    [Theory]
    [InlineData("sound=off", false)]
    [InlineData("  sound = off \r\nvolume=3\n", false)]
    [InlineData("sound=on", true)]
    [InlineData("sound=OFF", true)]
    [InlineData("sound=", true)]
    [InlineData("sound off", true)]
    [InlineData("", true)]
    [InlineData("\0\u00ff\ufffd garbage", true)]
    public void A_malformed_line_leaves_the_default_and_a_good_one_counts(string text, bool soundOn)
    {
        // Spaces around the name and value are ignored, and so is a line with another name. The
        // value is matched by case, so OFF is no valid choice and leaves the sound on.
        Write(text);

        Assert.Equal(soundOn, Open().SoundOn);
    }

    [Fact]
    public void A_missing_file_gives_the_defaults_and_writes_nothing_until_a_choice_is_made()
    {
        var settings = Open();

        Assert.True(settings.SoundOn);
        // Setting the value it already has is no change, so not even the folder may appear.
        settings.SoundOn = true;
        Assert.False(Directory.Exists(Path.GetDirectoryName(FilePath)));
    }

    [Fact]
    public void A_file_far_larger_than_ours_is_not_read()
    {
        // The ten characters of the first line put the file just over the limit. That line is
        // valid by itself, so sound that stays on shows that the file was refused as a whole and
        // not read up to the limit.
        Write("sound=off\n" + new string('x', UserSettings.MaxFileBytes));

        Assert.True(Open().SoundOn);
        Assert.Single(_log);
    }

    [Fact]
    public void A_file_that_cannot_be_read_gives_the_defaults_and_says_so()
    {
        Write("sound=off\n");
        // Holds the file open without sharing, so the settings' own attempt to open it fails. It
        // is released at the end of the method, before Dispose deletes the folder.
        using var held = new FileStream(FilePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None);

        Assert.True(Open().SoundOn);
        Assert.Contains("could not be read", Assert.Single(_log));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_loses_only_the_choice()
    {
        // A plain file stands where the game's folder would go.
        File.WriteAllText(Path.Combine(_folder, "game"), "not a folder");
        var settings = Open();

        settings.SoundOn = false;

        // The choice still holds in memory for this run. The single log line below also shows that
        // opening with no settings file in place was not reported as a problem.
        Assert.False(settings.SoundOn);
        Assert.Contains("could not be written", Assert.Single(_log));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_whole()
    {
        Write("sound=on\n");
        // The new file is written beside the old one first; a folder in its way makes that fail.
        Directory.CreateDirectory(FilePath + ".new");
        var settings = Open();

        settings.SoundOn = false;

        Assert.False(settings.SoundOn);
        // Because the new text goes to a separate file first, a failure there comes before the old
        // file is touched.
        Assert.Equal("sound=on\n", File.ReadAllText(FilePath));
        Assert.Single(_log);
    }

    [Fact]
    public void Without_a_path_the_choice_lasts_for_the_run_only()
    {
        var settings = new UserSettings();

        settings.SoundOn = false;

        Assert.False(settings.SoundOn);
        Assert.Null(settings.Path);
    }
}
