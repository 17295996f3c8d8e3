/*
 * Checks which pairs of card kinds react to a drop. Interactions.Of is asked for the pairs
 * directly, while the two board theories perform drops with DropOn and compare snapshots taken
 * before and after. The lists have to agree: a pair that names an interaction must change the
 * board, and a pair without one must leave cards, sounds and hits as they were. A change to the
 * pairs therefore touches both the table and the board cases.
 */
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Tests.Fixtures;
using static HeartsAndSugar.Game.Tests.Fixtures.CardRows;

namespace HeartsAndSugar.Game.Tests.Rules;

public class InteractionDispatchTests
{
    // Every card here would do something in a pair that has an interaction.
    private static readonly string Cards = Table(
        Creature(1, hearts: 4, sugar: 3, tags: "0,2,true"),
        Creature(2, hearts: 4, sugar: 3, tags: "0,2,true"),
        Item(3, value: 2, tags: "0,2,true,6,1,false", mix: "-1,0,0"),
        "4\tstranger\tcard/test\t0\t5\t0\t6,1,false\t",
        Item(5, value: 1));

    [Theory]
    [InlineData(1, 0, 2, 1)]
    [InlineData(1, 0, 3, 4)]
    [InlineData(0, BoardSlot.Player, 4, 6)]
    public void A_pair_of_kinds_without_an_interaction_changes_nothing(int draggedDefinition, int draggedSlot, int targetDefinition, int targetSlot)
    {
        var f = GameFixture.Start(Cards);
        // Definition 0 stands for the player, who is on the board from the start, so the slot
        // given with it is not used.
        var dragged = draggedDefinition == 0 ? f.Player : f.Put(draggedDefinition, draggedSlot);
        var target = f.Put(targetDefinition, targetSlot);
        var before = f.Snapshot();

        f.DropOn(dragged, target);

        Assert.Equal(before, f.Snapshot());
        Assert.Empty(f.Sounds);
        Assert.Equal(0, dragged.Hits() + target.Hits());
    }

    // Kinds: 0 player, 1 creature, 2 item; what lights up as a target must be what a drop acts on.
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(1, 0, true)]
    [InlineData(2, 0, true)]
    [InlineData(2, 1, true)]
    [InlineData(2, 2, true)]
    [InlineData(0, 2, true)]
    [InlineData(0, 0, false)]
    [InlineData(1, 1, false)]
    [InlineData(1, 2, false)]
    [InlineData(3, 0, false)]
    [InlineData(-1, 1, false)]
    public void Interacts_names_exactly_the_pairs_that_act(int dragged, int target, bool acts) =>
        Assert.Equal(acts, Interactions.Of(dragged, target) != Interaction.None);

    [Theory]
    [InlineData(0, BoardSlot.Player, 1, 1)]
    [InlineData(1, 1, 0, BoardSlot.Player)]
    [InlineData(3, 4, 0, BoardSlot.Player)]
    [InlineData(3, 4, 1, 1)]
    [InlineData(3, 4, 5, 6)]
    [InlineData(0, BoardSlot.Player, 3, 4)]
    public void Every_pair_that_interacts_changes_the_board(int draggedDefinition, int draggedSlot, int targetDefinition, int targetSlot)
    {
        var f = GameFixture.Start(Cards);
        var dragged = draggedDefinition == 0 ? f.Player : f.Put(draggedDefinition, draggedSlot);
        var target = targetDefinition == 0 ? f.Player : f.Put(targetDefinition, targetSlot);
        // Gives the Clear-field tag of item 3 (6,1) a card to remove when the player is dropped on
        // that item; with nothing to remove, the snapshots could be equal.
        f.Put(2, 2);
        var before = f.Snapshot();

        f.DropOn(dragged, target);

        Assert.NotEqual(before, f.Snapshot());
    }
}
