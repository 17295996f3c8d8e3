using System.Numerics;
using HeartsAndSugar.Desktop.Drawing;
using HeartsAndSugar.Desktop.Hosting;
using HeartsAndSugar.Desktop.Tests.Support;
using HeartsAndSugar.Engine;
using HeartsAndSugar.Game.Content;

namespace HeartsAndSugar.Desktop.Tests.Window;

/// <summary>Asserts what a player sees and does with the real program: started as its own process, in its default window, driven by the X pointer.</summary>
[Collection(WindowCollection.Name)]
public sealed class ProgramWindowTests : IDisposable
{
    private static readonly CanvasFit DefaultFit = CanvasFit.For(540, 960);
    private readonly string _folder = Directory.CreateTempSubdirectory("hearts-").FullName;

    [WindowFact]
    public void The_first_screen_shows_the_label_the_picture_and_the_box()
    {
        var path = Path.Combine(_folder, "start.png");

        var (exitCode, output) = GameProcess.Run(new Dictionary<string, string>
        {
            ["HEARTS_EXIT_AFTER_FRAMES"] = "10",
            ["HEARTS_SCREENSHOT"] = path,
        });

        Assert.True(exitCode == 0, $"exit code {exitCode}:\n{output}");
        Assert.True(output.Split('\n').Count(line => line.Contains("No audio device")) <= 1, output);
        var shot = Png.Read(path);
        Assert.Equal((540, 960), (shot.Width, shot.Height));

        var title = DefaultFit.ToWindow(PlaceholderScene.TitleRect);
        var inked = shot.Share(title, px => px.IsNear(PlaceholderScene.TitleColor, 40));
        Assert.True(inked > 0.015, $"only {inked:P1} of the title area is in the title's colour");

        AssertShowsPicture(shot);

        var box = shot.At(DefaultFit.ToWindow(PlaceholderScene.BoxRect.Center));
        Assert.True(box.IsNear(PlaceholderScene.BoxColor), $"box centre is {box.Describe()}");
        var beside = shot.At(DefaultFit.ToWindow(PlaceholderScene.BoxRect.Center - new Vector2(PlaceholderScene.BoxRect.Width, 0)));
        Assert.True(beside.IsNear(PlaceholderScene.Background), $"beside the box is {beside.Describe()}");
    }

    [WindowFact(Tools = ["xdotool"])]
    public void Dragging_the_box_with_the_mouse_moves_it_and_the_program_stops_cleanly_on_request()
    {
        var path = Path.Combine(_folder, "dragged.png");
        using var game = GameProcess.Start(new Dictionary<string, string> { ["HEARTS_SCREENSHOT"] = path });
        var window = Xdo.WindowOf(game);
        var target = new Vector2(560, 760);

        Xdo.Drag(window, Pixel(DefaultFit.ToWindow(PlaceholderScene.BoxRect.Center)), Pixel(DefaultFit.ToWindow(target)));
        // Once released the box stays put; one still held would follow the pointer away.
        var away = Pixel(DefaultFit.ToWindow(new Vector2(150, 1200)));
        Xdo.Run("mousemove", "--window", window, $"{away.X}", $"{away.Y}", "sleep", "0.3");
        game.Terminate();
        var exitCode = game.WaitForExit();

        Assert.True(exitCode == 0, $"exit code {exitCode}:\n{game.Output}");
        var shot = Png.Read(path);
        var dropped = shot.At(DefaultFit.ToWindow(target));
        Assert.True(dropped.IsNear(PlaceholderScene.BoxColor), $"where the box was dropped: {dropped.Describe()}");
        var start = shot.At(DefaultFit.ToWindow(PlaceholderScene.BoxRect.Center));
        Assert.True(start.IsNear(PlaceholderScene.Background), $"where the box started: {start.Describe()}");
        var pointer = shot[away.X, away.Y];
        Assert.True(pointer.IsNear(PlaceholderScene.Background), $"where the pointer went after the release: {pointer.Describe()}");
    }

    private static void AssertShowsPicture(Screenshot shot)
    {
        var bytes = EmbeddedContent.TryRead($"art/{PlaceholderScene.PictureSprite}.png");
        Assert.True(bytes is not null, $"The build carries no picture '{PlaceholderScene.PictureSprite}'.");
        var picture = Png.Decode(bytes).Over(PlaceholderScene.Background);
        var area = DefaultFit.ToWindow(Inscribed(PlaceholderScene.PictureRect, picture.Width, picture.Height));

        var expected = picture.BlockMeans(new Rect(0, 0, picture.Width, picture.Height), 4);
        var seen = shot.BlockMeans(area, 4);

        var worst = expected.Zip(seen).Max(p => MathF.Max(MathF.Abs(p.First.X - p.Second.X), MathF.Max(MathF.Abs(p.First.Y - p.Second.Y), MathF.Abs(p.First.Z - p.Second.Z))));
        Assert.True(worst < 24, $"the picture area differs from the picture by up to {worst:F0} per channel in a 4×4 grid");
    }

    private static Rect Inscribed(Rect r, float width, float height)
    {
        var scale = MathF.Min(r.Width / width, r.Height / height);
        return new Rect(r.Center.X - width * scale / 2, r.Center.Y - height * scale / 2, width * scale, height * scale);
    }

    private static (int X, int Y) Pixel(Vector2 p) => ((int)MathF.Round(p.X), (int)MathF.Round(p.Y));

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
