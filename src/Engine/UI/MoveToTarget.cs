using System.Numerics;
using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Engine.UI;

/// <summary>
/// Glides its object to a target object's position. Pointing it at a new target mid-flight
/// starts a fresh glide from where the object is now, so it always heads for the last target.
/// </summary>
public sealed class MoveToTarget : Animated
{
    private SceneObject? _target;
    private Vector2 _from;
    private float _elapsed;

    /// <summary>Seconds a glide takes.</summary>
    public float Duration { get; set; } = 0.5f;

    /// <summary>Whether a glide is under way.</summary>
    public bool IsMoving => _target is not null;

    /// <summary>The object the glide is heading for, if one is under way.</summary>
    public SceneObject? Target => _target;

    /// <summary>Glides from where the object is now to <paramref name="target"/>; ignored while the object is being dragged.</summary>
    public void StartMove(SceneObject target)
    {
        _target = target;
        _from = SceneObject.WorldPosition;
        _elapsed = 0f;
        if (GetComponent<FollowPointer>() is { IsFollowing: true }) _target = null;
        else BeginMotion();
    }

    /// <summary>Stops the glide where the object is.</summary>
    public void Stop() => _target = null;

    internal override bool Advance(float dt)
    {
        if (_target is null) return false;
        _elapsed += dt;
        if (Duration <= 0f || FrameTime.HasReached(_elapsed, Duration))
        {
            SceneObject.WorldPosition = _target.WorldPosition;
            _target = null;
            return false;
        }
        SceneObject.WorldPosition = Vector2.Lerp(_from, _target.WorldPosition, EaseOutCubic(_elapsed / Duration));
        return true;
    }

    private static float EaseOutCubic(float t) => 1f - MathF.Pow(1f - t, 3f);
}
