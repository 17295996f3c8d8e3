using System.Text;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.UI;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Tests.Fixtures;

namespace HeartsAndSugar.Game.Tests.Drops;

// A card that has left the board is gone for the player: while it fades it takes no drag, is no
// drop target and the pointer goes through it. Each case plays a drop that takes a card off the
// board, then tries twice more with the fading card what used to count a second time.
public class FadingCardTests
{
    private const int Hare = 1;
    private const int Axe = 10;
    private const int Berries = 11;
    private const int Honey = 13;
    private const int Candy = 54;
    private const int ToFields = 61;

    private const string Rows = """
        1	野兔	card/hare	1	1	1		
        10	石斧	card/stone_axe	2	2	0	0,2,true,2,1,false	
        11	野莓	card/berries	2	1	0	1,2,true,2,1,false	
        13	蜂蜜	card/honey	2	1	0	1,2,true,2,1,false	
        54	糖果	card/candy	2	1	0	2,1,false	
        61	田野	card/to_fields	2	1	0	5,1,false,6,1,false,4,1,false	
        """;

    private const string Stacks = "0\t\n1\t1,3";

    /// <summary>A case: the first drop, which returns the card it takes off the board, and the gesture tried again with it.</summary>
    public sealed record Case(string Name, Func<GameFixture, Card> FirstDrop, Action<GameFixture, Card> Again)
    {
        public override string ToString() => Name;
    }

    public static TheoryData<Case> Cases() =>
    [
        new("the player dropped again on the creature it beat", game =>
        {
            var hare = Field(game, Hare);
            game.DragOnto(game.Player, hare);
            return hare;
        }, (game, hare) => game.Drag(game.Player, hare.SceneObject)),

        new("the used-up honey dropped again on the player", game =>
        {
            var honey = game.Put(Honey, BoardSlot.Spare);
            game.Player.mainValue = 3;
            game.DragOnto(honey, game.Player);
            return honey;
        }, (game, honey) => game.DragWhileGliding(honey, game.Player.SceneObject.WorldPosition)),

        new("the cashed-in candy dropped again on the player", game =>
        {
            var candy = game.Put(Candy, BoardSlot.Spare);
            game.DragOnto(candy, game.Player);
            return candy;
        }, (game, candy) => game.DragWhileGliding(candy, game.Player.SceneObject.WorldPosition)),

        new("the axe dropped on the hare it killed", game =>
        {
            var hare = Field(game, Hare);
            game.DragOnto(game.Put(Axe, BoardSlot.LeftEquip), hare);
            return hare;
        }, (game, hare) =>
        {
            var axe = game.Controller.cards.Select(c => c.OrNull()).Single(c => c?.index == Axe)!;
            game.DragWhileGliding(axe, hare.SceneObject.WorldPosition);
        }),

        new("the discarded berries dropped on an empty slot", game =>
        {
            var berries = game.Put(Berries, BoardSlot.Spare);
            game.DragToPlace(berries, BoardSlot.Discard);
            return berries;
        }, (game, berries) => game.DragWhileGliding(berries, game.Place(BoardSlot.LeftEquip).WorldPosition)),

        new("the travel card dropped on the player after it was taken", game =>
        {
            var travel = game.Put(ToFields, 3);
            game.Put(Berries, 0);
            game.DragOnto(game.Player, travel);
            return travel;
        }, (game, travel) => game.DragWhileGliding(travel, game.Player.SceneObject.WorldPosition)),
    ];

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_fading_card_counts_for_nothing_more(Case c)
    {
        var game = GameFixture.Start(Rows, Stacks);
        game.Settle();
        var gone = c.FirstDrop(game);
        Assert.True(Left(game, gone), "the first drop takes the card off the board");
        var after = Snapshot(game);

        c.Again(game, gone);
        c.Again(game, gone);

        Assert.Equal(after, Snapshot(game));
        Assert.Null(game.Controller.dragCard);
        Assert.Null(game.Controller.targetCard);
        // The fade itself goes on as before, and the object goes once it is over.
        Assert.True(gone.IsAlive() && gone.GetComponent<FadeOut>()!.Alpha is > 0f and < 1f);
        game.Settle();
        Assert.False(gone.IsAlive());
        Assert.DoesNotContain(game.Controller.cards, entry => entry is not null && !entry.IsAlive());
    }

    // A creature in field slot 0, with two more cards beside it so that its going starts no turn.
    private static Card Field(GameFixture game, int definition)
    {
        game.Put(Berries, 1);
        game.Put(Berries, 2);
        return game.Put(definition, 0);
    }

    private static bool Left(GameFixture game, Card card) =>
        !game.Controller.cards.Contains(card) && !card.GetComponent<Selectable>()!.Interactable;

    // What a player could tell apart: the cards standing on the board by kind and values (not by
    // slot: a card may rightly move to the slot that the fading one uncovered), board entries that
    // still hold a card that left, the player, the stack, the place and the sounds played. A
    // refusal's sound is no effect: a press that misses the fading card may pick up the player
    // card gliding home and let it go on an empty place, which is turned down out loud.
    private static string Snapshot(GameFixture game)
    {
        var g = game.Controller;
        var standing = new List<string>();
        var stale = 0;
        foreach (var entry in g.cards)
        {
            if (entry is null) continue;
            if (!entry.IsAlive() || !entry.GetComponent<Selectable>()!.Interactable) stale++;
            else standing.Add($"{entry.index}:{entry.mainValue}:{entry.otherValue}:{string.Join(",", entry.actionTags?.Select(t => $"{t.index}/{t.level}") ?? [])}");
        }
        standing.Sort(StringComparer.Ordinal);
        return new StringBuilder()
            .Append("cards ").AppendJoin(' ', standing)
            .Append(" | stale ").Append(stale)
            .Append(" | hearts ").Append(game.Player.mainValue).Append('/').Append(g.maxHeart)
            .Append(" sugar ").Append(game.Player.otherValue)
            .Append(" | stack ").AppendJoin(',', g.cardStack)
            .Append(" | place ").Append(g.nowPlaceTypeText.Text)
            .Append(" | sounds ").Append(game.Sounds.Count)
            .ToString();
    }
}
