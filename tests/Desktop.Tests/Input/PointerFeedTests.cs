using System.Numerics;
using HeartsAndSugar.Desktop.Drawing;
using HeartsAndSugar.Desktop.Input;
using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Desktop.Tests.Input;

/// <summary>Asserts that the state read each frame reaches the dispatcher as canvas moves, presses and releases.</summary>
public class PointerFeedTests
{
    private readonly World _world = new();
    private readonly PointerFeed _feed = new();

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

        Frame(270, 480, down: false, CanvasFit.For(270, 480));
        Assert.Equal(new Vector2(720, 1280), _world.Pointer.Position);
    }

    [Fact]
    public void A_minimised_window_feeds_nothing_and_a_release_there_arrives_once_it_is_back()
    {
        var fit = CanvasFit.For(540, 960);
        Frame(270, 480, down: true, fit);

        Frame(0, 0, down: false, CanvasFit.For(0, 0));
        Assert.True(_world.Pointer.IsDown);
        Assert.Equal(new Vector2(360, 640), _world.Pointer.Position);

        Frame(270, 480, down: false, fit);
        Assert.False(_world.Pointer.IsDown);
    }
}
