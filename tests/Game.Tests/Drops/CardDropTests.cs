/*
 * Drops one card on another on a fixed board and checks the slots, the player's hearts and sugar,
 * and the place name afterwards. Each case starts from the same board, drags through the fixture
 * and lets the game settle before Board turns the slots into one comparable line.
 */
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Tests.Fixtures;

namespace HeartsAndSugar.Game.Tests.Drops;

// A card released over another card hands the pair to the card interactions, whatever lies under both.
public class CardDropTests
{
    private const string Rows = """
        1	wolf	card/wolf	1	3	2		
        10	stick	card/stick	2	1	0		
        20	salve	card/salve	2	1	0	1,2,true	
        21	blade	card/blade	2	1	0	0,5,true	
        22	田野	card/map	2	1	0	5,1,true	
        """;

    private const string Stacks = GameFixture.EmptyStart + "\n1\t10,1";

    /// <summary>
    /// One entry per slot from 0 up, holding the card's index: the player is the 0 in slot 5, and a
    /// dash is an empty slot.
    /// </summary>
    private const string Untouched = "1,1,10,-,20,0,21,22";
    private const string WolfGone = "-,1,10,-,20,0,21,22";

    [Theory]
    [InlineData(BoardSlot.Player, 0, WolfGone, 2, 2, "荒野")]
    [InlineData(0, BoardSlot.Player, WolfGone, 2, 2, "荒野")]
    [InlineData(BoardSlot.LeftEquip, BoardSlot.Player, Untouched, 7, 0, "荒野")]
    [InlineData(BoardSlot.RightEquip, 0, WolfGone, 5, 2, "荒野")]
    [InlineData(BoardSlot.Player, BoardSlot.Spare, Untouched, 5, 0, "田野")]
    [InlineData(BoardSlot.LeftEquip, BoardSlot.Spare, "1,1,10,-,22,0,21,20", 5, 0, "荒野")]
    [InlineData(0, 1, Untouched, 5, 0, "荒野")]
    [InlineData(0, 2, Untouched, 5, 0, "荒野")]
    public void A_drop_on_a_card_is_resolved_by_the_kinds_of_the_two(int from, int onto, string board, int hearts, int sugar, string place)
    {
        var game = GameFixture.Start(Rows, Stacks);
        game.Settle();
        foreach (var (definition, slot) in new[] { (1, 0), (1, 1), (10, 2), (20, 4), (21, 6), (22, 7) }) game.Put(definition, slot);
        // Leaves the player 5 hearts, so results stay apart: the salve heals 2 to make 7, and a
        // wolf's 3 hearts cost 3 to leave 2.
        game.Player.loseMainValue(5);
        var dragged = game.At(from)!;

        game.DragOnto(dragged, game.At(onto)!);
        game.Settle();

        Assert.Equal(board, Board(game));
        Assert.Equal((hearts, sugar, place), (game.Player.mainValue, game.Player.otherValue, game.Controller.nowPlaceTypeText.Text));
        // Applies only if the dragged card still holds its slot: after a swap or a drop without
        // effect it must also lie there, not where it was let go.
        if (game.At(dragged.place) == dragged) Assert.True(game.RestsOn(dragged, dragged.place));
    }

    private static string Board(GameFixture game) =>
        string.Join(',', Enumerable.Range(0, BoardSlot.Count).Select(s => game.At(s)?.index.ToString() ?? "-"));
}
