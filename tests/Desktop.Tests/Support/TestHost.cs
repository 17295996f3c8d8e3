using System.Numerics;
using HeartsAndSugar.Desktop.Hosting;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;

namespace HeartsAndSugar.Desktop.Tests.Support;

/// <summary>
/// A <see cref="DesktopHost"/> in this process, on the test display, with its messages kept for
/// inspection: the game's own scenes unless the test builds one, and a pointer the test moves.
/// </summary>
internal sealed class TestHost : IDisposable
{
    private readonly List<string> _log = [];

    public TestHost(int width = 540, int height = 960, Action<SceneObject>? scene = null, ScriptedPointer? pointer = null, bool audio = true)
    {
        _ = TestDisplay.Name;
        Pointer = pointer ?? new ScriptedPointer();
        Host = new DesktopHost(new DesktopHostOptions
        {
            WindowWidth = width,
            WindowHeight = height,
            // The size each test asks for, on whatever display it runs; the real program shows the fit.
            FitToScreen = false,
            RegisterScenes = scene is null ? Game.Composition.SceneBuilders.Register : scenes => scenes.Register(0, scene),
            StartScene = 0,
            Pointer = Pointer,
            OpenAudioDevice = audio,
            HostLog = _log.Add,
            GameLog = _log.Add,
        });
    }

    public DesktopHost Host { get; }
    public ScriptedPointer Pointer { get; }
    public World World => Host.World;
    public IReadOnlyList<string> Log => _log;

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Host.RunFrame();
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of game time have passed.</summary>
    public void Run(double seconds)
    {
        var end = World.Time.Now + seconds;
        while (World.Time.Now < end) Host.RunFrame();
    }

    /// <summary>Runs frames until <paramref name="done"/> holds, for at most <paramref name="seconds"/> of game time.</summary>
    public void RunUntil(Func<bool> done, string what, double seconds = 3)
    {
        var end = World.Time.Now + seconds;
        while (!done())
        {
            if (World.Time.Now > end) throw new TimeoutException($"Not within {seconds} s of game time: {what}.");
            Host.RunFrame();
        }
    }

    public Screenshot Capture() => Host.RunFrameAndCapture();

    /// <summary>Puts the pointer over a canvas point, where the window shows it now.</summary>
    public void PointAt(Vector2 canvasPoint)
    {
        Pointer.Position = Host.Fit.ToWindow(canvasPoint);
        Frames(2);
    }

    public void Click(Vector2 canvasPoint)
    {
        PointAt(canvasPoint);
        Pointer.IsDown = true;
        Frames(2);
        Pointer.IsDown = false;
        Frames(2);
    }

    /// <summary>Presses at one canvas point, moves there in steps a frame apart and releases.</summary>
    public void Drag(Vector2 fromCanvas, Vector2 toCanvas, int steps = 6)
    {
        Hold(fromCanvas, toCanvas, steps);
        Pointer.IsDown = false;
        Frames(2);
    }

    /// <summary>Presses at one canvas point and moves there in steps a frame apart, still pressed.</summary>
    public void Hold(Vector2 fromCanvas, Vector2 toCanvas, int steps = 6)
    {
        PointAt(fromCanvas);
        Pointer.IsDown = true;
        Frames(2);
        for (var i = 1; i <= steps; i++)
        {
            Pointer.Position = Host.Fit.ToWindow(Vector2.Lerp(fromCanvas, toCanvas, i / (float)steps));
            Frames(1);
        }
    }

    /// <summary>The object of the current scene whose label reads <paramref name="text"/>: a button, by its caption.</summary>
    public SceneObject Labelled(string text, SceneObject? under = null) =>
        (under ?? World.SceneRoot).GetComponentsInChildren<Label>().Single(l => l.Text == text).SceneObject;

    public void Dispose() => Host.Dispose();
}
