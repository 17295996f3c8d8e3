/*
 * Checks the host's drawing of text, pictures and the fitted canvas, its handling of a resize, and
 * its behaviour without sound, using small scenes built for each test. A test passes a scene
 * builder to TestHost, steps frames where input or time matters, then reads pixels from a capture.
 * The text tests use a 720×1280 window, the size of the canvas, so scene rectangles serve directly
 * as pixel rectangles; tests at other sizes convert with the fit. CellRect is shared by the
 * builder Cells and the glyph test, which keeps drawing and measuring on the same grid.
 */
using System.Numerics;
using HeartsAndSugar.Desktop.Drawing;
using HeartsAndSugar.Desktop.Hosting;
using HeartsAndSugar.Desktop.Tests.Support;
using HeartsAndSugar.Engine.Audio;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Game.Content;

namespace HeartsAndSugar.Desktop.Tests.Window;

/// <summary>Asserts what the host shows in a real window, driven frame by frame from the test.</summary>
[Collection(SharedDisplay.Name)]
public class InProcessWindowTests
{
    /// <summary>
    /// The colour the host must paint where the window is larger than the fitted canvas.
    /// </summary>
    private static readonly Color BarColor = Color.FromRgb(16, 16, 20);

    [WindowFact]
    public void Chinese_characters_draw_as_their_own_glyphs_not_as_boxes_or_question_marks()
    {
        // Distinct keeps a repeated character from being compared with itself, which would look
        // like two glyphs drawn alike. The question mark goes last, where masks[^1] finds it.
        string[] cells = [.. (UiText.GameName + UiText.StartGame).Distinct().Select(c => c.ToString()), "?"];
        using var test = new TestHost(720, 1280, root => Cells(root, cells));

        var shot = test.Capture();

        var masks = cells.Select((_, i) => shot.InkMask(CellRect(i))).ToList();
        var question = masks[^1];
        for (var i = 0; i < cells.Length - 1; i++)
        {
            // An empty cell would differ from the question mark and pass the next check, so a
            // thirtieth of the mask must be ink first.
            Assert.True(masks[i].Count(ink => ink) > masks[i].Length / 30, $"'{cells[i]}' left almost no ink.");
            Assert.True(Difference(masks[i], question) > 0.03, $"'{cells[i]}' looks like a question mark.");
            // Starting below i compares each pair once. Missing glyphs drawn as one and the same
            // box would differ by almost nothing.
            for (var j = 0; j < i; j++)
                Assert.True(Difference(masks[i], masks[j]) > 0.03, $"'{cells[i]}' and '{cells[j]}' draw alike: boxes instead of glyphs?");
        }
    }

    [WindowFact]
    public void Labels_sit_in_their_rectangles_as_their_alignment_and_wrapping_say()
    {
        // The rectangles share no rows, so widening the search to the full window width cannot
        // pick up another label's ink. The last one is 130 wide: two characters of 60 fit, a third
        // would need 180.
        var rects = new Dictionary<string, Rect>
        {
            ["left"] = new(40, 100, 640, 120),
            ["centre"] = new(40, 300, 640, 120),
            ["right"] = new(40, 500, 640, 120),
            ["wrapped"] = new(295, 700, 130, 300),
        };
        using var test = new TestHost(720, 1280, root =>
        {
            // InkBounds takes dark pixels for ink, so the text needs a light ground under all of
            // it.
            root.CreateChild("ground", new Vector2(360, 640), new Vector2(720, 1280)).AddComponent<Image>().Tint = Color.White;
            foreach (var (name, align, text, wrap) in new[]
                     {
                         ("left", TextAlign.Left, "心心", false), ("centre", TextAlign.Center, "心心", false),
                         ("right", TextAlign.Right, "心心", false), ("wrapped", TextAlign.Center, "心心心心", true),
                     })
            {
                // CreateChild takes the centre and the size, not the top left corner.
                var r = rects[name];
                var label = root.CreateChild(name, r.Center, new Vector2(r.Width, r.Height)).AddComponent<Label>();
                (label.Text, label.Align, label.Wrap, label.FontSize, label.Style, label.Color) = (text, align, wrap, 60f, LabelStyle.Plain, Color.Black);
            }
        });

        var shot = test.Capture();
        // Ink is looked for across the whole width, so text that overflows its rectangle shows.
        var ink = rects.ToDictionary(r => r.Key, r => InkBounds(shot, r.Value with { X = 0, Width = shot.Width }));

        // The lower limit of 0 catches ink that leaves the rectangle on the left; the 12 pixels
        // allow for the blank margin inside a glyph.
        Assert.InRange(ink["left"].X - rects["left"].X, 0, 12);
        Assert.InRange(rects["right"].X + rects["right"].Width - (ink["right"].X + ink["right"].Width), 0, 12);
        Assert.InRange(ink["centre"].Center.X - rects["centre"].Center.X, -4, 4);
        foreach (var name in new[] { "left", "centre", "right", "wrapped" })
            Assert.InRange(ink[name].Center.Y - rects[name].Center.Y, -8, 8);
        Assert.InRange(ink["wrapped"].Height, 100, 150);   // two lines of 60
        Assert.InRange(ink["wrapped"].Width, 100, 130);    // two characters a line
    }

    /// <summary>
    /// The two flags say whether paler and darker pixels than the ground must appear beside the
    /// ink: dark outlined ink needs a pale outline, pale outlined ink a dark one, and plain text
    /// neither.
    /// </summary>
    [WindowTheory]
    [InlineData(40, 30, 20, LabelStyle.Outlined, true, false)]
    [InlineData(250, 245, 235, LabelStyle.Outlined, false, true)]
    [InlineData(40, 30, 20, LabelStyle.Plain, false, false)]
    [InlineData(250, 245, 235, LabelStyle.Plain, false, false)]
    public void Values_are_outlined_in_the_tone_opposite_their_ink_and_names_are_plain(byte r, byte g, byte b, LabelStyle style, bool paler, bool darker)
    {
        // The channels sum to 384, so the limits below are 534 for pale and 234 for dark, and the
        // ground itself falls in neither group.
        var ground = Color.FromRgb(128, 128, 128);
        var region = new Rect(210, 490, 300, 300);
        using var test = new TestHost(720, 1280, root =>
        {
            root.CreateChild("ground", new Vector2(360, 640), new Vector2(720, 1280)).AddComponent<Image>().Tint = ground;
            var label = root.CreateChild("text", region.Center, new Vector2(region.Width, region.Height)).AddComponent<Label>();
            (label.Text, label.Style, label.FontSize, label.Color) = ("糖", style, 160f, Color.FromRgb(r, g, b));
        });

        var shot = test.Capture();

        // The ink lies on one side of the grey ground; whatever lies far on the other side is outline.
        var pale = shot.Share(region, px => px.R + px.G + px.B > 3 * 128 + 150 && !px.IsNear(Color.FromRgb(r, g, b), 40));
        // Dark ink such as (40, 30, 20) sums to 90 and would count as outline, hence the exclusion
        // of pixels near the ink colour.
        var dark = shot.Share(region, px => px.R + px.G + px.B < 3 * 128 - 150 && !px.IsNear(Color.FromRgb(r, g, b), 40));
        // The comparison with 0.02 binds first, so this asserts in both directions: an outline
        // where one is expected and none where it is not.
        Assert.True(paler == pale > 0.02, $"{pale:P1} of the text's place is paler than the ground");
        Assert.True(darker == dark > 0.02, $"{dark:P1} of the text's place is darker than the ground");
    }

    /// <summary>
    /// The sizes cover a window of the canvas's own shape, a very small and a very large one, and
    /// shapes that leave room at the sides (960×540) or above and below (720×1600).
    /// </summary>
    [WindowTheory]
    [InlineData(540, 960)]
    [InlineData(120, 200)]
    [InlineData(2000, 3000)]
    [InlineData(960, 540)]
    [InlineData(720, 1600)]
    public void Any_window_shows_the_whole_canvas_fitted_between_bars(int width, int height)
    {
        using var test = new TestHost(width, height, ProbeScene.Build);

        var shot = test.Capture();
        var fit = CanvasFit.For(width, height);

        Assert.Equal((width, height), (shot.Width, shot.Height));
        var box = shot.At(fit.ToWindow(ProbeScene.BoxRect.Center));
        Assert.True(box.IsNear(ProbeScene.BoxColor), $"box centre is {box.Describe()}");
        // Each corner of the canvas is on screen, a window pixel in from its edge.
        var (x, y, w, h) = fit.WindowArea;
        // The last column of the canvas is x + w - 1, so x + w - 2 lies one pixel inside it; rows
        // work the same way.
        foreach (var (cx, cy) in new[] { (x + 1, y + 1), (x + w - 2, y + 1), (x + 1, y + h - 2), (x + w - 2, y + h - 2) })
            Assert.True(shot[cx, cy].IsNear(ProbeScene.Background), $"canvas corner near ({cx},{cy}) is {shot[cx, cy].Describe()}");
        // Beyond the canvas, on whichever sides the window has room, the bars.
        var bars = new List<(int X, int Y)>();
        // A bar narrower than two pixels is not probed. At 720×1600 the canvas takes 1280 rows
        // from y = 160, so the probes fall at rows 80 and (160 + 1280 + 1600) / 2 = 1520.
        if (x >= 2) bars.AddRange([(x / 2, height / 2), ((x + w + width) / 2, height / 2)]);
        if (y >= 2) bars.AddRange([(width / 2, y / 2), (width / 2, (y + h + height) / 2)]);
        foreach (var (bx, by) in bars)
            Assert.True(shot[bx, by].IsNear(BarColor), $"the bar at ({bx},{by}) is {shot[bx, by].Describe()}");
    }

    [WindowFact]
    public void Resizing_the_window_in_mid_drag_keeps_the_box_under_the_pointer()
    {
        using var test = new TestHost(scene: ProbeScene.Build);
        var pointer = test.Pointer;
        var fit = test.Host.Fit;
        pointer.Position = fit.ToWindow(ProbeScene.BoxRect.Center);
        // Frames run between moving and pressing so that the host sees the pointer over the box
        // before the button goes down.
        test.Frames(2);
        pointer.IsDown = true;
        test.Frames(2);
        for (var i = 1; i <= 4; i++)
        {
            pointer.Position += new Vector2(0, -40);
            test.Frames(1);
        }

        test.Host.ResizeWindow(300, 540);
        // The new size reaches the host some frames after the request. The wait ends as soon as
        // the fit changes and gives up after 120 frames, which the next assert then reports.
        for (var i = 0; i < 120 && test.Host.Fit == fit; i++) test.Frames(1);
        var resized = test.Host.Fit;
        Assert.NotEqual(fit, resized);

        // In canvas units. At 300×540 the scale is 300 / 720, about 0.417, which puts this point
        // near window pixel (83, 170).
        var target = new Vector2(200, 400);
        var from = pointer.Position;
        // The path starts from the pointer's old window position and ends at the target under the
        // new fit; using the old fit here would drop the box elsewhere.
        for (var i = 1; i <= 4; i++)
        {
            pointer.Position = Vector2.Lerp(from, resized.ToWindow(target), i / 4f);
            test.Frames(1);
        }
        pointer.IsDown = false;
        test.Frames(2);
        var shot = test.Capture();

        Assert.Equal((300, 540), (shot.Width, shot.Height));
        var dropped = shot.At(resized.ToWindow(target));
        Assert.True(dropped.IsNear(ProbeScene.BoxColor), $"where the box was dropped: {dropped.Describe()}");
        // Background at the starting place shows that the box itself moved and the drag left no
        // picture of it behind.
        var start = shot.At(resized.ToWindow(ProbeScene.BoxRect.Center));
        Assert.True(start.IsNear(ProbeScene.Background), $"where the box started: {start.Describe()}");
    }

    [WindowFact]
    public void A_missing_picture_is_drawn_as_a_placeholder_and_reported_once()
    {
        // Two images share one missing picture and are drawn over several frames, so a report per
        // image or per frame would give more than one line.
        using var test = new TestHost(720, 1280, root =>
        {
            foreach (var x in new[] { 200f, 520f })
                root.CreateChild("ghost", new Vector2(x, 640), new Vector2(200, 200)).AddComponent<Image>().Sprite = "missing/ghost";
        });

        test.Frames(5);
        var shot = test.Capture();

        Assert.Single(test.Log, line => line.Contains("missing/ghost"));
        Assert.True(shot[200, 640].IsNear(Color.FromRgb(200, 200, 200)), $"placeholder centre is {shot[200, 640].Describe()}");
    }

    [WindowFact]
    public void Without_an_audio_device_sounds_are_silent_and_reported_once()
    {
        // The scene builder assigns these while TestHost is being constructed, so they are set by
        // the time the test uses them.
        AudioSource? blow = null, music = null;
        using var test = new TestHost(scene: root =>
        {
            blow = root.CreateChild("blow").AddComponent<AudioSource>();
            blow.Clip = "sounds/blow";
            blow.PlayOnStart = true;
            music = root.CreateChild("music").AddComponent<AudioSource>();
            music.Clip = "sounds/music";
            music.Loop = true;
            music.PlayOnStart = true;
        }, audio: false);

        test.Frames(3);
        blow!.Play();
        music!.Stop();
        music.Play();
        test.Frames(3);

        Assert.True(test.Host.IsSilent);
        // Each source counts one play from PlayOnStart and one from the explicit call: playback
        // requests are counted although nothing is heard.
        Assert.Equal((2, 2), (blow.PlayCount, music.PlayCount));
        // Comparing the whole filtered list rules out a second report and any other line about
        // audio or sounds.
        Assert.Equal(["No audio device: the game runs silently."], test.Log.Where(line => line.Contains("audio") || line.Contains("Sound")));
    }

    /// <summary>
    /// Four cells to a row, 170 pixels apart and 160 wide, which leaves gaps of 10. Cell 5 is in
    /// column 1 of row 1, at (190, 210); the last column ends at 690, inside the 720 pixel window.
    /// </summary>
    private static Rect CellRect(int i) => new(20 + i % 4 * 170, 40 + i / 4 * 170, 160, 160);

    private static void Cells(SceneObject root, string[] cells)
    {
        var ground = root.CreateChild("ground", new Vector2(360, 640), new Vector2(720, 1280)).AddComponent<Image>();
        ground.Tint = Color.White;
        for (var i = 0; i < cells.Length; i++)
        {
            var rect = CellRect(i);
            var label = root.CreateChild(cells[i], rect.Center, new Vector2(rect.Width, rect.Height)).AddComponent<Label>();
            label.Text = cells[i];
            // Plain, because an outline would add marks that are not part of the glyph's own
            // shape.
            label.Style = LabelStyle.Plain;
            label.FontSize = 120f;
            label.Color = Color.Black;
        }
    }

    /// <summary>
    /// Finds the smallest rectangle round the dark pixels of a region, and fails the test if there
    /// are none. The region must lie inside the screenshot, since each of its pixels is read.
    /// </summary>
    private static Rect InkBounds(Screenshot shot, Rect region)
    {
        // Starting values that the first ink pixel replaces; maxX stays at -1 when no ink is
        // found, which the assert below relies on.
        int minX = int.MaxValue, minY = int.MaxValue, maxX = -1, maxY = -1;
        for (var y = (int)region.Y; y < region.Y + region.Height; y++)
        for (var x = (int)region.X; x < region.X + region.Width; x++)
        {
            var px = shot[x, y];
            // A pixel is ink when its channels sum to less than 384, darker than middle grey, so
            // the faint edges of strokes are left out.
            if (px.R + px.G + px.B >= 3 * 128) continue;
            (minX, minY, maxX, maxY) = (Math.Min(minX, x), Math.Min(minY, y), Math.Max(maxX, x), Math.Max(maxY, y));
        }
        Assert.True(maxX >= 0, $"no ink in {region}");
        // The maxima are the last ink pixels themselves, hence the + 1: ink from column 10 to
        // column 19 is 10 wide.
        return new Rect(minX, minY, maxX + 1 - minX, maxY + 1 - minY);
    }

    /// <summary>
    /// The share of positions where two masks disagree: 4 of 100 gives 0.04, above the 0.03 the
    /// glyph test asks for. The masks must be equally long, as Zip stops at the shorter one while
    /// the division uses the length of a.
    /// </summary>
    private static double Difference(bool[] a, bool[] b) => a.Zip(b).Count(p => p.First != p.Second) / (double)a.Length;
}
