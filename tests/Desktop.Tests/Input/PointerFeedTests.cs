/*
 * Feeds window-space pointer samples through PointerFeed into a world's pointer and checks what
 * comes out in canvas units. Each simulated frame feeds a sample and then steps the world, and the
 * asserts read the pointer after that step. The button reaches the feed in two ways: as the state
 * sampled each frame, or as a list of press and release edges from an event source. The edge tests
 * count clicks on a box in the scene, so they also cover the order in which presses and releases
 * arrive.
 */
using System.Numerics;
using HeartsAndSugar.Desktop.Drawing;
using HeartsAndSugar.Desktop.Input;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.UI;

namespace HeartsAndSugar.Desktop.Tests.Input;

/// <summary>Asserts that the state read each frame reaches the dispatcher as canvas moves, presses and releases.</summary>
public class PointerFeedTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no button state carries over
    /// from one case to the next.
    /// </summary>
    private readonly World _world = new();
    private readonly PointerFeed _feed = new();

    /// <summary>
    /// Passes no edge list, so here the feed has to find presses and releases from the change in
    /// the sampled state.
    /// </summary>
    private void Frame(float x, float y, bool down, CanvasFit fit)
    {
        _feed.Feed(new PointerSample(new Vector2(x, y), down), fit, _world.Pointer);
        _world.Step(1f / 60f);
    }

    [Fact]
    public void Window_positions_arrive_in_canvas_units_with_the_button_edges()
    {
        var fit = CanvasFit.For(1000, 1280);   // bars of 140 pixels at either side

        Frame(140, 0, down: false, fit);
        Assert.Equal(Vector2.Zero, _world.Pointer.Position);
        Assert.False(_world.Pointer.IsDown);

        Frame(500, 640, down: true, fit);
        // At this size one canvas unit is one pixel, so only the left bar comes off: 500 - 140 =
        // 360.
        Assert.Equal(new Vector2(360, 640), _world.Pointer.Position);
        Assert.True(_world.Pointer.IsDown);

        Frame(500, 640, down: true, fit);
        Assert.True(_world.Pointer.IsDown);

        Frame(600, 700, down: false, fit);
        Assert.Equal(new Vector2(460, 700), _world.Pointer.Position);
        Assert.False(_world.Pointer.IsDown);
    }

    [Fact]
    public void A_still_pointer_over_a_resized_window_moves_on_the_canvas()
    {
        Frame(270, 480, down: false, CanvasFit.For(540, 960));
        Assert.Equal(new Vector2(360, 640), _world.Pointer.Position);

        // The scale falls from 540 / 720 = 0.75 to 0.375, so the same window point 270 moves from
        // canvas x 360 to 720.
        Frame(270, 480, down: false, CanvasFit.For(270, 480));
        Assert.Equal(new Vector2(720, 1280), _world.Pointer.Position);
    }

    [Fact]
    public void A_minimised_window_feeds_nothing_and_a_release_there_arrives_once_it_is_back()
    {
        var fit = CanvasFit.For(540, 960);
        Frame(270, 480, down: true, fit);

        // A window of size 0 by 0 has no canvas mapping: the release and the position (0, 0) are
        // both held back, and the pointer stays as it was.
        Frame(0, 0, down: false, CanvasFit.For(0, 0));
        Assert.True(_world.Pointer.IsDown);
        Assert.Equal(new Vector2(360, 640), _world.Pointer.Position);

        Frame(270, 480, down: false, fit);
        Assert.False(_world.Pointer.IsDown);
    }

    // The button's events, frame by frame: "+" a press, "-" a release; "out" marks a frame with the
    // pointer outside the window, "gone" one with the window minimised, whose release is delivered
    // over the box once the window is back.
    [Theory]
    [InlineData("+-", 1, false)]
    [InlineData("+-+- +-", 3, false)]
    [InlineData("+ -", 1, false)]
    [InlineData("++ --", 1, false)]
    [InlineData("out:+- +-", 1, false)]
    [InlineData("+ out:-", 0, false)]
    [InlineData("+ gone:- +", 1, true)]
    [InlineData("+ gone:- -", 1, false)]
    [InlineData("- +", 0, true)]
    public void Every_press_and_release_of_the_event_source_arrives_in_order(string frames, int clicks, bool downAfter)
    {
        var counter = ClickTarget();
        var fit = CanvasFit.For(720, 1280);
        foreach (var frame in frames.Split(' '))
        {
            // A frame without a colon counts as "in", and its whole text is the events; "out:+-"
            // splits into the place and "+-".
            var (where, events) = frame.Split(':') is [var w, var e] ? (w, e) : ("in", frame);
            var edges = events.Select(c => c == '+').ToList();
            var frameFit = where == "gone" ? CanvasFit.For(0, 0) : fit;
            var at = where == "out" ? new Vector2(-40, -40) : new Vector2(360, 640);
            // IsDown stays false even in frames with a press, so a click can only come from the
            // edges. In "+ gone:- +" the held release completes the first click before the new
            // press, giving one click with the button down at the end.
            _feed.Feed(new PointerSample(at, IsDown: false, IsInWindow: where != "out"), frameFit, _world.Pointer, edges);
            _world.Step(1f / 60f);
        }

        Assert.Equal(clicks, counter.Clicks);
        Assert.Equal(downAfter, _world.Pointer.IsDown);
    }

    [Fact]
    public void With_an_event_source_the_state_read_each_frame_does_not_press_again()
    {
        var fit = CanvasFit.For(720, 1280);
        // The empty list means an event source is present but reported nothing, which differs from
        // passing no list: the sampled IsDown must then be ignored.
        _feed.Feed(new PointerSample(new Vector2(360, 640), IsDown: true), fit, _world.Pointer, []);
        _world.Step(1f / 60f);

        Assert.False(_world.Pointer.IsDown);
    }

    private ClickCounter ClickTarget()
    {
        // The box stands at (360, 640), the point the "in" frames use, while (-40, -40) lies
        // outside the canvas and so misses it.
        var box = _world.SceneRoot.CreateChild("box", new Vector2(360, 640), new Vector2(200, 200));
        box.AddComponent<Image>().RaycastTarget = true;
        var counter = box.AddComponent<ClickCounter>();
        box.AddComponent<PointerEvents>().Bind(PointerReport.Click, counter, nameof(ClickCounter.Count));
        return counter;
    }

    public sealed class ClickCounter : Component
    {
        public int Clicks { get; private set; }

        public void Count() => Clicks++;
    }
}
