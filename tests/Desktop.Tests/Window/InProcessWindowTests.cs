using System.Numerics;
using HeartsAndSugar.Desktop.Drawing;
using HeartsAndSugar.Desktop.Tests.Support;
using HeartsAndSugar.Engine;
using HeartsAndSugar.Game.Content;

namespace HeartsAndSugar.Desktop.Tests.Window;

/// <summary>Asserts what the host shows in a real window, driven frame by frame from the test.</summary>
[Collection(WindowCollection.Name)]
public class InProcessWindowTests
{
    private static readonly Color BarColor = Color.FromRgb(16, 16, 20);

    [WindowFact]
    public void Chinese_characters_draw_as_their_own_glyphs_not_as_boxes_or_question_marks()
    {
        string[] cells = [.. UiText.PlaceholderTitle.Where(c => c >= '\u2E80').Distinct().Select(c => c.ToString()), "?"];
        using var test = new TestHost(720, 1280, root => Cells(root, cells));

        var shot = test.Capture();

        var masks = cells.Select((_, i) => shot.InkMask(CellRect(i))).ToList();
        var question = masks[^1];
        for (var i = 0; i < cells.Length - 1; i++)
        {
            Assert.True(masks[i].Count(ink => ink) > masks[i].Length / 30, $"'{cells[i]}' left almost no ink.");
            Assert.True(Difference(masks[i], question) > 0.03, $"'{cells[i]}' looks like a question mark.");
            for (var j = 0; j < i; j++)
                Assert.True(Difference(masks[i], masks[j]) > 0.03, $"'{cells[i]}' and '{cells[j]}' draw alike: boxes instead of glyphs?");
        }
    }

    [WindowTheory]
    [InlineData(540, 960)]
    [InlineData(120, 200)]
    [InlineData(2000, 3000)]
    [InlineData(960, 540)]
    public void Any_window_shows_the_whole_canvas_fitted_between_bars(int width, int height)
    {
        using var test = new TestHost(width, height);

        var shot = test.Capture();
        var fit = CanvasFit.For(width, height);

        Assert.Equal((width, height), (shot.Width, shot.Height));
        var box = shot.At(fit.ToWindow(PlaceholderScene.BoxRect.Center));
        Assert.True(box.IsNear(PlaceholderScene.BoxColor), $"box centre is {box.Describe()}");
        var ground = shot.At(fit.ToWindow(new Vector2(30, 1250)));
        Assert.True(ground.IsNear(PlaceholderScene.Background), $"canvas corner is {ground.Describe()}");
        if (fit.Offset.X >= 2)
        {
            var bar = shot[(int)fit.Offset.X / 2, height / 2];
            Assert.True(bar.IsNear(BarColor), $"the side bar is {bar.Describe()}");
        }
    }

    [WindowFact]
    public void Resizing_the_window_in_mid_drag_keeps_the_box_under_the_pointer()
    {
        using var test = new TestHost();
        var pointer = test.Pointer;
        var fit = test.Host.Fit;
        pointer.Position = fit.ToWindow(PlaceholderScene.BoxRect.Center);
        test.Frames(2);
        pointer.IsDown = true;
        test.Frames(2);
        for (var i = 1; i <= 4; i++)
        {
            pointer.Position += new Vector2(0, -40);
            test.Frames(1);
        }

        test.Host.ResizeWindow(300, 540);
        for (var i = 0; i < 120 && test.Host.Fit == fit; i++) test.Frames(1);
        var resized = test.Host.Fit;
        Assert.NotEqual(fit, resized);

        var target = new Vector2(200, 400);
        var from = pointer.Position;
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
        Assert.True(dropped.IsNear(PlaceholderScene.BoxColor), $"where the box was dropped: {dropped.Describe()}");
        var start = shot.At(resized.ToWindow(PlaceholderScene.BoxRect.Center));
        Assert.True(start.IsNear(PlaceholderScene.Background), $"where the box started: {start.Describe()}");
    }

    [WindowFact]
    public void A_missing_picture_is_drawn_as_a_placeholder_and_reported_once()
    {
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
        Assert.Equal((2, 2), (blow.PlayCount, music.PlayCount));
        Assert.Equal(["No audio device: the game runs silently."], test.Log.Where(line => line.Contains("audio") || line.Contains("Sound")));
    }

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
            label.Style = LabelStyle.Name;
            label.FontSize = 120f;
            label.Color = Color.Black;
        }
    }

    private static double Difference(bool[] a, bool[] b) => a.Zip(b).Count(p => p.First != p.Second) / (double)a.Length;
}
