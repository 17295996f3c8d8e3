using HeartsAndSugar.Engine;
using HeartsAndSugar.Engine.Hosting;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Tests.Fixtures;

namespace HeartsAndSugar.Game.Tests;

public class SceneStartTests
{
    [Fact]
    public void The_shipped_game_opens_on_a_dealt_board_in_the_wilderness()
    {
        var host = new HeadlessHost(Scenes.Register, Scenes.Game);
        var game = GameController._this!;

        var player = game.cards[BoardSlot.Player]!;
        Assert.Equal(game.maxHeart, player.mainValue);
        Assert.Equal(0, player.otherValue);
        Assert.Equal(UiText.PlayerName, player.cardName.Text);
        Assert.Equal("荒野", game.nowPlaceTypeText.Text);
        for (var slot = 0; slot < BoardSlot.FieldCount; slot++) Assert.True(game.cards[slot].IsAlive());
        Assert.Equal(game.cardStack.Count.ToString(), game.count.Text);

        host.Run(1f);
        for (var slot = 0; slot < BoardSlot.FieldCount; slot++)
            Assert.Equal(game.cardPlaces[slot].WorldPosition, game.cards[slot]!.SceneObject.WorldPosition);
    }
}
