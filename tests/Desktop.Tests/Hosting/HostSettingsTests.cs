/*
 * Checks HostSettings.FromEnvironment through a lookup built from key and value pairs, so the
 * tests neither read nor change the real process environment.
 */
using HeartsAndSugar.Desktop.Hosting;

namespace HeartsAndSugar.Desktop.Tests.Hosting;

/// <summary>Asserts how the test and measurement switches are read from the environment.</summary>
public class HostSettingsTests
{
    /// <summary>
    /// A key that is not listed yields the default tuple, whose Value is null, just as an unset
    /// variable reads.
    /// </summary>
    private static HostSettings Read(params (string Key, string Value)[] vars) =>
        HostSettings.FromEnvironment(key => vars.FirstOrDefault(v => v.Key == key).Value);

    [Fact]
    public void Nothing_set_is_the_game_as_played()
    {
        Assert.Equal(new HostSettings(null, null, false), Read());
    }

    [Fact]
    public void Reads_every_switch()
    {
        var settings = Read(("HEARTS_EXIT_AFTER_FRAMES", "12"), ("HEARTS_SCREENSHOT", "shot.png"), ("HEARTS_MEASURE_ALLOC", "1"));

        Assert.Equal(new HostSettings(12, "shot.png", true), settings);
    }

    [Theory]
    [InlineData("0")]
    [InlineData("-3")]
    [InlineData("ten")]
    public void A_frame_count_that_is_no_count_is_refused(string value)
    {
        var error = Assert.Throws<ArgumentException>(() => Read(("HEARTS_EXIT_AFTER_FRAMES", value)));
        // The message has to quote the refused text, so that whoever set the variable can see what
        // was wrong.
        Assert.Contains(value, error.Message);
    }
}
