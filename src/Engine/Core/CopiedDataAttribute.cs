namespace HeartsAndSugar.Engine.Core;

/// <summary>
/// Names a plain class as copied data: a copy holds a fresh one of its own, made by the
/// parameterless constructor, with the public configuration copied under the same clauses as a
/// component's. For small mutable records that belong to one component, such as a card's tags.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class CopiedDataAttribute : Attribute;
