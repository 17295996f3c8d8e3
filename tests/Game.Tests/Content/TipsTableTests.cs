/*
 * Checks how TipsTable.Parse turns tab-separated rows of place and tip into one flat Tips array,
 * with Mi and Ma giving each place the first and last index of its tips. Small texts with their
 * own placeCount test ranges, row order and error messages; the embedded table is then held to
 * what the game needs from it.
 */
using HeartsAndSugar.Game.Content;

namespace HeartsAndSugar.Game.Tests.Content;

public sealed class TipsTableTests
{
    /// <summary>
    /// A constant because the InlineData arguments join it to their rows, and attribute arguments
    /// must be known at compile time.
    /// </summary>
    private const string Header = "place\ttip\n";

    [Fact]
    public void Builds_the_tip_table_and_each_place_range_from_grouped_rows()
    {
        var table = TipsTable.Parse(Header + "0\t起步\n1\t一\n1\t二\n1\t三\n2\t末\n", placeCount: 3);

        Assert.Equal(["起步", "一", "二", "三", "末"], table.Tips);
        // Both ends are inclusive: place 1 fills indexes 1 to 3, and a place with one tip has
        // equal ends.
        Assert.Equal([0, 1, 4], table.Mi);
        Assert.Equal([0, 3, 4], table.Ma);
    }

    [Fact]
    public void Accepts_windows_line_ends_and_blank_lines()
    {
        var table = TipsTable.Parse("place\ttip\r\n0\t甲\r\n\r\n1\t乙\r\n", placeCount: 2);

        Assert.Equal(["甲", "乙"], table.Tips);
    }

    [Theory]
    [InlineData("0\t甲\n", "line 1")]
    [InlineData(Header + "0\t甲\n1\n", "line 3")]
    [InlineData(Header + "0\t甲\nx\t乙\n", "the place 'x' is not a whole number")]
    [InlineData(Header + "0\t甲\n1\t\n", "line 3, place 1, field 'tip': the tip is empty")]
    [InlineData(Header + "0\t甲\n1\t   \n", "line 3, place 1, field 'tip': the tip is empty")]
    [InlineData(Header + "0\t甲\n2\t乙\n", "place 1 has no tips")]
    [InlineData(Header + "1\t甲\n", "place 0 has no tips")]
    [InlineData(Header + "0\t甲\n1\t乙\n0\t丙\n", "line 4, place 0, field 'place': the rows of place 0 must stand together")]
    [InlineData(Header + "0\t甲\n1\t乙\n", "place 2 has no tips")]
    [InlineData(Header + "0\t甲\n1\t乙\n2\t丙\n3\t丁\n", "place 3 is outside 0 to 2")]
    [InlineData(Header + "-1\t甲\n", "place -1 is outside 0 to 2")]
    [InlineData(Header + "0\t一二三四五六七八九十一二三四五六七八九十一二三四五六七八九十一二三四五六七八九十一二三四五六七八九\n", "line 2, place 0, field 'tip': the tip is 49 characters wide; at most 48")]
    public void Refuses_a_broken_table_naming_what_is_wrong(string text, string expected)
    {
        var error = Assert.Throws<ContentException>(() => TipsTable.Parse(text, placeCount: 3));

        Assert.Contains(expected, error.Message);
    }

    [Fact]
    public void Places_may_come_in_any_order_and_comments_are_skipped()
    {
        var table = TipsTable.Parse(Header + "# first the wilderness\n1\t一\n1\t二\n0\t零\n2\t末\n", placeCount: 3);

        Assert.Equal(["一", "二", "零", "末"], table.Tips);
        // Ranges are indexed by place number, not by order in the text: place 0 owns the third
        // tip, so both its ends are 2.
        Assert.Equal([2, 0, 3], table.Mi);
        Assert.Equal([2, 1, 3], table.Ma);
    }

    [Fact]
    public void A_new_game_opens_on_the_first_tip_of_the_wilderness()
    {
        // The ticker's first step goes from tip -1 to tip 0, so place 1's range must start there.
        Assert.Equal(0, TipsTable.LoadEmbedded().Mi[1]);
    }

    [Fact]
    public void The_shipped_tips_cover_every_place_a_travel_can_name()
    {
        var table = TipsTable.LoadEmbedded();

        Assert.Equal(TipsTable.PlaceCount, table.Mi.Length);
        Assert.All(Enumerable.Range(0, TipsTable.PlaceCount), p => Assert.InRange(table.Mi[p], 0, table.Ma[p]));
        // The + 1 counts both inclusive ends; a single tip outside the ranges, or claimed twice,
        // would upset the sum.
        Assert.Equal(table.Tips.Length, Enumerable.Range(0, TipsTable.PlaceCount).Sum(p => table.Ma[p] - table.Mi[p] + 1));
    }
}
