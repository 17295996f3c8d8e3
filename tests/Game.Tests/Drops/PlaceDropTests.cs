/*
 * Checks what happens when a card is let go over a place on the board (the discard place, an equip
 * slot, another field slot) or over nothing. Start builds a game on the inline Rows with an empty
 * field, and each test then puts its own cards in slots, sets sugar or stack directly and performs
 * one drag through the virtual pointer. Settle has to run before a resting position is checked,
 * because RestsOn compares exact coordinates and a refused card glides home. A refusal shows as
 * the same card object back in its old slot.
 */
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Tests.Fixtures;

namespace HeartsAndSugar.Game.Tests.Drops;

public class PlaceDropTests
{
    /// <summary>
    /// These indices must match the first column of Rows; definitions not listed there are filled
    /// in by the fixture as plain untagged items.
    /// </summary>
    private const int Wolf = 1;
    private const int Stick = 10;
    private const int PricedCharm = 11;
    private const int Map = 12;
    private const int Stake = 13;
    private const int PricedLamp = 14;
    private const int BigSugar = 55;

    /// <summary>
    /// The two numbers after the type are the main and other value, so the wolf has 3 hearts and 2
    /// sugar. Tags come in threes, code first and level second: 7,3 is a price of 3, 6 clears the
    /// field, 5 leads onward and 4 keeps an item in the field.
    /// </summary>
    private const string Rows = """
        1	wolf	card/wolf	1	3	2		
        10	stick	card/stick	2	1	0		
        11	charm	card/charm	2	1	0	7,3,true,6,1,true	
        12	田野	card/map	2	1	0	5,1,true	
        13	stake	card/stake	2	1	0	4,1,true	
        14	lamp	card/lamp	2	1	0	7,3,true	
        55	big sugar	card/sugar	2	1	0		
        """;

    private static GameFixture Start()
    {
        // Recipe 0 deals nothing, so the field slots are free for Put, which throws on an occupied
        // slot.
        var game = GameFixture.Start(Rows, GameFixture.EmptyStart + "\n1\t10,2");
        // The player card glides in from the deck at the start, and it has to be at rest before a
        // test drags it or measures its position.
        game.Settle();
        return game;
    }

    // Two cards stay in the field, so none of these drops calls a turn.
    private static void KeepFieldBusy(GameFixture game, params int[] slots)
    {
        foreach (var slot in slots) game.Put(Stick, slot);
    }

    [Theory]
    [InlineData(Stick, true)]
    [InlineData(BigSugar, true)]
    [InlineData(Map, false)]
    public void An_item_on_the_discard_place_is_thrown_away_without_sugar_unless_it_leads_onward(int definition, bool thrownAway)
    {
        var game = Start();
        KeepFieldBusy(game, 0, 1);
        var item = game.Put(definition, BoardSlot.Spare);

        game.DragToPlace(item, BoardSlot.Discard);
        game.Settle();

        Assert.Equal(0, game.Player.otherValue);
        if (thrownAway)
        {
            Assert.Null(game.At(BoardSlot.Spare));
            // An emptied slot alone would not show that the card object is gone, so its
            // destruction after the fade is checked as well.
            Assert.False(item.IsAlive());
        }
        else
        {
            Assert.Same(item, game.At(BoardSlot.Spare));
            Assert.True(game.RestsOn(item, BoardSlot.Spare));
        }
    }

    [Fact]
    public void A_priced_item_thrown_away_clears_the_field_with_sugar_and_the_emptied_field_is_dealt_again()
    {
        var game = Start();
        var wolves = new[] { game.Put(Wolf, 0), game.Put(Wolf, 2) };
        var charm = game.Put(PricedCharm, BoardSlot.Spare);
        game.SetStack(Stick);

        game.DragToPlace(charm, BoardSlot.Discard);

        Assert.Null(game.At(BoardSlot.Spare));
        // Two wolves pay 2 sugar each, 0 + 2 + 2 = 4. The charm's price of 3 is not charged when
        // it is thrown away.
        Assert.Equal(4, game.Player.otherValue);
        var dealt = game.At(0);
        Assert.NotNull(dealt);
        Assert.DoesNotContain(dealt, wolves);
        Assert.Equal(Stick, dealt.index);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void A_priced_item_dropped_on_an_equip_place_is_bought_only_with_enough_sugar(int sugar, bool bought)
    {
        var game = Start();
        var wolf = game.Put(Wolf, 0);
        game.Put(Stick, 1);
        var charm = game.Put(PricedCharm, 2);
        game.SetStack(Stick, Stick, Stick);
        game.Player.otherValue = sugar;

        game.DragToPlace(charm, BoardSlot.RightEquip);
        game.Settle();

        if (bought)
        {
            Assert.Same(charm, game.At(BoardSlot.RightEquip));
            Assert.Equal(BoardSlot.RightEquip, charm.place);
            // Buying uses up both tags, so the charm neither costs sugar nor clears the field
            // again.
            Assert.Null(charm.actionTags!.Find(t => t.index is TagCode.Price or TagCode.ClearField));
            Assert.NotSame(wolf, game.At(0));
            Assert.Equal(2, game.Player.otherValue); // 3 paid, then the cleared wolf pays its 2
            Assert.Equal("2", game.Player.otherValueText.Text);
            Assert.Equal(0, charm.Hits());
        }
        else
        {
            Assert.Same(charm, game.At(2));
            Assert.True(game.RestsOn(charm, 2));
            Assert.Null(game.At(BoardSlot.RightEquip));
            Assert.Equal(3, game.Controller.hasTag(TagCode.Price, charm));
            Assert.Same(wolf, game.At(0));
            Assert.Equal(sugar, game.Player.otherValue);
            // A refusal gives one "hit" effect on the item and one sound, and leaves price, wolf
            // and sugar untouched.
            Assert.Equal(1, charm.Hits());
            Assert.Equal("sounds/refuse", Assert.Single(game.Sounds));
        }
    }

    // Nothing else on the board changes, so only the payment itself can redraw the player's sugar.
    [Fact]
    public void A_purchase_with_no_creature_on_the_field_shows_the_sugar_left()
    {
        var game = Start();
        KeepFieldBusy(game, 0, 1);
        var lamp = game.Put(PricedLamp, 2);
        game.Player.otherValue = 5;
        game.Player.setOtherValue();

        game.DragToPlace(lamp, BoardSlot.LeftEquip);
        game.Settle();

        Assert.Same(lamp, game.At(BoardSlot.LeftEquip));
        // 5 less the price of 3 leaves 2. Number and label are compared together, so a label still
        // showing an older figure fails.
        Assert.Equal((2, "2"), (game.Player.otherValue, game.Player.otherValueText.Text));
    }

    [Fact]
    public void A_priced_item_moved_among_the_field_slots_pays_nothing()
    {
        var game = Start();
        KeepFieldBusy(game, 1, 3);
        var charm = game.Put(PricedCharm, 2);
        // 5 sugar would cover the price of 3, so an unchanged 5 means that nothing was charged,
        // not that the player was too poor.
        game.Player.otherValue = 5;

        game.DragToPlace(charm, 0);

        Assert.Same(charm, game.At(0));
        Assert.Null(game.At(2));
        Assert.Equal(0, charm.place);
        Assert.Equal(5, game.Player.otherValue);
        Assert.Equal(3, game.Controller.hasTag(TagCode.Price, charm));
        Assert.NotNull(game.At(1));
    }

    [Theory]
    [InlineData(BoardSlot.LeftEquip, false)]
    [InlineData(1, true)]
    public void A_field_only_item_moves_only_among_the_field_slots(int place, bool moved)
    {
        var game = Start();
        KeepFieldBusy(game, 0, 2);
        var stake = game.Put(Stake, 3);

        game.DragToPlace(stake, place);
        game.Settle();

        var endsIn = moved ? place : 3;
        Assert.Same(stake, game.At(endsIn));
        Assert.Equal(endsIn, stake.place);
        Assert.True(game.RestsOn(stake, endsIn));
        // Slot 3 must be empty exactly when the stake moved; this catches a card entered in two
        // slots at once.
        Assert.Equal(moved, game.At(3) is null);
    }

    [Theory]
    [InlineData(BoardSlot.Player, BoardSlot.Spare)]
    [InlineData(0, 3)]
    public void A_player_or_creature_card_dropped_on_a_place_slides_back(int from, int place)
    {
        var game = Start();
        KeepFieldBusy(game, 1, 2);
        // The player card already stands in its slot, so only the wolf has to be put on the board.
        var card = from == BoardSlot.Player ? game.Player : game.Put(Wolf, from);

        game.DragToPlace(card, place);
        game.Settle();

        Assert.Same(card, game.At(from));
        Assert.Null(game.At(place));
        Assert.True(game.RestsOn(card, from));
    }

    // The pass deals a turn only because any drop does while so few field cards are left;
    // with more, the same drop is turned down and the stack stays as it was.
    [Theory]
    [InlineData(GameController.FieldCardsLeftForTurn, true)]
    [InlineData(GameController.FieldCardsLeftForTurn + 1, false)]
    public void The_player_dropped_on_the_discard_place_passes_only_while_a_turn_is_due(int fieldCards, bool passes)
    {
        var game = Start();
        KeepFieldBusy(game, [.. Enumerable.Range(0, fieldCards)]);
        game.SetStack(Stick, Stick);

        game.DragToPlace(game.Player, BoardSlot.Discard);
        game.Settle();

        // A pass deals both stacked sticks, leaving 0; a refused drop leaves the 2.
        Assert.Equal(passes ? 0 : 2, game.Controller.cardStack.Count);
        Assert.Same(game.Player, game.At(BoardSlot.Player));
    }

    [Fact]
    public void A_drop_on_no_target_at_all_slides_the_card_back()
    {
        var game = Start();
        KeepFieldBusy(game, 0, 1);
        var stick = game.Put(Stick, BoardSlot.Spare);

        // A bare coordinate is used because the release must hit neither a card nor a place.
        game.Drag(stick, new System.Numerics.Vector2(640, 1200));
        game.Settle();

        Assert.Same(stick, game.At(BoardSlot.Spare));
        Assert.True(game.RestsOn(stick, BoardSlot.Spare));
    }
}
