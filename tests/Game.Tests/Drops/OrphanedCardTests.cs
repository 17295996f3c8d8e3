using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Tests.Fixtures;

namespace HeartsAndSugar.Game.Tests.Drops;

// A drop must never take a card's board entry away while that card still stands in its slot.
public class OrphanedCardTests
{
    private const int Wolf = 1;
    private const int Stick = 10;
    private const int PricedCharm = 11;
    private const int Flint = 12;

    private const string Rows = """
        1	wolf	card/wolf	1	3	0		
        10	stick	card/stick	2	1	0		
        11	charm	card/charm	2	1	0	7,3,true	
        12	flint	card/flint	2	1	0	0,5,true,2,1,true	
        """;

    [Theory]
    [InlineData(Stick, BoardSlot.Spare, BoardSlot.Player)]
    [InlineData(Stick, BoardSlot.Spare, BoardSlot.LeftEquip)]
    [InlineData(PricedCharm, 2, BoardSlot.LeftEquip)]
    public void A_drop_on_the_place_of_a_slot_whose_card_is_not_over_it_yet_is_refused(int definition, int from, int onto)
    {
        var game = GameFixture.Start(Rows);
        // The player card glides in from the deck at the start; any other occupant is sent gliding in.
        if (onto != BoardSlot.Player)
        {
            game.Settle();
            game.GlideIn(game.Put(Stick, onto));
        }
        var occupant = game.At(onto)!;
        game.Put(Stick, 0);
        game.Put(Stick, 1);
        var item = game.Put(definition, from);
        game.Player.otherValue = 5;

        game.DragToPlace(item, onto);
        game.Settle();

        Assert.Same(occupant, game.At(onto));
        Assert.Same(item, game.At(from));
        Assert.Equal(from, item.place);
        Assert.True(game.RestsOn(item, from));
        Assert.True(game.RestsOn(occupant, onto));
        Assert.Equal(5, game.Player.otherValue);
        Assert.Same(game.Player, game.Controller.cards[BoardSlot.Player]);
    }

    [Fact]
    public void A_fading_card_pressed_on_its_way_home_after_its_slot_was_dealt_again_moves_nowhere()
    {
        var game = GameFixture.Start(Rows);
        game.Settle();
        var stick = game.Put(Stick, 0);
        game.SetStack(Stick);

        // Thrown away, the stick fades on its way home while the emptied field is dealt again.
        game.DragToPlace(stick, BoardSlot.Discard);
        var dealt = game.At(0)!;
        Assert.NotSame(stick, dealt);

        game.DragWhileGliding(stick, game.Place(BoardSlot.LeftEquip).WorldPosition);

        Assert.Null(game.Controller.cards[BoardSlot.LeftEquip]);
        Assert.Same(dealt, game.At(0));
        game.Settle();
        Assert.False(stick.IsAlive());
        Assert.Same(dealt, game.At(0));
    }

    [Fact]
    public void A_fading_card_pressed_on_its_way_home_after_its_slot_was_filled_again_swaps_with_nothing()
    {
        var game = GameFixture.Start(Rows);
        game.Settle();
        var wolf = game.Put(Wolf, 0);
        game.Put(Stick, 1);
        game.Put(Stick, 2);
        var newcomer = game.Put(Stick, BoardSlot.RightEquip);
        var spare = game.Put(Stick, BoardSlot.Spare);
        var flint = game.Put(Flint, BoardSlot.LeftEquip);

        // The flint wears out on the wolf and fades on its way home; meanwhile another card takes its slot.
        game.DragOnto(flint, wolf);
        Assert.Null(game.At(BoardSlot.LeftEquip));
        game.DragToPlace(newcomer, BoardSlot.LeftEquip);
        Assert.Same(newcomer, game.At(BoardSlot.LeftEquip));

        game.DragWhileGliding(flint, spare.SceneObject.WorldPosition);

        Assert.Same(newcomer, game.At(BoardSlot.LeftEquip));
        Assert.Same(spare, game.At(BoardSlot.Spare));
        Assert.Equal(BoardSlot.Spare, spare.place);
        game.Settle();
        Assert.False(flint.IsAlive());
        Assert.Same(newcomer, game.At(BoardSlot.LeftEquip));
        Assert.True(game.RestsOn(spare, BoardSlot.Spare));
    }
}
