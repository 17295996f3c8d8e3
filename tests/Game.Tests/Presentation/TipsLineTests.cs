/*
 * Checks the timing of the tip line that TipsLine.Add builds: typing, the hold of a finished tip,
 * and how a tap or a switch of place restarts that hold. Open must come first in each test, since
 * it fills the host and ticker fields; given null, the line uses the shipped tips. Time moves only
 * when the host is stepped or run.
 */
using System.Numerics;
using HeartsAndSugar.Engine.Hosting;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Presentation;

namespace HeartsAndSugar.Game.Tests.Presentation;

public sealed class TipsLineTests
{
    /// <summary>
    /// The ticker starts in place 1, whose range here is tips 0 to 1, so "e" is never reached and
    /// "ab" follows "cd".
    /// </summary>
    private static readonly TipsTable Table = new(["ab", "cd", "e"], [0, 0], [0, 1]);

    private HeadlessHost _host = null!;
    private tipsController _ticker = null!;

    private void Open(TipsTable? table)
    {
        _host = SceneHost.Of(root => _ticker = TipsLine.Add(root, new Vector2(360, 1200), table));
    }

    [Fact]
    public void Types_the_first_shipped_tip_after_the_scene_starts()
    {
        Open(null);
        var first = TipsTable.LoadEmbedded().Tips[0];

        // That is 0.6 seconds to the first tip, 0.2 for each character and 0.5 to spare, which
        // stays inside the four-second hold.
        _host.Run(0.6f + first.Length * 0.2f + 0.5f, 0.05f);

        Assert.Equal(first, _ticker.text.Text);
    }

    [Fact]
    public void A_complete_tip_stands_for_four_seconds_before_the_next_one_starts()
    {
        Open(Table);
        while (_ticker.text.Text != "ab") _host.Step(0.05f);

        _host.Run(3.8f, 0.05f);
        Assert.Equal((0, "ab"), (_ticker.nowTip, _ticker.text.Text));
        _host.Run(0.3f, 0.05f);
        Assert.Equal(1, _ticker.nowTip);

        _host.Run(4.5f, 0.05f);
        Assert.Equal(0, _ticker.nowTip);
    }

    [Fact]
    public void Tapping_the_line_starts_the_next_tip_at_once_and_gives_it_its_full_hold()
    {
        Open(Table);
        while (_ticker.text.Text != "ab") _host.Step(0.05f);
        _host.Run(3.5f, 0.05f);

        _host.Pointer.Click(_ticker.SceneObject);

        Assert.Equal((1, "c"), (_ticker.nowTip, _ticker.text.Text));
        // Together with the 3.5 seconds before the tap this makes 7, so a hold left over from "ab"
        // would already have moved the line on.
        _host.Run(3.5f, 0.05f);
        Assert.Equal((1, "cd"), (_ticker.nowTip, _ticker.text.Text));
    }

    [Fact]
    public void A_switch_of_place_restarts_the_hold()
    {
        Open(new TipsTable(["ab", "x", "y"], [0, 0, 1], [0, 0, 2]));
        while (_ticker.text.Text != "ab") _host.Step(0.05f);
        _host.Run(3.5f, 0.05f);

        _ticker.switchPlace(2);
        _host.Run(3.5f, 0.05f);
        Assert.Equal(1, _ticker.nowTip);
        _host.Run(1f, 0.05f);
        Assert.Equal(2, _ticker.nowTip);
    }
}
