/*
 * Runs the game as its own process, asks for a screenshot at a path that cannot be written, and
 * checks both the exit code and what was printed.
 */
using HeartsAndSugar.Desktop.Tests.Support;

namespace HeartsAndSugar.Desktop.Tests.Window;

[Collection(SharedDisplay.Name)]
public class ScreenshotFailureTests
{
    [WindowFact]
    public void A_screenshot_that_cannot_be_written_ends_the_run_in_one_line_and_exit_code_4()
    {
        // The fresh GUID makes sure the parent folder does not exist.
        var path = Path.Combine(Path.GetTempPath(), $"no-such-folder-{Guid.NewGuid():N}", "shot.png");

        var (code, output) = GameProcess.Run(new Dictionary<string, string> { ["HEARTS_EXIT_AFTER_FRAMES"] = "2", ["HEARTS_SCREENSHOT"] = path });

        Assert.Equal(4, code);
        // A machine without sound prints its own line, which is dropped here.
        var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Where(l => !l.StartsWith("No audio device", StringComparison.Ordinal)).ToList();
        Assert.Equal([$"The screenshot '{path}' could not be written."], lines);
    }
}
