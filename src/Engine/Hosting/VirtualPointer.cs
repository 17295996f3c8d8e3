using System.Numerics;
using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Engine.Hosting;

/// <summary>
/// A scripted pointer for headless runs. Each gesture queues its input and steps one frame,
/// so the reports it brings have been delivered when the call returns.
/// </summary>
public sealed class VirtualPointer(HeadlessHost host)
{
    /// <summary>Where the pointer is, in canvas units.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>Moves the pointer to <paramref name="p"/> and steps a frame.</summary>
    public void MoveTo(Vector2 p)
    {
        Position = p;
        host.World.Pointer.Move(p);
        host.Step();
    }

    /// <summary>Moves the pointer to the centre of <paramref name="obj"/> and steps a frame.</summary>
    public void MoveTo(SceneObject obj) => MoveTo(obj.WorldPosition);

    /// <summary>Presses where the pointer is and steps a frame.</summary>
    public void Press()
    {
        host.World.Pointer.Press(Position);
        host.Step();
    }

    /// <summary>Releases where the pointer is and steps a frame.</summary>
    public void Release()
    {
        host.World.Pointer.Release(Position);
        host.Step();
    }

    /// <summary>Moves to <paramref name="obj"/>, presses and releases there, a frame each.</summary>
    public void Click(SceneObject obj)
    {
        MoveTo(obj);
        Press();
        Release();
    }

    /// <summary>Presses on <paramref name="from"/>, drags in a few steps to <paramref name="to"/> and releases there.</summary>
    public void DragTo(SceneObject from, Vector2 to, int steps = 4)
    {
        MoveTo(from);
        Press();
        var start = Position;
        for (var i = 1; i <= steps; i++) MoveTo(Vector2.Lerp(start, to, i / (float)steps));
        Release();
    }

    /// <summary>Presses on <paramref name="from"/>, drags in a few steps to the centre of <paramref name="to"/> and releases there.</summary>
    public void DragTo(SceneObject from, SceneObject to, int steps = 4) => DragTo(from, to.WorldPosition, steps);
}
