namespace HeartsAndSugar.Game.Content;

/// <summary>Reads cards.tsv, checking every field of every row against its form and its range.</summary>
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
                Fail(entry, "index", $"{Quote.Field(f[0])} where {d} belongs: rows are one per definition, in index order from 0.");
            if (f[1].Trim().Length == 0) Fail(entry, "name", "the name is empty.");
            if (TextLimits.Check(f[1], TextLimits.CardName, "name") is { } tooLong) Fail(entry, "name", tooLong);
            if (f[2].Trim().Length == 0) Fail(entry, "sprite", "the sprite is empty.");
            var type = Number(entry, "type", f[3]);
            if (type is < CardKind.Player or > CardKind.Item) Fail(entry, "type", $"{type} is not a card kind (0 player, 1 creature, 2 item).");
            table.Names[d] = f[1];
            table.Sprites[d] = f[2];
            table.Types[d] = type;
            table.MainValues[d] = Number(entry, "main", f[4]);
            table.OtherValues[d] = Number(entry, "other", f[5]);
            CheckValues(entry, type, table.MainValues[d], table.OtherValues[d]);
            table.Lines[d] = row.Line;
            if ((TextForms.ReadTagList(f[6], out var tags) ?? TagLevels(tags)) is { } tagProblem) Fail(entry, "tags", tagProblem);
            if ((TextForms.ReadMixRecipe(f[7], out var triplets) ?? MixNumbers(triplets)) is { } mixProblem) Fail(entry, "mix", mixProblem);
            table.Tags[d] = f[6];
            table.Mixes[d] = f[7];
        }
        return table;
    }

    /// <summary>How a row is named in a refusal: its line, its first field and, where it has one, its name.</summary>
    private static string Describe(TsvRow row) =>
        row.Fields.Length >= 2
            ? $"line {row.Line}, definition {Quote.Bare(row.Fields[0])} ({Quote.Bare(row.Fields[1])})"
            : $"line {row.Line}, definition {Quote.Bare(row.Fields[0])}";

    private static void CheckValues(string entry, int type, int main, int other)
    {
        // A creature at 0 hearts or below would fall to the first blow of nothing at all.
        if (type == CardKind.Creature && main < 1) Fail(entry, "main", $"a creature starts with at least 1 heart, not {DataFields.Show(main)}.");
        var (mainProblem, otherProblem) = type switch
        {
            CardKind.Item => (
                // An item without Wear never spends its uses, so 0 is as sound as any.
                ContentLimits.Range(main, 0, ContentLimits.MaxItemValue, "an item's uses"),
                ContentLimits.Range(other, 0, ContentLimits.MaxItemValue, "an item's second value")),
            _ => (
                ContentLimits.Range(main, 1, ContentLimits.MaxHearts, "hearts"),
                ContentLimits.Range(other, 0, ContentLimits.MaxSugar, "sugar")),
        };
        if (mainProblem is not null) Fail(entry, "main", mainProblem);
        if (otherProblem is not null) Fail(entry, "other", otherProblem);
    }

    // Levels of 0 and below stay: the rules give them a meaning of their own. Such a tag counts
    // for nothing where its level is asked, still acts where it is not (a level-0 Clear-field
    // clears), and a countdown that starts there never fires.
    private static string? TagLevels(List<(int Code, int Level, bool Shown)> tags)
    {
        for (var i = 0; i < tags.Count; i++)
            if (ContentLimits.Range(tags[i].Level, -ContentLimits.MaxLevel, ContentLimits.MaxLevel, $"tag {i + 1}: the level") is { } problem) return problem;
        return null;
    }

    // Targets and the definitions and tags an op names are checked against the table later; the
    // arg of an op that reads none is still kept small.
    private static string? MixNumbers(List<(int Target, int Op, int Arg)> triplets)
    {
        if (triplets.Count > ContentLimits.MaxMixTriplets)
            return $"{triplets.Count} triplets; a recipe holds at most {ContentLimits.MaxMixTriplets}.";
        for (var i = 0; i < triplets.Count; i++)
        {
            var (_, op, arg) = triplets[i];
            if (ContentLimits.Range(op, 0, ContentLimits.MaxMixOp, $"triplet {i + 1}: op") is { } opProblem) return opProblem;
            if (op is not (MixOp.ConsumeTransform or MixOp.SelfTransform or MixOp.TargetTransform or MixOp.AddTag)
                && ContentLimits.Range(arg, 0, ContentLimits.MaxLevel, $"triplet {i + 1}: the arg") is { } argProblem) return argProblem;
        }
        return null;
    }

    private static int Number(string entry, string field, string text)
    {
        if (!DataFields.TryReadNumber(text, out var value)) Fail(entry, field, $"{Quote.Field(text)} is not a whole number.");
        return value;
    }

    private static void Fail(string entry, string field, string problem) => throw new ContentException(FileName, entry, field, problem);
}
