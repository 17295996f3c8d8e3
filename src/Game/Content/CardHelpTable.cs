using System.Reflection;
using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Game.Content;

/// <summary>What the tooltip says a card is for, one line per card definition, from help.tsv.</summary>
[ImmutableData]
public sealed record CardHelpTable(string[] Names, string[] Helps)
{
    public const string FileName = "help.tsv";
    public const string Header = "index\tname\thelp";

    /// <summary>The card help shipped with the game.</summary>
    public static CardHelpTable LoadEmbedded()
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream("data/" + FileName)
            ?? throw new InvalidOperationException($"The game was built without its resource 'data/{FileName}'.");
        using var reader = new StreamReader(stream);
        return Parse(reader.ReadToEnd());
    }

    /// <summary>
    /// Reads one row per card definition, every index from 0 in order, each with the card's name
    /// (so a row that slipped out of step with cards.tsv can be caught) and a non-empty help.
    /// </summary>
    /// <exception cref="ContentException">A row is out of order, or has an empty text or a help too wide for its line.</exception>
    public static CardHelpTable Parse(string text)
    {
        var rows = TsvRows.Read(text, FileName, Header, Describe);
        var names = new string[rows.Count];
        var helps = new string[rows.Count];
        for (var index = 0; index < rows.Count; index++)
        {
            var row = rows[index];
            var entry = Describe(row);
            if (!DataFields.TryReadNumber(row.Fields[0], out var read) || read != index)
                throw new ContentException(FileName, entry, "index", $"{Quote.Field(row.Fields[0])} where {index} belongs: the indices stand in order from 0.");
            names[index] = Required(row.Fields[1], entry, "name");
            helps[index] = Required(row.Fields[2], entry, "help");
            if (TextLimits.Check(helps[index], TextLimits.CardHelp, "help") is { } tooWide) throw new ContentException(FileName, entry, "help", tooWide);
        }
        return new CardHelpTable(names, helps) { Lines = [.. rows.Select(r => r.Line)] };
    }

    /// <summary>The line of help.tsv each row stands on.</summary>
    public int[] Lines { get; init; } = [];

    /// <summary>
    /// Refuses a table out of step with the card table: a row for every definition, in its order,
    /// under its name. A row out of step would explain one card as another, or none at all.
    /// </summary>
    /// <exception cref="ContentException">A definition has no row, a row no definition, or a row names another card.</exception>
    public void CheckInStepWith(CardTable cards)
    {
        for (var d = 0; d < Math.Min(cards.Count, Names.Length); d++)
        {
            if (Names[d] == cards.Names[d]) continue;
            throw new ContentException(FileName, DescribeRow(d), "name",
                $"{Quote.Field(Names[d])} where {CardTableLoader.FileName} has {Quote.Field(cards.Names[d])} ({cards.Describe(d)}).");
        }
        if (Names.Length < cards.Count)
            throw new ContentException(FileName, $"index {Names.Length}", "index",
                $"the table ends before {cards.Describe(Names.Length)}; every definition of {CardTableLoader.FileName} needs a row.");
        if (Names.Length > cards.Count)
            throw new ContentException(FileName, DescribeRow(cards.Count), "index",
                $"{CardTableLoader.FileName} has only {cards.Count} definitions, 0 to {cards.Count - 1}.");
    }

    private string DescribeRow(int index) => index < Lines.Length ? $"line {Lines[index]}, index {index}" : $"index {index}";

    private static string Describe(TsvRow row) => $"line {row.Line}, index {Quote.Bare(row.Fields[0])}";

    /// <summary>
    /// The help of <paramref name="definition"/> when the table knows it by <paramref name="name"/>;
    /// otherwise the empty text, so cards from other tables are never explained as something else.
    /// </summary>
    public string HelpOf(int definition, string name) =>
        definition >= 0 && definition < Helps.Length && Names[definition] == name ? Helps[definition] : "";

    private static string Required(string field, string entry, string column) =>
        field.Trim().Length > 0 ? field : throw new ContentException(FileName, entry, column, "the text is empty.");
}
