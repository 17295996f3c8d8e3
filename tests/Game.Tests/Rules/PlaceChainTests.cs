/*
 * Checks newPlace, which looks up the current place by the text of nowPlaceTypeText, lays its four
 * onward cards on the stack and ends with a turn. The turn fills empty field slots from the top of
 * the stack, which is the end of the list, and the count label then shows how many cards are left.
 * The house has no onward cards and shows the win object instead.
 */
using HeartsAndSugar.Game.Tests.Fixtures;

namespace HeartsAndSugar.Game.Tests.Rules;

public class PlaceChainTests
{
    [Theory]
    [InlineData("荒野", "61,62,68,70")]
    [InlineData("田野", "60,62,63,68")]
    [InlineData("池塘", "60,61,64,68")]
    [InlineData("院子", "61,64,65,68")]
    [InlineData("畜棚", "62,63,66,68")]
    [InlineData("畜栏", "63,66,67,68")]
    [InlineData("广场", "64,65,67,68")]
    public void Each_place_of_the_chain_deals_its_four_onward_cards(string place, string field)
    {
        var f = GameFixture.Start();
        f.Controller.nowPlaceTypeText.Text = place;

        f.Controller.newPlace();

        Assert.Equal(field, f.Field());
        Assert.Empty(f.Controller.cardStack);
        Assert.Equal("0", f.Controller.count.Text);
        Assert.False(f.Controller.win.ActiveSelf);
    }

    [Fact]
    public void The_house_wins_the_game_each_time_it_runs_empty_and_deals_nothing()
    {
        var f = GameFixture.Start();
        f.Controller.nowPlaceTypeText.Text = "房屋";

        f.Controller.newPlace();
        Assert.True(f.Controller.win.ActiveSelf);
        // Hidden by hand so that the next assert proves the second call showed it again.
        f.Controller.win.SetActive(false);
        f.Controller.newPlace();

        Assert.True(f.Controller.win.ActiveSelf);
        Assert.Equal("-,-,-,-", f.Field());
        Assert.Equal("0", f.Controller.count.Text);
    }

    [Theory]
    [InlineData("房屋")]
    [InlineData("荒野 ")]
    public void A_place_without_onward_cards_still_ends_with_a_turn(string place)
    {
        var f = GameFixture.Start();
        // The 7 makes the turn visible: it is dealt to slot 0 although the place adds nothing.
        f.SetStack(7);
        f.Controller.nowPlaceTypeText.Text = place;

        f.Controller.newPlace();

        Assert.Equal("7,-,-,-", f.Field());
        Assert.Equal("0", f.Controller.count.Text);
    }

    [Theory]
    [InlineData("荒野 ")]
    [InlineData(" 荒野")]
    [InlineData("房屋 ")]
    [InlineData("荒")]
    [InlineData("商店")]
    [InlineData("")]
    public void A_name_that_is_not_exactly_a_place_of_the_chain_brings_nothing(string place)
    {
        var f = GameFixture.Start();
        f.Controller.nowPlaceTypeText.Text = place;

        f.Controller.newPlace();

        Assert.Equal("-,-,-,-", f.Field());
        Assert.False(f.Controller.win.ActiveSelf);
        Assert.Equal("0", f.Controller.count.Text);
    }

    /// <summary>
    /// This place's cards go on in reverse, 68, 63, 62, 60, so 60 is on top. Slots 0 to 2 are
    /// taken, so the turn deals that one into slot 3 and leaves the other three above 5 and 6.
    /// </summary>
    [Fact]
    public void The_onward_cards_go_on_top_of_what_is_left_in_the_stack()
    {
        var f = GameFixture.Start();
        f.SetStack(5, 6);
        f.Put(7, 0);
        f.Put(8, 1);
        f.Put(9, 2);
        f.Controller.nowPlaceTypeText.Text = "田野";

        f.Controller.newPlace();

        Assert.Equal("7,8,9,60", f.Field());
        Assert.Equal([5, 6, 68, 63, 62], f.Controller.cardStack);
    }
}
