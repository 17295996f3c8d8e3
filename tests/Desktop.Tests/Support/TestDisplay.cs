using System.Diagnostics;

namespace HeartsAndSugar.Desktop.Tests.Support;

/// <summary>
/// The X display the window tests draw on: an Xvfb of our own, started once per test run with a
/// screen large enough for the biggest window tested, whatever DISPLAY says. A desktop's own
/// display may be too small or reset between windows, so it is used only when named in
/// HEARTS_TEST_DISPLAY (e.g. <c>HEARTS_TEST_DISPLAY=$DISPLAY</c> to watch the tests).
/// </summary>
/// <remarks>
/// Without Xvfb (and no display named) the window tests report themselves skipped, naming what
/// is missing; with HEARTS_REQUIRE_DISPLAY=1 (as CI runs) they run and fail instead.
/// </remarks>
internal static class TestDisplay
{
    public const int ScreenWidth = 2200;
    public const int ScreenHeight = 3200;

    private static readonly Lazy<string> Display = new(Open);
    private static Process? _server;

    public static bool Required => Environment.GetEnvironmentVariable("HEARTS_REQUIRE_DISPLAY") == "1";

    private static string? Named => Environment.GetEnvironmentVariable("HEARTS_TEST_DISPLAY") is { Length: > 0 } name ? name : null;

    /// <summary>The DISPLAY to use, starting Xvfb on a free display number at first use.</summary>
    public static string Name => Display.Value;

    /// <summary>Why window tests cannot run here, or null when they can (or must).</summary>
    public static string? SkipReason(params string[] tools)
    {
        if (Required) return null;
        if (Named is null && Tools.Find("Xvfb") is null)
            return "No Xvfb and no HEARTS_TEST_DISPLAY: install the packages the README lists (HEARTS_REQUIRE_DISPLAY=1 makes this a failure).";
        var missing = tools.Where(t => Tools.Find(t) is null).ToList();
        return missing.Count == 0 ? null : $"Missing {string.Join(", ", missing)}: install the packages the README lists.";
    }

    private static string Open()
    {
        if (Named is { } named)
        {
            NativeEnvironment.Set("DISPLAY", named);
            return named;
        }
        (_server, var name) = Xvfb.Start(ScreenWidth, ScreenHeight);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Stop();
        NativeEnvironment.Set("DISPLAY", name);
        return name;
    }

    private static void Stop()
    {
        if (_server is { HasExited: false } server) server.Kill();
    }
}
