/*
 * Checks that a card's glides change where its object stands and leave its slot alone. A test
 * starts a game from one card row, puts a wolf in a slot, calls a move method and then runs game
 * time, since the object only travels as time passes. The outcome is read from the object's world
 * position or from the target of its MoveToTarget.
 */
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.UI;
using HeartsAndSugar.Game.Tests.Fixtures;

namespace HeartsAndSugar.Game.Tests.Rules;

/// <summary>moveBack, moveTo and delayMoveBack: gestures that never change the board.</summary>
public class CardMoveTests
{
    private const string Wolf = "20\twolf\tcard/wolf\t1\t4\t3\t\t";

    [Fact]
    public void MoveTo_glides_to_another_anchor_and_the_next_moveBack_brings_the_card_home()
    {
        var game = GameFixture.Start(Wolf);
        var wolf = game.Put(20, 2);
        var anchors = game.Controller.cardPlaces;

        wolf.moveTo(5);
        game.Run(0.6f);
        Assert.Equal(anchors[5].WorldPosition, wolf.SceneObject.WorldPosition);
        Assert.Equal(2, wolf.place);
        Assert.Same(wolf, game.At(2));

        wolf.moveBack();
        game.Run(0.6f);
        Assert.Equal(anchors[2].WorldPosition, wolf.SceneObject.WorldPosition);
        Assert.Equal(2, wolf.place);
    }

    [Fact]
    public void A_glide_pointed_elsewhere_midway_heads_for_the_last_anchor()
    {
        var game = GameFixture.Start(Wolf);
        var wolf = game.Put(20, 0);

        wolf.moveTo(7);
        game.Run(0.2f);
        // The glide to anchor 7 is still under way after 0.2 s, so moveBack has to replace its
        // target; 0.6 s more is enough to reach anchor 0.
        wolf.moveBack();
        game.Run(0.6f);

        Assert.Equal(game.Controller.cardPlaces[0].WorldPosition, wolf.SceneObject.WorldPosition);
    }

    [Fact]
    public void DelayMoveBack_starts_the_glide_home_only_after_the_delay()
    {
        var game = GameFixture.Start(Wolf);
        var wolf = game.Put(20, 3);
        var glide = wolf.GetComponent<MoveToTarget>()!;
        wolf.moveTo(7);
        game.Run(0.5f);

        wolf.delayMoveBack(0.6f);
        // 0.55 s is just short of the 0.6 s delay; the next 0.1 s makes 0.65 s and passes it.
        game.Run(0.55f);
        Assert.False(glide.IsMoving);
        game.Run(0.1f);
        Assert.Same(game.Controller.cardPlaces[3], glide.Target);
        game.Run(0.5f);
        Assert.Equal(game.Controller.cardPlaces[3].WorldPosition, wolf.SceneObject.WorldPosition);
    }

    [Fact]
    public void DelayMoveBack_does_nothing_once_the_card_object_is_gone()
    {
        var game = GameFixture.Start(Wolf);
        var wolf = game.Put(20, 3);
        // Both references are fetched first, because they are read after the card has been
        // destroyed.
        var picture = wolf.SceneObject;
        var glide = wolf.GetComponent<MoveToTarget>()!;
        wolf.moveTo(7);
        game.Run(0.6f);

        // The object is removed 0.6 s after the destruction, before the call falls due.
        wolf.delayMoveBack(0.8f);
        wolf.destoryCardWithoutSugar();
        game.Run(1f);

        Assert.True(picture.IsDestroyed);
        Assert.False(glide.IsMoving);
        Assert.Equal(game.Controller.cardPlaces[7].WorldPosition, picture.WorldPosition);
    }
}
