using System.Text.RegularExpressions;
using HeartsAndSugar.Desktop.Hosting;
using HeartsAndSugar.Desktop.Tests.Support;

namespace HeartsAndSugar.Desktop.Tests.Window;

/// <summary>The real program under a window manager: the window grows as the player likes, and shrinks no smaller than its text can be read at.</summary>
[Collection(SharedDisplay.Name)]
public sealed partial class MinimumWindowTests
{
    [WindowFact(Tools = ["xdotool", "openbox"])]
    public void The_window_grows_freely_and_shrinks_no_smaller_than_its_readable_size()
    {
        using var display = PrivateDisplay.Start();
        display.StartWindowManager();
        using var game = GameProcess.Start(display.Env, onTestDisplay: false);
        var window = Xdo.WindowOf(game, display.Env);

        var grown = ResizeTo(display, window, 700, 1050);
        var shrunk = ResizeTo(display, window, 300, 500);

        Assert.Equal((700, 1050), grown);
        Assert.Equal((ReadableWindow.MinWidth, ReadableWindow.MinHeight), shrunk);
    }

    // Asks the window manager for a size and reads back the one the window got, once it has settled.
    private static (int Width, int Height) ResizeTo(PrivateDisplay display, string window, int width, int height)
    {
        display.Xdo("windowsize", window, $"{width}", $"{height}");
        (int, int)? last = null;
        for (var i = 0; i < 50; i++)
        {
            Thread.Sleep(100);
            var size = SizeOf(display.Xdo("getwindowgeometry", window));
            if (size == last) return size;
            last = size;
        }
        return last!.Value;
    }

    private static (int, int) SizeOf(string geometry)
    {
        var match = GeometryLine().Match(geometry);
        Assert.True(match.Success, $"xdotool said: {geometry}");
        return (int.Parse(match.Groups[1].Value), int.Parse(match.Groups[2].Value));
    }

    [GeneratedRegex(@"Geometry: (\d+)x(\d+)")]
    private static partial Regex GeometryLine();
}
