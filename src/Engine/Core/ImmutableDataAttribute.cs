namespace HeartsAndSugar.Engine.Core;

/// <summary>
/// Names a type as immutable data: a copy of a template shares such a value with the template
/// instead of being refused it. Only for types whose values never change once made.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, Inherited = false)]
public sealed class ImmutableDataAttribute : Attribute;
