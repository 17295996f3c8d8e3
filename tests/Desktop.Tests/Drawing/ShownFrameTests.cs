using HeartsAndSugar.Desktop.Drawing;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.Rendering;

namespace HeartsAndSugar.Desktop.Tests.Drawing;

public class ShownFrameTests
{
    private static readonly CanvasFit Fit = CanvasFit.For(540, 960);
    private static readonly DrawCommand Ground = Box(0, 0, 720, 1280);

    private static DrawCommand Box(float x, float y, float w, float h) =>
        new(DrawKind.Image, new Rect(x, y, w, h), Color.White, null, false, 0f, null, 0f, LabelStyle.Plain, TextAlign.Center, false);

    private static ShownFrame Showing(params DrawCommand[] commands)
    {
        var shown = new ShownFrame(c => c.Rect);
        shown.Shown(commands, Fit);
        return shown;
    }

    [Fact]
    public void Nothing_shown_yet_or_a_new_fit_changes_the_whole_canvas()
    {
        var whole = new Rect(0, 0, 720, 1280);
        Assert.Equal(whole, new ShownFrame(c => c.Rect).Changed([Ground], Fit));
        Assert.Equal(whole, Showing(Ground).Changed([Ground], CanvasFit.For(600, 960)));
    }

    [Fact]
    public void The_same_commands_change_nothing()
    {
        Assert.Null(Showing(Ground, Box(10, 10, 50, 50)).Changed([Ground, Box(10, 10, 50, 50)], Fit));
    }

    [Fact]
    public void A_moved_box_changes_where_it_was_and_where_it_is()
    {
        var changed = Showing(Ground, Box(10, 10, 50, 50), Box(400, 400, 20, 20)).Changed([Ground, Box(100, 30, 50, 50), Box(400, 400, 20, 20)], Fit);

        Assert.Equal(new Rect(10, 10, 140, 70), changed);
    }

    [Fact]
    public void A_removed_box_changes_where_it_was_and_an_added_one_where_it_is()
    {
        Assert.Equal(new Rect(10, 10, 50, 50), Showing(Ground, Box(10, 10, 50, 50)).Changed([Ground], Fit));
        Assert.Equal(new Rect(70, 80, 5, 5), Showing(Ground).Changed([Ground, Box(70, 80, 5, 5)], Fit));
    }
}
