namespace HeartsAndSugar.Game.Content;

/// <summary>Content that does not follow its form, found while loading it, before any scene object is made.</summary>
public sealed class ContentException : Exception
{
    public ContentException(string file, string entry, string field, string problem)
        // Whatever a field held, the refusal stays on one line.
        : base(Quote.Escaped($"{file}, {entry}, field '{field}': {problem}"))
    {
        File = file;
        Entry = entry;
        Field = field;
    }

    /// <summary>The content file, e.g. "cards.tsv".</summary>
    public string File { get; }

    /// <summary>The row at fault, e.g. "definition 12 (狼)" or "recipe 3 (田野)".</summary>
    public string Entry { get; }

    /// <summary>The column at fault, e.g. "tags".</summary>
    public string Field { get; }
}
