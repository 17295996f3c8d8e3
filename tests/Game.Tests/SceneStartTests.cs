/*
 * Checks the state of a game right after its scene starts: the dealt field, the player card, the
 * stack count, the place label and the hidden end panels. The first test opens the real game scene
 * through a headless host, while the others use the fixture with small tables and recipes whose
 * results can be counted by hand. Some checks need game time to pass first, because cards reach
 * their places and old cards are destroyed only as the game runs.
 */
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Hosting;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Composition;
using HeartsAndSugar.Game.Tests.Fixtures;

namespace HeartsAndSugar.Game.Tests;

/// <summary>What a game looks like when its scene has just started.</summary>
public class SceneStartTests
{
    [Fact]
    public void A_loaded_game_scene_opens_on_a_dealt_board_in_the_wilderness()
    {
        var host = new HeadlessHost(SceneBuilders.Register, Scenes.Game);
        // The controller is reached through its class-wide instance, so the host has to open the
        // scene first.
        var game = GameController._this!;

        Assert.Equal(Scenes.Game, host.World.Scenes.CurrentIndex);
        var player = game.cards[BoardSlot.Player]!;
        Assert.Equal((10, 0, "玩家1"), (player.mainValue, player.otherValue, player.cardName.Text));
        Assert.Equal("荒野", game.nowPlaceTypeText.Text);
        for (var slot = 0; slot < BoardSlot.FieldCount; slot++) Assert.True(game.cards[slot].IsAlive());
        Assert.Equal(game.cardStack.Count.ToString(), game.count.Text);
        Assert.False(game.over.ActiveSelf);
        Assert.False(game.win.ActiveSelf);

        // Gives the cards a second to arrive before their positions are compared with their
        // places.
        host.Run(1f);
        for (var slot = 0; slot < BoardSlot.FieldCount; slot++)
            Assert.Equal(game.cardPlaces[slot].WorldPosition, game.cards[slot]!.SceneObject.WorldPosition);
        Assert.Equal(game.cardPlaces[BoardSlot.Player].WorldPosition, player.SceneObject.WorldPosition);
    }

    [Fact]
    public void The_player_card_is_made_from_the_template_with_full_hearts_and_no_sugar()
    {
        // The row offers 3 hearts, 9 sugar, a name and a tag, and the player card must ignore them
        // all; its picture does come from the row.
        var game = GameFixture.Start("0\thero\tcard/hero\t0\t3\t9\t8,1,true\t");
        // Set before newPlayer, which takes the hearts from it: 7, not the row's 3.
        game.Controller.maxHeart = 7;
        game.Controller.newPlayer();
        var player = game.Player;

        Assert.Equal((0, 0, BoardSlot.Player, 7, 0), (player.type, player.index, player.place, player.mainValue, player.otherValue));
        Assert.Equal(("玩家1", "card/hero", "7", "0"), (player.cardName.Text, player.picture.Sprite, player.mainValueText.Text, player.otherValueText.Text));
        Assert.Null(player.actionTags);
        Assert.Same(game.Controller.cardParent, player.SceneObject.Parent);
    }

    [Fact]
    public void A_new_player_card_replaces_the_old_one()
    {
        var game = GameFixture.Start();
        var old = game.Player;

        game.Controller.newPlayer();

        Assert.NotSame(old, game.Player);
        // The slot holds the new card at once; the old one is checked for destruction only after
        // some game time.
        game.Run(0.6f);
        Assert.False(old.IsAlive());
        Assert.True(game.Player.IsAlive());
    }

    [Fact]
    public void The_first_recipe_is_shuffled_and_dealt_and_the_rest_is_counted()
    {
        // Recipe 0 holds 1 wolf and 6 hares. Four of the seven are dealt, which leaves the 3 on
        // the label, and the wolf on the board rules out recipe 1, which has only a hare.
        var game = GameFixture.Start("12\twolf\tcard/wolf\t1\t4\t3\t\t\n13\thare\tcard/hare\t1\t1\t1\t\t", "0\t12,1,13,6\n1\t13,1");

        Assert.Equal(12, game.At(0)!.index);
        Assert.All(new[] { 1, 2, 3 }, slot => Assert.Equal(13, game.At(slot)!.index));
        Assert.Equal("3", game.Controller.count.Text);
        Assert.Equal(0, game.Controller.nowPlaceType);
    }

    [Fact]
    public void The_end_panels_show_on_demand_and_stop_nothing()
    {
        var game = GameFixture.Start("12\twolf\tcard/wolf\t1\t4\t3\t12,1,true\t");
        game.Put(12, 0);

        game.Controller.gameOver();
        game.Controller.winGame();
        game.Controller.newTurn();

        // Both panels are open, and yet the new turn ran: the wolf's tag raised it from 4 to 5.
        Assert.True(game.Controller.over.ActiveInHierarchy);
        Assert.True(game.Controller.win.ActiveInHierarchy);
        Assert.Equal(5, game.At(0)!.mainValue);
    }
}
