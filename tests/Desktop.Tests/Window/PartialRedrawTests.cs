/*
 * Drives a hosted window through a drag and a text change frame by frame, then judges the final
 * capture. Both tests build the probe scene plus a label in the host's build callback and keep
 * references to what they move or shorten later. The first samples a grid of points and expects
 * the known background wherever neither the box nor the text should be. The second has no expected
 * colours: it compares its capture with another taken after the window was resized away and back.
 */
using System.Numerics;
using HeartsAndSugar.Desktop.Tests.Support;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;

namespace HeartsAndSugar.Desktop.Tests.Window;

/// <summary>Asserts that drawing again only what changed leaves nothing behind of what moved or shrank, to the last pixel.</summary>
[Collection(SharedDisplay.Name)]
public class PartialRedrawTests
{
    private static readonly Vector2 TextCentre = new(360, 300);

    [WindowFact]
    public void A_dragged_box_and_a_shortened_text_leave_only_ground_where_they_were()
    {
        // Assigned inside the build callback, so it can be used once the host has been
        // constructed.
        Label? label = null;
        using var test = new TestHost(720, 1280, root =>
        {
            ProbeScene.Build(root);
            label = root.CreateChild("text", TextCentre, new Vector2(640, 100)).AddComponent<Label>();
            (label.Text, label.FontSize, label.Color, label.Style) = ("心心心心心心心心心", 64f, Color.Black, LabelStyle.Outlined);
        });
        test.Frames(2);

        test.Pointer.Position = ProbeScene.BoxRect.Center;
        test.Frames(2);
        test.Pointer.IsDown = true;
        test.Frames(2);
        // Eight steps of (-15, -50) add up to (-120, -400), the offset of the expected box below;
        // change both together.
        for (var step = 0; step < 8; step++)
        {
            test.Pointer.Position += new Vector2(-15, -50);
            test.Frames(1);
        }
        test.Pointer.IsDown = false;
        test.Frames(2);
        label!.Text = "心";
        test.Frames(2);
        var shot = test.Capture();

        var box = ProbeScene.BoxRect with { X = ProbeScene.BoxRect.X - 120, Y = ProbeScene.BoxRect.Y - 400 };
        Assert.True(shot.At(box.Center).IsNear(ProbeScene.BoxColor), $"the dropped box: {shot.At(box.Center).Describe()}");
        var left = new List<string>();
        for (var y = 10; y < 1280; y += 20)
            for (var x = 10; x < 720; x += 20)
            {
                var p = new Vector2(x, y);
                // The last glyph lies within 60 of the centre, so the ground where the other eight
                // stood is still sampled.
                if (Near(box, p, 8) || Vector2.Distance(p, TextCentre) < 60) continue;
                if (!shot.At(p).IsNear(ProbeScene.Background)) left.Add($"({x},{y}) {shot.At(p).Describe()}");
            }
        Assert.True(left.Count == 0, $"Left behind at {left.Count} points: {string.Join(", ", left.Take(10))}");
    }

    [WindowTheory]
    [InlineData(533, 947)]
    [InlineData(720, 1280)]
    public void What_moved_by_fractions_of_a_pixel_looks_as_a_full_redraw_draws_it(int width, int height)
    {
        Label? label = null;
        SceneObject? picture = null;
        using var test = new TestHost(width, height, root =>
        {
            ProbeScene.Build(root);
            label = root.CreateChild("text", TextCentre, new Vector2(640, 100)).AddComponent<Label>();
            (label.Text, label.FontSize, label.Color, label.Style) = ("心心心心心心心心心", 64f, Color.Black, LabelStyle.Outlined);
            picture = root.CreateChild("picture", new Vector2(200, 600), new Vector2(150, 210));
            picture.AddComponent<Image>().Sprite = "ui/slot";
        });
        test.PointAt(ProbeScene.BoxRect.Center);
        test.Pointer.IsDown = true;
        test.Frames(2);
        // Fractional steps put the edges at a new subpixel offset each frame; over 13 steps the
        // picture moves by (43.81, 22.23).
        for (var step = 0; step < 13; step++)
        {
            test.Pointer.Position += new Vector2(-7.3f, -31.7f);
            picture!.LocalPosition += new Vector2(3.37f, 1.71f);
            label!.SceneObject.LocalPosition += new Vector2(0.77f, 1.13f);
            test.Frames(1);
        }
        test.Pointer.IsDown = false;
        label!.Text = "心";
        test.Frames(2);
        var kept = test.Capture();

        // The kept frame must be captured before this, since resizing replaces what it shows.
        ResizeWindowTests.ResizeTo(test, 360, 640);
        ResizeWindowTests.ResizeTo(test, width, height);
        var redrawn = test.Capture();

        Assert.Equal(0, kept.ChangedPixels(redrawn, new Rect(0, 0, width, height), tolerance: 0));
    }

    /// <summary>
    /// Edges count as near: with margin 8, a box from x 100 to 150 takes in 92 to 158.
    /// </summary>
    private static bool Near(Rect r, Vector2 p, float margin) =>
        p.X >= r.X - margin && p.X <= r.X + r.Width + margin && p.Y >= r.Y - margin && p.Y <= r.Y + r.Height + margin;
}
