using HeartsAndSugar.Desktop.Tests.Support;

namespace HeartsAndSugar.Desktop.Tests.Hosting;

/// <summary>Asserts that the program, which raylib would crash without a display, says why and exits instead.</summary>
public class NoDisplayTests
{
    [Theory]
    [InlineData(null, "No window can be opened: DISPLAY is not set.")]
    [InlineData(":4217", "No window can be opened: the X display ':4217' cannot be opened.")]
    public void Without_a_display_the_program_says_why_and_exits_with_an_error(string? display, string said)
    {
        var switches = display is null ? new Dictionary<string, string>() : new Dictionary<string, string> { ["DISPLAY"] = display };

        var (exitCode, output) = GameProcess.Run(switches, onTestDisplay: false);

        Assert.Equal(1, exitCode);
        Assert.Equal(said, output.Trim());
    }
}
