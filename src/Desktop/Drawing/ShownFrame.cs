using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Rendering;

namespace HeartsAndSugar.Desktop.Drawing;

/// <summary>
/// The draw list and fit the window was last drawn with, and where a new frame's list differs:
/// the one comparison of frames. It tells the host whether a frame has anything new to show and
/// the kept canvas which part of itself to draw again.
/// </summary>
internal sealed class ShownFrame(Func<DrawCommand, Rect> bounds)
{
    // Apart, a few changes cost a few small redraws rather than one spanning them all; more are merged.
    private const int MostAreas = 4;
    private static readonly Rect WholeCanvas = new(0, 0, CanvasFit.CanvasSize.X, CanvasFit.CanvasSize.Y);

    private readonly List<DrawCommand> _shown = [];
    private readonly List<Rect> _shownBounds = [];
    private readonly List<Rect> _changed = new(MostAreas);
    private CanvasFit _fit;
    private bool _any;

    /// <summary>
    /// The canvas areas that <paramref name="commands"/> at <paramref name="fit"/> draw differently,
    /// none when they draw what is shown. The list is reused by the next call.
    /// </summary>
    public IReadOnlyList<Rect> Changed(IReadOnlyList<DrawCommand> commands, CanvasFit fit)
    {
        _changed.Clear();
        if (!_any || fit != _fit)
        {
            _changed.Add(WholeCanvas);
            return _changed;
        }
        var common = Math.Min(commands.Count, _shown.Count);
        for (var i = 0; i < common; i++)
            if (!commands[i].Equals(_shown[i]))
            {
                Add(_shownBounds[i]);
                Add(bounds(commands[i]));
            }
        for (var i = common; i < _shown.Count; i++) Add(_shownBounds[i]);
        for (var i = common; i < commands.Count; i++) Add(bounds(commands[i]));
        return _changed;
    }

    /// <summary>What is shown no longer matches its commands: the next frame changes the whole canvas.</summary>
    public void Forget() => _any = false;

    /// <summary>Where each command shown draws, in the order shown: found once, for the next comparison and for drawing.</summary>
    public IReadOnlyList<Rect> Bounds => _shownBounds;

    public void Shown(IReadOnlyList<DrawCommand> commands, CanvasFit fit)
    {
        _shown.Clear();
        _shownBounds.Clear();
        for (var i = 0; i < commands.Count; i++)
        {
            _shown.Add(commands[i]);
            _shownBounds.Add(bounds(commands[i]));
        }
        _fit = fit;
        _any = true;
    }

    // Into an area it overlaps, then that area into any other it now overlaps; beside the others
    // while there is room; else into the area it grows least.
    private void Add(Rect r)
    {
        var into = -1;
        for (var i = 0; i < _changed.Count && into < 0; i++)
            if (Overlap(_changed[i], r)) into = i;
        if (into < 0 && _changed.Count < MostAreas)
        {
            _changed.Add(r);
            return;
        }
        if (into < 0) into = LeastGrown(r);
        var merged = Union(_changed[into], r);
        _changed.RemoveAt(into);
        for (var i = _changed.Count - 1; i >= 0; i--)
            if (Overlap(_changed[i], merged))
            {
                merged = Union(_changed[i], merged);
                _changed.RemoveAt(i);
            }
        _changed.Add(merged);
    }

    private int LeastGrown(Rect r)
    {
        var best = 0;
        var least = float.MaxValue;
        for (var i = 0; i < _changed.Count; i++)
        {
            var u = Union(_changed[i], r);
            var growth = u.Width * u.Height - _changed[i].Width * _changed[i].Height;
            if (growth < least) (best, least) = (i, growth);
        }
        return best;
    }

    private static bool Overlap(Rect a, Rect b) =>
        a.X <= b.X + b.Width && b.X <= a.X + a.Width && a.Y <= b.Y + b.Height && b.Y <= a.Y + a.Height;

    private static Rect Union(Rect a, Rect b)
    {
        var left = MathF.Min(a.X, b.X);
        var top = MathF.Min(a.Y, b.Y);
        return new Rect(left, top, MathF.Max(a.X + a.Width, b.X + b.Width) - left, MathF.Max(a.Y + a.Height, b.Y + b.Height) - top);
    }
}
