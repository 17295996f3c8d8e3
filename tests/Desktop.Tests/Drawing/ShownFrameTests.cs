/*
 * Tests how ShownFrame finds the canvas areas to draw again. Shown records the commands and fit of
 * the frame on screen, and Changed compares the next frame with that record and returns
 * rectangles. Showing does the first step, so most tests only pass the new commands. Bounds come
 * from the function given to the constructor, here simply the command's own Rect.
 */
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
        Rect[] whole = [new(0, 0, 720, 1280)];
        Assert.Equal(whole, new ShownFrame(c => c.Rect).Changed([Ground], Fit));
        // At 600 by 960 the scale is still 0.75 and only the side bars appear, 30 pixels each, yet
        // the whole canvas counts as changed.
        Assert.Equal(whole, Showing(Ground).Changed([Ground], CanvasFit.For(600, 960)));
    }

    [Fact]
    public void The_same_commands_change_nothing()
    {
        // The boxes are built anew for the second frame, so commands have to be compared by value.
        Assert.Empty(Showing(Ground, Box(10, 10, 50, 50)).Changed([Ground, Box(10, 10, 50, 50)], Fit));
    }

    [Fact]
    public void A_box_moved_onto_where_it_overlaps_changes_one_area_spanning_both()
    {
        var changed = Showing(Ground, Box(10, 10, 50, 50), Box(400, 400, 20, 20)).Changed([Ground, Box(40, 30, 50, 50), Box(400, 400, 20, 20)], Fit);

        // The old box spans 10 to 60 both ways, the new one 40 to 90 across and 30 to 80 down;
        // together they make 80 by 70 from (10, 10). The box at 400 did not change and adds
        // nothing.
        Assert.Equal([new Rect(10, 10, 80, 70)], changed);
    }

    [Fact]
    public void Changes_apart_change_areas_apart_and_a_removed_box_where_it_was()
    {
        var changed = Showing(Ground, Box(10, 10, 50, 50), Box(400, 400, 20, 20)).Changed([Ground, Box(100, 30, 50, 50)], Fit);

        Assert.Equal([new Rect(10, 10, 50, 50), new Rect(100, 30, 50, 50), new Rect(400, 400, 20, 20)], changed);
    }

    [Fact]
    public void More_changes_apart_than_areas_are_merged_where_they_grow_an_area_least()
    {
        // Five boxes move from y 0 to y 500 without overlapping, which makes ten separate areas
        // for the four that Changed may return here.
        DrawCommand[] before = [Ground, .. Enumerable.Range(0, 5).Select(i => Box(i * 100, 0, 10, 10))];
        DrawCommand[] after = [Ground, .. Enumerable.Range(0, 5).Select(i => Box(i * 100, 500, 10, 10))];

        var changed = Showing(before).Changed(after, Fit);

        Assert.Equal(4, changed.Count);
        // Which areas get merged is left open. Each old and new box must lie wholly inside one
        // returned area, or part of it would not be redrawn.
        foreach (var box in before.Skip(1).Concat(after.Skip(1)))
            Assert.Contains(changed, r => r.X <= box.Rect.X && r.Y <= box.Rect.Y && r.X + r.Width >= box.Rect.X + box.Rect.Width && r.Y + r.Height >= box.Rect.Y + box.Rect.Height);
    }

    [Fact]
    public void Each_command_s_bounds_are_found_once_as_it_is_shown()
    {
        var found = 0;
        var shown = new ShownFrame(c => { found++; return c.Rect; });
        shown.Shown([Ground, Box(10, 10, 50, 50)], Fit);

        Assert.Equal([Ground.Rect, new Rect(10, 10, 50, 50)], shown.Bounds);
        // The box taken away is drawn over where it was found to be, without finding it again.
        Assert.Equal([new Rect(10, 10, 50, 50)], shown.Changed([Ground], Fit));
        // Two commands were shown, so two lookups: Changed used the stored bounds of the removed
        // box and needed none for the unchanged Ground.
        Assert.Equal(2, found);
    }
}
