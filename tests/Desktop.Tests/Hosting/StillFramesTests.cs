/*
 * Drives StillFrames with hand-picked times instead of a clock: Next chooses between drawing and
 * resting, and Presented records when a picture was shown, from which its age is counted.
 */
using HeartsAndSugar.Desktop.Hosting;

namespace HeartsAndSugar.Desktop.Tests.Hosting;

public class StillFramesTests
{
    private static readonly long Second = StillFrames.RedrawEvery;

    [Fact]
    public void A_frame_that_changes_nothing_rests_until_the_picture_is_a_second_old()
    {
        var still = new StillFrames();
        Assert.Equal(FrameShow.Draw, still.Next(changed: false, minimised: false, now: 0));
        still.Presented(0);

        Assert.Equal(FrameShow.Rest, still.Next(changed: false, minimised: false, now: Second / 2));
        // Presented is not called after this Draw, so the age in the next two asserts still counts
        // from 0.
        Assert.Equal(FrameShow.Draw, still.Next(changed: true, minimised: false, now: Second / 2));
        // A picture exactly one interval old still rests; the redraw comes one tick later.
        Assert.Equal(FrameShow.Rest, still.Next(changed: false, minimised: false, now: Second));
        Assert.Equal(FrameShow.Draw, still.Next(changed: false, minimised: false, now: Second + 1));
    }

    [Fact]
    public void The_first_frame_after_a_minimise_is_drawn_however_recent_the_picture()
    {
        var still = new StillFrames();
        still.Presented(0);

        Assert.Equal(FrameShow.RestMinimised, still.Next(changed: false, minimised: true, now: 10));
        Assert.Equal(FrameShow.Draw, still.Next(changed: false, minimised: false, now: 20));
        still.Presented(20);
        Assert.Equal(FrameShow.Rest, still.Next(changed: false, minimised: false, now: 30));
    }
}
