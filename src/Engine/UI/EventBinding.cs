using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Engine.UI;

/// <summary>
/// A pointer report bound in the scene to a public method of a component, by name, with an
/// optional argument. The name is resolved when the binding is made, through the component
/// type's generated table, so a wrong name fails while the scene is built rather than silently
/// when the player acts, and a report calls a plain delegate.
/// </summary>
public sealed class EventBinding : IRemappable
{
    private readonly Action<Component>? _call;
    private readonly Action<Component, object?>? _callWithArgument;

    /// <summary>Binds the public method <paramref name="methodName"/> of <paramref name="target"/>, taking <paramref name="argument"/> if one is given.</summary>
    public EventBinding(Component target, string methodName, object? argument = null)
    {
        ArgumentNullException.ThrowIfNull(target);
        Target = target;
        MethodName = methodName;
        Argument = argument;
        if (argument is null) _call = target.Table.FindCall(methodName);
        else _callWithArgument = target.Table.FindCall(methodName, argument);
        if (_call is null && _callWithArgument is null)
            throw new MissingMethodException($"{target.GetType().Name} has no public method '{methodName}' taking ({argument?.GetType().Name}).");
    }

    // A copy's target is of the same type as the original's, so the resolved call carries over.
    private EventBinding(EventBinding original, Component target, object? argument)
    {
        Target = target;
        MethodName = original.MethodName;
        Argument = argument;
        _call = original._call;
        _callWithArgument = original._callWithArgument;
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
        if (_call is not null) _call(Target);
        else _callWithArgument!(Target, Argument);
    }

    /// <summary>Engine objects, as target or argument, are re-pointed into the copy; any other argument is a value and is kept.</summary>
    object IRemappable.Remap(CopyContext copy) =>
        new EventBinding(this, copy.Map(Target), Argument is EngineObject engineObject ? copy.Map(engineObject) : Argument);
}
