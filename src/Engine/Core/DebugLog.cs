namespace HeartsAndSugar.Engine.Core;

/// <summary>The debug log: lines are kept for inspection and passed on to whoever listens.</summary>
public sealed class DebugLog
{
    private const int KeptLines = 500;
    private readonly Queue<string> _lines = new();

    /// <summary>Raised for every line, as it is written.</summary>
    public event Action<string>? LineWritten;

    /// <summary>The most recent lines, oldest first; older ones are dropped.</summary>
    public IReadOnlyCollection<string> Lines => _lines;

    /// <summary>Writes <paramref name="line"/> to the log.</summary>
    public void Debug(string line)
    {
        if (_lines.Count == KeptLines) _lines.Dequeue();
        _lines.Enqueue(line);
        LineWritten?.Invoke(line);
    }
}
