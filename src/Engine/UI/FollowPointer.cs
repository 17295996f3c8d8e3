using System.Numerics;
using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Engine.UI;

/// <summary>
/// Carries its object with the pointer while it is dragged, and has it drawn above everything.
/// The pointer dispatcher drives it; nothing else should move a dragged object.
/// </summary>
public sealed class FollowPointer : Component
{
    private Vector2 _grabOffset;

    public bool IsFollowing { get; private set; }

    internal void Begin(Vector2 pointer)
    {
        GetComponent<MoveToTarget>()?.Stop();
        _grabOffset = SceneObject.WorldPosition - pointer;
        IsFollowing = true;
    }

    internal void Follow(Vector2 pointer)
    {
        if (IsFollowing) SceneObject.WorldPosition = pointer + _grabOffset;
    }

    internal void End() => IsFollowing = false;
}
