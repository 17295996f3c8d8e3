namespace HeartsAndSugar.Game.Content;

/// <summary>The card definitions as read from cards.tsv: seven parallel columns, one entry per definition.</summary>
public sealed record CardTable(
    string[] Names,
    string[] Sprites,
    int[] Types,
    int[] MainValues,
    int[] OtherValues,
    string[] Tags,
    string[] Mixes)
{
    /// <summary>The line of cards.tsv each definition stands on, where it was read from a file.</summary>
    public int[] Lines { get; init; } = [];

    public int Count => Names.Length;

    public bool Contains(int definition) => definition >= 0 && definition < Count;

    /// <summary>How a definition is named in content error messages.</summary>
    public string Describe(int definition) =>
        definition < Lines.Length
            ? $"line {Lines[definition]}, definition {definition} ({Quote.Bare(Names[definition])})"
            : $"definition {definition} ({Quote.Bare(Names[definition])})";
}
