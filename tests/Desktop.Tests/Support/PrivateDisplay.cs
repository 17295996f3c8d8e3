using System.Diagnostics;

namespace HeartsAndSugar.Desktop.Tests.Support;

/// <summary>
/// An Xvfb of a test's own, for the faults a display can have (no GLX) or a window manager can
/// bring (minimising), kept away from the display the other window tests share.
/// </summary>
internal sealed class PrivateDisplay : IDisposable
{
    private readonly Process _server;
    private Process? _windowManager;

    private PrivateDisplay(Process server, string name)
    {
        _server = server;
        Name = name;
    }

    public string Name { get; }

    public IReadOnlyDictionary<string, string> Env => new Dictionary<string, string> { ["DISPLAY"] = Name };

    /// <summary>A screen tall enough for the game's window as it is wanted, and its title bar.</summary>
    /// <param name="serverArgs">Further Xvfb arguments, e.g. "-extension", "GLX".</param>
    public static PrivateDisplay Start(params string[] serverArgs) => Start(800, 1100, serverArgs);

    /// <summary>A screen of the size given, such as a laptop's.</summary>
    public static PrivateDisplay Start(int width, int height, params string[] serverArgs)
    {
        var (server, name) = Xvfb.Start(width, height, serverArgs);
        return new PrivateDisplay(server, name);
    }

    /// <summary>Starts openbox on the display, so windows can be minimised.</summary>
    public void StartWindowManager()
    {
        var openbox = Tools.Find("openbox") ?? throw new InvalidOperationException("openbox is not installed (see the README).");
        var info = new ProcessStartInfo(openbox) { RedirectStandardOutput = true, RedirectStandardError = true };
        info.Environment["DISPLAY"] = Name;
        _windowManager = Process.Start(info)!;
        _windowManager.OutputDataReceived += (_, _) => { };
        _windowManager.ErrorDataReceived += (_, _) => { };
        _windowManager.BeginOutputReadLine();
        _windowManager.BeginErrorReadLine();
        // xdotool can count the desktops only once a window manager keeps them.
        var deadline = Environment.TickCount64 + 10_000;
        while (!CountsDesktops())
        {
            if (Environment.TickCount64 > deadline) throw new TimeoutException("openbox did not come up.");
            Thread.Sleep(100);
        }
    }

    public string Xdo(params string[] args) => Support.Xdo.RunOn(Env, args);

    private bool CountsDesktops()
    {
        try
        {
            _ = Xdo("get_num_desktops");
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    public void Dispose()
    {
        if (_windowManager is { HasExited: false } wm) wm.Kill();
        if (!_server.HasExited) _server.Kill();
        _server.Dispose();
        _windowManager?.Dispose();
    }
}
