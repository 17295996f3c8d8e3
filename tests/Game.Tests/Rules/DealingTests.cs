/*
 * Checks how cards get from the stack to the board. newTurn first processes the cards already in
 * the field, then takes from the top of the stack for empty slots 0 to 3 in ascending order, and
 * shows what is left in count. SetStack fixes the stack so that the outcome is known; its last
 * argument is the top card.
 */
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.UI;
using HeartsAndSugar.Game.Tests.Fixtures;

namespace HeartsAndSugar.Game.Tests.Rules;

/// <summary>newTurn's deal: empty field slots in order from the top of the stack, then the count.</summary>
public class DealingTests
{
    private const string Rows =
        "12\twolf\tcard/wolf\t1\t4\t3\t8,2,true\t\n" +
        "15\tstick\tcard/stick\t2\t3\t0\t0,1,true\t";

    [Fact]
    public void The_first_recipes_first_card_is_dealt_into_slot_0()
    {
        // Twenty fresh games are started, so an outcome that varied from one start to the next
        // would show up.
        for (var run = 0; run < 20; run++)
        {
            var game = GameFixture.Start(Rows, "0\t12,3,15,2");
            Assert.Equal(12, game.At(0)!.index);
            Assert.Equal("1", game.Controller.count.Text);
            Assert.Single(game.Controller.cardStack);
        }
    }

    [Fact]
    public void Two_cards_on_the_stack_fill_slots_0_and_1_top_first()
    {
        var game = GameFixture.Start(Rows);
        // 12 is given last and so lies on top: it goes to slot 0, and 15 follows into slot 1.
        game.SetStack(15, 12);

        game.Controller.newTurn();

        Assert.Equal(12, game.At(0)!.index);
        Assert.Equal(15, game.At(1)!.index);
        Assert.Null(game.At(2));
        Assert.Null(game.At(3));
        Assert.Equal("0", game.Controller.count.Text);
    }

    [Fact]
    public void Only_empty_field_slots_are_dealt_and_occupied_ones_keep_their_card()
    {
        var game = GameFixture.Start(Rows);
        var kept = game.Put(15, 1);
        // Read from the end, 15, 12 and 15 go to slots 0, 2 and 3, skipping the occupied slot 1;
        // the two cards at the front remain.
        game.SetStack(12, 12, 15, 12, 15);

        game.Controller.newTurn();

        Assert.Equal([15, 12, 15], new[] { 0, 2, 3 }.Select(s => game.At(s)!.index));
        Assert.Same(kept, game.At(1));
        Assert.Equal([12, 12], game.Controller.cardStack);
        Assert.Equal("2", game.Controller.count.Text);
    }

    [Fact]
    public void A_dealt_card_takes_its_definition_and_face_and_glides_from_the_deck_to_its_slot()
    {
        var game = GameFixture.Start(Rows);
        game.SetStack(12);
        var deck = game.Controller.newCardPlace.WorldPosition;

        game.Controller.newTurn();

        var wolf = game.At(0)!;
        Assert.Equal((0, 1, 12, 4, 3), (wolf.place, wolf.type, wolf.index, wolf.mainValue, wolf.otherValue));
        Assert.Equal(("wolf", "card/wolf", "4", "3"), (wolf.cardName.Text, wolf.picture.Sprite, wolf.mainValueText.Text, wolf.otherValueText.Text));
        Assert.Single(wolf.tagIcons.Children);
        Assert.Same(game.Controller.cardParent, wolf.SceneObject.Parent);
        // No time has run since the deal, so the card still stands at the deck although its slot
        // and target are already set.
        Assert.Equal(deck, wolf.SceneObject.WorldPosition);
        Assert.Same(game.Controller.cardPlaces[0], wolf.GetComponent<MoveToTarget>()!.Target);

        game.Run(0.6f);
        Assert.Equal(game.Controller.cardPlaces[0].WorldPosition, wolf.SceneObject.WorldPosition);
    }

    [Fact]
    public void A_card_is_not_processed_in_the_turn_that_deals_it()
    {
        var game = GameFixture.Start(Rows);
        game.SetStack(12);

        game.Controller.newTurn();
        // Dealing follows the tag pass, so the level is still the row's 2; the next turn is the
        // first to lower it, to 1.
        Assert.Equal(2, game.At(0)!.actionTags![0].level);
        game.Controller.newTurn();
        Assert.Equal(1, game.At(0)!.actionTags![0].level);
    }

    [Fact]
    public void An_empty_stack_leaves_the_field_empty()
    {
        var game = GameFixture.Start(Rows);
        game.Controller.newTurn();
        Assert.All(Enumerable.Range(0, 4), s => Assert.Null(game.At(s)));
        Assert.Equal("0", game.Controller.count.Text);
        // Counting live children also catches a card object that was created without being entered
        // in a slot.
        Assert.Equal(1, game.Controller.cardParent.Children.Count(c => c.IsAlive()));
    }
}
