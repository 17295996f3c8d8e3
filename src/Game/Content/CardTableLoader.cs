
namespace HeartsAndSugar.Game.Content;

/// <summary>Reads cards.tsv, checking every field of every row against its form.</summary>
public static class CardTableLoader
{
    public const string FileName = "cards.tsv";
    public const string Header = "index\tname\tsprite\ttype\tmain\tother\ttags\tmix";

    public static CardTable Parse(string text)
    {
        var rows = TsvRows.Read(text, FileName, Header, Describe);
        var n = rows.Count;
        if (n == 0) Fail("definition 0", "index", "the table has no rows after its header; definition 0, the player, comes first.");
        var table = new CardTable(new string[n], new string[n], new int[n], new int[n], new int[n], new string[n], new string[n]) { Lines = new int[n] };
        for (var d = 0; d < n; d++)
        {
            var row = rows[d];
            var f = row.Fields;
            var entry = Describe(row);
            if (!DataFields.TryReadNumber(f[0], out var index) || index != d)
                Fail(entry, "index", $"'{f[0]}' where {d} belongs: rows are one per definition, in index order from 0.");
            if (f[1].Trim().Length == 0) Fail(entry, "name", "the name is empty.");
            if (TextLimits.Check(f[1], TextLimits.CardName, "name") is { } tooLong) Fail(entry, "name", tooLong);
            if (f[2].Trim().Length == 0) Fail(entry, "sprite", "the sprite is empty.");
            var type = Number(entry, "type", f[3]);
            if (type is < CardKind.Player or > CardKind.Item) Fail(entry, "type", $"{type} is not a card kind (0 player, 1 creature, 2 item).");
            table.Names[d] = f[1];
            table.Sprites[d] = f[2];
            table.Types[d] = type;
            table.MainValues[d] = Number(entry, "main", f[4]);
            // A creature at 0 hearts or below would fall to the first blow of nothing at all.
            if (type == CardKind.Creature && table.MainValues[d] < 1) Fail(entry, "main", $"a creature starts with at least 1 heart, not {DataFields.Show(table.MainValues[d])}.");
            table.Lines[d] = row.Line;
            table.OtherValues[d] = Number(entry, "other", f[5]);
            if (TextForms.ReadTagList(f[6], out _) is { } tagProblem) Fail(entry, "tags", tagProblem);
            if (TextForms.ReadMixRecipe(f[7], out _) is { } mixProblem) Fail(entry, "mix", mixProblem);
            table.Tags[d] = f[6];
            table.Mixes[d] = f[7];
        }
        return table;
    }

    private static string Describe(TsvRow row) =>
        row.Fields.Length >= 2 ? $"line {row.Line}, definition {row.Fields[0]} ({row.Fields[1]})" : $"line {row.Line}, definition {row.Fields[0]}";

    private static int Number(string entry, string field, string text)
    {
        if (!DataFields.TryReadNumber(text, out var value)) Fail(entry, field, $"'{text}' is not a whole number.");
        return value;
    }

    private static void Fail(string entry, string field, string problem) => throw new ContentException(FileName, entry, field, problem);
}
