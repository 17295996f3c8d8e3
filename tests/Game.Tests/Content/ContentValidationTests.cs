/*
 * Feeds small hand-written tables to the content loaders and checks what is refused and what
 * loads. Most refusals go through Refused, which loads a card table and a stack table together and
 * hands back the ContentException, whose File, Entry, Field and Message are then compared.
 * GameFixture supplies the header and the rows a test leaves out; tests about the header, row
 * order or line endings call CardTableLoader.Parse on raw text instead. Texts that load are read
 * back through TextForms to show what they mean.
 */
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Tests.Fixtures;

namespace HeartsAndSugar.Game.Tests.Content;

/// <summary>What the loaders refuse, and that the refusal names the file, the row and the field.</summary>
public class ContentValidationTests
{
    /// <summary>
    /// Two sound recipes for tests whose fault lies in the cards: recipe 0 is empty and recipe 1
    /// deals one copy of definition 20. Their number matters, because a Travel level names a
    /// recipe: level 2 is refused below for want of a recipe 2.
    /// </summary>
    private const string Stacks = "0\t\n1\t20,1";

    /// <summary>
    /// Assert.Throws accepts exactly ContentException, so a parsing error that escapes the loader
    /// as another exception fails the test.
    /// </summary>
    private static ContentException Refused(string cardRows, string stackRows = Stacks) =>
        Assert.Throws<ContentException>(() => GameContent.Load(GameFixture.CardsTsv(cardRows), GameFixture.StacksTsv(stackRows)));

    /// <summary>
    /// A tag is a triplet of code, level and shown. In "11,1,true,5,2,true" the first tag is sound,
    /// as definition 21 follows 20, so the loader has to look past it to find the bad Travel level.
    /// </summary>
    [Theory]
    [InlineData("0,2,true,", "trailing comma")]
    [InlineData("0,2,1", "neither true nor false")]
    [InlineData("0,2,0", "neither true nor false")]
    [InlineData("0,2,yes", "neither true nor false")]
    [InlineData("0,2", "whole number of tags")]
    [InlineData("0,2,true,10", "whole number of tags")]
    [InlineData("0,,true", "field 2 is empty")]
    [InlineData(",2,true", "field 1 is empty")]
    [InlineData("0,2.5,true", "not a whole number")]
    [InlineData("0,1e2,true", "not a whole number")]
    [InlineData("x,2,true", "not a whole number")]
    [InlineData("18,1,true", "tag code 18")]
    [InlineData("-1,1,true", "tag code -1")]
    [InlineData("11,1,true,5,2,true", "Travel level 2")]
    [InlineData("5,-1,true", "Travel level -1")]
    public void A_tag_list_off_its_form_is_refused_naming_definition_and_field(string tags, string problem)
    {
        // The tags are the seventh of eight fields; the closing tab leaves an empty mix behind
        // them.
        var refusal = Refused($"20\tsword\tcard/sword\t2\t3\t0\t{tags}\t");
        Assert.Equal("cards.tsv", refusal.File);
        Assert.Contains("definition 20 (sword)", refusal.Entry);
        Assert.Equal("tags", refusal.Field);
        Assert.Contains(problem, refusal.Message);
        // The message must name file and row by itself, for a reader who sees no more than its
        // text.
        Assert.Contains("cards.tsv", refusal.Message);
        Assert.Contains("definition 20 (sword)", refusal.Message);
    }

    /// <summary>
    /// A mix is a triplet of target, op and argument, and the op decides what the argument names:
    /// under ops 1, 3 and 4 a definition, under op 2 a tag. The table here ends at definition 70,
    /// so 71 is the first missing one. Target -1 is accepted, as the loading test below shows, but
    /// -2 is not.
    /// </summary>
    [Theory]
    [InlineData("12,1", "whole number of triplets")]
    [InlineData("12,1,30,", "trailing comma")]
    [InlineData("12,one,30", "not a whole number")]
    [InlineData("12,1,71", "definition 71")]
    [InlineData("12,3,-5", "definition -5")]
    [InlineData("12,4,99", "definition 99")]
    [InlineData("-2,0,0", "target -2")]
    [InlineData("80,0,0", "target 80")]
    [InlineData("12,2,18", "tag 18")]
    public void A_mix_recipe_off_its_form_or_naming_a_missing_definition_is_refused(string mix, string problem)
    {
        var refusal = Refused($"20\tstone\tcard/stone\t2\t1\t0\t\t{mix}");
        Assert.Contains("definition 20 (stone)", refusal.Entry);
        Assert.Equal("mix", refusal.Field);
        Assert.Contains(problem, refusal.Message);
    }

    // What loads is what the rules then act on: the same triplets, read by the same reader.
    [Theory]
    [InlineData("12,0,0,15,7,30,-1,9,9", "12/0/0 15/7/30 -1/9/9")]
    [InlineData("-1,0,0", "-1/0/0")]
    [InlineData(" 12 , +1 , 30 ", "12/1/30")]
    [InlineData("", "")]
    public void Mix_recipes_of_whole_triplets_naming_known_definitions_load(string mix, string triplets)
    {
        var content = GameContent.Load(GameFixture.CardsTsv($"20\tstone\tcard/stone\t2\t1\t0\t\t{mix}"), GameFixture.StacksTsv(Stacks));
        // The text is kept as written, blanks and plus signs included; " 12 , +1 , 30 " becomes
        // 12/1/30 when the reader takes it apart.
        Assert.Equal(mix, content.Cards.Mixes[20]);
        Assert.Equal(triplets, string.Join(" ", TextForms.MixRecipe(content.Cards.Mixes[20]).Select(t => $"{t.Target}/{t.Op}/{t.Arg}")));
    }

    /// <summary>
    /// The shop word must match exactly: "shop " and "Shop" are not taken for it and fail as lists
    /// of pairs. "12,3,15" leaves its second definition without a number of copies.
    /// </summary>
    [Theory]
    [InlineData("shop ")]
    [InlineData("Shop")]
    [InlineData("12,3,15")]
    [InlineData("12,3,")]
    [InlineData("12,,15,2")]
    [InlineData("12,three")]
    [InlineData("71,1")]
    [InlineData("-1,1")]
    public void A_stack_recipe_off_its_form_or_naming_a_missing_definition_is_refused(string recipe)
    {
        // Recipe 0 is empty and sound, so the refusal has to point at the second row.
        var refusal = Refused("", $"0\t\n1\t{recipe}");
        Assert.Equal("stacks.tsv", refusal.File);
        Assert.Contains("recipe 1", refusal.Entry);
        Assert.Equal("cards", refusal.Field);
    }

    /// <summary>
    /// The forms are the shop word, an empty text and pairs of definition and copies. The shop word
    /// yields no pairs, and a pair with 0 copies drops out: " 12 ,+3, 70 , 0" gives just 12x3.
    /// </summary>
    [Theory]
    [InlineData("shop", "")]
    [InlineData("", "")]
    [InlineData("12,3,15,2", "12x3 15x2")]
    [InlineData(" 12 ,+3, 70 , 0", "12x3")]
    public void Stack_recipes_of_the_three_forms_load(string recipe, string pairs)
    {
        var content = GameContent.Load(GameFixture.CardsTsv(""), GameFixture.StacksTsv($"0\t{recipe}"));
        Assert.Equal(recipe, content.StackRecipes[0]);
        Assert.Equal(pairs, string.Join(" ", TextForms.StackRecipe(content.StackRecipes[0]).Select(p => $"{p.Definition}x{p.Copies}")));
    }

    [Fact]
    public void A_broken_definition_is_refused_even_where_its_count_leaves_it_unread()
    {
        // The pair "none,0" would deal no card, yet its definition must still be a number.
        var refusal = Refused("", "0\t\n1\tnone,0,9,1");
        Assert.Contains("'none' is not a whole number", refusal.Message);
    }

    [Fact]
    public void A_card_that_grows_needs_the_definition_after_it()
    {
        // Tag 11 makes a card grow into the next definition. Row 80 ends the table, so there is no
        // 81 for it to become.
        var refusal = Refused("80\tseed\tcard/seed\t2\t1\t0\t11,2,true\t");
        Assert.Contains("definition 80 (seed)", refusal.Entry);
        Assert.Equal("tags", refusal.Field);
        Assert.Contains("81", refusal.Message);
    }

    [Fact]
    public void The_shop_list_must_lie_inside_the_table()
    {
        // 32 lies in the table and 71 is one past its end, so the message has to single out the
        // second entry.
        var refusal = Assert.Throws<ContentException>(() =>
            GameContent.Load(GameFixture.CardsTsv(""), GameFixture.StacksTsv(Stacks), shopCards: [32, 71]));
        Assert.Contains("shop list", refusal.Entry);
        Assert.Contains("71", refusal.Message);
    }

    /// <summary>
    /// Each row breaks one field. A name of one blank counts as missing, and the last two rows have
    /// seven and nine fields where eight are needed.
    /// </summary>
    [Theory]
    [InlineData("20\tsword\tcard/sword\t3\t1\t0\t\t", "type")]
    [InlineData("20\tsword\tcard/sword\titem\t1\t0\t\t", "type")]
    [InlineData("20\tsword\tcard/sword\t2\t1.5\t0\t\t", "main")]
    [InlineData("20\tsword\tcard/sword\t2\t1\t\t\t", "other")]
    [InlineData("20\t \tcard/sword\t2\t1\t0\t\t", "name")]
    [InlineData("20\tsword\t\t2\t1\t0\t\t", "sprite")]
    [InlineData("20\tsword\tcard/sword\t2\t1\t0\t", "columns")]
    [InlineData("20\tsword\tcard/sword\t2\t1\t0\t\t\t", "columns")]
    public void Every_field_of_a_card_row_is_checked(string row, string field)
    {
        var refusal = Refused(row);
        // Stops at the bracket because the name after it differs, and in one row is blank.
        Assert.Contains("definition 20 (", refusal.Entry);
        Assert.Equal(field, refusal.Field);
    }

    [Fact]
    public void Rows_out_of_index_order_are_refused()
    {
        // Index 2 directly after the player's 0 leaves a gap. The text goes straight to the
        // parser, since the fixture would fill in the missing row.
        var cards = CardTableLoader.Header + "\n" + GameFixture.PlayerRow + "\n2\tfox\tcard/fox\t1\t2\t1\t\t";
        var refusal = Assert.Throws<ContentException>(() => CardTableLoader.Parse(cards));
        Assert.Contains("definition 2 (fox)", refusal.Entry);
        Assert.Equal("index", refusal.Field);
    }

    [Fact]
    public void A_table_without_its_header_is_refused()
    {
        var refusal = Assert.Throws<ContentException>(() => CardTableLoader.Parse(GameFixture.PlayerRow));
        Assert.Equal("header", refusal.Field);
    }

    [Fact]
    public void Comments_and_blank_lines_are_skipped_and_empty_tail_fields_kept()
    {
        // Mixes both line endings on purpose. The hare's row ends in a tab and a carriage return:
        // keeping the return would put it into the mix, and trimming the tab would leave seven
        // fields.
        var cards = "# the player\n" + CardTableLoader.Header + "\r\n\n# first\r\n" + GameFixture.PlayerRow + "\r\n1\thare\tcard/hare\t1\t2\t1\t8,3,true\t\r\n";
        var table = CardTableLoader.Parse(cards);
        Assert.Equal(["player", "hare"], table.Names);
        Assert.Equal(["", "8,3,true"], table.Tags);
        Assert.Equal(["", ""], table.Mixes);
    }

    [Fact]
    public void Loading_does_not_depend_on_the_current_culture()
    {
        // The scope lasts to the end of the method, so both the load and the later reading of the
        // tag list run under the unusual culture. The signed numbers matter because .NET takes its
        // plus and minus signs from the culture unless told otherwise.
        using var _ = new CultureScope(CultureScope.Unusual());
        var content = GameContent.Load(GameFixture.CardsTsv("20\tthorn\tcard/thorn\t1\t+2\t+3\t12,-1,true\t"), GameFixture.StacksTsv("0\t20,+2"));
        Assert.Equal(2, content.Cards.MainValues[20]);
        Assert.Equal(3, content.Cards.OtherValues[20]);
        Assert.Equal(-1, TextForms.TagList(content.Cards.Tags[20])[0].Level);
    }

    [Fact]
    public void The_shipped_content_passes_every_check()
    {
        // LoadEmbedded throws on a refusal, so reaching the next line is the main check; the
        // counts below rule out tables that load nearly empty.
        var content = GameContent.LoadEmbedded();
        Assert.True(content.Cards.Count > 70);
        Assert.NotEmpty(content.StackRecipes);
    }
}
