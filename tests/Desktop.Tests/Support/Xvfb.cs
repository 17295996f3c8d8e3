using System.Diagnostics;

namespace HeartsAndSugar.Desktop.Tests.Support;

/// <summary>Starts an Xvfb server on a free display number.</summary>
internal static class Xvfb
{
    /// <summary>The server and its display name (":N").</summary>
    /// <param name="serverArgs">Further Xvfb arguments, e.g. "-extension", "GLX".</param>
    public static (Process Server, string Display) Start(int width, int height, params string[] serverArgs)
    {
        var xvfb = Tools.Find("Xvfb") ?? throw new InvalidOperationException(
            "The window tests need Xvfb, which is not installed (see the README), or a display named in HEARTS_TEST_DISPLAY.");
        var info = new ProcessStartInfo(xvfb) { RedirectStandardOutput = true, RedirectStandardError = true };
        // -displayfd lets the server pick a free display number and tell us which; -noreset keeps
        // it from resetting, and refusing connections meanwhile, each time the last window closes.
        foreach (var arg in new[] { "-displayfd", "1", "-noreset", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp" }.Concat(serverArgs))
            info.ArgumentList.Add(arg);
        var server = Process.Start(info)!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var line = server.StandardOutput.ReadLineAsync();
        if (!line.Wait(TimeSpan.FromSeconds(15)) || line.Result is not { Length: > 0 } number)
        {
            server.Kill();
            server.Dispose();
            throw new InvalidOperationException("Xvfb did not report a display number.");
        }
        return (server, ":" + number.Trim());
    }
}
