using System.Numerics;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;

namespace HeartsAndSugar.Engine.UI;

/// <summary>
/// Turns raw pointer input into reports on the scene's <see cref="PointerEvents"/> objects.
/// </summary>
/// <remarks>
/// Guarantees the drop rules build on:
/// <list type="bullet">
/// <item>The hit is the topmost active image that takes raycasts under the pointer; the report
/// goes to the nearest object at or above it that has <see cref="PointerEvents"/>. An image
/// without such an object above it still blocks what lies below.</item>
/// <item>Enter and Leave are plain: raised on every move, whether or not a drag is under way,
/// and every Enter is followed by exactly one Leave.</item>
/// <item>The object being dragged is never hit. It keeps the hover it had when the drag began
/// and gets its Leave only after its EndDrag.</item>
/// <item>An object whose <see cref="Selectable"/> is no longer interactable is never hit, nor is
/// anything below it in the tree: the pointer goes through to what lies underneath, so such an
/// object is neither pressed, dragged nor entered.</item>
/// <item>While the game is paused (<see cref="World.Pause"/>) only objects that run while paused
/// are hit; the rest of the scene neither takes the pointer nor blocks it.</item>
/// <item>A press followed by a move past <see cref="DragThreshold"/> is a BeginDrag on the
/// pressed object; EndDrag goes only to the object that got the BeginDrag, and to it unless
/// the press is cancelled (<see cref="CancelPress"/>).</item>
/// <item>At the release the EndDrag comes first; only then come the Leave reports the release
/// brings (the dragged object's own, then those of the hover that changes under it).</item>
/// </list>
/// Input is queued through <see cref="Press"/>, <see cref="Move"/> and <see cref="Release"/> and
/// handled at the start of the next frame, in the order it came.
/// </remarks>
public sealed class PointerDispatcher
{
    private readonly World _world;
    private readonly Queue<(InputKind Kind, Vector2 Position)> _queue = new();
    private PointerEvents? _hovered;
    private PointerEvents? _pressed;
    private PointerEvents? _dragged;
    private bool _draggedOwesLeave;
    private bool _hasBeenSeen;
    private Vector2 _pressPosition;

    internal PointerDispatcher(World world) => _world = world;

    /// <summary>How far, in canvas units, a press must move to become a drag.</summary>
    public float DragThreshold { get; set; } = 8f;

    /// <summary>Where the pointer was at the last move handled, in canvas units.</summary>
    public Vector2 Position { get; private set; } = new(-1e6f, -1e6f);
    /// <summary>Whether the pointer is pressed.</summary>
    public bool IsDown { get; private set; }

    /// <summary>The object under the pointer that receives its reports, if any.</summary>
    public SceneObject? Hovered => _hovered.OrNull()?.SceneObject;

    /// <summary>The object being dragged, if any.</summary>
    public SceneObject? Dragged => _dragged.OrNull()?.SceneObject;

    /// <summary>Queues a press at <paramref name="position"/>.</summary>
    public void Press(Vector2 position) => _queue.Enqueue((InputKind.Press, position));
    /// <summary>Queues a move to <paramref name="position"/>.</summary>
    public void Move(Vector2 position) => _queue.Enqueue((InputKind.Move, position));
    /// <summary>Queues a release at <paramref name="position"/>.</summary>
    public void Release(Vector2 position) => _queue.Enqueue((InputKind.Release, position));

    /// <summary>
    /// Handles the queued input in order. With <paramref name="upToRelease"/> it stops before the
    /// first release and keeps it, and all that follows, for a later call in the same frame.
    /// </summary>
    internal void ProcessQueued(bool upToRelease = false)
    {
        while (_queue.TryPeek(out var input))
        {
            if (upToRelease && input.Kind == InputKind.Release) break;
            _queue.Dequeue();
            switch (input.Kind)
            {
                case InputKind.Press: HandlePress(input.Position); break;
                case InputKind.Move: HandleMove(input.Position); break;
                case InputKind.Release: HandleRelease(input.Position); break;
            }
        }
        DropVanishedObjects();
    }

    private void HandlePress(Vector2 p)
    {
        HandleMove(p);
        if (IsDown) return;
        IsDown = true;
        _pressPosition = p;
        _pressed = _hovered;
    }

    private void HandleMove(Vector2 p)
    {
        Position = p;
        _hasBeenSeen = true;
        if (IsDown && _dragged is null && _pressed.IsAlive() && _pressed.Draggable
            && Vector2.Distance(p, _pressPosition) > DragThreshold)
        {
            BeginDrag(p);
        }
        _dragged.OrNull()?.GetComponent<FollowPointer>()?.Follow(p);
        UpdateHover();
    }

    private void BeginDrag(Vector2 p)
    {
        _dragged = _pressed;
        if (_hovered == _dragged)
        {
            // The dragged object stays under the pointer the whole drag; it keeps its hover and
            // owes its Leave until the drag is over.
            _hovered = null;
            _draggedOwesLeave = true;
        }
        _dragged!.GetComponent<FollowPointer>()?.Begin(_pressPosition);
        _dragged.GetComponent<FollowPointer>()?.Follow(p);
        _dragged.Raise(PointerReport.BeginDrag);
    }

    private void HandleRelease(Vector2 p)
    {
        // Even where the pointer stands still, what lies under it may have changed since the last
        // frame (a panel that opened): the drop goes to what is there now.
        HandleMove(p);
        if (!IsDown) return;
        IsDown = false;
        var pressed = _pressed;
        _pressed = null;
        if (_dragged is not null)
        {
            LetGoOfDrag(endDrag: true);
            UpdateHover();
            return;
        }
        if (pressed.IsAlive() && pressed == _hovered) pressed.Raise(PointerReport.Click);
    }

    /// <summary>
    /// Lets go of the press under way as if it had never been: a dragged object stops following
    /// the pointer and gets no EndDrag, only the Leave it owes, and the coming release clicks nothing.
    /// The pointer stays down until that release.
    /// </summary>
    public void CancelPress()
    {
        _pressed = null;
        LetGoOfDrag(endDrag: false);
    }

    // The dragged object stops following; its EndDrag, when it gets one, comes before the Leave it owes.
    private void LetGoOfDrag(bool endDrag)
    {
        if (_dragged is not { } dragged) return;
        _dragged = null;
        dragged.GetComponent<FollowPointer>()?.End();
        if (endDrag && dragged.IsAlive()) dragged.Raise(PointerReport.EndDrag);
        if (!_draggedOwesLeave) return;
        _draggedOwesLeave = false;
        if (dragged.IsAlive()) dragged.Raise(PointerReport.Leave);
    }

    private void UpdateHover()
    {
        var hit = HitTest(Position);
        if (hit == _hovered) return;
        var old = _hovered;
        _hovered = hit;
        if (old.IsAlive()) old.Raise(PointerReport.Leave);
        if (hit.IsAlive() && hit == _hovered) hit.Raise(PointerReport.Enter);
    }

    private void DropVanishedObjects()
    {
        if (_hovered is not null && !_hovered.IsAlive()) _hovered = null;
        if (_pressed is not null && !_pressed.IsAlive()) _pressed = null;
        if (_dragged is not null && !_dragged.IsAlive())
        {
            _dragged = null;
            _draggedOwesLeave = false;
        }
        // Objects glide and appear under a still pointer; hover follows them every frame. A pointer
        // that has never come over the canvas (a headless run) has nothing under it.
        if (_hasBeenSeen) UpdateHover();
    }

    /// <summary>The object that would receive reports at <paramref name="p"/> now.</summary>
    public PointerEvents? HitTest(Vector2 p)
    {
        var excluded = _dragged.OrNull()?.SceneObject;
        // A paused game takes no pointer, wherever it lies: only what runs while paused does.
        var reachable = !_world.Time.IsPaused;
        // Kept objects draw above the scene, so they are searched first.
        var owner = TopmostHit(_world.KeptRoot, p, excluded, reachable) ?? TopmostHit(_world.SceneRoot, p, excluded, reachable);
        for (var o = owner; o is not null; o = o.Parent)
            if (o.GetComponent<PointerEvents>() is { } events) return events;
        return null;
    }

    // Draw order is depth first, an object before its children and later children on top, so
    // the topmost hit is the first met walking the children last-first, each before its parent.
    private static SceneObject? TopmostHit(SceneObject o, Vector2 p, SceneObject? excluded, bool reachable)
    {
        if (!o.ActiveSelf || o.IsDestroyed || o == excluded) return null;
        reachable |= o.RunsWhilePaused;
        // Runs for every object every frame while hover follows a still pointer: one pass over the components.
        Image? image = null;
        Selectable? selectable = null;
        var components = o.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Image found when image is null: image = found; break;
                case Selectable found when selectable is null: selectable = found; break;
            }
        }
        if (selectable is { Interactable: false }) return null;
        var children = o.ChildList;
        for (var i = children.Count - 1; i >= 0; i--)
            if (TopmostHit(children[i], p, excluded, reachable) is { } hit) return hit;
        return reachable && image is { RaycastTarget: true } && o.WorldRect.Contains(p) ? o : null;
    }

    private enum InputKind
    {
        Press,
        Move,
        Release,
    }
}
