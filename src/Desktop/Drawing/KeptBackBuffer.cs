using Raylib_cs;

namespace HeartsAndSugar.Desktop.Drawing;

/// <summary>
/// Whether the window's back buffer still holds the last frame once it is presented, as software
/// GL's does (its swap is a copy): then a frame need only copy to it what changed. Found out
/// before the first frame, by presenting two marks in turn and reading each back: a driver that
/// hands out another buffer after a swap shows neither. The marks are all but the bars' colour.
/// </summary>
internal static class KeptBackBuffer
{
    private static readonly Color[] Marks = [new(16, 16, 21, 255), new(17, 16, 20, 255)];

    /// <summary>Presents the marks, so only before anything else is shown.</summary>
    public static unsafe bool Probe()
    {
        foreach (var mark in Marks)
        {
            Rlgl.ClearColor(mark.R, mark.G, mark.B, mark.A);
            Rlgl.ClearScreenBuffers();
            Raylib.SwapScreenBuffer();
            var pixel = Rlgl.ReadScreenPixels(1, 1);
            var kept = pixel is not null && pixel[0] == mark.R && pixel[1] == mark.G && pixel[2] == mark.B;
            Raylib.MemFree(pixel);
            if (!kept) return false;
        }
        return true;
    }
}
