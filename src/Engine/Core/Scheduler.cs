namespace HeartsAndSugar.Engine.Core;

/// <summary>
/// Timed calls by method name and delayed destructions, driven by the frame loop. Each waits on
/// game time, which stands still while the game is paused, unless its object runs while paused.
/// </summary>
internal sealed class Scheduler
{
    private readonly FrameTime _time;
    private readonly List<Entry> _entries = [];
    private readonly List<Entry> _due = [];
    // Made once: a comparison that reads the clocks would otherwise be a new delegate on every frame with calls due.
    private readonly Comparison<Entry> _mostOverdueFirst;
    private long _sequence;

    public Scheduler(FrameTime time)
    {
        _time = time;
        _mostOverdueFirst = (a, b) =>
        {
            var late = (NowOn(b.Unpaused) - b.Due).CompareTo(NowOn(a.Unpaused) - a.Due);
            return late != 0 ? late : a.Sequence.CompareTo(b.Sequence);
        };
    }

    /// <summary>Timed calls and destructions still waiting.</summary>
    public int Pending => _entries.Count;

    public void ScheduleCall(Component target, string methodName, float delay)
    {
        var method = target.Table.FindCall(methodName)
            ?? throw new MissingMethodException($"{target.GetType().Name} has no parameterless method '{methodName}' to call later.");
        var unpaused = target.SceneObject.RunsWhilePausedInHierarchy;
        _entries.Add(new Entry(NowOn(unpaused) + delay, unpaused, _sequence++, target, method, null));
    }

    public void ScheduleDestroy(SceneObject obj, float delay)
    {
        var unpaused = obj.RunsWhilePausedInHierarchy;
        _entries.Add(new Entry(NowOn(unpaused) + delay, unpaused, _sequence++, null, null, obj));
    }

    public void RunDue()
    {
        _due.Clear();
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            if (_entries[i].Due > NowOn(_entries[i].Unpaused) + FrameTime.DriftTolerance) continue;
            _due.Add(_entries[i]);
            _entries.RemoveAt(i);
        }
        if (_due.Count == 0) return;
        _due.Sort(_mostOverdueFirst);
        foreach (var e in _due)
        {
            if (e.Doomed is { } obj)
            {
                obj.World.Destroy(obj);
            }
            else if (e.Target.IsAlive())
            {
                e.Method!(e.Target);
            }
        }
        _due.Clear();
    }

    private double NowOn(bool unpaused) => unpaused ? _time.UnpausedNow : _time.Now;

    private readonly record struct Entry(double Due, bool Unpaused, long Sequence, Component? Target, Action<Component>? Method, SceneObject? Doomed);
}
