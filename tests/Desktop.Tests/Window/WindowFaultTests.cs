using System.Diagnostics;
using HeartsAndSugar.Desktop.Tests.Support;

namespace HeartsAndSugar.Desktop.Tests.Window;

/// <summary>The real program under the faults a desktop brings: each run as its own process, each with the outcome a player should get.</summary>
[Collection(SharedDisplay.Name)]
public sealed class WindowFaultTests
{
    private const string SilentLine = "No audio device: the game runs silently.";

    [WindowFact(Tools = ["xdotool"])]
    public void Clicks_with_no_time_between_press_and_release_are_all_heard()
    {
        // Each zero-length click on 开始游戏 must open the game; one run per click, as the title goes once pressed.
        for (var run = 0; run < 3; run++)
        {
            using var game = RunningGame.Start();
            game.WaitToSee(shot => Sight.ShowsTitle(shot, RunningGame.Fit), "the title's name");
            var (x, y) = RunningGame.Pixel(TitleRegions.StartButton.Center);
            Xdo.Run("mousemove", "--window", game.Window, $"{x}", $"{y}", "sleep", "0.3", "mousedown", "1", "mouseup", "1");

            game.WaitForBoard(timeoutMs: 5_000);
        }
    }

    [WindowFact(Tools = ["xdotool", "openbox"])]
    public void A_minimised_game_ends_within_a_second_of_sigterm()
    {
        using var display = PrivateDisplay.Start();
        display.StartWindowManager();
        using var game = GameProcess.Start(display.Env, onTestDisplay: false);
        var window = Xdo.WindowOf(game, display.Env);
        Thread.Sleep(500);
        display.Xdo("windowminimize", "--sync", window);
        Thread.Sleep(500);

        var clock = Stopwatch.StartNew();
        game.Terminate();
        var code = game.WaitForExit(5_000);

        Assert.Equal(0, code);
        Assert.True(clock.ElapsedMilliseconds < 1000, $"The game took {clock.ElapsedMilliseconds} ms to stop.");
    }

    [WindowFact]
    public void A_display_without_glx_is_refused_in_one_line()
    {
        using var display = PrivateDisplay.Start("-extension", "GLX");

        var (code, output) = GameProcess.Run(display.Env, onTestDisplay: false);

        Assert.Equal(1, code);
        var line = Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("GLX", line);
    }

    [WindowFact]
    public void Without_an_audio_device_the_game_says_so_in_its_one_line_and_nothing_else()
    {
        // No sound server and an ALSA that knows no device at all, whatever this machine has.
        var config = Path.GetTempFileName();
        try
        {
            var (code, output) = GameProcess.Run(new Dictionary<string, string> { ["HEARTS_EXIT_AFTER_FRAMES"] = "30", ["ALSA_CONFIG_PATH"] = config, ["PULSE_SERVER"] = "unix:/nonexistent", ["JACK_NO_START_SERVER"] = "1" });

            Assert.Equal(0, code);
            Assert.Equal([SilentLine], output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        }
        finally
        {
            File.Delete(config);
        }
    }
}
