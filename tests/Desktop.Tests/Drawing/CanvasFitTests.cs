using System.Numerics;
using HeartsAndSugar.Desktop.Drawing;

namespace HeartsAndSugar.Desktop.Tests.Drawing;

/// <summary>Asserts that the canvas fills the window as far as its shape allows, centred, and that pointer positions map back onto it.</summary>
public class CanvasFitTests
{
    [Theory]
    [InlineData(540, 960, 0.75f, 0f, 0f)]      // the default window: exact fit
    [InlineData(720, 1280, 1f, 0f, 0f)]
    [InlineData(1000, 1280, 1f, 140f, 0f)]     // wider: bars left and right
    [InlineData(720, 2000, 1f, 0f, 360f)]      // taller: bars above and below
    [InlineData(120, 200, 0.15625f, 3f, 0f)]   // tiny: half pixels fall to the left bar
    [InlineData(2000, 3000, 2.34375f, 156f, 0f)]
    public void Scales_to_the_tighter_side_and_centres(int width, int height, float scale, float offsetX, float offsetY)
    {
        var fit = CanvasFit.For(width, height);

        Assert.Equal(scale, fit.Scale, 5);
        Assert.Equal(new Vector2(offsetX, offsetY), fit.Offset);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1000, 1280)]
    [InlineData(333, 777)]
    public void A_window_point_maps_to_the_canvas_point_drawn_under_it(int width, int height)
    {
        var fit = CanvasFit.For(width, height);
        var canvasPoint = new Vector2(123.5f, 987.25f);

        var back = fit.ToCanvas(fit.ToWindow(canvasPoint));

        Assert.Equal(canvasPoint.X, back.X, 3);
        Assert.Equal(canvasPoint.Y, back.Y, 3);
    }

    [Fact]
    public void The_canvas_corners_land_on_the_window_area()
    {
        var fit = CanvasFit.For(1000, 1280);

        Assert.Equal((140, 0, 720, 1280), fit.WindowArea);
        Assert.Equal(new Vector2(140, 0), fit.ToWindow(Vector2.Zero));
        Assert.Equal(new Vector2(0, 0), fit.ToCanvas(new Vector2(140, 0)));
    }

    [Fact]
    public void A_minimised_window_is_empty()
    {
        Assert.True(CanvasFit.For(0, 0).IsEmpty);
        Assert.False(CanvasFit.For(1, 1).IsEmpty);
    }
}
