using System.Numerics;
using HeartsAndSugar.Desktop.Tests.Support;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;

namespace HeartsAndSugar.Desktop.Tests.Window;

/// <summary>Asserts that drawing again only what changed leaves nothing behind of what moved or shrank.</summary>
[Collection(SharedDisplay.Name)]
public class PartialRedrawTests
{
    private static readonly Vector2 TextCentre = new(360, 300);

    [WindowFact]
    public void A_dragged_box_and_a_shortened_text_leave_only_ground_where_they_were()
    {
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
                if (Near(box, p, 8) || Vector2.Distance(p, TextCentre) < 60) continue;
                if (!shot.At(p).IsNear(ProbeScene.Background)) left.Add($"({x},{y}) {shot.At(p).Describe()}");
            }
        Assert.True(left.Count == 0, $"Left behind at {left.Count} points: {string.Join(", ", left.Take(10))}");
    }

    private static bool Near(Rect r, Vector2 p, float margin) =>
        p.X >= r.X - margin && p.X <= r.X + r.Width + margin && p.Y >= r.Y - margin && p.Y <= r.Y + r.Height + margin;
}
