using System.Diagnostics;

namespace HeartsAndSugar.Desktop.Hosting;

/// <summary>
/// Ends frames on one grid, drawn and rested alike: each frame ends one frame time after the
/// last one was due, however long its own work took, so a drawn frame after a rest comes no
/// sooner than any other and a second holds exactly the frames the rate says. A frame more than
/// a frame time late starts the grid afresh instead of hurrying the next ones to catch up.
/// </summary>
internal sealed class FramePacer
{
    private long _due;

    /// <summary>Waits for the end of a frame <paramref name="length"/> long (zero: no wait).</summary>
    /// <param name="pause">Waits; one that returns true (a stop) ends the wait at once. A plain sleep by default.</param>
    public void WaitOut(TimeSpan length, Func<TimeSpan, bool>? pause)
    {
        var period = (long)(length.TotalSeconds * Stopwatch.Frequency);
        var now = Stopwatch.GetTimestamp();
        var due = _due + period;
        if (_due == 0 || now - due > period)
        {
            _due = now;
            return;
        }
        _due = due;
        if (due <= now) return;
        // Whole milliseconds, rounded up: a wait that ends a hair late is made up by the next frame's.
        var wait = TimeSpan.FromMilliseconds(Math.Ceiling(Stopwatch.GetElapsedTime(now, due).TotalMilliseconds));
        if (pause is null) Thread.Sleep(wait);
        else if (pause(wait)) _due = Stopwatch.GetTimestamp();
    }
}
