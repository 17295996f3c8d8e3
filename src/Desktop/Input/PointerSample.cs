using System.Numerics;

namespace HeartsAndSugar.Desktop.Input;

/// <summary>Where the pointer is in the window and whether it is held down, read once a frame.</summary>
public readonly record struct PointerSample(Vector2 WindowPosition, bool IsDown);

/// <summary>Where a frame's pointer state comes from: the mouse and touch screen, or a test's script.</summary>
public interface IPointerInput
{
    PointerSample Read();
}
