using Raylib_cs;

namespace HeartsAndSugar.Desktop.Drawing;

/// <summary>
/// Whether the window's back buffer still holds the last frame once it is presented, as software
/// GL's does (its swap is a copy): then a frame need only copy to it what changed. Found out
/// from the frames themselves: the first frame at a size leaves a mark in one corner pixel as it
/// is presented, and the next frame, drawn whole, looks for it first. A driver that hands out
/// another buffer after a swap shows no mark. The mark is all but the bars' colour.
/// </summary>
internal sealed class KeptBackBuffer
{
    private static readonly Color Mark = new(16, 16, 21, 255);

    private enum State { Unmarked, Marked, Kept, NotKept }

    private State _state;

    /// <summary>The back buffer is known to hold the frame presented last.</summary>
    public bool HoldsLastFrame => _state == State.Kept;

    /// <summary>The window has a new size, and so new buffers: found out again.</summary>
    public void Forget() => _state = State.Unmarked;

    /// <summary>Before a frame is drawn: looks for the mark the last one left.</summary>
    public unsafe void Look()
    {
        if (_state != State.Marked) return;
        var pixel = Rlgl.ReadScreenPixels(1, 1);
        var marked = pixel is not null && pixel[0] == Mark.R && pixel[1] == Mark.G && pixel[2] == Mark.B;
        Raylib.MemFree(pixel);
        _state = marked ? State.Kept : State.NotKept;
    }

    /// <summary>After a frame is drawn, as it is presented: marks it, if it is the first at its size.</summary>
    public void Presenting()
    {
        if (_state != State.Unmarked) return;
        // The bottom-left pixel, where the back buffer's rows start. Drawn as the canvas is copied,
        // unblended: a scissored clear would have software GL compile a shader of its own for it,
        // in the first frame.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        Raylib.DrawRectangle(0, Raylib.GetScreenHeight() - 1, 1, 1, Mark);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        _state = State.Marked;
    }
}
