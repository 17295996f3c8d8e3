using System.ComponentModel;

namespace HeartsAndSugar.Engine.Core;

/// <summary>
/// One copy under way: which copy stands for which source object, and the clauses of the copy
/// contract (see <see cref="World.Instantiate"/>) as the build's generated copy code applies
/// them, one member at a time.
/// </summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public sealed class CopyContext
{
    // Marks a source that the copy holds nothing in place of.
    private static readonly EngineObject Emptied = new EmptiedMark();

    // Each source points at its copy while the copy is made: no lookup table.
    private readonly List<EngineObject> _sources = [];

    internal List<(Component Source, Component Copy)> Components { get; } = [];

    /// <summary>The copies of a copy across worlds that wait for their parents, each with its source.</summary>
    internal List<(SceneObject Copy, SceneObject Parent, SceneObject Source)> Roots { get; } = [];

    /// <summary>
    /// While set, the copy goes into this world from another, and a reference to a live object
    /// of another world that the copy neither copies, keeps nor empties is refused.
    /// </summary>
    internal World? CrossingInto { get; set; }

    internal void Add(EngineObject source, EngineObject copy)
    {
        source.CopyUnderWay = copy;
        _sources.Add(source);
    }

    internal void Empty(EngineObject source) => Add(source, Emptied);

    internal void Clear()
    {
        foreach (var source in _sources) source.CopyUnderWay = null;
        _sources.Clear();
        Components.Clear();
        Roots.Clear();
        CrossingInto = null;
    }

    /// <summary>
    /// The copy of <paramref name="value"/> when the copy holds one; otherwise the value itself
    /// (an object outside the template, a template, a destroyed object).
    /// </summary>
    /// <exception cref="InvalidOperationException">A copy across worlds met a live object it was not told what to do with.</exception>
    public T Map<T>(T value, string? member = null) where T : EngineObject?
    {
        if (value is null) return value;
        if (value.CopyUnderWay is { } copy) return ReferenceEquals(copy, Emptied) ? default! : (T)copy;
        if (CrossingInto is { } into && value.IsAlive() && LiveElsewhere(value, into))
            throw new InvalidOperationException(
                $"{member ?? "A pointer binding"} refers to '{NameOf(value)}', a live object of another world that this copy neither copies, keeps nor empties.");
        return value;
    }

    /// <summary>A fresh array whose items are passed through <see cref="Map{T}"/>.</summary>
    public T[]? MapEach<T>(T[]? items, string? member = null) where T : EngineObject?
    {
        if (items is null) return null;
        var copy = new T[items.Length];
        for (var i = 0; i < items.Length; i++) copy[i] = Map(items[i], member);
        return copy;
    }

    /// <summary>A fresh list whose items are passed through <see cref="Map{T}"/>.</summary>
    public List<T>? MapEach<T>(List<T>? items, string? member = null) where T : EngineObject?
    {
        if (items is null) return null;
        var copy = new List<T>(items.Count);
        foreach (var item in items) copy.Add(Map(item, member));
        return copy;
    }

    /// <summary>A fresh array of the same values, so that the copy and the template never share one (an empty array has nothing to share).</summary>
    public T[]? Values<T>(T[]? items) => items is null || items.Length == 0 ? items : (T[])items.Clone();

    /// <summary>A fresh list of the same values.</summary>
    public List<T>? Values<T>(List<T>? items) => items is null ? null : [.. items];

    /// <summary>The value's own copy, with its engine references re-pointed.</summary>
    public T? Remap<T>(T? value) where T : class, IRemappable => value is null ? null : (T)value.Remap(this);

    /// <summary>A fresh array of the items' own copies.</summary>
    public T[]? RemapEach<T>(T[]? items) where T : class, IRemappable?
    {
        if (items is null) return null;
        var copy = new T[items.Length];
        for (var i = 0; i < items.Length; i++) copy[i] = items[i] is { } item ? (T)item.Remap(this) : null!;
        return copy;
    }

    /// <summary>A fresh list of the items' own copies.</summary>
    public List<T>? RemapEach<T>(List<T>? items) where T : class, IRemappable?
    {
        if (items is null) return null;
        var copy = new List<T>(items.Count);
        foreach (var item in items) copy.Add(item is null ? null! : (T)item.Remap(this));
        return copy;
    }

    /// <summary>A fresh copy of copied data, made by the build's copy code of its type.</summary>
    public T? CopyData<T>(T? value, Func<T, CopyContext, T> copy) where T : class => value is null ? null : copy(value, this);

    /// <summary>A fresh array of the items' fresh copies.</summary>
    public T[]? CopyDataEach<T>(T[]? items, Func<T, CopyContext, T> copy) where T : class?
    {
        if (items is null) return null;
        var copies = new T[items.Length];
        for (var i = 0; i < items.Length; i++) copies[i] = items[i] is { } item ? copy(item, this) : null!;
        return copies;
    }

    /// <summary>A fresh list of the items' fresh copies.</summary>
    public List<T>? CopyDataEach<T>(List<T>? items, Func<T, CopyContext, T> copy) where T : class?
    {
        if (items is null) return null;
        var copies = new List<T>(items.Count);
        foreach (var item in items) copies.Add(item is null ? null! : copy(item, this));
        return copies;
    }

    private static bool LiveElsewhere(EngineObject value, World into) => value switch
    {
        SceneObject o => o.World != into && !o.IsTemplate,
        Component c => c.World != into && !c.SceneObject.IsTemplate,
        _ => false,
    };

    private static string NameOf(EngineObject value) => value switch
    {
        SceneObject o => o.Name,
        Component c => $"{c.SceneObject.Name}/{c.GetType().Name}",
        _ => value.GetType().Name,
    };

    private sealed class EmptiedMark : EngineObject
    {
        public override bool IsDestroyed => true;
    }
}

/// <summary>A configuration value that holds engine references and copies itself with them re-pointed into the copy.</summary>
public interface IRemappable
{
    /// <summary>A copy of this value whose engine references go through <see cref="CopyContext.Map{T}"/> of <paramref name="copy"/>.</summary>
    object Remap(CopyContext copy);
}
