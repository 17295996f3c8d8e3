using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Tests.Fixtures;

namespace HeartsAndSugar.Game.Tests.Drops;

// After every drop the field is counted: a turn when one card or none is left, the next place
// first when the stack is used up too. The Regrow creatures show each turn that ran (+1 heart).
public class EndOfDropTests
{
    private const int Bramble = 2;
    private const int Raider = 3;
    private const int Stick = 10;
    private const int FirstOnward = 61;

    private const string Rows = """
        2	bramble	card/bramble	1	3	0	12,1,true	
        3	raider	card/raider	1	10	0	8,1,true	
        10	stick	card/stick	2	1	0		
        61	thicket	card/thicket	1	3	0	12,1,true	
        """;

    private static GameFixture Start()
    {
        var game = GameFixture.Start(Rows);
        game.Settle();
        return game;
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(1, true)]
    public void A_drop_that_leaves_one_field_card_calls_a_turn_and_one_that_leaves_two_does_not(int left, bool turn)
    {
        var game = Start();
        var brambles = Enumerable.Range(0, left).Select(slot => game.Put(Bramble, slot)).ToList();
        var stick = game.Put(Stick, 3);
        game.SetStack(Stick, Stick);

        game.DragToPlace(stick, BoardSlot.LeftEquip);

        Assert.All(brambles, b => Assert.Equal(turn ? 4 : 3, b.mainValue));
        Assert.Equal(turn, game.At(left) is not null);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_drop_that_empties_the_field_deals_the_stack_or_else_the_next_place_with_a_second_turn(bool stackEmpty)
    {
        var game = Start();
        var stick = game.Put(Stick, 0);
        if (!stackEmpty) game.SetStack(Stick);

        game.DragToPlace(stick, BoardSlot.LeftEquip);

        var first = game.At(0)!;
        if (stackEmpty)
        {
            // 荒野's onward cards, 61 first; the second turn already let it regrow once.
            Assert.Equal(FirstOnward, first.index);
            Assert.Equal(4, first.mainValue);
            Assert.All(Enumerable.Range(1, 3), slot => Assert.NotNull(game.At(slot)));
        }
        else
        {
            Assert.Equal(Stick, first.index);
            Assert.Null(game.At(1));
        }
        Assert.Equal("0", game.Controller.count.Text);
    }

    [Fact]
    public void With_the_stack_used_up_every_drop_even_one_that_changes_nothing_runs_a_turn()
    {
        var game = Start();
        var bramble = game.Put(Bramble, 0);

        game.DragToPlace(game.Player, BoardSlot.Spare);
        game.Settle();
        game.DragToPlace(game.Player, BoardSlot.Spare);

        Assert.Equal(5, bramble.mainValue);
        Assert.Same(bramble, game.At(0));
        // One field card left is not an empty field: the next place's cards wait.
        Assert.Equal("2,-,-,-", game.Field());
        Assert.Empty(game.Controller.cardStack);
        Assert.Equal("荒野", game.Controller.nowPlaceTypeText.Text);
    }

    [Fact]
    public void A_turn_whose_strike_takes_the_last_hearts_ends_in_the_game_over_panel_and_every_later_drop_shows_it()
    {
        var game = Start();
        game.Put(Raider, 0);
        Assert.False(game.Controller.over.ActiveSelf);

        game.DragToPlace(game.Player, BoardSlot.Spare);

        Assert.Equal(0, game.Player.mainValue);
        Assert.True(game.Controller.over.ActiveSelf);

        // Every later drop shows the panel again, even one that touches no hearts.
        game.Controller.over.SetActive(false);
        game.Settle();
        game.DragToPlace(game.Player, BoardSlot.Spare);
        Assert.True(game.Controller.over.ActiveSelf);
    }
}
