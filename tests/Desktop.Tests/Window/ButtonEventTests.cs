using HeartsAndSugar.Desktop.Tests.Support;

namespace HeartsAndSugar.Desktop.Tests.Window;

/// <summary>
/// The X11 raw button reader through the real program on a real X server: only the left button
/// over the window opens the game from its title, and a zero-length click, press and release
/// read together, still does.
/// </summary>
[Collection(SharedDisplay.Name)]
public class ButtonEventTests
{
    private static readonly string[] Settle = ["sleep", "0.8"];

    [WindowFact(Tools = ["xdotool"])]
    public void Right_and_middle_clicks_on_the_start_button_are_not_left_ones()
    {
        using var game = OnTitle();
        var (x, y) = RunningGame.Pixel(TitleRegions.StartButton.Center);

        Xdo.Run(["mousemove", "--window", game.Window, $"{x}", $"{y}", "sleep", "0.3", "click", "3", "sleep", "0.3", "click", "2", .. Settle]);
        Assert.Empty(game.Boards);

        Xdo.Run("click", "1");
        Assert.Equal("荒野", game.WaitForBoard().Place);
    }

    [WindowFact(Tools = ["xdotool"])]
    public void A_click_outside_the_window_is_not_one_where_the_pointer_left_it()
    {
        using var game = OnTitle();
        var (x, y) = RunningGame.Pixel(TitleRegions.StartButton.Center);

        // The window saw the pointer last over the start button; the click comes far from it.
        Xdo.Run(["mousemove", "--window", game.Window, $"{x}", $"{y}", "sleep", "0.3",
            "mousemove", $"{TestDisplay.ScreenWidth - 20}", $"{TestDisplay.ScreenHeight - 20}", "sleep", "0.3", "click", "1", .. Settle]);
        Assert.Empty(game.Boards);

        Xdo.Run("mousemove", "--window", game.Window, $"{x}", $"{y}", "sleep", "0.3", "click", "1");
        Assert.Equal("荒野", game.WaitForBoard().Place);
    }

    private static RunningGame OnTitle()
    {
        var game = RunningGame.Start();
        _ = game.WaitToSee(shot => Sight.ShowsTitle(shot, RunningGame.Fit), "the title's name");
        return game;
    }
}
