/*
 * Plays a fight through DropOn, with the player dragged or the creature dragged, and expects the
 * same result both ways. The player starts with 10 hearts and loses as many as the creature has.
 * The creature is destroyed and its sugar goes to the player, even when the loss ends the game.
 */
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Tests.Fixtures;
using static HeartsAndSugar.Game.Tests.Fixtures.CardRows;

namespace HeartsAndSugar.Game.Tests.Rules;

public class FightTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_player_pays_the_creatures_hearts_and_the_creature_dies_paying_its_sugar(bool playerDragged)
    {
        // Armour and Attack on the creature take no part in a fight.
        var f = GameFixture.Start(Table(Creature(1, hearts: 4, sugar: 3, tags: "10,3,true,0,5,true")));
        var creature = f.Put(1, 2);

        if (playerDragged) f.DropOn(f.Player, creature);
        else f.DropOn(creature, f.Player);

        Assert.Equal(6, f.Player.mainValue);
        Assert.Equal(3, f.Player.otherValue);
        Assert.Null(f.At(2));
        Assert.Equal(1, creature.Hits());
        Assert.Equal(0, f.Player.Hits());
        Assert.Equal(["sounds/blow"], f.Sounds);
    }

    [Fact]
    public void A_fight_that_ends_the_game_still_kills_the_creature_and_pays_its_sugar()
    {
        var f = GameFixture.Start(Table(Creature(1, hearts: 12, sugar: 3)));
        var creature = f.Put(1, 0);

        f.DropOn(f.Player, creature);

        // Hearts are not floored at zero: 10 - 12 is kept as -2.
        Assert.Equal(-2, f.Player.mainValue);
        Assert.True(f.Controller.over.ActiveSelf);
        Assert.Null(f.At(0));
        Assert.Equal(3, f.Player.otherValue);
    }
}
