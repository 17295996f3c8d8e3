using System.Diagnostics;

namespace HeartsAndSugar.Desktop.Hosting;

/// <summary>What a frame that may rest does with the window.</summary>
internal enum FrameShow
{
    /// <summary>Draw and present the frame.</summary>
    Draw,
    /// <summary>The window shows this frame already: wait it out.</summary>
    Rest,
    /// <summary>The window shows nothing: wait longer, until it is restored.</summary>
    RestMinimised,
}

/// <summary>
/// Whether a frame must be drawn or may rest. A frame that changes nothing the window shows
/// rests; even a still picture is drawn again now and then, and at once after a minimise, in case
/// the window lost its pixels (a desktop without a compositor forgets what a covered window showed).
/// </summary>
internal sealed class StillFrames
{
    public static readonly long RedrawEvery = Stopwatch.Frequency;

    private long _presentedAt;
    private bool _pixelsKept;

    /// <param name="changed">The frame draws something other than the window shows.</param>
    /// <param name="now">A <see cref="Stopwatch"/> timestamp.</param>
    public FrameShow Next(bool changed, bool minimised, long now)
    {
        if (minimised)
        {
            _pixelsKept = false;
            return FrameShow.RestMinimised;
        }
        return changed || !_pixelsKept || now - _presentedAt > RedrawEvery ? FrameShow.Draw : FrameShow.Rest;
    }

    /// <summary>The window lost some of its pixels (a window lying over it went away): the next frame draws.</summary>
    public void Uncovered() => _pixelsKept = false;

    public void Presented(long now)
    {
        _presentedAt = now;
        _pixelsKept = true;
    }
}
