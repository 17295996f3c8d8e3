/*
 * Checks what a travel card does when it is dropped on a creature and when the player is dropped
 * on it. Both ways build a new stack from the recipe the Travel tag's level names, set the place
 * label and clear the field, but only the first switches the tips. Start supplies the table and
 * the recipes, and each test places its cards, makes one drop and reads the results.
 */
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Tests.Fixtures;
using static HeartsAndSugar.Game.Tests.Fixtures.CardRows;

namespace HeartsAndSugar.Game.Tests.Rules;

public class TravelTests
{
    private const int Traveller = 10;
    private const int Hare = 1;
    private const int Dealt = 40;

    // Recipe 2 is a single card, so the new stack is exactly known.
    private const string Stacks = "0\t\n1\t41,1\n2\t40,1\n3\t41,1";

    /// <summary>
    /// By default Travel has level 2, which picks recipe 2 and so a stack of one card 40, and
    /// Clear-field follows it.
    /// </summary>
    private static GameFixture Start(string name, string tags = "5,2,true,6,1,false") =>
        GameFixture.Start(
            Table(Creature(Hare, hearts: 5, sugar: 2), Item(Traveller, 1, tags, name: name), Item(Dealt, 1), Item(41, 1)),
            Stacks);

    /// <summary>
    /// The label takes the card's name in the first two rows and shows 荒野 for the other two names.
    /// </summary>
    [Theory]
    [InlineData("田野", "田野")]
    [InlineData("院子", "院子")]
    [InlineData("商店", "荒野")]
    [InlineData("神秘人", "荒野")]
    public void Using_a_travel_card_builds_its_stack_switches_the_tips_and_names_the_place(string cardName, string placeAfter)
    {
        var f = Start(cardName);
        var ticker = f.Ticker();
        var hare = f.Put(Hare, 0);
        // Old cards are put in the stack so that the check for a lone 40 proves it was replaced,
        // not added to.
        f.SetStack(41, 41, 41);

        f.DropOn(f.Put(Traveller, BoardSlot.Spare), hare);

        Assert.Equal([Dealt], f.Controller.cardStack);
        Assert.Equal(placeAfter, f.Controller.nowPlaceTypeText.Text);
        Assert.Equal(2, ticker.nowPlace);
        Assert.Equal(ticker.mi[2], ticker.nowTip);
        Assert.Equal(["sounds/travel"], f.Sounds);
        // The Clear-field after the Travel empties the field for the new place.
        Assert.Null(f.At(0));
        // The cleared hare pays out its 2 sugar.
        Assert.Equal(2, f.Player.otherValue);
    }

    [Theory]
    [InlineData("田野", "田野")]
    [InlineData("商店", "荒野")]
    public void The_player_picking_up_a_travel_card_travels_without_switching_the_tips(string cardName, string placeAfter)
    {
        var f = Start(cardName);
        var ticker = f.Ticker();
        // Kept from before the drop, since the tip must come out unchanged.
        var tipBefore = ticker.nowTip;
        var traveller = f.Put(Traveller, 3);

        f.DropOn(f.Player, traveller);

        Assert.Equal([Dealt], f.Controller.cardStack);
        Assert.Equal(placeAfter, f.Controller.nowPlaceTypeText.Text);
        Assert.Equal(1, ticker.nowPlace);
        Assert.Equal(tipBefore, ticker.nowTip);
        Assert.Equal(["sounds/travel"], f.Sounds);
        // The travel card itself stood in the field and goes with the rest.
        Assert.Null(f.At(3));
    }

    [Fact]
    public void The_player_on_an_item_sets_off_only_its_travel_and_clear_field_and_pays_no_price()
    {
        // Price 9, Attack 5 and the other tags would show in the player's hearts, sugar or hits if
        // they were applied. Travel 3 picks recipe 3, a single card 41, and Clear-field works even
        // at level 0.
        var f = Start("田野", tags: "7,9,true,0,5,true,1,3,true,17,1,true,5,3,true,6,0,false");
        f.Ticker();
        var hare = f.Put(Hare, 1);
        var traveller = f.Put(Traveller, BoardSlot.Spare);

        f.DropOn(f.Player, traveller);

        Assert.Equal(10, f.Player.mainValue);
        // The hare's 2 sugar arrives in full, with nothing taken for the price of 9.
        Assert.Equal(2, f.Player.otherValue);
        Assert.Equal(0, f.Player.Hits());
        Assert.Equal([41], f.Controller.cardStack);
        Assert.Equal("田野", f.Controller.nowPlaceTypeText.Text);
        Assert.Null(f.At(1));
        // The hare left the board without losing hearts: clearing removes a card, it does not
        // wound it.
        Assert.Equal(5, hare.mainValue);
        Assert.Equal(["sounds/travel"], f.Sounds);
    }

    [Fact]
    public void The_player_on_an_item_without_tags_changes_nothing()
    {
        var f = Start("田野", tags: "");
        var item = f.Put(Traveller, 2);
        var before = f.Snapshot();

        f.DropOn(f.Player, item);

        Assert.Equal(before, f.Snapshot());
        Assert.Empty(f.Sounds);
    }
}
