/*
 * Feeds small handmade tables to the content loaders and checks the file, entry, field and wording
 * of the ContentException that comes back. Most cases add a row or two to the fixture's card table
 * and pair it with a short stack table. The later tests turn to the font check, taking characters
 * out of the covered set to see which table is blamed, and run the launch check on the shipped
 * content.
 */
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Tests.Fixtures;

namespace HeartsAndSugar.Game.Tests.Content;

/// <summary>Data the loaders once took without a word, each refused with the file, the line, the row and the field.</summary>
public class StrictLoaderTests
{
    /// <summary>
    /// Recipes 0 and 1, both empty. A travel card of level 1 thus has a recipe to point at, and no
    /// card is dealt that could cause another refusal.
    /// </summary>
    private const string Stacks = "0\t\n1\t";

    [Theory]
    // A name or a creature that cannot be shown or fought as it stands.
    [InlineData("20\t六个字的名字\tcard/x\t2\t1\t0\t\t", Stacks, "cards.tsv", "line 22, definition 20", "name", "6 characters wide; at most 5")]
    [InlineData("20\tabcdefghijk\tcard/x\t2\t1\t0\t\t", Stacks, "cards.tsv", "line 22, definition 20", "name", "5.5 characters wide")]
    [InlineData("20\tthorn\tcard/x\t1\t-1\t0\t\t", Stacks, "cards.tsv", "line 22, definition 20 (thorn)", "main", "at least 1 heart, not -1")]
    [InlineData("20\tthorn\tcard/x\t1\t0\t0\t\t", Stacks, "cards.tsv", "line 22, definition 20 (thorn)", "main", "at least 1 heart, not 0")]
    // A travel card leading to a place the chain does not know never deals onward.
    [InlineData("20\tmap\tcard/x\t2\t1\t0\t5,1,false\t", Stacks, "cards.tsv", "line 22, definition 20 (map)", "name", "no place of the chain")]
    // A second player card, dealt from a stack, grown or mixed into being.
    [InlineData("20\ttwin\tcard/x\t0\t10\t0\t\t", "0\t\n1\t20,1", "stacks.tsv", "line 3, recipe 1", "cards", "definition 20 (twin) is of the player's kind")]
    [InlineData("20\tseed\tcard/x\t1\t1\t0\t11,1,true\t\n21\ttwin\tcard/x\t0\t10\t0\t\t", Stacks, "cards.tsv", "line 22, definition 20 (seed)", "tags", "grows into definition 21, which is of the player's kind")]
    [InlineData("20\twand\tcard/x\t2\t1\t0\t\t-1,4,0", Stacks, "cards.tsv", "line 22, definition 20 (wand)", "mix", "into definition 0, which is of the player's kind")]
    public void Refuses_naming_file_line_row_and_field(string cardRows, string stackRows, string file, string entry, string field, string problem)
    {
        var refusal = Assert.Throws<ContentException>(() => GameContent.Load(GameFixture.CardsTsv(cardRows), GameFixture.StacksTsv(stackRows)));

        Assert.Equal((file, field), (refusal.File, refusal.Field));
        // Only a part is compared, since the entry may go on with the card's name in brackets.
        Assert.Contains(entry, refusal.Entry);
        Assert.Contains(problem, refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
    }

    [Fact]
    public void A_name_of_any_length_is_refused_in_one_short_line()
    {
        // At one unit per character, the name measures 100000 wide, and the message must give that
        // figure.
        var refusal = Assert.Throws<ContentException>(() =>
            GameContent.Load(GameFixture.CardsTsv($"20\t{new string('名', 100_000)}\tcard/x\t2\t1\t0\t\t"), GameFixture.StacksTsv(Stacks)));

        Assert.Equal("name", refusal.Field);
        Assert.Contains("100000 characters wide", refusal.Message);
    }

    /// <summary>
    /// These sit on the allowed side of the limits: five Chinese characters are exactly 5 wide, the
    /// eight characters of "filler20" are 4, and 1 heart is the least a creature may have. The pair
    /// 0,0 names the player's definition, which would be refused if it had any copies.
    /// </summary>
    [Theory]
    [InlineData("20\t五个字名字\tcard/x\t2\t1\t0\t\t", Stacks)]
    [InlineData("20\tfiller20\tcard/x\t1\t1\t0\t\t", Stacks)]
    [InlineData("20\t商店\tcard/x\t2\t1\t0\t5,1,false\t", Stacks)]
    [InlineData("20\t广场\tcard/x\t2\t1\t0\t5,1,false\t", Stacks)]
    // A pair that adds no copies is not read, whatever it names.
    [InlineData("", "0\t0,0\n1\t")]
    public void Odd_but_sound_rows_load(string cardRows, string stackRows) =>
        GameContent.Load(GameFixture.CardsTsv(cardRows), GameFixture.StacksTsv(stackRows));

    [Fact]
    public void A_card_table_with_only_its_header_is_blamed_on_itself()
    {
        // The stack recipe deals definition 0, which the empty card table lacks. The card table
        // must be blamed for this, not the stack that refers to it.
        var refusal = Assert.Throws<ContentException>(() => GameContent.Load(CardTableLoader.Header + "\n", GameFixture.StacksTsv("0\t0,1")));

        Assert.Equal(("cards.tsv", "index"), (refusal.File, refusal.Field));
        Assert.Contains("definition 0", refusal.Message);
    }

    [Fact]
    public void A_table_too_short_for_the_chain_of_places_is_refused()
    {
        // The empty shop list rules out missing shop goods as the reason, leaving the places as
        // what the one-row table lacks.
        var refusal = Assert.Throws<ContentException>(() =>
            GameContent.Load(CardTableLoader.Header + "\n" + GameFixture.PlayerRow, GameFixture.StacksTsv(Stacks), shopCards: []));

        Assert.Equal("cards.tsv", refusal.File);
        Assert.Contains("chain of places", refusal.Message);
    }

    [Theory]
    [InlineData(CardTableLoader.FileName, "index\tname\tsprite\n# a comment\n0\t玩家1\tcard/player\n1\t野莓\tcard/berries", "name", "line 4, definition 1 (野莓)")]
    [InlineData(CardTableLoader.FileName, "index\tsprite\tname\n0\tcard/player\t玩家1\n1\tcard/berries\t野莓", "name", "line 3, definition 1 (野莓)")]
    [InlineData(TipsTable.FileName, "place\ttip\n0\t拖动卡牌\n1\t拖\t到莓上", "tip", "line 3, place 1")]
    [InlineData(TagHelpTable.FileName, "code\tname\thelp\n0\t攻击\t打掉莓", "help", "line 2, code 0")]
    public void A_shown_character_the_font_lacks_is_refused_where_it_stands(string file, string text, string field, string entry)
    {
        // Covers everything in the text except 莓, so no other character can be the cause of the
        // refusal.
        var covered = ContentCharacters.CodePointsOf([text]).Where(c => c != '莓').ToHashSet();

        var refusal = Assert.Throws<ContentException>(() => FontCoverage.CheckTable(covered, file, text, [field]));

        Assert.Equal((file, entry, field), (refusal.File, refusal.Entry, refusal.Field));
        Assert.Contains("'莓' (U+8393)", refusal.Message);
    }

    [Fact]
    public void A_shown_column_missing_from_its_table_is_refused_rather_than_left_unchecked()
    {
        // With nothing covered, any character read would be refused; blaming the header shows that
        // the column is looked for first.
        var refusal = Assert.Throws<ContentException>(() =>
            FontCoverage.CheckTable(new HashSet<int>(), TipsTable.FileName, "place\ttext\n0\t拖动卡牌", ["tip"]));

        Assert.Equal(("header", "tip"), (refusal.Entry, refusal.Field));
    }

    [Fact]
    public void Every_shipped_table_passes_the_launch_check() => ShippedContent.Check();

    // Some characters stand only in the card help lines: a font without one of them must be refused there.
    [Fact]
    public void The_launch_check_reads_the_card_help_lines_too()
    {
        var all = ContentCharacters.Gather();
        var refusedIn = new HashSet<string>();
        // Takes one help character at a time out of a full set. A character that another table
        // also shows may be refused there instead, so the test asks only that the help table be
        // blamed at least once.
        foreach (var c in ContentCharacters.CodePointsOf(CardHelpTable.LoadEmbedded().Helps))
        {
            try
            {
                FontCoverage.Check(all.Where(x => x != c).ToHashSet());
            }
            catch (ContentException refusal)
            {
                refusedIn.Add(refusal.File);
            }
        }
        Assert.Contains(CardHelpTable.FileName, refusedIn);
    }
}
