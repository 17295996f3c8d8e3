namespace HeartsAndSugar.Engine.Core;

/// <summary>
/// A class-wide value that each <see cref="World"/> holds on its own, as a thread-static value
/// is held per thread: the game's single instances and its program-long flags live here, so
/// worlds side by side (tests, the simulator's threads) never see each other's.
/// </summary>
/// <remarks>
/// <see cref="Value"/> reads and writes the slot of <see cref="World.Current"/>, the world this
/// thread is running. Code the engine runs is always inside its own world.
/// </remarks>
public sealed class WorldLocal<T>(Func<T> initial) where T : class?
{
    internal int Slot { get; } = WorldLocalSlots.Next();

    internal Func<T> Initial { get; } = initial;

    /// <summary>This world's value; made by the initial function on first use.</summary>
    /// <exception cref="InvalidOperationException">No world has run on this thread yet.</exception>
    public T Value
    {
        get => RunningWorld().GetLocal(this);
        set => RunningWorld().SetLocal(this, value);
    }

    /// <summary>The value of <paramref name="world"/>, whichever world this thread runs.</summary>
    public T this[World world]
    {
        get => world.GetLocal(this);
        set => world.SetLocal(this, value);
    }

    private static World RunningWorld() =>
        World.Current ?? throw new InvalidOperationException("No world runs on this thread, so a world's own value cannot be reached.");
}

// Outside the generic class, so values of every type share one numbering.
internal static class WorldLocalSlots
{
    private static int _last = -1;

    public static int Next() => Interlocked.Increment(ref _last);
}
