namespace HeartsAndSugar.Engine.Core;

/// <summary>The debug log: lines are kept for inspection and passed on to whoever listens.</summary>
public sealed class DebugLog
{
    private const int KeptLines = 500;
    private readonly Queue<string> _lines = new();

    public event Action<string>? LineWritten;

    public IReadOnlyCollection<string> Lines => _lines;

    public void Debug(string line)
    {
        if (_lines.Count == KeptLines) _lines.Dequeue();
        _lines.Enqueue(line);
        LineWritten?.Invoke(line);
    }
}
