/*
 * Checks how an item with the Sweep tag spreads its hit from the target to the slots on either
 * side. Each test starts a game whose sweeper item carries that test's tags, fills field slots,
 * drops the sweeper from an equip slot and reads back hearts and hit counts. The creatures differ
 * in hearts and armour, so the remaining hearts tell which rule was applied.
 */
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Tests.Fixtures;
using static HeartsAndSugar.Game.Tests.Fixtures.CardRows;

namespace HeartsAndSugar.Game.Tests.Rules;

public class SweepTests
{
    private const int Hare = 1;
    private const int Crab = 2;
    private const int Bulky = 3;
    private const int Stone = 4;
    private const int Sweeper = 10;

    private static GameFixture Start(string sweeperTags) =>
        GameFixture.Start(Table(
            Creature(Hare, hearts: 5, sugar: 1),
            Creature(Crab, hearts: 5, sugar: 1, tags: "10,1,true"),
            Creature(Bulky, hearts: 9, sugar: 1, tags: "10,9,true"),
            Item(Stone, value: 4),
            Item(Sweeper, value: 3, sweeperTags)));

    /// <summary>
    /// With Attack 2, a hare that is hit falls from 5 hearts to 3. A target in slot 0 or 3 has one
    /// neighbour, with no wrap to the other end.
    /// </summary>
    [Theory]
    [InlineData(0, "3,3,5,5", "1,1,0,0")]
    [InlineData(1, "3,3,3,5", "1,1,1,0")]
    [InlineData(2, "5,3,3,3", "0,1,1,1")]
    [InlineData(3, "5,5,3,3", "0,0,1,1")]
    public void Sweep_hits_the_neighbours_of_the_target_slot_with_the_items_attack(int targetSlot, string hearts, string hits)
    {
        var f = Start("0,2,true,14,1,true");
        var hares = Enumerable.Range(0, BoardSlot.FieldCount).Select(s => f.Put(Hare, s)).ToArray();

        f.DropOn(f.Put(Sweeper, BoardSlot.LeftEquip), hares[targetSlot]);

        Assert.Equal(hearts, string.Join(',', hares.Select(h => h.mainValue)));
        Assert.Equal(hits, string.Join(',', hares.Select(h => h.Hits())));
    }

    [Fact]
    public void Sweep_spares_neighbours_that_are_not_creatures_and_is_lowered_by_armour()
    {
        // Sweep listed before Attack still hits with the Attack level.
        var f = Start("14,1,true,0,2,true");
        var stone = f.Put(Stone, 0);
        var target = f.Put(Hare, 1);
        var crab = f.Put(Crab, 2);

        f.DropOn(f.Put(Sweeper, BoardSlot.LeftEquip), target);

        Assert.Equal(4, stone.mainValue);
        Assert.Equal(0, stone.Hits());
        Assert.Equal(4, crab.mainValue);
        Assert.Equal(1, crab.Hits());
        Assert.Equal(3, target.mainValue);
    }

    [Fact]
    public void A_lethal_sweep_kills_the_neighbours_outright_whatever_their_armour()
    {
        // An Attack of 1 could not spend 9, 5 and 5 hearts, so the emptied slots show an outright
        // kill.
        var f = Start("0,1,true,14,1,true,13,1,true");
        f.Put(Bulky, 0);
        var target = f.Put(Hare, 1);
        f.Put(Crab, 2);
        var beyond = f.Put(Bulky, 3);

        f.DropOn(f.Put(Sweeper, BoardSlot.LeftEquip), target);

        // The 3 is the index of the Bulky card left in slot 3, out of the sweep's reach.
        Assert.Equal("-,-,-,3", f.Field());
        Assert.Equal(9, beyond.mainValue);
        // One sugar for each of the three killed cards.
        Assert.Equal(3, f.Player.otherValue);
    }

    [Fact]
    public void Sweep_on_the_player_hits_nobody_in_the_field()
    {
        var f = Start("0,2,true,14,1,true");
        var hares = Enumerable.Range(0, BoardSlot.FieldCount).Select(s => f.Put(Hare, s)).ToArray();

        f.DropOn(f.Put(Sweeper, BoardSlot.LeftEquip), f.Player);

        Assert.Equal(8, f.Player.mainValue);
        Assert.All(hares, h => Assert.Equal((5, 0), (h.mainValue, h.Hits())));
    }
}
