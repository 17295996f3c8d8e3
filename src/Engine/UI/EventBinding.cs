using System.Reflection;
using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Engine.UI;

/// <summary>
/// A pointer report bound in the scene to a public method of a component, by name, with an
/// optional argument. The method is looked up when the binding is made, so a wrong name fails
/// while the scene is built rather than silently when the player acts.
/// </summary>
public sealed class EventBinding : IRemappable
{
    private readonly MethodInfo _method;

    // Reused on every report: the bound methods take their argument by value.
    private readonly object?[]? _arguments;

    /// <summary>Binds the public method <paramref name="methodName"/> of <paramref name="target"/>, taking <paramref name="argument"/> if one is given.</summary>
    public EventBinding(Component target, string methodName, object? argument = null)
    {
        Target = target;
        MethodName = methodName;
        Argument = argument;
        var parameterTypes = argument is null ? Type.EmptyTypes : [argument.GetType()];
        _method = FindMethod(target.GetType(), methodName, argument)
            ?? throw new MissingMethodException($"{target.GetType().Name} has no public method '{methodName}' taking ({string.Join(", ", parameterTypes.Select(t => t.Name))}).");
        _arguments = argument is null ? null : [argument];
    }

    /// <summary>The component whose method the report calls.</summary>
    public Component Target { get; }
    /// <summary>The name of the bound method.</summary>
    public string MethodName { get; }
    /// <summary>The value passed to the method on every report, or null for a method without parameters.</summary>
    public object? Argument { get; }

    internal void Fire()
    {
        if (!Target.IsAlive()) return;
        _method.Invoke(Target, BindingFlags.DoNotWrapExceptions, null, _arguments, null);
    }

    object IRemappable.Remap(Func<object?, object?> remap) =>
        new EventBinding((Component)remap(Target)!, MethodName, remap(Argument));

    private static MethodInfo? FindMethod(Type type, string name, object? argument)
    {
        foreach (var m in type.GetMethods(BindingFlags.Instance | BindingFlags.Public))
        {
            if (m.Name != name) continue;
            var ps = m.GetParameters();
            if (argument is null && ps.Length == 0) return m;
            if (argument is not null && ps.Length == 1 && ps[0].ParameterType.IsInstanceOfType(argument)) return m;
        }
        return null;
    }
}
