/*
 * Starts the game on a private 1366×768 display with a window manager, and reads the window once
 * as it opens and once after asking for a smaller size. Both readings go through Settled, because
 * the window manager places and resizes the window in its own time.
 */
using HeartsAndSugar.Desktop.Tests.Support;

namespace HeartsAndSugar.Desktop.Tests.Window;

/// <summary>The real program on a laptop's short screen under a window manager: all of its window can be seen.</summary>
[Collection(SharedDisplay.Name)]
public sealed class ShortScreenWindowTests
{
    private const int ScreenWidth = 1366;
    private const int ScreenHeight = 768;

    [WindowFact(Tools = ["xdotool", "openbox"])]
    public void The_whole_window_lies_on_a_short_screen_in_its_own_shape_and_shrinks_no_further()
    {
        using var display = PrivateDisplay.Start(ScreenWidth, ScreenHeight);
        display.StartWindowManager();
        using var game = GameProcess.Start(display.Env, onTestDisplay: false);
        var window = Xdo.WindowOf(game, display.Env);

        var opened = Settled(display, window);
        display.Xdo("windowsize", window, "300", "500");
        var shrunk = Settled(display, window);

        var (x, y, width, height) = opened.Frame;
        Assert.True(x >= 0 && y >= 0 && x + width <= ScreenWidth && y + height <= ScreenHeight,
            $"The frame {width}×{height} at {x},{y} is not all on the {ScreenWidth}×{ScreenHeight} screen.");
        // A 9:16 shape checked in whole numbers, without rounding: 360×640 gives 5760 on both
        // sides.
        Assert.Equal(opened.Window.Width * 16, opened.Window.Height * 9);
        // The 300×500 asked for above must leave the size as it was.
        Assert.Equal(opened.Window, shrunk.Window);
    }

    // The window and its frame once the window manager has stopped moving them.
    private static ((int X, int Y, int Width, int Height) Frame, (int Width, int Height) Window) Settled(PrivateDisplay display, string window)
    {
        // Two equal readings 100 ms apart count as settled; after 50 tries, about 5 s, the last
        // reading is returned as it is.
        var last = WindowFrame.Of(display.Name, window);
        for (var i = 0; i < 50; i++)
        {
            Thread.Sleep(100);
            var now = WindowFrame.Of(display.Name, window);
            if (now == last) return now;
            last = now;
        }
        return last;
    }
}
