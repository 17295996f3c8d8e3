using HeartsAndSugar.Game.Content;

namespace HeartsAndSugar.Game.Tests.Content;

/// <summary>
/// The shipped tables with one change each, loaded as the launch check loads them: every broken
/// one is refused in one short line naming its file, row and field; the odd but sound ones load.
/// </summary>
public class BrokenTableTests
{
    /// <summary>
    /// A change to one shipped table: the cell in the given column of the first row whose first
    /// field is <paramref name="Key"/> gets a new text (column -1: the whole row) or more text after
    /// its own, or the row goes.
    /// </summary>
    public sealed record Change(string File, string Key, int Column, string? Text, bool Appends = false)
    {
        public override string ToString() => Text is null ? $"{File}: row {Key} left out" : $"{File}: row {Key}, column {Column} = {Shown(Text)}";

        private static string Shown(string text) => text.Length > 30 ? $"{text[..30]}… ({text.Length} characters)" : text.Replace("\0", "\\0");
    }

    private static Change Cell(string file, string key, int column, string text) => new(file, key, column, text);

    private static Change After(string file, string key, int column, string text) => new(file, key, column, text, Appends: true);

    private static readonly string Cards = CardTableLoader.FileName, Stacks = StackTableLoader.FileName, Help = CardHelpTable.FileName;

    public static TheoryData<Change[], string, string, string, string> Broken() => new()
    {
        // Texts too wide for the line they are drawn on.
        { [Cell(TagHelpTable.FileName, "1", 2, new string('回', 200))], TagHelpTable.FileName, "code 1", "help", "200 characters wide; at most 24 fit" },
        { [Cell(TagHelpTable.FileName, "1", 1, "回心回心回")], TagHelpTable.FileName, "code 1", "name", "at most 4 fit" },
        { [Cell(Help, "11", 2, new string('吃', 21))], Help, "index 11", "help", "at most 20 fit" },
        { [Cell(Cards, "1", 1, new string('名', 100_000))], Cards, "definition 1 (名名名", "name", "100000 characters wide" },
        // help.tsv out of step with cards.tsv.
        { [Cell(Help, "11", 1, "野果")], Help, "index 11", "name", "'野果' where cards.tsv has '野莓'" },
        { [new(Help, "99", 0, null)], Help, "index 99", "index", "the table ends before line" },
        // Control characters: a NUL after a number, inside a name, an escape inside a tip.
        { [Cell(Cards, "7", 4, "4\0")], Cards, "definition 7 (", "main", "the control character \\0 in '4\\0'" },
        { [Cell(Cards, "1", 1, "野\0兔")], Cards, "definition 1 (野\\0兔)", "name", "control character \\0" },
        { [Cell(TipsTable.FileName, "1", 1, "把\u001b玩家拖到生物上")], TipsTable.FileName, "place 1", "tip", "control character \\u001B" },
        // A row with blanks where its tabs belong is named by its line and the start of its first field.
        { [Cell(Cards, "1", -1, "1 野兔 card/hare 1 1 1 0,1,true 1,2,3,4,5,6,7,8,9")], Cards, "definition 1 野兔 card/hare 1 1 1 0,1,true 1,2,3,4,5,…", "columns", "1 tab-separated fields where 8 are needed" },
        // Numbers out of the range their meaning allows.
        { [Cell(Cards, "11", 6, "1,2147483647,true,2,1,false")], Cards, "definition 11 (野莓)", "tags", "the level 2147483647 is outside -99 to 99" },
        { [Cell(Cards, "7", 4, "100")], Cards, "definition 7 (", "main", "hearts 100 is outside 1 to 99" },
        { [Cell(Cards, "7", 5, "-1")], Cards, "definition 7 (", "other", "sugar -1 is outside 0 to 99" },
        { [Cell(Cards, "11", 4, "1000")], Cards, "definition 11 (野莓)", "main", "an item's uses 1000 is outside 0 to 99" },
        { [Cell(Cards, "20", 7, "22,100,21")], Cards, "definition 20 (", "mix", "op 100 is outside 0 to 99" },
        { [Cell(Cards, "20", 7, string.Join(",", Enumerable.Repeat("22,0,0", 17)))], Cards, "definition 20 (", "mix", "17 triplets; a recipe holds at most 16" },
        { [Cell(Stacks, "1", 1, "1,100000")], Stacks, "recipe 1", "cards", "copies 100000 is outside 0 to 20" },
        { [Cell(Stacks, "1", 1, string.Join(",", Enumerable.Repeat("1,1", 100_000)))], Stacks, "recipe 1", "cards", "100000 pairs; a recipe holds at most 50" },
        { [Cell(Stacks, "1", 1, string.Join(",", Enumerable.Repeat("1,20", 11)))], Stacks, "recipe 1", "cards", "220 cards; a stack holds at most 200" },
        { [Cell(Stacks, "1", 1, "1,-3")], Stacks, "recipe 1", "cards", "copies -3 is outside 0 to 20" },
        // A mix that only makes a card new again.
        { [Cell(Cards, "20", 7, "22,3,20")], Cards, "definition 20 (", "mix", "op 3 turns line" },
        { [Cell(Cards, "22", 7, "20,4,20")], Cards, "definition 22 (", "mix", "into itself" },
        // A map that cannot be won: the house's card leads elsewhere; the first place deals only side trips.
        { [Cell(Cards, "67", 1, "广场")], Cards, "the chain of places, at 荒野", "name", "房屋 is never reached from 荒野" },
        { [Cell(Cards, "61", 1, "商店"), Cell(Cards, "62", 1, "商店")], Cards, "the chain of places, at 荒野", "name", "it can never be left" },
        // The stranger deals a way to the house, but 田野 and 池塘 lead only to each other: a path may go round for ever.
        { [After(Stacks, "10", 1, ",67,1"), Cell(Cards, "60", 1, "池塘"), Cell(Cards, "63", 1, "池塘"), Cell(Cards, "64", 1, "田野")],
            Cards, "the chain of places, at 田野", "name", "no way from it leads on to 房屋" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_table_is_refused_in_one_short_line_naming_file_row_and_field(Change[] changes, string file, string entry, string field, string problem)
    {
        var refusal = Assert.Throws<ContentException>(() => Load(changes));

        Assert.Equal((file, field), (refusal.File, refusal.Field));
        Assert.Contains(entry, refusal.Entry);
        Assert.Contains(problem, refusal.Message);
        Assert.True(refusal.Message.Length <= 300 && !refusal.Message.Any(char.IsControl), $"{refusal.Message.Length} characters: {refusal.Message[..Math.Min(300, refusal.Message.Length)]}");
    }

    public static TheoryData<Change> OddButSound() => new()
    {
        // A tag at level 0 counts for nothing where its level is asked, and a countdown below 0 never fires.
        Cell(Cards, "7", 6, "8,0,true"),
        Cell(Cards, "7", 6, "8,-3,true"),
        // An unknown op is a paid mix that does nothing, which a recipe may lean on.
        Cell(Cards, "20", 7, "22,9,0"),
        // A pair of 0 copies leaves its card out, whatever it names.
        Cell(Stacks, "1", 1, "1,2,999,0"),
        Cell(Cards, "11", 4, "0"),
    };

    [Theory]
    [MemberData(nameof(OddButSound))]
    public void An_odd_but_sound_change_loads(Change change) => Load([change]);

    private static void Load(Change[] changes) =>
        ShippedContent.LoadTables(file => changes.Where(c => c.File == file).Aggregate(EmbeddedContent.ReadText("data/" + file), Apply));

    private static string Apply(string table, Change change)
    {
        var lines = table.Split('\n').ToList();
        var at = lines.FindIndex(1, l => l.Length > 0 && !l.StartsWith('#') && l.Split('\t')[0] == change.Key);
        Assert.True(at >= 0, $"{change.File} has no row {change.Key}.");
        if (change.Text is null)
        {
            lines.RemoveAt(at);
        }
        else if (change.Column < 0)
        {
            lines[at] = change.Text;
        }
        else
        {
            var cells = lines[at].Split('\t');
            cells[change.Column] = change.Appends ? cells[change.Column] + change.Text : change.Text;
            lines[at] = string.Join('\t', cells);
        }
        return string.Join('\n', lines);
    }
}
