/*
 * Drops one item card on another and checks when the two trade board slots. They trade when both
 * stand outside the field and stay put when at least one stands in it. Each theory places both
 * cards by slot before the drop, then reads the board back.
 */
using HeartsAndSugar.Engine.UI;
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Tests.Fixtures;
using static HeartsAndSugar.Game.Tests.Fixtures.CardRows;

namespace HeartsAndSugar.Game.Tests.Rules;

public class SwapTests
{
    private const int Dragged = 10;
    private const int Target = 12;

    [Theory]
    [InlineData(BoardSlot.LeftEquip, BoardSlot.Spare)]
    [InlineData(BoardSlot.Spare, BoardSlot.RightEquip)]
    [InlineData(BoardSlot.RightEquip, BoardSlot.LeftEquip)]
    public void Two_items_outside_the_field_trade_slots_when_no_recipe_applies(int draggedSlot, int targetSlot)
    {
        var f = GameFixture.Start(Table(Item(Dragged, 1), Item(Target, 2)));
        var dragged = f.Put(Dragged, draggedSlot);
        var target = f.Put(Target, targetSlot);

        f.DropOn(dragged, target);

        Assert.Same(target, f.At(draggedSlot));
        Assert.Same(dragged, f.At(targetSlot));
        // A trade has to move the cards on the board and also update each card's own place, so the
        // pair is checked crossed over.
        Assert.Equal((targetSlot, draggedSlot), (dragged.place, target.place));
        // The target glides to its new slot; the dragged card is sent home by the end of the drop.
        Assert.Same(f.Controller.cardPlaces[draggedSlot], target.GetComponent<MoveToTarget>()!.Target);
        Assert.Empty(f.Sounds);
    }

    /// <summary>
    /// The rows put the target in the field, then the dragged card, then both.
    /// </summary>
    [Theory]
    [InlineData(BoardSlot.LeftEquip, 2)]
    [InlineData(0, BoardSlot.Spare)]
    [InlineData(1, 3)]
    public void Items_do_not_trade_slots_when_either_stands_in_the_field(int draggedSlot, int targetSlot)
    {
        var f = GameFixture.Start(Table(Item(Dragged, 1), Item(Target, 2)));
        var dragged = f.Put(Dragged, draggedSlot);
        var target = f.Put(Target, targetSlot);
        var before = f.Snapshot();

        f.DropOn(dragged, target);

        Assert.Equal(before, f.Snapshot());
        Assert.Empty(f.Sounds);
    }
}
