using Raylib_cs;

namespace HeartsAndSugar.Desktop.Drawing;

/// <summary>
/// Whether the window's back buffer still holds the last frame once it is presented, as software
/// GL's does (its swap is a copy): then a frame need only draw into it what changed. Found out
/// from the frames themselves: the window's first frame, or the second at a new size (the first
/// may still go to buffers of the old one), leaves a mark in one corner pixel as it is presented,
/// and the next frame looks for it first, and draws over it. A driver that hands out another
/// buffer after a swap shows no mark. The mark is all but the bars' colour.
/// </summary>
internal sealed class KeptBackBuffer
{
    private static readonly Color Mark = new(16, 16, 21, 255);

    private enum State { Resized, Unmarked, Marked, Kept, NotKept }

    private State _state = State.Unmarked;

    /// <summary>The back buffer is known to hold the frame presented last.</summary>
    public bool HoldsLastFrame => _state == State.Kept;

    /// <summary>Whether the back buffer keeps its frame is known, either way.</summary>
    public bool Known => _state is State.Kept or State.NotKept;

    /// <summary>The window has a new size, and so new buffers: found out again.</summary>
    public void Forget() => _state = State.Resized;

    /// <summary>Before a frame is drawn: looks for the mark the last one left.</summary>
    /// <returns>The window pixel (from the top left) where the mark was found, to be drawn over; null when none was.</returns>
    public unsafe (int X, int Y)? Look()
    {
        if (_state != State.Marked) return null;
        var pixel = Rlgl.ReadScreenPixels(1, 1);
        var marked = pixel is not null && pixel[0] == Mark.R && pixel[1] == Mark.G && pixel[2] == Mark.B;
        Raylib.MemFree(pixel);
        _state = marked ? State.Kept : State.NotKept;
        return marked ? (0, Raylib.GetScreenHeight() - 1) : null;
    }

    /// <summary>After a frame is drawn, as it is presented: marks it, if it is the one to be marked.</summary>
    public void Presenting()
    {
        if (_state == State.Resized)
        {
            _state = State.Unmarked;
            return;
        }
        if (_state != State.Unmarked) return;
        // The bottom-left pixel, where the back buffer's rows start. Drawn as a shape, unblended: a
        // scissored clear would have software GL compile a shader of its own for it.
        using (Unblended.Begin()) Raylib.DrawRectangle(0, Raylib.GetScreenHeight() - 1, 1, 1, Mark);
        _state = State.Marked;
    }
}
