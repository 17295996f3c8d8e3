using System.Numerics;

namespace HeartsAndSugar.Desktop.Input;

/// <summary>Where the pointer is in the window, whether it is held down and whether it is over the window at all, read once a frame.</summary>
public readonly record struct PointerSample(Vector2 WindowPosition, bool IsDown, bool IsInWindow = true);

/// <summary>Where a frame's pointer state comes from: the mouse and touch screen, or a test's script.</summary>
public interface IPointerInput
{
    PointerSample Read();
}
