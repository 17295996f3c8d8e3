using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace HeartsAndSugar.Engine.Core;

/// <summary>
/// Deep copy of a template subtree. Public fields and public read-write properties are copied;
/// a value that refers to an object or component inside the template is re-pointed to its copy,
/// and so are such references inside arrays, lists and <see cref="IRemappable"/> values.
/// </summary>
internal static class ObjectCloner
{
    private static readonly ConcurrentDictionary<Type, Member[]> MembersByType = new();

    public static SceneObject Clone(SceneObject template, World world)
    {
        var map = new Dictionary<EngineObject, EngineObject>(ReferenceEqualityComparer.Instance);
        var pairs = new List<(Component Source, Component Copy)>();
        var root = CopyTree(template, world, map, pairs);
        foreach (var (source, copy) in pairs) CopyMembers(source, copy, map);
        return root;
    }

    private static SceneObject CopyTree(SceneObject source, World world, Dictionary<EngineObject, EngineObject> map, List<(Component, Component)> pairs)
    {
        var copy = new SceneObject(world, source.Name) { LocalPosition = source.LocalPosition, Size = source.Size };
        if (!source.ActiveSelf) copy.SetActive(false);
        map[source] = copy;
        foreach (var component in source.Components)
        {
            var clone = (Component)(Activator.CreateInstance(component.GetType())
                ?? throw new InvalidOperationException($"{component.GetType().Name} needs a parameterless constructor to be copied."));
            // Attached before any member is copied, so a setter that reaches a sibling finds it.
            // The copy is detached from the world here, so nothing wakes yet.
            copy.AttachComponent(clone);
            map[component] = clone;
            pairs.Add((component, clone));
        }
        foreach (var child in source.Children)
        {
            var childCopy = CopyTree(child, world, map, pairs);
            childCopy.SetParent(copy, keepWorldPosition: false);
        }
        return copy;
    }

    private static void CopyMembers(Component source, Component copy, IReadOnlyDictionary<EngineObject, EngineObject> map)
    {
        foreach (var member in MembersByType.GetOrAdd(source.GetType(), FindMembers))
            member.Set(copy, Remap(member.Get(source), map));
    }

    internal static object? Remap(object? value, IReadOnlyDictionary<EngineObject, EngineObject> map)
    {
        switch (value)
        {
            case null:
                return null;
            case EngineObject obj:
                return map.TryGetValue(obj, out var mapped) ? mapped : obj;
            case IRemappable remappable:
                return remappable.Remap(v => Remap(v, map));
            case string:
                return value;
            case Array array:
            {
                var copy = Array.CreateInstance(array.GetType().GetElementType()!, array.Length);
                for (var i = 0; i < array.Length; i++) copy.SetValue(Remap(array.GetValue(i), map), i);
                return copy;
            }
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
            {
                var copy = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                foreach (var item in list) copy.Add(Remap(item, map));
                return copy;
            }
            default:
                return value;
        }
    }

    private static Member[] FindMembers(Type type)
    {
        var members = new List<Member>();
        foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public))
            if (!field.IsInitOnly) members.Add(new Member(field.GetValue, field.SetValue));
        foreach (var property in type.GetProperties(BindingFlags.Instance | BindingFlags.Public))
        {
            if (property.GetIndexParameters().Length > 0) continue;
            if (property.GetGetMethod() is null || property.GetSetMethod() is null) continue;
            members.Add(new Member(property.GetValue, property.SetValue));
        }
        return [.. members];
    }

    private sealed record Member(Func<object?, object?> Get, Action<object?, object?> Set);
}

/// <summary>A configuration value that holds engine references and knows how to copy itself with them re-pointed.</summary>
public interface IRemappable
{
    /// <summary>A copy of this value with every engine reference passed through <paramref name="remap"/>.</summary>
    object Remap(Func<object?, object?> remap);
}
