using System.Diagnostics;
using System.Text;

namespace HeartsAndSugar.Desktop.Tests.Support;

/// <summary>The built program, run as a player runs it (dotnet HeartsAndSugar.dll) on the test display.</summary>
internal sealed class GameProcess : IDisposable
{
    private readonly Process _process;
    private readonly StringBuilder _output = new();

    private GameProcess(IReadOnlyDictionary<string, string> switches, bool onTestDisplay, string? folder = null)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
        var info = new ProcessStartInfo(dotnet) { RedirectStandardOutput = true, RedirectStandardError = true };
        info.ArgumentList.Add(Path.Combine(folder ?? AppContext.BaseDirectory, "HeartsAndSugar.dll"));
        foreach (var key in info.Environment.Keys.Where(k => k.StartsWith("HEARTS_", StringComparison.Ordinal)).ToList())
            info.Environment.Remove(key);
        if (onTestDisplay) info.Environment["DISPLAY"] = TestDisplay.Name;
        else info.Environment.Remove("DISPLAY");
        foreach (var (key, value) in switches) info.Environment[key] = value;
        _process = new Process { StartInfo = info };
        _process.OutputDataReceived += (_, e) => Append(e.Data);
        _process.ErrorDataReceived += (_, e) => Append(e.Data);
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public int Id => _process.Id;

    /// <summary>Everything the program wrote to standard output and error so far.</summary>
    public string Output
    {
        get
        {
            lock (_output) return _output.ToString();
        }
    }

    /// <param name="onTestDisplay">False gives it no display but what <paramref name="switches"/> name.</param>
    public static GameProcess Start(IReadOnlyDictionary<string, string> switches, bool onTestDisplay = true) => new(switches, onTestDisplay);

    /// <summary>Runs the program until it stops by itself and returns its exit code.</summary>
    /// <param name="onTestDisplay">False gives it no display but what <paramref name="switches"/> name.</param>
    /// <param name="folder">Where the program to run lies; the one built beside the tests unless given.</param>
    public static (int ExitCode, string Output) Run(IReadOnlyDictionary<string, string> switches, bool onTestDisplay = true, string? folder = null)
    {
        using var game = new GameProcess(switches, onTestDisplay, folder);
        var code = game.WaitForExit();
        return (code, game.Output);
    }

    /// <summary>Asks the program to stop, as a session ending does.</summary>
    public void Terminate() => NativeEnvironment.Terminate(_process.Id);

    public int WaitForExit(int timeoutMs = 30_000)
    {
        if (!_process.WaitForExit(timeoutMs))
        {
            _process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The program did not stop within {timeoutMs} ms. It said:\n{Output}");
        }
        _process.WaitForExit();
        return _process.ExitCode;
    }

    private void Append(string? line)
    {
        if (line is null) return;
        lock (_output) _output.AppendLine(line);
    }

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        _process.Dispose();
    }
}
