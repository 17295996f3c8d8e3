using System.Diagnostics.CodeAnalysis;

namespace HeartsAndSugar.Engine.Core;

/// <summary>
/// Base of everything the engine can destroy: scene objects and their components.
/// </summary>
/// <remarks>
/// A destroyed object stays a valid C# reference, so "is it there?" is never a null check.
/// Every such test goes through <see cref="EngineObjectExtensions.IsAlive"/>: a reference to nothing and a
/// reference to a destroyed object both count as empty.
/// </remarks>
public abstract class EngineObject
{
    /// <summary>True once the engine has destroyed the object; test it through <see cref="EngineObjectExtensions.IsAlive"/>.</summary>
    public abstract bool IsDestroyed { get; }

    /// <summary>While a template that holds this object is being copied: this object's copy.</summary>
    internal EngineObject? CopyUnderWay { get; set; }
}

/// <summary>The one test of whether an engine object is still there.</summary>
public static class EngineObjectExtensions
{
    /// <summary>True when <paramref name="obj"/> refers to an object that has not been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? obj) => obj is not null && !obj.IsDestroyed;

    /// <summary>The object itself while it is alive, otherwise null.</summary>
    public static T? OrNull<T>(this T? obj) where T : EngineObject => obj.IsAlive() ? obj : null;
}
