/*
 * Pins down which controller GameController._this yields when a scene is loaded, a further
 * controller is added, or two games live in one process. The tests compare object identity and
 * liveness, and the last one also checks that a drag changes the numbers of its own game.
 */
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Composition;
using HeartsAndSugar.Game.Tests.Fixtures;
using static HeartsAndSugar.Game.Tests.Fixtures.CardRows;

namespace HeartsAndSugar.Game.Tests.Rules;

/// <summary>GameController._this: the controller of the game scene on show.</summary>
public class ControllerRegistrationTests
{
    [Fact]
    public void The_controller_of_a_newly_loaded_game_scene_takes_over()
    {
        var game = GameFixture.Start();
        var first = GameController._this;
        Assert.Same(game.Controller, first);

        game.World.Scenes.Load(Scenes.Game);
        // The registration is read only after a step has followed the load; by then the old
        // controller must be dead as well as replaced.
        game.Step();

        var second = GameController._this;
        Assert.NotSame(first, second);
        Assert.True(second.IsAlive());
        Assert.False(first.IsAlive());
        Assert.Same(second, second!.cards[BoardSlot.Player]!.World.SceneRoot.GetComponentInChildren<GameController>());
    }

    [Fact]
    public void A_second_controller_in_the_same_scene_leaves_the_first_registered()
    {
        var game = GameFixture.Start();
        var asleep = game.World.SceneRoot.CreateChild("another game");
        // The object is switched off before the component is added, so the case covered is a
        // controller on an inactive object.
        asleep.SetActive(false);

        var second = asleep.AddComponent<GameController>();

        Assert.Same(game.Controller, GameController._this);
        Assert.NotSame(second, GameController._this);
    }

    [Fact]
    public void Each_game_reaches_its_own_controller_whichever_game_was_made_last()
    {
        var first = GameFixture.Start(Table(Creature(1, hearts: 4, sugar: 3)));
        var creature = first.Put(1, 2);
        var second = GameFixture.Start(Table(Creature(1, hearts: 4, sugar: 3)));
        Assert.Same(second.Controller, GameController._this);

        // Acting in the first game makes its controller current again. The creature costs 4 of 10
        // hearts and pays 3 sugar, giving (6, 3), while the second game keeps (10, 0).
        first.DragOnto(first.Player, creature);

        Assert.Same(first.Controller, GameController._this);
        Assert.Equal((6, 3), (first.Player.mainValue, first.Player.otherValue));
        Assert.Equal((10, 0), (second.Player.mainValue, second.Player.otherValue));
    }
}
