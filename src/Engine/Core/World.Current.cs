namespace HeartsAndSugar.Engine.Core;

// The world a thread runs, and the values each world holds for WorldLocal.
public sealed partial class World
{
    [ThreadStatic] private static World? _current;

    private object?[] _locals = [];
    private bool[] _localsSet = [];

    /// <summary>
    /// The world this thread runs: the one its host runs, or the one whose <see cref="Enter"/>
    /// scope is open. The engine enters a world for as long as it runs the game's code in it (a
    /// frame, a scene load, the waking of new components), so making, stepping or copying into a
    /// world never leaves the thread switched. <see cref="WorldLocal{T}.Value"/> reads this world's values.
    /// </summary>
    public static World? Current => _current;

    internal T GetLocal<T>(WorldLocal<T> local) where T : class?
    {
        var slot = local.Slot;
        if (slot < _localsSet.Length && _localsSet[slot]) return (T)_locals[slot]!;
        var value = local.Initial();
        SetLocal(local, value);
        return value;
    }

    internal void SetLocal<T>(WorldLocal<T> local, T value) where T : class?
    {
        var slot = local.Slot;
        if (slot >= _locals.Length)
        {
            Array.Resize(ref _locals, slot + 1);
            Array.Resize(ref _localsSet, slot + 1);
        }
        _locals[slot] = value;
        _localsSet[slot] = true;
    }

    /// <summary>For a host: this thread runs this world from now on, until a host makes it run another.</summary>
    public void RunOnThisThread() => _current = this;

    /// <summary>
    /// Makes this world the one this thread runs until the returned scope ends, then gives the
    /// thread back the world it ran before, whatever other worlds were made or stepped meanwhile.
    /// </summary>
    public CurrentWorldScope Enter()
    {
        var previous = _current;
        _current = this;
        return new CurrentWorldScope(previous);
    }

    /// <summary>Ends a <see cref="Enter"/>: the thread runs its earlier world again.</summary>
    public readonly struct CurrentWorldScope : IDisposable
    {
        private readonly World? _previous;

        internal CurrentWorldScope(World? previous) => _previous = previous;

        /// <summary>Gives the thread back the world it ran before the scope began.</summary>
        public void Dispose() => _current = _previous;
    }
}
