/*
 * Compares the forecast shown during a drag with what the release really does. Each row of Cases
 * sets up a board, holds a card over its target, reads the DropPreview's text and Outcome, then
 * lets go and checks the live game against that Outcome. Two further tests keep the table complete
 * for each action and refusal, and make sure that forecasting changes nothing in the live world.
 */
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.Audio;
using HeartsAndSugar.Engine.UI;
using HeartsAndSugar.Game.Presentation;
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Tests.Fixtures;

namespace HeartsAndSugar.Game.Tests.Drops;

// The preview shown while a card is held over its target is what the drop then does: every
// kind pair and every place, taken or turned down, compared card by card with the board after it.
public class DropForecastTests
{
    private const int Wolf = 1, Stick = 10, Bomb = 23;
    /// <summary>
    /// The table also writes slots as bare numbers: 0 to 3 are the field, 4 and 6 the equipment
    /// slots on either side of the player.
    /// </summary>
    private const int Spare = BoardSlot.Spare, Player = BoardSlot.Player, Discard = BoardSlot.Discard;

    /// <summary>
    /// The last column names a partner card, a way of mixing and a result. With 10,1,44 the seed
    /// dropped on a stick turns the stick into a plank and is used up; with 10,4,44 the carver does
    /// the same and stays; with 10,3,46 the shaper itself becomes the lantern. Ways 0 and 2 add the
    /// dropped card's main value instead: honey's 2 lifts durability from 1 to 3, and the
    /// whetstone's 1 lifts the axe's attack from 2 to 3.
    /// </summary>
    private const string Rows = """
        1	wolf	card/wolf	1	3	2		
        2	boar	card/boar	1	4	1	10,2,true	
        3	bee	card/bee	1	1	1		
        4	giant	card/giant	1	12	5		
        5	tortoise	card/tortoise	1	2	1	10,3,true	
        10	stick	card/stick	2	1	0		
        20	stone	card/stone	2	1	0	0,3,true,2,1,true	
        21	bandage	card/bandage	2	1	0	1,3,true	
        22	池塘	card/map	2	1	0	5,1,true	
        23	bomb	card/bomb	2	1	0	6,1,true	
        24	poison	card/poison	2	1	0	13,1,true	
        25	broom	card/broom	2	1	0	0,2,true,14,1,true	
        26	flood	card/flood	2	1	0	15,1,true	
        27	elixir	card/elixir	2	1	0	16,2,true	
        28	charm	card/charm	2	1	0	17,1,true	
        29	blade	card/blade	2	1	0	0,2,true,7,3,true,6,1,true	
        30	stake	card/stake	2	1	0	4,1,true	
        31	sword	card/sword	2	1	0	3,1,true,0,4,true	
        40	honey	card/honey	2	2	0		10,0,0
        41	whetstone	card/whetstone	2	1	0		42,2,0
        42	axe	card/axe	2	3	0	0,2,true	
        43	seed	card/seed	2	1	0		10,1,44
        44	plank	card/plank	2	5	0		
        45	shaper	card/shaper	2	1	0		10,3,46
        46	lantern	card/lantern	2	1	0		
        47	carver	card/carver	2	1	0		10,4,44
        48	dear mixer	card/mixer	2	1	0	7,5,true	10,0,0
        """;

    /// <summary>
    /// A board (definition@slot), the player's hearts and sugar, the card dragged (by slot) and
    /// where it is let go: a slot's card, or a place ("place 4", "place 8").
    /// </summary>
    public sealed record Case(string Board, int Hearts, int Sugar, int From, int To, bool OnPlace, DropAction Action, DropRefusal Refusal, string Text);

    /// <summary>
    /// In Text the part before the bar is the target's line, which is the player's own when the
    /// player is the target; the part after it is what stands under the player. A fight takes the
    /// creature's hearts from the player's and adds its sugar: the wolf, with 3 and 2, turns 10 and
    /// 0 into 7 and 2. Hearts may fall below zero, as 3 against the giant's 12 gives -9. A refused
    /// drop keeps the action it would have been, so the blade at 2 sugar is still a Use, with
    /// TooLittleSugar.
    /// </summary>
    private static readonly Case[] Cases =
    [
        new("1@0 10@1 10@2", 10, 0, Player, 0, false, DropAction.Fight, DropRefusal.None, "♥3→× | 你 ▼♥10→7 ▲糖0→2"),
        new("1@0 10@1 10@2", 10, 0, 0, Player, false, DropAction.Fight, DropRefusal.None, "▼♥10→7 | ▲糖0→2"),
        new("4@0 10@1 10@2", 3, 0, Player, 0, false, DropAction.Fight, DropRefusal.None, "♥12→× | 致命！▼♥3→-9 ▲糖0→5"),
        new("2@0 10@1 10@2 20@7", 10, 0, Spare, 0, false, DropAction.Use, DropRefusal.None, "♥4→3 用掉 | "),
        new("5@0 10@1 10@2 20@7", 10, 0, Spare, 0, false, DropAction.Use, DropRefusal.None, "无效果 用掉 | "),
        new("1@0 10@1 10@2 20@7", 10, 0, Spare, Player, false, DropAction.Use, DropRefusal.None, "⚠▼♥10→7 用掉 | "),
        new("1@0 10@1 10@2 20@7", 2, 0, Spare, Player, false, DropAction.Use, DropRefusal.None, "⚠▼♥2→-1 用掉 | 致命！"),
        new("1@0 10@1 10@2 21@7", 6, 0, Spare, Player, false, DropAction.Use, DropRefusal.None, "▲♥6→9 | "),
        new("1@0 10@1 10@2 21@7", 10, 0, Spare, Player, false, DropAction.Use, DropRefusal.None, "无效果 | "),
        new("1@0 10@1 10@2 21@7", 10, 0, Spare, 0, false, DropAction.Use, DropRefusal.None, "⚠♥3→6 | "),
        new("1@0 10@1 10@2 22@7", 10, 0, Spare, Player, false, DropAction.Travel, DropRefusal.None, "前往池塘 | "),
        new("1@0 3@1 10@2 23@7", 10, 0, Spare, Player, false, DropAction.Use, DropRefusal.None, "▲糖0→3 | "),
        new("4@0 10@1 10@2 24@7", 10, 0, Spare, 0, false, DropAction.Use, DropRefusal.None, "♥12→× | 你 ▲糖0→5"),
        new("1@0 3@1 2@2 10@3 25@7", 10, 0, Spare, 1, false, DropAction.Use, DropRefusal.None, "♥1→× | 你 ▲糖0→1"),
        new("1@0 3@1 10@2 26@7", 10, 0, Spare, 0, false, DropAction.Use, DropRefusal.None, "× | "),
        new("1@0 10@1 10@2 27@7", 10, 0, Spare, Player, false, DropAction.Use, DropRefusal.None, "▲♥10→12 ▲上限10→12 | "),
        new("1@0 10@1 10@2 27@7", 10, 0, Spare, 0, false, DropAction.Use, DropRefusal.None, "无效果 | "),
        new("1@0 10@1 10@2 28@7", 10, 0, Spare, 0, false, DropAction.Use, DropRefusal.None, "× | "),
        new("1@0 10@1 10@2 28@7", 10, 0, Spare, Player, false, DropAction.Use, DropRefusal.None, "无效果 | "),
        new("1@0 10@1 10@2 29@7", 10, 3, Spare, 0, false, DropAction.Use, DropRefusal.None, "♥3→× | 你 ▼糖3→2"),
        new("1@0 10@1 10@2 29@7", 10, 2, Spare, 0, false, DropAction.Use, DropRefusal.TooLittleSugar, "糖2<3 | "),
        new("1@0 10@1 10@2 31@7", 10, 0, Spare, 0, false, DropAction.Use, DropRefusal.EquipOnly, "要先放进装备栏 | "),
        new("1@0 10@1 10@2 31@4", 10, 0, 4, 0, false, DropAction.Use, DropRefusal.None, "♥3→× | 你 ▲糖0→2"),
        new("10@0 10@1 10@4 40@7", 10, 0, Spare, 4, false, DropAction.Mix, DropRefusal.None, "耐久1→3 用掉 | "),
        new("10@0 10@1 42@4 41@7", 10, 0, Spare, 4, false, DropAction.Mix, DropRefusal.None, "攻击2→3 用掉 | "),
        new("10@0 10@1 10@4 43@7", 10, 0, Spare, 4, false, DropAction.Mix, DropRefusal.None, "stick→plank 用掉 | "),
        new("10@0 10@1 10@4 45@7", 10, 0, Spare, 4, false, DropAction.Mix, DropRefusal.None, "shaper→lantern | "),
        new("10@0 10@1 10@4 47@7", 10, 0, Spare, 4, false, DropAction.Mix, DropRefusal.None, "stick→plank | "),
        new("10@0 10@1 42@4 10@7", 10, 0, Spare, 4, false, DropAction.Swap, DropRefusal.None, " | "),
        new("10@0 10@1 10@7", 10, 0, Spare, 0, false, DropAction.Swap, DropRefusal.FieldCardsDoNotSwap, "场上的牌不能交换 | "),
        new("10@0 10@1 10@4 48@7", 10, 0, Spare, 4, false, DropAction.Mix, DropRefusal.TooLittleSugar, "糖0<5 | "),
        new("1@0 10@1 10@2 22@7", 10, 0, Player, Spare, false, DropAction.Travel, DropRefusal.None, "前往池塘 | "),
        new("1@0 10@1 10@2 10@7", 10, 0, Player, Spare, false, DropAction.Use, DropRefusal.None, "无效果 | "),
        new("1@0 3@1 10@2", 10, 0, 0, 1, false, DropAction.None, DropRefusal.NoInteraction, "这两张牌不能一起用 | "),
        new("1@0 10@1 10@2 10@7", 10, 0, 0, Spare, false, DropAction.None, DropRefusal.NoInteraction, "这两张牌不能一起用 | "),
        new("1@0 10@1 10@7", 10, 0, Spare, 4, true, DropAction.Move, DropRefusal.None, " | "),
        new("1@0 10@1 29@2", 10, 3, 2, 6, true, DropAction.Buy, DropRefusal.None, " | 你 ▼糖3→2"),
        new("1@0 10@1 29@2", 10, 2, 2, 6, true, DropAction.Buy, DropRefusal.TooLittleSugar, "糖2<3 | "),
        new("1@0 10@1 10@7", 10, 0, Spare, Discard, true, DropAction.Discard, DropRefusal.None, "× | "),
        new("1@0 10@1 29@2", 10, 0, 2, Discard, true, DropAction.Discard, DropRefusal.None, "× | 你 ▲糖0→2"),
        new("1@0 10@1 22@7", 10, 0, Spare, Discard, true, DropAction.Discard, DropRefusal.TravelCardKept, "地点牌不能丢弃 | "),
        new("1@0 10@1 30@2", 10, 0, 2, 4, true, DropAction.Move, DropRefusal.FieldOnly, "这张牌只能留在场上 | "),
        new("1@0 10@1 30@2", 10, 0, 2, 3, true, DropAction.Move, DropRefusal.None, " | "),
        new("1@0 10@1 10@2", 10, 0, Player, 4, true, DropAction.Move, DropRefusal.StaysInItsSlot, "只有物品能放到这里 | "),
        new("1@0 10@1 10@2", 10, 0, 0, 4, true, DropAction.Move, DropRefusal.StaysInItsSlot, "只有物品能放到这里 | "),
    ];

    /// <summary>
    /// Hands out row numbers instead of the rows, because xUnit can serialize an int and so list
    /// and run each row as a test of its own.
    /// </summary>
    public static TheoryData<int> CaseNumbers() => [.. Enumerable.Range(0, Cases.Length)];

    [Theory]
    [MemberData(nameof(CaseNumbers))]
    public void The_preview_is_what_the_drop_then_does(int number)
    {
        var c = Cases[number];
        var game = GameFixture.Start(Rows, GameFixture.EmptyStart + "\n1\t10,3");
        game.Settle();
        foreach (var entry in c.Board.Split(' '))
        {
            var parts = entry.Split('@');
            game.Put(int.Parse(parts[0]), int.Parse(parts[1]));
        }
        // Set after the board is laid and the deal has settled, so that the drop starts from
        // exactly these values.
        game.Player.mainValue = c.Hearts;
        game.Player.otherValue = c.Sugar;
        var dragged = game.At(c.From)!;
        // A case on a place aims at the slot's own object, which works for an empty slot;
        // otherwise a card must already lie in the target slot.
        var over = c.OnPlace ? game.Place(c.To) : game.At(c.To)!.SceneObject;

        game.PickUpOver(dragged, over);
        var preview = game.World.SceneRoot.GetComponentsInChildren<DropPreview>().Single();
        // Read while the card is still held, since releasing it ends the drag that the forecast
        // belongs to.
        var outcome = preview.Outcome!;
        Assert.True(preview.Box.SceneObject.ActiveInHierarchy);
        // The gains of a line that also costs stand on a line of their own, under the player's.
        var lower = string.Join(' ', new[] { preview.PlayerLine.Text, preview.GainLine.Text }.Where(l => l.Length > 0));
        // Empty lines were filtered out before joining, so a preview with nothing to say about the
        // player ends right after the bar and its space.
        Assert.Equal(c.Text, $"{preview.TargetLine.Text} | {lower}");
        Assert.Equal((c.Action, c.Refusal), (outcome.Action, outcome.Refusal));
        // ToArray fixes the counts now; a lazy query would be run after the release and see no
        // difference.
        var soundsBefore = game.Controller.sounds.Select(s => s.PlayCount).ToArray();
        // Taken in the order of outcome.Cards, so the loop after the drop can match entries by
        // index.
        var selectableBefore = outcome.Cards.Select(ch => IsSelectable(ch.Card)).ToArray();

        var live = game.Controller;
        (DropAction, DropRefusal)? dropped = null;
        // Must be attached before the release, which publishes the steps. Only the first step of
        // kind Drop is kept; other kinds give null and leave the variable open for a later one.
        live.Outcomes.Published += step => dropped ??= step.Kind == StepKind.Drop ? (step.Action, step.Refusal) : null;
        // Nothing settles or steps after this, so the drop and any turn it calls must have changed
        // the values by the time Release returns.
        game.Host.Pointer.Release();

        // A null here would mean that no drop step was published at all.
        Assert.Equal((outcome.Action, outcome.Refusal), dropped);
        // The hearts compared are those after the turn, so a forecast that left out a turn called
        // by this drop would fail where that turn changes them.
        Assert.Equal((outcome.HeartsAfterTurn, outcome.SugarAfter, outcome.MaxHeartAfter, outcome.PlaceAfter),
            (game.Player.mainValue, game.Player.otherValue, live.maxHeart, live.nowPlaceTypeText.Text));
        for (var i = 0; i < outcome.Cards.Count; i++)
        {
            var change = outcome.Cards[i];
            var card = change.Card;
            // A destroyed card can still be read while its object fades, so its values are
            // compared as well. Destruction is seen as the change from selectable to not
            // selectable, which leaves out a card that was already off before the drop. A card
            // without a face tag counts as level 0.
            Assert.Equal(
                (change.MainAfter, change.DefinitionAfter, change.NameAfter, change.FaceLevelAfter, change.PlaceAfter, change.Destroyed),
                (card.mainValue, card.index, card.cardName.Text, FaceTag.Of(card)?.level ?? 0, card.place, selectableBefore[i] && !IsSelectable(card)));
        }
        // Play counts only grow, so the difference to the earlier count at the same index is what
        // this drop played.
        var soundsAfter = live.sounds.Select((s, i) => s.PlayCount - soundsBefore[i]).ToArray();
        // Refusals included: the notice adds no sound to what the rules play.
        Assert.Equal(outcome.SoundsPlayed, soundsAfter);
    }

    [Fact]
    public void Every_kind_of_drop_and_every_reason_is_in_the_table()
    {
        // A new action without a row in Cases fails here, which keeps the comparison test covering
        // each kind of drop.
        Assert.Equal(Enum.GetValues<DropAction>().Order(), Cases.Select(c => c.Action).Distinct().Order());
        // SlotTaken is the one reason kept out of the table; a row that used it would fail this
        // line too, until the exception is removed.
        Assert.Equal(Enum.GetValues<DropRefusal>().Except([DropRefusal.SlotTaken]).Order(), Cases.Select(c => c.Refusal).Distinct().Order());
    }

    [Fact]
    public void The_preview_leaves_the_live_game_untouched()
    {
        // Uses a bomb because its forecast affects more than its target: in the table, dropping it
        // on the player brings sugar from the field. A forecast that leaked into the live board
        // would show in the creatures or the player.
        var game = GameFixture.Start(Rows, GameFixture.EmptyStart + "\n1\t10,3");
        game.Settle();
        game.Put(Wolf, 0);
        game.Put(Stick, 1);
        var bomb = game.Put(Bomb, Spare);
        var ticker = game.Ticker();
        // The baseline comes after the last Put and before the pick-up, so any later difference
        // stems from the drag and its forecasts.
        var before = game.Snapshot();
        var sounds = game.Sounds.Count;
        var log = game.World.Log.Lines.Count;

        game.PickUpOver(bomb, game.Player.SceneObject);
        // Moving on to a second target without letting go asks for another forecast, so that both
        // the player and a creature have been forecast against. The bomb stays held to the end,
        // and no real drop can blur the comparison.
        game.Host.Pointer.MoveTo(game.At(0)!.SceneObject);

        Assert.NotNull(game.World.SceneRoot.GetComponentsInChildren<DropPreview>().Single().Outcome);
        // Asked outside the frame too, the forecast hands the thread back to the live world.
        Assert.NotNull(DropForecast.Of(game.Controller));
        // The forecast plays the drop in a world of its own, and code that looks up the current
        // world would act on that copy if it were not switched back.
        Assert.Same(game.World, World.Current);
        Assert.Equal(before, game.Snapshot());
        Assert.Equal(sounds, game.Sounds.Count);
        Assert.Equal(log, game.World.Log.Lines.Count);
        // These static references must still lead to the live objects; left on the copy, they
        // would send later game code to the wrong board.
        Assert.Same(game.Controller, GameController._this);
        Assert.Same(ticker, tipsController._this);
        // A card that loses this flag counts as destroyed, so a forecast bomb must not clear it on
        // the live wolf.
        Assert.True(game.At(0)!.GetComponent<Selectable>()!.Interactable);
    }

    /// <summary>
    /// Serves as the sign that a card is still in play: the flag goes off when the rules destroy
    /// the card, while its object may live on for the fade. The card must have a Selectable.
    /// </summary>
    private static bool IsSelectable(Card card) => card.GetComponent<Selectable>()!.Interactable;
}
