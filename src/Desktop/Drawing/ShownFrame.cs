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
    private static readonly Rect WholeCanvas = new(0, 0, CanvasFit.CanvasSize.X, CanvasFit.CanvasSize.Y);

    private readonly List<DrawCommand> _shown = [];
    private CanvasFit _fit;
    private bool _any;

    /// <summary>The canvas area that <paramref name="commands"/> at <paramref name="fit"/> draw differently, or null when they draw what is shown.</summary>
    public Rect? Changed(IReadOnlyList<DrawCommand> commands, CanvasFit fit)
    {
        if (!_any || fit != _fit) return WholeCanvas;
        Rect? changed = null;
        var common = Math.Min(commands.Count, _shown.Count);
        for (var i = 0; i < common; i++)
            if (!commands[i].Equals(_shown[i])) changed = Union(Union(changed, bounds(_shown[i])), bounds(commands[i]));
        for (var i = common; i < _shown.Count; i++) changed = Union(changed, bounds(_shown[i]));
        for (var i = common; i < commands.Count; i++) changed = Union(changed, bounds(commands[i]));
        return changed;
    }

    public void Shown(IReadOnlyList<DrawCommand> commands, CanvasFit fit)
    {
        _shown.Clear();
        for (var i = 0; i < commands.Count; i++) _shown.Add(commands[i]);
        _fit = fit;
        _any = true;
    }

    private static Rect Union(Rect? a, Rect b)
    {
        if (a is not { } r) return b;
        var left = MathF.Min(r.X, b.X);
        var top = MathF.Min(r.Y, b.Y);
        return new Rect(left, top, MathF.Max(r.X + r.Width, b.X + b.Width) - left, MathF.Max(r.Y + r.Height, b.Y + b.Height) - top);
    }
}
