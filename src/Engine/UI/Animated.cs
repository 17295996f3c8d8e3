using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Engine.UI;

/// <summary>A component the engine advances after the frame's updates and timed calls.</summary>
public abstract class Animated : Component
{
    internal abstract void Advance(float dt);
}
