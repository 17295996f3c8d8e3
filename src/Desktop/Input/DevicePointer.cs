using Raylib_cs;

namespace HeartsAndSugar.Desktop.Input;

/// <summary>
/// The mouse, or the first finger on a touch screen. Where raylib mirrors the mouse as touch
/// point 0 both read the same, so one gesture is never fed twice.
/// </summary>
internal sealed class DevicePointer : IPointerInput
{
    public PointerSample Read() => Raylib.GetTouchPointCount() > 0
        ? new PointerSample(Raylib.GetTouchPosition(0), true)
        : new PointerSample(Raylib.GetMousePosition(), Raylib.IsMouseButtonDown(MouseButton.Left), Raylib.IsCursorOnScreen());
}
