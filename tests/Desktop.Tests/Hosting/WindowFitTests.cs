using HeartsAndSugar.Desktop.Hosting;

namespace HeartsAndSugar.Desktop.Tests.Hosting;

/// <summary>The window the game opens on screens of each size: as wanted where it fits, else the largest 9:16 that does, centred, and no smaller.</summary>
public class WindowFitTests
{
    // Area (x, y, width, height, work area?), wanted window → window, minimum, where the window's top-left goes (-1 where it is left alone).
    [Theory]
    // A full-HD desktop with a panel: nothing changes.
    [InlineData(0, 32, 1920, 1048, true, 540, 960, 540, 960, 540, 960, -1, -1)]
    // A full-HD monitor with no window manager's word on it.
    [InlineData(0, 0, 1920, 1080, false, 540, 960, 540, 960, 540, 960, -1, -1)]
    // Just tall enough for the window and its title bar, and one pixel short of it.
    [InlineData(0, 0, 1366, 1008, true, 540, 960, 540, 960, 540, 960, -1, -1)]
    [InlineData(0, 0, 1366, 1007, true, 540, 960, 531, 944, 531, 944, 417, 43)]
    // 1366×768 under a window manager with no panel, and 1280×800 with one on top.
    [InlineData(0, 0, 1366, 768, true, 540, 960, 405, 720, 405, 720, 480, 36)]
    [InlineData(0, 32, 1280, 768, true, 540, 960, 405, 720, 405, 720, 437, 68)]
    // 1366×768 read only as a monitor: room is kept for panels wherever they are.
    [InlineData(0, 0, 1366, 768, false, 540, 960, 360, 640, 360, 640, 503, 68)]
    // The right one of two monitors.
    [InlineData(1920, 0, 1366, 768, true, 540, 960, 405, 720, 405, 720, 2400, 36)]
    // A narrow portrait screen, where the width is what runs out.
    [InlineData(0, 0, 450, 1000, true, 540, 960, 432, 768, 432, 768, 9, 128)]
    // A larger window than the readable one, too tall: shrunk, but the minimum stays readable where that fits.
    [InlineData(0, 0, 1920, 1048, true, 720, 1280, 558, 992, 540, 960, 681, 40)]
    public void Fits_the_window_to_the_screen(int x, int y, int width, int height, bool workArea, int wantedWidth, int wantedHeight,
        int windowWidth, int windowHeight, int minWidth, int minHeight, int windowX, int windowY)
    {
        var fit = WindowFit.For(wantedWidth, wantedHeight, new ScreenArea(x, y, width, height, workArea));

        Assert.Equal((windowWidth, windowHeight), (fit.Width, fit.Height));
        Assert.Equal((minWidth, minHeight), (fit.MinWidth, fit.MinHeight));
        Assert.Equal(windowX < 0 ? null : (windowX, windowY), fit.Position);
        Assert.Equal(fit.Width * 16, fit.Height * 9);
    }

    [Fact]
    public void A_work_area_over_two_monitors_is_cut_to_the_one_the_window_is_on()
    {
        var right = new ScreenArea(1920, 0, 1366, 768, IsWorkArea: false);

        // A panel along the top of both, and a work area that lies on the other monitor only.
        Assert.Equal(new ScreenArea(1920, 30, 1366, 738, IsWorkArea: true), right.Within(0, 30, 3286, 1050));
        Assert.Equal(right, right.Within(0, 0, 1920, 1080));
    }
}
