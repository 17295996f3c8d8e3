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
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_mark_left_as_a_frame_is_presented_is_found_only_while_it_lasts(bool drawnOver, bool kept)
    {
        using var test = new TestHost(audio: false);
        var backBuffer = new KeptBackBuffer();

        // The first frame at a size may still go to the old size's buffers: the second is marked.
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.White);
        backBuffer.Presenting();
        Raylib.EndDrawing();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.White);
        backBuffer.Presenting();
        // A driver that presents another buffer next shows whatever that one held.
        if (drawnOver) Raylib.ClearBackground(Color.White);
        Raylib.EndDrawing();
        Raylib.BeginDrawing();
        var found = backBuffer.Look();
        Raylib.EndDrawing();

        Assert.Equal(kept, backBuffer.HoldsLastFrame);
        Assert.True(backBuffer.Known);
        Assert.Equal(kept ? (0, 959) : null, found);
    }
}
