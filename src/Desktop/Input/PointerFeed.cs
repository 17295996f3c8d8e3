using System.Numerics;
using HeartsAndSugar.Desktop.Drawing;
using HeartsAndSugar.Engine.UI;

namespace HeartsAndSugar.Desktop.Input;

/// <summary>
/// Turns the pointer state of each frame into the moves, presses and releases the dispatcher
/// takes, in canvas units. The button's presses and releases come from an event source where the
/// host has one, every one in order, and from the state read each frame otherwise.
/// </summary>
internal sealed class PointerFeed
{
    private Vector2? _lastPosition;
    private bool _wasDown;
    private bool _releaseOwed;

    /// <param name="buttonEvents">
    /// The left button's presses (true) and releases (false) since the last frame, in order; null
    /// where there is no event source and the state of <paramref name="sample"/> is all there is.
    /// </param>
    public void Feed(PointerSample sample, CanvasFit fit, PointerDispatcher pointer, IReadOnlyList<bool>? buttonEvents = null)
    {
        if (fit.IsEmpty)
        {
            // A minimised window maps nothing; a release meanwhile is delivered once it is back.
            if (buttonEvents is not null && _wasDown && buttonEvents.Contains(false)) _releaseOwed = true;
            return;
        }
        var p = fit.ToCanvas(sample.WindowPosition);
        // A still mouse over a resized window points at another part of the canvas: that is a move too.
        if (p != _lastPosition)
        {
            pointer.Move(p);
            _lastPosition = p;
        }
        if (buttonEvents is null) FeedState(sample.IsDown, p, pointer);
        else FeedEvents(buttonEvents, sample.IsInWindow, p, pointer);
    }

    private void FeedState(bool isDown, Vector2 p, PointerDispatcher pointer)
    {
        if (isDown && !_wasDown) pointer.Press(p);
        else if (!isDown && _wasDown) pointer.Release(p);
        _wasDown = isDown;
    }

    // The events come from the whole screen: a press counts only over the window, a release wherever
    // it happens, so a drag carried outside the window still ends.
    private void FeedEvents(IReadOnlyList<bool> events, bool inWindow, Vector2 p, PointerDispatcher pointer)
    {
        if (_releaseOwed)
        {
            _releaseOwed = false;
            Release(p, pointer);
        }
        for (var i = 0; i < events.Count; i++)
        {
            if (events[i] && !_wasDown && inWindow)
            {
                pointer.Press(p);
                _wasDown = true;
            }
            else if (!events[i]) Release(p, pointer);
        }
    }

    private void Release(Vector2 p, PointerDispatcher pointer)
    {
        if (!_wasDown) return;
        pointer.Release(p);
        _wasDown = false;
    }
}
