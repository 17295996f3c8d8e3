using System.Numerics;
using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Engine.UI;

/// <summary>
/// Carries its object with the pointer while it is dragged, and has it drawn above everything.
/// The pointer dispatcher drives it; nothing else should move a dragged object, apart from
/// setting <see cref="Offset"/> through <see cref="SetOffset"/> to hold it aside from the pointer.
/// </summary>
public sealed class FollowPointer : Component
{
    private Vector2 _grabOffset;
    private Vector2 _offset;

    /// <summary>Whether the object is being dragged and follows the pointer.</summary>
    public bool IsFollowing { get; private set; }

    /// <summary>
    /// Where the object is held from the spot it was grabbed by, e.g. to clear what lies under
    /// the pointer. Applies at once; every drag starts at zero.
    /// </summary>
    public Vector2 Offset => _offset;

    /// <summary>Holds the object <paramref name="offset"/> away from where the pointer carries it, moving it there at once while it is dragged.</summary>
    public void SetOffset(Vector2 offset)
    {
        if (IsFollowing) SceneObject.WorldPosition += offset - _offset;
        _offset = offset;
    }

    internal void Begin(Vector2 pointer)
    {
        GetComponent<MoveToTarget>()?.Stop();
        _offset = Vector2.Zero;
        _grabOffset = SceneObject.WorldPosition - pointer;
        IsFollowing = true;
    }

    internal void Follow(Vector2 pointer)
    {
        if (IsFollowing) SceneObject.WorldPosition = pointer + _grabOffset + _offset;
    }

    internal void End()
    {
        IsFollowing = false;
        _offset = Vector2.Zero;
    }
}
