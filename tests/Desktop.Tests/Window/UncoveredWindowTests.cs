using System.Diagnostics;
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
        var still = game.WaitToSettle(shot => Sight.ShowsTitle(shot, RunningGame.Fit), "the title at rest");
        var whole = new HeartsAndSugar.Engine.Core.Rect(0, 0, still.Width, still.Height);

        // A still picture is drawn again once a second anyway: three times lucky would hide a lost expose.
        for (var round = 0; round < 3; round++)
        {
            var cover = new CoveringWindow(Magenta);
            _ = game.WaitToSee(shot => still.ChangedPixels(shot, whole) > still.Width * still.Height / 2, "the covering window");
            Thread.Sleep(300);

            cover.Dispose();
            var clock = Stopwatch.StartNew();
            _ = game.WaitToSee(shot => still.ChangedPixels(shot, whole) == 0, "the title whole again", timeoutMs: 3_000);
            Assert.True(clock.ElapsedMilliseconds < 200, $"Round {round}: the title was whole again {clock.ElapsedMilliseconds} ms after it was uncovered.");
        }
    }
}
