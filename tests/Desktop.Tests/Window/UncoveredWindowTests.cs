using System.Diagnostics;
using HeartsAndSugar.Desktop.Hosting;
using HeartsAndSugar.Desktop.Tests.Support;

namespace HeartsAndSugar.Desktop.Tests.Window;

/// <summary>
/// On a display without a compositor, as the test display is, a window that goes away leaves
/// its pixels on the windows beneath until they draw again.
/// </summary>
[Collection(SharedDisplay.Name)]
public class UncoveredWindowTests
{
    private const uint Magenta = 0xFF00FF;

    [WindowFact(Tools = ["xdotool"])]
    public void A_still_title_is_whole_again_within_a_few_frames_of_being_uncovered()
    {
        using var game = RunningGame.Start();
        _ = game.WaitToSettle(shot => Sight.ShowsTitle(shot, RunningGame.Fit), "the title at rest");
        // The name: a patch small enough to read back every few milliseconds, and never magenta.
        var name = RunningGame.Fit.ToWindow(TitleRegions.Name);
        var patch = ((int)name.X, (int)name.Y, (int)name.Width, (int)name.Height);
        var shown = Patch(game, patch);

        // A still picture is drawn again once a second anyway: three times lucky would hide a lost expose.
        for (var round = 0; round < 3; round++)
        {
            var cover = new CoveringWindow(Magenta);
            WaitFor(() => Patch(game, patch) is var p && shown.ChangedPixels(p, All(p)) > p.Width * p.Height / 2, "the covering window");
            Thread.Sleep(300);

            cover.Dispose();
            var clock = Stopwatch.StartNew();
            WaitFor(() => Patch(game, patch) is var p && shown.ChangedPixels(p, All(p)) == 0, "the title whole again");
            Assert.True(clock.ElapsedMilliseconds < 200, $"Round {round}: the title was whole again {clock.ElapsedMilliseconds} ms after it was uncovered.");
        }
    }

    private static Screenshot Patch(RunningGame game, (int, int, int, int) part) =>
        XWindowImage.TryCapture(game.Window, part) ?? throw new InvalidOperationException("The window is not on screen.");

    private static Engine.Core.Rect All(Screenshot shot) => new(0, 0, shot.Width, shot.Height);

    private static void WaitFor(Func<bool> seen, string what)
    {
        var deadline = Environment.TickCount64 + 3_000;
        while (!seen())
        {
            if (Environment.TickCount64 > deadline) throw new TimeoutException($"The window did not show {what} within 3 s.");
            Thread.Sleep(2);
        }
    }
}
