/*
 * Checks that the preview shown while a card is held foretells the turn its drop calls, and that
 * the turn then does what was foretold. Start lays out a board from a short text and fills the
 * stack with sticks; a test then presses on a card, moves it and reads the DropPreview. The first
 * theory releases the card and compares the game with the preview's Outcome. The second keeps the
 * card held and checks that the turn strip covers nothing listed as needing to stay readable. The
 * test between them plays the case with field and stack both empty.
 */
using System.Numerics;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.UI;
using HeartsAndSugar.Game.Presentation;
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Tests.Fixtures;

namespace HeartsAndSugar.Game.Tests.Presentation;

// With one field card or none left, every drop ends in a turn: held anywhere, a card says who acts
// in it and what becomes of the hearts, and the turn then does just that.
public class TurnPreviewTests
{
    /// <summary>
    /// The numbers must equal the first column of Rows. Definition 9, the sprout, is put on no
    /// board: it comes into play when the seed grows.
    /// </summary>
    private const int Striker = 6, Thief = 7, Seed = 8, Turtle = 11, Stick = 10;
    private static readonly Vector2 BareTable = new(360, 560);

    private const string Rows = """
        1	wolf	card/wolf	1	3	2		
        6	striker	card/striker	1	2	1	8,1,true	
        7	thief	card/thief	1	1	1	9,1,true	
        8	seed	card/seed	1	1	0	11,1,true	
        9	sprout	card/sprout	1	4	0		
        10	stick	card/stick	2	1	0		
        11	turtle	card/turtle	1	4	1	12,2,true	
        """;

    /// <summary>
    /// A board (definition@slot) over a stack of so many sticks, the card dragged (by slot), where
    /// it is held ("bare", "own"), and the strip it shows.
    /// </summary>
    public sealed record Case(string Board, int Stack, int From, string Over, string Strip);

    /// <summary>
    /// Slot 7 is the spare slot, and the player's card is there without being listed. In the first
    /// case the striker, whose countdown is 1, strikes for 2 and takes the hearts from 10 to 8. The
    /// case with two field cards expects an empty strip, because dragging the player to bare table
    /// leaves both there and no turn follows, although the stack still has cards.
    /// </summary>
    private static readonly Case[] Cases =
    [
        new("6@0 10@7", 0, BoardSlot.Spare, "bare", "新回合：striker出击♥2 ▼♥10→8"),
        new("6@0 10@7", 2, BoardSlot.Spare, "own", "新回合：striker出击♥2，发2张新牌 ▼♥10→8"),
        new("7@0 10@7", 0, BoardSlot.Player, "bare", "新回合：thief偷走备用栏的stick"),
        new("7@0", 0, BoardSlot.Player, "bare", "新回合：thief偷窃（备用栏空）"),
        new("8@2", 0, BoardSlot.Player, "own", "新回合：seed长大为sprout"),
        new("11@3 6@1", 3, BoardSlot.Player, "bare", ""),
        new("11@3", 1, 3, "bare", "新回合：turtle再生+2，发1张新牌"),
        new("10@7", 3, BoardSlot.Player, "bare", "新回合：发3张新牌"),
        new("1@1", 0, BoardSlot.Player, "bare", "新回合：没有牌行动"),
    ];

    /// <summary>
    /// Hands the theory the index of a case, not the record, so adding to Cases is enough to add a
    /// test.
    /// </summary>
    public static TheoryData<int> CaseNumbers() => [.. Enumerable.Range(0, Cases.Length)];

    /// <summary>
    /// The board needs at least one entry: an empty string still splits into one empty piece, and
    /// int.Parse throws on it.
    /// </summary>
    private static GameFixture Start(string board, int stack)
    {
        var game = GameFixture.Start(Rows, GameFixture.EmptyStart);
        game.Settle();
        foreach (var entry in board.Split(' '))
        {
            var parts = entry.Split('@');
            game.Put(int.Parse(parts[0]), int.Parse(parts[1]));
        }
        // With nothing but sticks in the stack, the order of dealing makes no difference to the
        // outcome.
        game.SetStack([.. Enumerable.Repeat(Stick, stack)]);
        return game;
    }

    private static DropPreview Preview(GameFixture game) => game.World.SceneRoot.GetComponentsInChildren<DropPreview>().Single();

    [Theory]
    [MemberData(nameof(CaseNumbers))]
    public void A_card_held_off_any_target_tells_the_turn_its_drop_calls_and_the_turn_does_it(int number)
    {
        var c = Cases[number];
        var game = Start(c.Board, c.Stack);
        var dragged = game.At(c.From)!;
        // Taken before the drop, since a theft empties the slot and the check below needs to know
        // which card was there.
        var spare = game.At(BoardSlot.Spare);
        var pointer = game.Host.Pointer;
        pointer.MoveTo(dragged.SceneObject);
        pointer.Press();
        pointer.MoveTo(BareTable);
        // The card has already been out over bare table, so this is a return to its own place,
        // which must foretell the turn as well.
        if (c.Over == "own") pointer.MoveTo(game.Place(dragged.place));

        var preview = Preview(game);
        var outcome = preview.Outcome!;
        // The box belongs to a drop on a target. Held off any target, the card shows at most the
        // strip.
        Assert.False(preview.Box.SceneObject.ActiveInHierarchy);
        Assert.Equal(c.Strip, preview.Turn.Shows ? preview.Turn.Line.Text : "");
        if (preview.Turn.Shows)
        {
            var strip = preview.Turn.Plate.SceneObject.WorldRect;
            var held = dragged.SceneObject.WorldRect;
            Assert.True(strip.Y + strip.Height <= held.Y || strip.Y >= held.Y + held.Height, "the strip covers the held card");
        }

        var stackBefore = game.Controller.cardStack.Count;
        pointer.Release();

        // Read straight after the release without a step, so the drop must carry out the whole
        // turn before Release returns.
        Assert.Equal(outcome.HeartsAfterTurn, game.Player.mainValue);
        Assert.Equal(outcome.TurnDeals, stackBefore - game.Controller.cardStack.Count);
        foreach (var act in outcome.TurnActs)
        {
            // Each kind of act leaves its own trace: a striker can no longer be picked, a theft
            // leaves the spare slot empty, a grown card bears its new name. The last arm serves
            // regrowth and counts from the turtle's starting value of 4 in Rows, so 2 regrown must
            // give 6. A regrowing card with another starting value would need its own figure here.
            var happened = act.Kind switch
            {
                TurnActKind.Strike => !act.Card.GetComponent<Selectable>()!.Interactable,
                TurnActKind.Steal => game.At(BoardSlot.Spare) is null && (spare is null || act.Taken == spare),
                TurnActKind.Grow => act.Card.cardName.Text == act.NewName,
                _ => act.Card.mainValue == act.Amount + 4,
            };
            Assert.True(happened, $"{act} did not happen");
        }
    }

    [Fact]
    public void With_field_and_stack_used_up_the_player_on_the_discard_place_goes_on_and_is_not_refused()
    {
        // The fixture is started directly, since Start cannot take an empty board and this case
        // needs field and stack both empty.
        var game = GameFixture.Start(Rows, GameFixture.EmptyStart);
        game.Settle();
        var notice = game.World.SceneRoot.GetComponentsInChildren<RefusalNotice>().Single();

        // The card is left held over the discard place, so the preview can be read; the release
        // comes further down.
        game.PickUpOver(game.Player, game.Place(BoardSlot.Discard));

        var preview = Preview(game);
        Assert.True(preview.Outcome!.DealsNextPlace);
        Assert.Equal("出发", preview.ActionLabel.Text);
        Assert.Equal("前往下一站", preview.TargetLine.Text);
        // The discard place would be a refusal for the player's card at other times, so both the
        // pill's tint and the highlight must be those of an accepted drop.
        Assert.NotEqual(DropPreview.WarningTint, preview.Pill.Tint);
        Assert.False(preview.Turn.Shows);
        var highlight = game.World.SceneRoot.GetComponentsInChildren<DropHighlight>().Single();
        Assert.Equal(highlight.TakesCardColor, highlight.Glow.Tint);

        game.Host.Pointer.Release();
        game.Step();

        Assert.False(notice.Strip.SceneObject.ActiveInHierarchy);
        // Cards in all four field slots show that the next place was really dealt.
        Assert.Equal(4, Enumerable.Range(0, BoardSlot.FieldCount).Count(s => game.At(s) is not null));
    }

    /// <summary>Where a card is held while its drop calls a turn: (the board, what is dragged, by slot; where, a slot's card or place or a point of bare table).</summary>
    public static TheoryData<string, int, string> HeldOver => new()
    {
        { "6@3 10@7", BoardSlot.Player, "card 3" },
        { "1@1 6@3", BoardSlot.Player, "card 1" },
        { "6@3 10@7", BoardSlot.Player, "place 0" },
        { "6@3 10@7", BoardSlot.Spare, "card 5" },
        { "6@3 10@7", BoardSlot.Spare, "place 8" },
        { "6@3 10@7", BoardSlot.Spare, "place 4" },
        { "6@3 10@4", BoardSlot.LeftEquip, "card 5" },
        { "6@3 10@7", BoardSlot.Player, "card 7" },
        { "6@3 10@7", BoardSlot.Player, "bare 360,150" },
        { "6@3 10@7", BoardSlot.Player, "bare 360,560" },
        { "6@3 10@7", BoardSlot.Spare, "bare 100,1180" },
    };

    /// <summary>
    /// The turn strip covers nothing the player reads while holding a card: not the stack and the
    /// place name along the top, not a slot's caption, not a card on the board, not the preview box.
    /// </summary>
    [Theory]
    [MemberData(nameof(HeldOver))]
    public void The_turn_strip_stands_clear_of_the_top_row_the_captions_the_cards_and_the_box(string board, int from, string over)
    {
        var game = Start(board, 2);
        var dragged = game.At(from)!;
        var parts = over.Split(' ');
        var pointer = game.Host.Pointer;
        pointer.MoveTo(dragged.SceneObject);
        pointer.Press();
        pointer.MoveTo(BareTable);
        // "card 3" aims at the card lying in slot 3, "place 0" at the slot itself, which may be
        // empty, and "bare 360,150" at a point given as X and Y.
        pointer.MoveTo(parts[0] switch
        {
            "card" => game.At(int.Parse(parts[1]))!.SceneObject.WorldPosition,
            "place" => game.Place(int.Parse(parts[1])).WorldPosition,
            _ => new Vector2(float.Parse(parts[1].Split(',')[0]), float.Parse(parts[1].Split(',')[1])),
        });
        game.Run(0.5f);

        var preview = Preview(game);
        // A hidden strip would overlap nothing, so it has to be showing before the checks below
        // mean anything.
        Assert.True(preview.Turn.Shows, "no turn strip");
        var strip = preview.Turn.Plate.SceneObject.WorldRect;
        Assert.True(strip.X >= 0 && strip.Y >= 0 && strip.X + strip.Width <= 720 && strip.Y + strip.Height <= 1280, $"the strip {strip} leaves the canvas");
        var root = game.World.SceneRoot;
        // Each rectangle is kept with a name, so that a failure says what the strip covers.
        var kept = new List<(string, Rect)>
        {
            ("the stack", game.Controller.newCardPlace.WorldRect),
            ("the stack count", game.Controller.count.SceneObject.WorldRect),
            ("the place name", game.Controller.nowPlaceTypeText.SceneObject.WorldRect),
        };
        foreach (var caption in Descendants(root).Where(o => o.Name == "captionPlate" && o.ActiveInHierarchy))
            kept.Add(($"the caption {caption.Children[0].GetComponent<Label>()!.Text}", caption.WorldRect));
        // Empty slots are skipped, and so is the dragged card, which is added by itself below.
        foreach (var card in game.Controller.cards)
            if (card.OrNull() is { } standing && standing != dragged) kept.Add((standing.cardName.Text, standing.SceneObject.WorldRect));
        if (preview.Box.SceneObject.ActiveInHierarchy) kept.Add(("the preview box", preview.Box.SceneObject.WorldRect));
        // The held card is drawn above everything, the strip included.
        kept.Add(("the held card", dragged.SceneObject.WorldRect));
        foreach (var (name, rect) in kept)
            Assert.False(strip.Overlaps(rect), $"the strip {strip} covers {name} {rect}");
    }


    /// <summary>
    /// Walks the tree below o, each object before its own children; o itself is not included.
    /// </summary>
    private static IEnumerable<SceneObject> Descendants(SceneObject o) => o.Children.SelectMany(c => Descendants(c).Prepend(c));
}
