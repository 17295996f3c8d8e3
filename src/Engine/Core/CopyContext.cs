using System.ComponentModel;

namespace HeartsAndSugar.Engine.Core;

/// <summary>
/// One copy of a template under way: which copy stands for which part of the template, and the
/// clauses of the copy contract (see <see cref="World.Instantiate"/>) as the build's generated
/// copy code applies them, one member at a time.
/// </summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public sealed class CopyContext
{
    // Each part of the template points at its copy while the copy is made: no lookup table.
    private readonly List<EngineObject> _sources = [];

    internal List<(Component Source, Component Copy)> Components { get; } = [];

    internal void Add(EngineObject source, EngineObject copy)
    {
        source.CopyUnderWay = copy;
        _sources.Add(source);
    }

    internal void Clear()
    {
        foreach (var source in _sources) source.CopyUnderWay = null;
        _sources.Clear();
        Components.Clear();
    }

    /// <summary>The copy of <paramref name="value"/> when it is part of the template; otherwise the value itself.</summary>
    public T Map<T>(T value) where T : EngineObject? =>
        value?.CopyUnderWay is { } copy ? (T)copy : value;

    /// <summary>A fresh array whose items are passed through <see cref="Map{T}"/>.</summary>
    public T[]? MapEach<T>(T[]? items) where T : EngineObject?
    {
        if (items is null) return null;
        var copy = new T[items.Length];
        for (var i = 0; i < items.Length; i++) copy[i] = Map(items[i]);
        return copy;
    }

    /// <summary>A fresh list whose items are passed through <see cref="Map{T}"/>.</summary>
    public List<T>? MapEach<T>(List<T>? items) where T : EngineObject?
    {
        if (items is null) return null;
        var copy = new List<T>(items.Count);
        foreach (var item in items) copy.Add(Map(item));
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

    /// <summary>Lets an empty member through and refuses a plain object that every copy would share.</summary>
    /// <exception cref="InvalidOperationException">The member holds a plain object.</exception>
    public T Refuse<T>(T value, string member) => value is null ? value : throw Refusal(member, value);

    /// <summary>A fresh array as long as an array that holds no plain object; refuses one that does.</summary>
    /// <exception cref="InvalidOperationException">An item is a plain object.</exception>
    public T[]? RefuseEach<T>(T[]? items, string member)
    {
        if (items is null) return null;
        foreach (var item in items)
            if (item is not null) throw Refusal(member, item);
        return new T[items.Length];
    }

    /// <summary>A fresh list like a list that holds no plain object; refuses one that does.</summary>
    /// <exception cref="InvalidOperationException">An item is a plain object.</exception>
    public List<T>? RefuseEach<T>(List<T>? items, string member)
    {
        if (items is null) return null;
        foreach (var item in items)
            if (item is not null) throw Refusal(member, item);
        return [.. items];
    }

    private static InvalidOperationException Refusal(string member, object value) =>
        new($"{member} cannot be copied: it holds a {value.GetType().Name}, a plain object that every copy of the template would share. " +
            "Leave it empty in the template and fill it in the copy, or name its type immutable data.");
}

/// <summary>A configuration value that holds engine references and copies itself with them re-pointed into the copy.</summary>
public interface IRemappable
{
    /// <summary>A copy of this value whose engine references go through <see cref="CopyContext.Map{T}"/> of <paramref name="copy"/>.</summary>
    object Remap(CopyContext copy);
}
