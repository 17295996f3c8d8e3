using System.Numerics;

namespace HeartsAndSugar.Engine.Core;

/// <summary>
/// A node of the scene tree: a UI rectangle centred on its position, with children drawn in
/// order (later children on top) and components that give it behaviour.
/// </summary>
public sealed class SceneObject : EngineObject
{
    private readonly List<SceneObject> _children;
    private readonly List<Component> _components;
    private bool _destroyed;
    private bool _activeSelf = true;

    internal SceneObject(World world, string name)
        : this(world, name, components: 0, children: 0)
    {
    }

    // A copy knows how many components and children it will hold: its lists are made that size.
    internal SceneObject(World world, string name, int components, int children)
    {
        World = world;
        Name = name;
        _children = new List<SceneObject>(children);
        _components = new List<Component>(components);
    }

    /// <summary>The world the object belongs to.</summary>
    public World World { get; }
    /// <summary>The object's name, for finding it in the tree and in messages.</summary>
    public string Name { get; set; }
    /// <summary>The object above this one in the tree; null only for the world's roots.</summary>
    public SceneObject? Parent { get; private set; }
    /// <summary>The objects below this one, in draw order: later children on top.</summary>
    public IReadOnlyList<SceneObject> Children => _children;
    /// <summary>The components attached to this object, in the order they were added.</summary>
    public IReadOnlyList<Component> Components => _components;

    // The lists themselves, for the engine's walks over the tree: no interface calls per item.
    internal List<SceneObject> ChildList => _children;
    internal List<Component> ComponentList => _components;

    /// <summary>Position of the rectangle's centre relative to the parent's position.</summary>
    public Vector2 LocalPosition { get; set; }

    /// <summary>Width and height of the UI rectangle, in canvas units.</summary>
    public Vector2 Size { get; set; }

    /// <summary>True once the object was destroyed, itself or with an ancestor.</summary>
    public override bool IsDestroyed => _destroyed;

    /// <summary>True for objects made by <see cref="World.CreateTemplate"/> and everything under them.</summary>
    public bool IsTemplate { get; internal set; }

    /// <summary>The object's own active flag, whatever its ancestors say.</summary>
    public bool ActiveSelf => _activeSelf;

    /// <summary>Whether the object and every ancestor are active and not destroyed: only then does it update, draw and take the pointer.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (var o = this; o is not null; o = o.Parent)
                if (!o._activeSelf || o._destroyed) return false;
            return true;
        }
    }

    /// <summary>
    /// Whether the object and everything below it go on while the game is paused: their
    /// animations play and their timed calls fall due on a clock that never stops. The pause
    /// menu's own controls need this; everything else stands still.
    /// </summary>
    public bool RunsWhilePaused { get; set; }

    /// <summary>Whether this object or an ancestor <see cref="RunsWhilePaused"/>.</summary>
    internal bool RunsWhilePausedInHierarchy
    {
        get
        {
            for (var o = this; o is not null; o = o.Parent)
                if (o.RunsWhilePaused) return true;
            return false;
        }
    }

    /// <summary>
    /// Whether the object's animations advance this frame: it runs (<see cref="IsRunning"/>) and,
    /// while the game is <paramref name="paused"/>, it or an ancestor runs while paused. One walk up the tree.
    /// </summary>
    internal bool AdvancesThisFrame(bool paused)
    {
        var exempt = !paused;
        for (var o = this; ; o = o.Parent)
        {
            if (!o._activeSelf || o._destroyed) return false;
            exempt |= o.RunsWhilePaused;
            if (o.Parent is null) return exempt && (o == World.SceneRoot || o == World.KeptRoot);
        }
    }

    /// <summary>Active and alive up to a root of its world's tree: its components take part in frames.</summary>
    internal bool IsRunning
    {
        get
        {
            var o = this;
            while (true)
            {
                if (!o._activeSelf || o._destroyed) return false;
                if (o.Parent is null) return o == World.SceneRoot || o == World.KeptRoot;
                o = o.Parent;
            }
        }
    }

    /// <summary>Position of the rectangle's centre on the canvas; setting it keeps the parent where it is.</summary>
    public Vector2 WorldPosition
    {
        get => Parent is null ? LocalPosition : Parent.WorldPosition + LocalPosition;
        set => LocalPosition = Parent is null ? value : value - Parent.WorldPosition;
    }

    /// <summary>The rectangle in canvas coordinates, from its top-left corner.</summary>
    public Rect WorldRect
    {
        get
        {
            var c = WorldPosition;
            return new Rect(c.X - Size.X / 2, c.Y - Size.Y / 2, Size.X, Size.Y);
        }
    }

    /// <summary>Shows or hides the object with everything below it.</summary>
    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        _activeSelf = active;
        if (active && !IsTemplate) World.QueueStarts(this);
    }

    /// <summary>Moves this object under <paramref name="newParent"/> (last in draw order).</summary>
    public void SetParent(SceneObject? newParent, bool keepWorldPosition = true)
    {
        for (var p = newParent; p is not null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"'{Name}' cannot become a child of its own descendant '{newParent!.Name}'.");
        var world = WorldPosition;
        Parent?._children.Remove(this);
        Parent = newParent;
        newParent?._children.Add(this);
        if (keepWorldPosition) WorldPosition = world;
    }

    /// <summary>Adds a new empty object as the last child of this one.</summary>
    public SceneObject CreateChild(string name, Vector2 localPosition = default, Vector2 size = default)
    {
        var child = new SceneObject(World, name) { LocalPosition = localPosition, Size = size, IsTemplate = IsTemplate };
        child.SetParent(this, keepWorldPosition: false);
        return child;
    }

    /// <summary>Attaches a new <typeparamref name="T"/> to this object; on an object of the live scene it wakes at once.</summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        AttachComponent(component);
        return component;
    }

    internal void AttachComponent(Component component)
    {
        component.Attach(this);
        _components.Add(component);
        if (!IsTemplate) World.OnComponentAdded(component);
    }

    /// <summary>Attaches a component to a copy still being made: it wakes with the whole copy.</summary>
    internal void AttachToCopy(Component component)
    {
        component.Attach(this);
        _components.Add(component);
    }

    /// <summary>The first <typeparamref name="T"/> on this object itself, or null.</summary>
    public T? GetComponent<T>() where T : Component
    {
        foreach (var c in _components)
            if (c is T t) return t;
        return null;
    }

    /// <summary>The first <typeparamref name="T"/> on this object or an active descendant, depth first.</summary>
    public T? GetComponentInChildren<T>() where T : Component
    {
        if (!ActiveInHierarchy && !IsTemplate) return null;
        return FindFirst<T>(this);
    }

    private static T? FindFirst<T>(SceneObject o) where T : Component
    {
        if (o.GetComponent<T>() is { } own) return own;
        foreach (var child in o._children)
        {
            if (!child._activeSelf || child._destroyed) continue;
            if (FindFirst<T>(child) is { } found) return found;
        }
        return null;
    }

    /// <summary>
    /// Every <typeparamref name="T"/> on this object and its active descendants, depth first.
    /// Inactive objects and everything below them are skipped.
    /// </summary>
    public List<T> GetComponentsInChildren<T>() where T : Component
    {
        var found = new List<T>();
        if (ActiveInHierarchy || IsTemplate) Collect(this, found);
        return found;
    }

    private static void Collect<T>(SceneObject o, List<T> found) where T : Component
    {
        foreach (var c in o._components)
            if (c is T t) found.Add(t);
        foreach (var child in o._children)
            if (child._activeSelf && !child._destroyed) Collect(child, found);
    }

    internal void MarkDestroyed()
    {
        if (_destroyed) return;
        _destroyed = true;
        foreach (var child in _children) child.MarkDestroyed();
    }

    /// <summary>Adopts a fresh object that has no parent yet, as the last child; placement stays local.</summary>
    internal void AdoptFresh(SceneObject child)
    {
        child.Parent = this;
        _children.Add(child);
    }

    internal void DetachFromParent()
    {
        Parent?._children.Remove(this);
        Parent = null;
    }

    /// <summary>The object's name.</summary>
    public override string ToString() => Name;
}
