using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Engine.UI;

/// <summary>
/// A component the engine advances after the frame's updates and timed calls, from the moment
/// it starts playing until <see cref="Advance"/> says it has come to rest.
/// </summary>
public abstract class Animated : Component
{
    internal bool InMotion { get; set; }

    /// <summary>Asks the engine for frames until the animation comes to rest.</summary>
    private protected void BeginMotion()
    {
        if (!SceneObject.IsTemplate) World.Frames.StartMoving(this);
    }

    /// <summary>One frame of the animation; false once it is at rest.</summary>
    internal abstract bool Advance(float dt);
}
