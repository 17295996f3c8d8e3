using HeartsAndSugar.Desktop.Drawing;
using HeartsAndSugar.Desktop.Tests.Support;
using HeartsAndSugar.Game.Content;

namespace HeartsAndSugar.Desktop.Tests.Window;

/// <summary>Asserts that what a resize makes the window draw anew is what a full redraw would draw.</summary>
[Collection(SharedDisplay.Name)]
public class ResizeWindowTests
{
    [WindowFact]
    public void The_stack_enlarged_in_the_first_second_looks_as_a_full_redraw_draws_it()
    {
        using var test = new TestHost(scene: GameScene.Build);
        // Cards are being dealt from the stack, drawn from the same picture as it but larger:
        // the enlarged window needs that picture decoded again in the middle of a frame.
        test.Run(0.5);
        ResizeTo(test, 1080, 1920);
        test.Run(3);
        var kept = test.Capture();

        ResizeTo(test, 720, 1280);
        ResizeTo(test, 1080, 1920);
        var redrawn = test.Capture();

        var stack = test.Host.Fit.ToWindow(GameRegions.Centred(GameLayout.DeckPile, GameLayout.DeckPileSize));
        Assert.Equal(0, kept.ChangedPixels(redrawn, stack));
    }

    /// <summary>Resizes the window and runs frames until the host draws at the new size.</summary>
    internal static void ResizeTo(TestHost test, int width, int height)
    {
        var fit = CanvasFit.For(width, height);
        test.Host.ResizeWindow(width, height);
        for (var i = 0; i < 120 && test.Host.Fit != fit; i++) test.Frames(1);
        Assert.Equal(fit, test.Host.Fit);
        test.Frames(2);
    }
}
