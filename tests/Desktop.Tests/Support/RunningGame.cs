using System.Numerics;
using HeartsAndSugar.Desktop.Drawing;
using HeartsAndSugar.Desktop.Hosting;

namespace HeartsAndSugar.Desktop.Tests.Support;

/// <summary>
/// The real program in its default window on the test display, with its board reported on
/// standard output: looked at through the X server and driven through the X pointer.
/// </summary>
internal sealed class RunningGame : IDisposable
{
    public static readonly CanvasFit Fit = CanvasFit.For(540, 960);

    private RunningGame(GameProcess process)
    {
        Process = process;
        Window = Xdo.WindowOf(process);
    }

    public GameProcess Process { get; }
    public string Window { get; }

    public static RunningGame Start(IReadOnlyDictionary<string, string>? switches = null)
    {
        var all = new Dictionary<string, string> { ["HEARTS_LOG_BOARD"] = "1" };
        foreach (var (key, value) in switches ?? new Dictionary<string, string>()) all[key] = value;
        return new RunningGame(GameProcess.Start(all));
    }

    public IReadOnlyList<BoardLine> Boards => BoardLine.AllIn(Process.Output);

    public Screenshot Capture() => XWindowImage.Capture(Window);

    /// <summary>Looks at the window until <paramref name="seen"/> holds, and returns that view.</summary>
    public Screenshot WaitToSee(Func<Screenshot, bool> seen, string what, int timeoutMs = 15_000)
    {
        var deadline = Environment.TickCount64 + timeoutMs;
        while (true)
        {
            if (XWindowImage.TryCapture(Window) is { } shot && seen(shot)) return shot;
            if (Environment.TickCount64 > deadline)
                throw new TimeoutException($"The window did not show {what} within {timeoutMs} ms. The program said:\n{Process.Output}");
            Thread.Sleep(100);
        }
    }

    /// <summary>
    /// Looks at the window until <paramref name="seen"/> holds on two views a moment apart
    /// that differ nowhere but in the tip line, which types on: every glide and fade is over.
    /// </summary>
    public Screenshot WaitToSettle(Func<Screenshot, bool> seen, string what, int timeoutMs = 15_000)
    {
        Screenshot? previous = null;
        return WaitToSee(shot =>
        {
            var settled = previous is not null && seen(previous) && seen(shot) && ChangedOutsideTips(previous, shot) == 0;
            previous = shot;
            return settled;
        }, what, timeoutMs);
    }

    public static int ChangedOutsideTips(Screenshot a, Screenshot b) =>
        a.ChangedPixels(b, new(0, 0, a.Width, a.Height)) - a.ChangedPixels(b, Fit.ToWindow(GameRegions.Tips));

    /// <summary>Waits for the first board report after <paramref name="seenBefore"/> reports.</summary>
    public BoardLine WaitForBoard(int seenBefore = 0, int timeoutMs = 15_000)
    {
        var deadline = Environment.TickCount64 + timeoutMs;
        while (true)
        {
            var boards = Boards;
            if (boards.Count > seenBefore) return boards[seenBefore];
            if (Environment.TickCount64 > deadline)
                throw new TimeoutException($"No board report came within {timeoutMs} ms. The program said:\n{Process.Output}");
            Thread.Sleep(50);
        }
    }

    public void Click(Vector2 canvasPoint) => Xdo.Click(Window, Pixel(canvasPoint));

    public void Drag(Vector2 fromCanvas, Vector2 toCanvas) => Xdo.Drag(Window, Pixel(fromCanvas), Pixel(toCanvas));

    public void MoveTo(Vector2 canvasPoint) => Xdo.MoveTo(Window, Pixel(canvasPoint));

    public static (int X, int Y) Pixel(Vector2 canvasPoint)
    {
        var p = Fit.ToWindow(canvasPoint);
        return ((int)MathF.Round(p.X), (int)MathF.Round(p.Y));
    }

    public void Dispose() => Process.Dispose();
}
