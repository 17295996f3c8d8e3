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
    /// <exception cref="ContentException">A row is out of order or has an empty text.</exception>
    public static CardHelpTable Parse(string text)
    {
        var rows = TsvRows.Read(text, FileName, Header, row => $"line {row.Line}, index {row.Fields[0]}");
        var names = new string[rows.Count];
        var helps = new string[rows.Count];
        for (var index = 0; index < rows.Count; index++)
        {
            var row = rows[index];
            var entry = $"line {row.Line}, index {row.Fields[0]}";
            if (!DataFields.TryReadNumber(row.Fields[0], out var read) || read != index)
                throw new ContentException(FileName, entry, "index", $"'{row.Fields[0]}' where {index} belongs: the indices stand in order from 0.");
            names[index] = Required(row.Fields[1], entry, "name");
            helps[index] = Required(row.Fields[2], entry, "help");
        }
        return new CardHelpTable(names, helps);
    }

    /// <summary>
    /// The help of <paramref name="definition"/> when the table knows it by <paramref name="name"/>;
    /// otherwise the empty text, so cards from other tables are never explained as something else.
    /// </summary>
    public string HelpOf(int definition, string name) =>
        definition >= 0 && definition < Helps.Length && Names[definition] == name ? Helps[definition] : "";

    private static string Required(string field, string entry, string column) =>
        field.Trim().Length > 0 ? field : throw new ContentException(FileName, entry, column, "the text is empty.");
}
