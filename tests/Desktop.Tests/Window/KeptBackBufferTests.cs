using HeartsAndSugar.Desktop.Drawing;
using HeartsAndSugar.Desktop.Tests.Support;
using Raylib_cs;

namespace HeartsAndSugar.Desktop.Tests.Window;

/// <summary>
/// Whether the window keeps its last frame is found out from the frames themselves: a frame
/// that copies only what changed would leave holes on a driver that hands out another buffer.
/// </summary>
[Collection(SharedDisplay.Name)]
public class KeptBackBufferTests
{
    [WindowTheory]
    [InlineData(false, false, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void The_mark_left_as_a_frame_is_presented_is_found_only_while_it_lasts(bool resized, bool drawnOver, bool kept)
    {
        using var test = new TestHost(audio: false);
        var backBuffer = new KeptBackBuffer();

        // A window's first frame is marked; after a new size, whose first frame may still go to
        // the old size's buffers, the second is.
        if (resized)
        {
            backBuffer.Forget();
            Frame(backBuffer, drawnOver: false);
        }
        Frame(backBuffer, drawnOver);
        Raylib.BeginDrawing();
        var found = backBuffer.Look();
        Raylib.EndDrawing();

        Assert.Equal(kept, backBuffer.HoldsLastFrame);
        Assert.True(backBuffer.Known);
        Assert.Equal(kept ? (0, 959) : null, found);
    }

    private static void Frame(KeptBackBuffer backBuffer, bool drawnOver)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.White);
        backBuffer.Presenting();
        // A driver that presents another buffer next shows whatever that one held.
        if (drawnOver) Raylib.ClearBackground(Color.White);
        Raylib.EndDrawing();
    }
}
