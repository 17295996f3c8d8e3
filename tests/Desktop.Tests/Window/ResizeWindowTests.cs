using HeartsAndSugar.Desktop.Drawing;
using HeartsAndSugar.Desktop.Tests.Support;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Composition;

namespace HeartsAndSugar.Desktop.Tests.Window;

/// <summary>Asserts that what a resize makes the window draw anew is what a full redraw would draw, and that resizes leave no memory behind.</summary>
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

    [WindowFact]
    public void A_hundred_resizes_and_back_leave_the_memory_where_it_was()
    {
        using var test = new TestHost(scene: GameScene.Build);
        test.Run(2);
        var start = ResidentBytes(test);

        var random = new Random(5);
        for (var i = 0; i < 100; i++) ResizeAndDraw(test, random.Next(200, 1601), random.Next(350, 2401));
        ResizeAndDraw(test, 540, 960);
        test.Run(1);
        var end = ResidentBytes(test);

        Assert.True(end <= start * 1.1, $"Resident memory went from {start >> 20} MiB to {end >> 20} MiB.");
    }

    // A window kept from growing or shrinking that far by the desktop or the game's own limits is drawn at the size it gets.
    private static void ResizeAndDraw(TestHost test, int width, int height)
    {
        var fit = test.Host.Fit;
        test.Host.ResizeWindow(width, height);
        for (var i = 0; i < 30 && test.Host.Fit == fit; i++) test.Frames(1);
        test.Frames(1);
    }

    private static long ResidentBytes(TestHost test)
    {
        test.Frames(2);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        using var self = System.Diagnostics.Process.GetCurrentProcess();
        return self.WorkingSet64;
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
