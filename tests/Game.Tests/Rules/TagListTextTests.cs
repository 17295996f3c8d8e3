/*
 * Checks how the text of a tag list becomes tags: groups of code, level and visibility, split by
 * commas. Accepted texts are compared through Read, which writes the tags back in a compact form.
 * Refused texts go through both TextForms.ReadTagList and the controller, so the two cannot drift
 * apart.
 */
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Tests.Fixtures;

namespace HeartsAndSugar.Game.Tests.Rules;

/// <summary>stringToCardTags: the text form of a card's tags.</summary>
public class TagListTextTests
{
    private static readonly GameController Rules = GameFixture.Start().Controller;

    /// <summary>
    /// Formats with the invariant culture, so that under an unusual culture a difference can come
    /// only from the parsing and not from how this helper writes a minus sign.
    /// </summary>
    private static string Read(string text) =>
        string.Join(" ", Rules.stringToCardTags(text).Select(t => FormattableString.Invariant($"{t.index}/{t.level}/{(t.visual ? "shown" : "hidden")}")));

    /// <summary>
    /// Spaces and tabs around a part, a leading sign and any letter case of true and false are
    /// accepted; an empty text gives no tags.
    /// </summary>
    [Theory]
    [InlineData("5,2,TRUE", "5/2/shown")]
    [InlineData("0,3,true,10,1,false", "0/3/shown 10/1/hidden")]
    [InlineData(" 8 , +3 ,  False ", "8/3/hidden")]
    [InlineData("12,-2,tRuE", "12/-2/shown")]
    [InlineData("\t1,\t0\t,true\t", "1/0/shown")]
    [InlineData("", "")]
    public void Reads_code_level_and_visibility_in_threes(string text, string expected) =>
        Assert.Equal(expected, Read(text));

    // The load check and the rules read with one reader: what the one refuses, the other does too.
    [Theory]
    [InlineData("0,2,true,")]
    [InlineData("0,2,1")]
    [InlineData("0,2")]
    [InlineData("0,,true")]
    [InlineData("0,2.5,true")]
    [InlineData("18,1,true")]
    public void A_text_off_its_form_is_refused_by_the_rules_as_by_the_load_check(string text)
    {
        // A result other than null means the load check found a fault.
        Assert.NotNull(TextForms.ReadTagList(text, out _));
        var refusal = Assert.Throws<FormatException>(() => Rules.stringToCardTags(text));
        Assert.Contains(text, refusal.Message);
    }

    [Fact]
    public void Reading_does_not_depend_on_the_current_culture()
    {
        using var _ = new CultureScope(CultureScope.Unusual());
        Assert.Equal("0/-3/shown 10/4/hidden", Read("0,-3,true,10,+4,false"));
    }

    [Fact]
    public void Each_reading_makes_new_tags_so_two_cards_never_share_one()
    {
        var game = GameFixture.Start("20\titem\tcard/item\t2\t5\t0\t0,2,true\t");
        var a = game.Put(20, 4);
        var b = game.Put(20, 6);

        // Raises card a from 2 to 5; card b, made from the same row, must still read 2.
        game.Controller.addTag(TagCode.Attack, 3, a);

        Assert.Equal(5, a.actionTags![0].level);
        Assert.Equal(2, b.actionTags![0].level);
        Assert.NotSame(a.actionTags, b.actionTags);
    }
}
