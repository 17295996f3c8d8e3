using System.Numerics;
using HeartsAndSugar.Desktop.Drawing;
using HeartsAndSugar.Engine.UI;

namespace HeartsAndSugar.Desktop.Input;

/// <summary>Turns the pointer state of each frame into the moves, presses and releases the dispatcher takes, in canvas units.</summary>
internal sealed class PointerFeed
{
    private Vector2? _lastPosition;
    private bool _wasDown;

    public void Feed(PointerSample sample, CanvasFit fit, PointerDispatcher pointer)
    {
        if (fit.IsEmpty) return;
        var p = fit.ToCanvas(sample.WindowPosition);
        // A still mouse over a resized window points at another part of the canvas: that is a move too.
        if (p != _lastPosition)
        {
            pointer.Move(p);
            _lastPosition = p;
        }
        if (sample.IsDown && !_wasDown) pointer.Press(p);
        else if (!sample.IsDown && _wasDown) pointer.Release(p);
        _wasDown = sample.IsDown;
    }
}
