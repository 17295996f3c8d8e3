using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Tests.Fixtures;

namespace HeartsAndSugar.Game.Tests.Drops;

// What the hooks record while the pointer moves, as the scene's bindings deliver the reports.
public class DragStateTests
{
    private const int Stick = 10;

    private const string Rows = """
        10	stick	card/stick	2	1	0		
        """;

    private static GameFixture Start()
    {
        var game = GameFixture.Start(Rows);
        game.Settle();
        game.Put(Stick, 0);
        game.Put(Stick, 1);
        return game;
    }

    [Fact]
    public void A_drag_targets_what_lies_under_the_pointer_but_never_the_dragged_card_and_ends_empty()
    {
        var game = Start();
        var state = game.Controller;
        var stick = game.Put(Stick, BoardSlot.Spare);
        var other = game.At(0)!;
        var pointer = game.Host.Pointer;

        pointer.MoveTo(stick.SceneObject);
        pointer.Press();
        pointer.MoveTo(stick.SceneObject.WorldPosition + new System.Numerics.Vector2(20, 0));
        Assert.Same(stick, state.dragCard);
        Assert.Null(state.targetCard);
        Assert.Same(game.Place(BoardSlot.Spare), state.targetCardPlace?.SceneObject);

        pointer.MoveTo(other.SceneObject);
        Assert.Same(other, state.targetCard);
        Assert.Null(state.targetCardPlace);

        pointer.MoveTo(game.Place(BoardSlot.Discard));
        Assert.Null(state.targetCard);
        Assert.Same(game.Place(BoardSlot.Discard), state.targetCardPlace?.SceneObject);

        pointer.Release();
        Assert.Null(state.dragCard);
        Assert.Null(state.targetCard);
        Assert.Null(state.targetCardPlace);
        Assert.Null(game.At(BoardSlot.Spare));
    }

    [Fact]
    public void Without_a_drag_a_card_is_never_the_target_but_a_place_is()
    {
        var game = Start();
        var pointer = game.Host.Pointer;

        pointer.MoveTo(game.At(0)!.SceneObject);
        Assert.Null(game.Controller.targetCard);

        pointer.MoveTo(game.Place(BoardSlot.Spare));
        Assert.Same(game.Place(BoardSlot.Spare), game.Controller.targetCardPlace?.SceneObject);
    }

    [Fact]
    public void A_place_entered_before_the_card_stays_set_but_the_card_takes_the_drop()
    {
        var game = Start();
        var stick = game.Put(Stick, BoardSlot.Spare);
        var other = game.Put(Stick, BoardSlot.LeftEquip);
        var pointer = game.Host.Pointer;
        game.PickUpOver(stick, game.Place(BoardSlot.Discard));

        // The pointer reports on one object at a time, so a place is always left before a card is
        // entered; the card's enter is delivered here as it would be were the card over the place.
        other.addAsTargetCard();
        Assert.Same(game.Place(BoardSlot.Discard), game.Controller.targetCardPlace?.SceneObject);
        pointer.Release();

        // Two unpriced items without a recipe, outside the field: they swap instead of the discard.
        Assert.True(stick.IsAlive());
        Assert.Same(stick, game.At(BoardSlot.LeftEquip));
        Assert.Same(other, game.At(BoardSlot.Spare));
    }

    [Fact]
    public void A_place_is_not_taken_while_a_card_is_the_target()
    {
        var game = Start();
        var stick = game.Put(Stick, BoardSlot.Spare);
        var pointer = game.Host.Pointer;
        game.PickUpOver(stick, game.At(1)!.SceneObject);

        game.Place(BoardSlot.Discard).GetComponent<CardPlace>()!.addAsTargetCardPlace();

        Assert.Null(game.Controller.targetCardPlace);
        pointer.Release();
    }

    [Fact]
    public void Leaving_any_card_empties_the_target_even_when_another_card_holds_it()
    {
        var game = Start();
        var stick = game.Put(Stick, BoardSlot.Spare);
        var other = game.Put(Stick, BoardSlot.LeftEquip);
        var pointer = game.Host.Pointer;
        game.PickUpOver(stick, other.SceneObject);
        Assert.Same(other, game.Controller.targetCard);

        // A late leave from a card the pointer passed earlier still empties the target.
        game.At(0)!.dTargetCard();
        Assert.Null(game.Controller.targetCard);
        pointer.Release();

        // No drop landed: the two items, outside the field and without a recipe, would have swapped.
        Assert.Same(stick, game.At(BoardSlot.Spare));
        Assert.Same(other, game.At(BoardSlot.LeftEquip));
    }

    [Fact]
    public void A_card_left_as_the_target_of_a_drag_that_vanished_never_becomes_its_own_target()
    {
        var game = Start();
        var fading = game.Put(Stick, BoardSlot.Spare);
        var card = game.At(1)!;
        game.DragToPlace(fading, BoardSlot.Discard);

        // Held over a card until its object is gone, the fading card's drag ends with no drop.
        var pointer = game.World.Pointer;
        pointer.Move(fading.SceneObject.WorldPosition);
        pointer.Press(fading.SceneObject.WorldPosition);
        game.Step();
        game.Host.Pointer.MoveTo(card.SceneObject);
        game.Run(1f);
        Assert.False(fading.IsAlive());
        game.Host.Pointer.Release();

        game.Host.Pointer.Press();
        game.Host.Pointer.MoveTo(game.Place(BoardSlot.LeftEquip));
        Assert.Null(game.Controller.targetCard);
        game.Host.Pointer.Release();

        Assert.Same(card, game.At(BoardSlot.LeftEquip));
    }
}
