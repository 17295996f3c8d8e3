using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Engine.UI;

/// <summary>Fades its object and everything below it to transparent.</summary>
public sealed class FadeOut : Animated
{
    private float _elapsed;

    /// <summary>Seconds from fully drawn to gone.</summary>
    public float Duration { get; set; } = 0.5f;

    /// <summary>Whether the fade is under way.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Opacity as drawn now: 1 until the fade starts, 0 once it is over.</summary>
    public float Alpha { get; private set; } = 1f;

    /// <summary>Starts the fade from fully drawn.</summary>
    public void Play()
    {
        IsPlaying = true;
        _elapsed = 0f;
        BeginMotion();
    }

    internal override bool Advance(float dt)
    {
        if (!IsPlaying) return false;
        _elapsed += dt;
        if (Duration <= 0f || FrameTime.HasReached(_elapsed, Duration))
        {
            Alpha = 0f;
            IsPlaying = false;
            return false;
        }
        Alpha = 1f - _elapsed / Duration;
        return true;
    }
}
