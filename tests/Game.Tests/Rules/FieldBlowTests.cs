/*
 * Checks a blow on one field slot and the clearing of the whole field by calling the controller's
 * tryHit and clearCard directly, without a drop. Start builds a card table with optional armour,
 * Put lays the cards, and the asserts read hearts, hits, sugar and sounds. The dragged card has to
 * be set before tryHit, since its tags decide whether the blow is lethal.
 */
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Tests.Fixtures;
using static HeartsAndSugar.Game.Tests.Fixtures.CardRows;

namespace HeartsAndSugar.Game.Tests.Rules;

public class FieldBlowTests
{
    private const int Plain = 10;
    private const int Deadly = 11;

    private static GameFixture Start(int armour) =>
        GameFixture.Start(Table(
            Creature(1, hearts: 5, sugar: 2, tags: armour > 0 ? $"10,{armour},true" : ""),
            Item(2, value: 4),
            Item(Plain, 1),
            Item(Deadly, 1, "13,1,true")));

    /// <summary>
    /// Armour reduces the damage but not below zero: 3 - 1 takes 5 hearts to 3, and 2 against
    /// armour 5 leaves all 5. An absorbed blow still counts as a hit.
    /// </summary>
    [Theory]
    [InlineData(3, 0, Plain, 2)]
    [InlineData(3, 1, Plain, 3)]
    [InlineData(2, 5, Plain, 5)]
    [InlineData(1, 5, Deadly, 0)]
    public void TryHit_strikes_a_creature_for_the_damage_less_its_armour_or_outright_for_a_lethal_dragged_card(
        int damage, int armour, int draggedDefinition, int heartsLeft)
    {
        var f = Start(armour);
        var creature = f.Put(1, 2);
        f.Controller.dragCard = f.Put(draggedDefinition, BoardSlot.LeftEquip);

        f.Controller.tryHit(2, damage);

        Assert.Equal(heartsLeft, creature.mainValue);
        Assert.Equal(1, creature.Hits());
        Assert.Equal(heartsLeft <= 0 ? 2 : 0, f.Player.otherValue);
    }

    [Fact]
    public void TryHit_leaves_empty_slots_and_other_kinds_alone()
    {
        var f = Start(armour: 0);
        var stone = f.Put(2, 1);
        f.Controller.dragCard = f.Put(Deadly, BoardSlot.LeftEquip);
        var before = f.Snapshot();

        f.Controller.tryHit(0, 3);
        f.Controller.tryHit(1, 3);

        Assert.Equal(before, f.Snapshot());
        Assert.Equal(0, stone.Hits());
    }

    [Fact]
    public void ClearCard_destroys_the_field_with_its_sugar_and_leaves_the_other_slots()
    {
        var f = Start(armour: 0);
        f.Put(1, 0);
        f.Put(SugarCard.Small, 1);
        f.Put(SugarCard.Big, 2);
        f.Put(Plain, 3);
        var kept = f.Put(2, BoardSlot.Spare);

        f.Controller.clearCard();

        Assert.Equal("-,-,-,-", f.Field());
        Assert.Equal(2 + SugarCard.SmallWorth + SugarCard.BigWorth, f.Player.otherValue);
        // Three cards pay here but two sounds play, one for each sugar card; the creature's sugar
        // is paid silently.
        Assert.Equal(["sounds/gain", "sounds/gain"], f.Sounds);
        Assert.Same(kept, f.At(BoardSlot.Spare));
    }
}
