/*
 * Steps a host showing a still scene by hand and reads two counters that part ways when it rests:
 * FrameCount goes up on a rested frame, FramesDrawn only when a picture is drawn. Each test runs
 * frames first, so that the opening picture is already drawn when its check begins, then brings
 * one cause of waking and counts the draws that follow.
 */
using System.Diagnostics;
using System.Numerics;
using HeartsAndSugar.Desktop.Tests.Support;

namespace HeartsAndSugar.Desktop.Tests.Window;

/// <summary>Asserts that a still game draws nothing new yet keeps its pace, and what wakes it: input, a resize, the passing second, a stall.</summary>
[Collection(SharedDisplay.Name)]
public class RestingFrameTests
{
    [WindowFact]
    public void A_still_scene_rests_at_frame_pace_and_a_drag_is_drawn_from_its_first_move()
    {
        using var test = new TestHost(720, 1280, ProbeScene.Build);
        var host = test.Host;
        host.RunFrameOrRest();

        var clock = Stopwatch.StartNew();
        // Thirty frames in over 0.4 s means at least 13 ms each on average. They must also end
        // before the redraw that comes each second, or FramesDrawn would be 2.
        for (var i = 0; i < 30; i++) host.RunFrameOrRest();
        clock.Stop();
        Assert.Equal(1, host.FramesDrawn);
        Assert.Equal(31, host.FrameCount);
        Assert.True(clock.Elapsed.TotalSeconds > 0.4, $"30 resting frames took {clock.Elapsed.TotalMilliseconds:F0} ms: resting must wait out each frame, not spin.");

        var box = ProbeScene.BoxRect.Center;
        test.Pointer.Position = host.Fit.ToWindow(box);
        test.Pointer.IsDown = true;
        // The press is taken in before the baseline is read, so only the moves are counted below.
        host.RunFrameOrRest();
        host.RunFrameOrRest();
        var drawnBeforeDrag = host.FramesDrawn;
        for (var step = 1; step <= 5; step++)
        {
            // Each position is measured from the box's start, from -40 to -200, so every step is a
            // new move and must be drawn in that same call.
            test.Pointer.Position = host.Fit.ToWindow(box + new Vector2(0, -40 * step));
            host.RunFrameOrRest();
            Assert.Equal(drawnBeforeDrag + step, host.FramesDrawn);
        }

        test.Pointer.IsDown = false;
        for (var i = 0; i < 10; i++) host.RunFrameOrRest();
        var drawnAfterDrop = host.FramesDrawn;
        for (var i = 0; i < 10; i++) host.RunFrameOrRest();
        Assert.Equal(drawnAfterDrop, host.FramesDrawn);
    }

    [WindowFact]
    public void A_still_picture_is_drawn_again_once_the_window_is_resized()
    {
        using var test = new TestHost(720, 1280, ProbeScene.Build);
        var host = test.Host;
        for (var i = 0; i < 5; i++) host.RunFrameOrRest();
        var fit = host.Fit;

        host.ResizeWindow(360, 640);
        // Read before any frame runs at the new size, so the count takes in the redraw.
        var drawnBefore = host.FramesDrawn;
        for (var i = 0; i < 120 && host.Fit == fit; i++) host.RunFrameOrRest();
        // Five more frames would show up a second, needless redraw.
        for (var i = 0; i < 5; i++) host.RunFrameOrRest();

        Assert.NotEqual(fit, host.Fit);
        Assert.Equal(drawnBefore + 1, host.FramesDrawn);
    }

    [WindowFact]
    public void A_still_picture_is_drawn_again_each_second()
    {
        using var test = new TestHost(720, 1280, ProbeScene.Build);
        var host = test.Host;
        host.RunFrameOrRest();

        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromSeconds(1.5)) host.RunFrameOrRest();

        // One draw at the start and one after a second; 1.5 s stops well short of a third.
        Assert.Equal(2, host.FramesDrawn);
    }

    [WindowFact]
    public void A_stall_moves_the_game_on_by_one_capped_frame_only()
    {
        using var test = new TestHost(720, 1280, ProbeScene.Build);
        test.Frames(2);
        var before = test.World.Time.Now;

        Thread.Sleep(400);
        test.Frames(1);

        // The 0.4 s sleep moves game time by 0.1 s, compared to three decimals.
        Assert.Equal(0.1, test.World.Time.Now - before, 3);
    }
}
