using System.Numerics;
using HeartsAndSugar.Desktop.Input;

namespace HeartsAndSugar.Desktop.Tests.Support;

/// <summary>A pointer a test moves by hand, in window pixels, read by the host once a frame.</summary>
internal sealed class ScriptedPointer : IPointerInput
{
    public Vector2 Position { get; set; } = new(-100, -100);
    public bool IsDown { get; set; }

    public PointerSample Read() => new(Position, IsDown);
}
