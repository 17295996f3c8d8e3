using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Engine.Tests.Fixtures;

/// <summary>
/// An ordered record of what happened in a test. An engine object that lives outside every
/// template, so copies of objects that hold it keep writing into the same record.
/// </summary>
public sealed class Journal : EngineObject
{
    public override bool IsDestroyed => false;

    private readonly List<string> _entries = [];

    public IReadOnlyList<string> Entries => _entries;

    public string Text => string.Join(" ", _entries);

    public void Add(string entry) => _entries.Add(entry);

    public void Clear() => _entries.Clear();
}
