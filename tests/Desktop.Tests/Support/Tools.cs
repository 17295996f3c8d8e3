/*
 * Finds command-line programs and runs them to completion, turning a timeout or a non-zero exit
 * code into an exception.
 */
using System.Diagnostics;

namespace HeartsAndSugar.Desktop.Tests.Support;

/// <summary>The programs the window tests lean on, found on PATH.</summary>
internal static class Tools
{
    /// <summary>
    /// Tries the PATH folders in order and returns the first full path that exists, or null; with
    /// "/a::/b" the empty entry is dropped and /a is tried before /b.
    /// </summary>
    public static string? Find(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Select(dir => Path.Combine(dir, name))
            .FirstOrDefault(File.Exists);

    /// <summary>Runs <paramref name="program"/> to its end and returns its standard output; a failure throws with what it said.</summary>
    public static string Run(string program, IEnumerable<string> args, IReadOnlyDictionary<string, string>? environment = null, int timeoutMs = 20_000)
    {
        var info = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in args) info.ArgumentList.Add(arg);
        // These are laid over the inherited environment, replacing variables of the same name.
        foreach (var (key, value) in environment ?? new Dictionary<string, string>()) info.Environment[key] = value;
        using var process = Process.Start(info)!;
        // Both pipes are drained before the wait, because a program that fills an unread pipe
        // would block and never exit.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeoutMs))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{program} {string.Join(' ', info.ArgumentList)} did not finish in {timeoutMs} ms.");
        }
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', info.ArgumentList)} failed ({process.ExitCode}): {errors.Result}");
        // Result waits for the end of the stream, so the text is complete.
        return output.Result;
    }
}
