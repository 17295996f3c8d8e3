using System.Diagnostics;
using HeartsAndSugar.Desktop.Drawing;
using HeartsAndSugar.Engine.Rendering;

namespace HeartsAndSugar.Desktop.Hosting;

/// <summary>
/// Remembers what the window shows, so a frame that would draw exactly the same can be skipped.
/// Even a still picture is drawn again now and then, in case the window lost its pixels (a
/// desktop without a compositor forgets what a covered window showed).
/// </summary>
internal sealed class StillFrames
{
    private static readonly long RedrawEvery = Stopwatch.Frequency;

    private readonly List<DrawCommand> _shown = [];
    private CanvasFit _shownFit;
    private long _shownAt;
    private bool _anyShown;

    /// <summary>The window already shows <paramref name="commands"/> drawn at <paramref name="fit"/>, and recently enough.</summary>
    public bool AlreadyShows(IReadOnlyList<DrawCommand> commands, CanvasFit fit)
    {
        if (!_anyShown || fit != _shownFit || commands.Count != _shown.Count) return false;
        if (Stopwatch.GetTimestamp() - _shownAt > RedrawEvery) return false;
        for (var i = 0; i < commands.Count; i++)
            if (!commands[i].Equals(_shown[i])) return false;
        return true;
    }

    /// <summary>The window's pixels may be gone: the next frame is drawn whatever it shows.</summary>
    public void Forget() => _anyShown = false;

    public void Drawn(IReadOnlyList<DrawCommand> commands, CanvasFit fit)
    {
        _shown.Clear();
        for (var i = 0; i < commands.Count; i++) _shown.Add(commands[i]);
        _shownFit = fit;
        _shownAt = Stopwatch.GetTimestamp();
        _anyShown = true;
    }
}
