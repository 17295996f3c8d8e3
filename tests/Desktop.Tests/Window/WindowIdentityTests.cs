using HeartsAndSugar.Desktop.Tests.Support;
using static HeartsAndSugar.Desktop.Tests.Support.TestXlib;
using static HeartsAndSugar.Desktop.X11.Xlib;

namespace HeartsAndSugar.Desktop.Tests.Window;

/// <summary>What the window tells the desktop of itself: its title and its icon, for the task bar and the window switcher.</summary>
[Collection(SharedDisplay.Name)]
public unsafe class WindowIdentityTests
{
    [WindowFact(Tools = ["xdotool"])]
    public void The_window_is_titled_with_the_game_s_name_and_carries_its_icon()
    {
        using var game = RunningGame.Start();
        // Both are set before the first frame.
        _ = game.WaitToSee(shot => Sight.ShowsTitle(shot, RunningGame.Fit), "the title's name");

        Assert.Equal("心与糖", Xdo.Run("getwindowname", game.Window).Trim());
        // The icon property: width and height, then that many pixels, as 32-bit numbers.
        Assert.Equal([256, 256], IconSize(nuint.Parse(game.Window)));
    }

    private static ulong[] IconSize(nuint window)
    {
        var display = XOpenDisplay(TestDisplay.Name);
        try
        {
            var atom = XInternAtom(display, "_NET_WM_ICON", 0);
            Assert.Equal(0, XGetWindowProperty(display, window, atom, 0, 2, 0, CardinalType, out _, out var format, out var count, out _, out var data));
            try
            {
                Assert.Equal(32, format);
                Assert.Equal(2u, (uint)count);
                // Format 32 comes as longs, whatever the size of a long.
                return [((nuint*)data)[0], ((nuint*)data)[1]];
            }
            finally
            {
                if (data is not null) _ = XFree(data);
            }
        }
        finally
        {
            _ = XCloseDisplay(display);
        }
    }
}
