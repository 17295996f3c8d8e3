using System.Diagnostics;

namespace HeartsAndSugar.Desktop.Tests.Support;

/// <summary>
/// Starts an Xvfb server on a free display number: one the server picks, or, where
/// HEARTS_DISPLAY_POOL names the numbers this run may take (e.g. "20-29" or "20,22,24"), the first
/// free one of those, so two runs given two pools never meet on one display.
/// </summary>
internal static class Xvfb
{
    public const string PoolVariable = "HEARTS_DISPLAY_POOL";

    /// <summary>The server and its display name (":N").</summary>
    /// <param name="serverArgs">Further Xvfb arguments, e.g. "-extension", "GLX".</param>
    public static (Process Server, string Display) Start(int width, int height, params string[] serverArgs) =>
        Start(width, height, Environment.GetEnvironmentVariable(PoolVariable) is { Length: > 0 } pool ? DisplayPool.Parse(pool) : null, serverArgs);

    /// <param name="pool">The display numbers to try in order; null lets the server pick.</param>
    public static (Process Server, string Display) Start(int width, int height, IReadOnlyList<int>? pool, params string[] serverArgs)
    {
        var xvfb = Tools.Find("Xvfb") ?? throw new InvalidOperationException(
            "The window tests need Xvfb, which is not installed (see the README), or a display named in HEARTS_TEST_DISPLAY.");
        if (pool is null)
            return TryStart(xvfb, null, width, height, serverArgs) ?? throw new InvalidOperationException("Xvfb did not report a display number.");
        // Several test processes draw from one pool at once: a number another has taken is passed over.
        foreach (var number in pool)
            if (TryStart(xvfb, number, width, height, serverArgs) is { } started) return started;
        throw new InvalidOperationException($"No display of the pool ({string.Join(',', pool)}) is free.");
    }

    private static (Process, string)? TryStart(string xvfb, int? number, int width, int height, string[] serverArgs)
    {
        var info = new ProcessStartInfo(xvfb) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (number is { } n) info.ArgumentList.Add($":{n}");
        // -displayfd tells us the display once the server is up (picking a free number when none is
        // given); -noreset keeps it from resetting, and refusing connections meanwhile, each time
        // the last window closes.
        foreach (var arg in new[] { "-displayfd", "1", "-noreset", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp" }.Concat(serverArgs))
            info.ArgumentList.Add(arg);
        var server = Process.Start(info)!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var line = server.StandardOutput.ReadLineAsync();
        if (line.Wait(TimeSpan.FromSeconds(15)) && line.Result is { Length: > 0 } reported) return (server, ":" + reported.Trim());
        if (!server.HasExited) server.Kill();
        server.Dispose();
        return null;
    }
}

/// <summary>The display numbers HEARTS_DISPLAY_POOL names: numbers and ranges, comma-separated.</summary>
internal static class DisplayPool
{
    public static IReadOnlyList<int> Parse(string pool)
    {
        var numbers = new List<int>();
        foreach (var part in pool.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var ends = part.Split('-');
            if (ends.Length > 2 || !ends.All(e => int.TryParse(e, out var n) && n >= 0)
                || int.Parse(ends[0]) > int.Parse(ends[^1]))
                throw new ArgumentException($"{Xvfb.PoolVariable} must be numbers and ranges such as 20-29, not '{pool}'.");
            for (var n = int.Parse(ends[0]); n <= int.Parse(ends[^1]); n++) numbers.Add(n);
        }
        return numbers.Count > 0 ? numbers : throw new ArgumentException($"{Xvfb.PoolVariable} names no display: '{pool}'.");
    }
}
