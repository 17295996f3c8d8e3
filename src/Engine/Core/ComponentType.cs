using System.Collections.Concurrent;
using System.ComponentModel;

namespace HeartsAndSugar.Engine.Core;

/// <summary>
/// What the engine knows of one component type: how to make one, its methods that may be
/// called by name, and how to copy its configuration. Written by the build for every component
/// class, so timed calls, pointer bindings and copies reflect on nothing while the game runs.
/// </summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public sealed class ComponentType
{
    private readonly Func<Component> _create;
    private readonly Action<Component, Component, CopyContext> _copy;
    private readonly Dictionary<string, Action<Component>> _calls = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ComponentCall[]> _callsWithArgument = new(StringComparer.Ordinal);

    /// <summary>The table of <paramref name="type"/>: its factory, its copy code with the names of the members it copies, and its methods that may be named.</summary>
    public ComponentType(Type type, Func<Component> create, bool hasStart, bool updatesEachFrame, Action<Component, Component, CopyContext> copy, string[] copiedMembers, ComponentCall[] calls)
    {
        ArgumentNullException.ThrowIfNull(calls);
        Type = type;
        CopiedMembers = copiedMembers;
        HasStart = hasStart;
        UpdatesEachFrame = updatesEachFrame;
        _create = create;
        _copy = copy;
        foreach (var call in calls)
        {
            if (call.WithoutArgument is { } plain) _calls[call.Name] = plain;
            else _callsWithArgument[call.Name] = [.. _callsWithArgument.GetValueOrDefault(call.Name, []), call];
        }
    }

    /// <summary>The component type this table describes.</summary>
    public Type Type { get; }

    /// <summary>The configuration members the copy code copies, in order: what a copy of this type holds of its source.</summary>
    public IReadOnlyList<string> CopiedMembers { get; }

    /// <summary>Whether the type has a <see cref="Component.Start"/> of its own.</summary>
    public bool HasStart { get; }

    /// <summary>Whether the type has an <see cref="Component.Update"/> of its own, and so takes part in every frame.</summary>
    public bool UpdatesEachFrame { get; }

    internal Component Create() => _create();

    internal void CopyConfiguration(Component source, Component copy, CopyContext context) => _copy(source, copy, context);

    /// <summary>The parameterless method <paramref name="name"/>, or null.</summary>
    internal Action<Component>? FindCall(string name) => _calls.GetValueOrDefault(name);

    /// <summary>The one-parameter method <paramref name="name"/> that takes <paramref name="argument"/>, or null.</summary>
    internal Action<Component, object?>? FindCall(string name, object argument)
    {
        if (!_callsWithArgument.TryGetValue(name, out var overloads)) return null;
        foreach (var call in overloads)
            if (call.Accepts!(argument)) return call.WithArgument;
        return null;
    }
}

/// <summary>One method of a component type that may be named in a timed call or a pointer binding.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public sealed record ComponentCall(string Name, Action<Component>? WithoutArgument, Func<object?, bool>? Accepts, Action<Component, object?>? WithArgument)
{
    /// <summary>A parameterless method.</summary>
    public static ComponentCall Of(string name, Action<Component> call) => new(name, call, null, null);

    /// <summary>A method of one parameter, called with arguments that <paramref name="accepts"/> lets through.</summary>
    public static ComponentCall Of(string name, Func<object?, bool> accepts, Action<Component, object?> call) => new(name, null, accepts, call);
}

/// <summary>The tables of every component type, registered by each assembly as it loads.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public static class ComponentTypes
{
    private static readonly ConcurrentDictionary<Type, ComponentType> Tables = new();

    /// <summary>Makes <paramref name="table"/> the table of its type.</summary>
    public static void Register(ComponentType table)
    {
        ArgumentNullException.ThrowIfNull(table);
        Tables[table.Type] = table;
    }

    /// <summary>The table of <paramref name="type"/>, or null when the build wrote none.</summary>
    public static ComponentType? Find(Type type) => Tables.GetValueOrDefault(type);

    /// <exception cref="InvalidOperationException">The build wrote no table for the type.</exception>
    internal static ComponentType Of(Type type) =>
        Find(type) ?? throw new InvalidOperationException(
                $"{type.Name} has no component table: a component that is copied, called by name or bound must be a non-private, non-generic class with a parameterless constructor, in a project built with the engine's generator.");
}
