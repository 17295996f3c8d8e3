/*
 * Checks items with a Price tag (code 7) that are used on a creature. The sugar is compared with
 * the price before anything happens; if it suffices, the item's tags act, the price is taken and
 * the field is cleared. A shortfall leaves the board as it was and marks the item with a hit.
 */
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Tests.Fixtures;
using static HeartsAndSugar.Game.Tests.Fixtures.CardRows;

namespace HeartsAndSugar.Game.Tests.Rules;

public class ItemPriceTests
{
    private const int Priced = 10;

    /// <summary>
    /// Both creatures carry no sugar, so clearing them cannot blur the sum left after the price.
    /// </summary>
    private static GameFixture Start(string itemTags, int itemValue = 3) =>
        GameFixture.Start(Table(
            Creature(1, hearts: 5, sugar: 0),
            Creature(2, hearts: 5, sugar: 0),
            Item(Priced, itemValue, itemTags)));

    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    public void A_priced_item_is_paid_for_after_its_effects_and_clears_the_field(int sugar, int sugarLeft)
    {
        var f = Start("7,3,true,0,2,true");
        var item = f.Put(Priced, BoardSlot.Spare);
        var target = f.Put(1, 0);
        f.Put(2, 3);
        // A negative loss is a gain: this hands the player the sugar for the case.
        f.Player.loseOtherValue(-sugar);

        f.DropOn(item, target);

        Assert.Equal(3, target.mainValue);
        Assert.Equal(sugarLeft, f.Player.otherValue);
        Assert.Equal(sugarLeft.ToString(), f.Player.otherValueText.Text);
        Assert.Equal("-,-,-,-", f.Field());
        // The item is used, not bought: it keeps its price.
        Assert.Equal(3, f.Controller.hasTag(TagCode.Price, item));
    }

    [Theory]
    [InlineData(3, 2)]
    [InlineData(1, 0)]
    public void One_sugar_too_few_refuses_the_item_with_a_hit_and_no_sound(int price, int sugar)
    {
        var f = Start($"7,{price},true,0,2,true");
        var item = f.Put(Priced, BoardSlot.Spare);
        var target = f.Put(1, 0);
        f.Player.loseOtherValue(-sugar);
        var before = f.Snapshot();

        f.DropOn(item, target);

        Assert.Equal(before, f.Snapshot());
        Assert.Empty(f.Sounds);
        Assert.Equal(1, item.Hits());
        Assert.Equal(0, target.Hits());
    }

    /// <summary>
    /// Wear 1 on an item of value 1 destroys it during its own effects, yet the price of 1 is still
    /// taken and the field still cleared.
    /// </summary>
    [Fact]
    public void The_price_is_paid_even_when_the_item_wore_itself_out()
    {
        var f = Start("7,1,true,2,1,false", itemValue: 1);
        var item = f.Put(Priced, BoardSlot.LeftEquip);
        var target = f.Put(1, 0);
        f.Player.loseOtherValue(-1);

        f.DropOn(item, target);

        Assert.Null(f.At(BoardSlot.LeftEquip));
        Assert.Equal(0, f.Player.otherValue);
        Assert.Null(f.At(0));
    }
}
