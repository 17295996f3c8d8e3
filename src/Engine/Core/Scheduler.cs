namespace HeartsAndSugar.Engine.Core;

/// <summary>Timed calls by method name and delayed destructions, driven by the frame loop.</summary>
internal sealed class Scheduler(FrameTime time)
{
    private readonly List<Entry> _entries = [];
    private readonly List<Entry> _due = [];
    private long _sequence;

    /// <summary>Timed calls and destructions still waiting.</summary>
    public int Pending => _entries.Count;

    public void ScheduleCall(Component target, string methodName, float delay)
    {
        var method = target.Table.FindCall(methodName)
            ?? throw new MissingMethodException($"{target.GetType().Name} has no parameterless method '{methodName}' to call later.");
        _entries.Add(new Entry(time.Now + delay, _sequence++, target, method, null));
    }

    public void ScheduleDestroy(SceneObject obj, float delay) =>
        _entries.Add(new Entry(time.Now + delay, _sequence++, null, null, obj));

    public void RunDue()
    {
        _due.Clear();
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            if (_entries[i].Due > time.Now + FrameTime.DriftTolerance) continue;
            _due.Add(_entries[i]);
            _entries.RemoveAt(i);
        }
        if (_due.Count == 0) return;
        _due.Sort(static (a, b) => a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Sequence.CompareTo(b.Sequence));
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

    private readonly record struct Entry(double Due, long Sequence, Component? Target, Action<Component>? Method, SceneObject? Doomed);
}
