/*
 * Checks how cards' tag lists are read and edited through the game controller, and that the tag
 * icons follow. Most tests write a tag list as text, let ItemWith put a card carrying it on the
 * board, call the controller and compare the codes and levels left. The order of tags matters
 * throughout, because one card can hold the same code twice and the edits work on the first match.
 */
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Tests.Fixtures;

namespace HeartsAndSugar.Game.Tests.Rules;

/// <summary>hasTag, addTag and both dTag forms on a card's tag list.</summary>
public class TagEditingTests
{
    /// <summary>
    /// Starts a game whose table has the single item 20, with the given text in its tags column,
    /// and puts that item in slot 7.
    /// </summary>
    private static (GameFixture Game, Card Card) ItemWith(string tags)
    {
        var game = GameFixture.Start($"20\titem\tcard/item\t2\t5\t0\t{tags}\t");
        return (game, game.Put(20, 7));
    }

    private static IEnumerable<(int Code, int Level)> Tags(Card card) => card.actionTags!.Select(t => (t.index, t.level));

    /// <summary>
    /// Levels of 0 and below are skipped, so 0,-1 followed by 0,3 gives 3. Hidden tags count like
    /// shown ones, and 0 is the answer both for a missing code and for one with no level above 0.
    /// </summary>
    [Theory]
    [InlineData("0,0,true,0,2,true", 0, 2)]
    [InlineData("0,-1,true,10,4,false,0,3,true", 0, 3)]
    [InlineData("10,1,false,0,3,true,0,5,true", 0, 3)]
    [InlineData("0,0,true", 0, 0)]
    [InlineData("10,2,true", 0, 0)]
    [InlineData("", 0, 0)]
    [InlineData("10,2,false", 10, 2)]
    public void HasTag_gives_the_first_tag_of_the_code_that_is_above_0(string tags, int code, int expected)
    {
        var (game, card) = ItemWith(tags);
        Assert.Equal(expected, game.Controller.hasTag(code, card));
    }

    [Fact]
    public void A_level_0_tag_is_passed_over_by_hasTag_but_is_the_one_dTag_removes_and_addTag_raises()
    {
        var (game, card) = ItemWith("0,0,true,0,2,true");
        var rules = game.Controller;

        // Raises the first Attack tag from 0 to 1 instead of the 2 behind it, after which hasTag
        // finds that first tag and answers 1.
        rules.addTag(TagCode.Attack, 1, card);
        Assert.Equal([(0, 1), (0, 2)], Tags(card));
        Assert.Equal(1, rules.hasTag(TagCode.Attack, card));

        // Without an amount, dTag takes the whole first tag away whatever its level, and the
        // second one stays.
        rules.dTag(TagCode.Attack, card);
        Assert.Equal([(0, 2)], Tags(card));
    }

    [Fact]
    public void AddTag_keeps_the_visibility_of_a_tag_it_raises()
    {
        var (game, card) = ItemWith("10,1,false");
        // 1 + 2 = 3, and the tag stays hidden.
        game.Controller.addTag(TagCode.Armour, 2, card);
        Assert.False(card.actionTags![0].visual);
        Assert.Equal(3, card.actionTags[0].level);
    }

    [Fact]
    public void AddTag_on_a_card_without_a_tag_list_starts_one_with_a_shown_tag()
    {
        var game = GameFixture.Start();
        var player = game.Player;
        Assert.Null(player.actionTags);

        game.Controller.addTag(TagCode.Armour, 2, player);

        var tag = Assert.Single(player.actionTags!);
        Assert.Equal((TagCode.Armour, 2, true), (tag.index, tag.level, tag.visual));
        Assert.Single(player.tagIcons.Children);
    }

    [Fact]
    public void AddTag_appends_behind_the_other_tags()
    {
        var (game, card) = ItemWith("0,2,true");
        game.Controller.addTag(TagCode.Sweep, 1, card);
        Assert.Equal([(0, 2), (14, 1)], Tags(card));
    }

    /// <summary>
    /// A tag is removed when its level reaches 0 or falls below it. What is left of the amount does
    /// not carry over: taking 1 from 7,0 and 7,4 removes the first and leaves the second at 4.
    /// </summary>
    [Theory]
    [InlineData("7,5,true", 2, new[] { 3 })]
    [InlineData("7,2,true", 2, new int[0])]
    [InlineData("7,1,true", 2, new int[0])]
    [InlineData("7,0,true,7,4,true", 1, new[] { 4 })]
    public void DTag_by_an_amount_lowers_the_first_tag_and_removes_it_once_spent(string tags, int amount, int[] levelsLeft)
    {
        var (game, card) = ItemWith(tags);
        game.Controller.dTag(TagCode.Price, amount, card);
        Assert.Equal(levelsLeft, card.actionTags!.Select(t => t.level));
    }

    [Fact]
    public void DTag_of_a_code_the_card_lacks_changes_nothing_and_draws_nothing()
    {
        var (game, card) = ItemWith("0,2,true");
        var icon = Assert.Single(card.tagIcons.Children);

        game.Controller.dTag(TagCode.Price, card);
        game.Controller.dTag(TagCode.Price, 1, card);
        // The player starts with no tag list at all, so this call covers null as well as a missing
        // code.
        game.Controller.dTag(TagCode.Price, game.Player);

        Assert.Equal([(0, 2)], Tags(card));
        // Being the same icon object shows that the icons were not rebuilt.
        Assert.Same(icon, Assert.Single(card.tagIcons.Children));
    }

    [Fact]
    public void Every_tag_edit_redraws_the_icons()
    {
        var (game, card) = ItemWith("0,2,true");
        var rules = game.Controller;

        rules.addTag(TagCode.Sweep, 1, card);
        Assert.Equal(2, card.tagIcons.Children.Count);
        // Attack falls from 2 to 1 and keeps its icon; the next call spends it and the icon goes.
        rules.dTag(TagCode.Attack, 1, card);
        Assert.Equal(2, card.tagIcons.Children.Count);
        rules.dTag(TagCode.Attack, 1, card);
        Assert.Single(card.tagIcons.Children);
        rules.dTag(TagCode.Sweep, card);
        Assert.Empty(card.tagIcons.Children);
    }
}
