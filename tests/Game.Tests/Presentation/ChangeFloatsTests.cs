/*
 * Checks the short texts that rise over cards after a fight, a drop, a turn or a deal. A test
 * starts a settled game on a small card table, stands cards in slots, performs one act and steps a
 * frame before it reads the labels of the scene's ChangeFloats. Settling before the act matters,
 * because an arriving card floats a text of its own. The later tests step on frame by frame and
 * compare world rectangles, so that floats cover neither each other nor end up behind a tab. The
 * last one plays on the shipped game through a headless host instead of the fixture's table.
 */
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Hosting;
using HeartsAndSugar.Game.Composition;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Presentation;
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Tests.Fixtures;
using static HeartsAndSugar.Game.Tests.Fixtures.CardRows;

namespace HeartsAndSugar.Game.Tests.Presentation;

/// <summary>What floats up from the cards when a drop or a turn changes them.</summary>
public class ChangeFloatsTests
{
    /// <summary>
    /// These numbers are the definition ids of the rows built in Start; Put and SetStack take the
    /// same ids.
    /// </summary>
    private const int Beast = 1;
    private const int Striker = 2;
    private const int Thief = 3;
    private const int Seed = 4;
    private const int Sprout = 5;
    private const int Bandage = 6;
    private const int Axe = 7;
    private const int Loot = 8;
    private const int Stone = 9;

    private static GameFixture Start()
    {
        // The number after an item's id is its durability: the axe starts at 3 and survives a use,
        // the stone starts at 1 and is gone after one. That is what separates "wear" from "use
        // up". Hearts and sugar differ between beast and striker, so a float's number tells which
        // of them caused it.
        var f = GameFixture.Start(Table(
            Creature(Beast, hearts: 3, sugar: 2),
            Creature(Striker, hearts: 4, sugar: 1, tags: "8,1,true"),
            Creature(Thief, hearts: 2, sugar: 0, tags: "9,1,true"),
            Item(Seed, 1, "11,1,true", name: "种子"),
            Item(Sprout, 1, name: "幼苗"),
            Item(Bandage, 1, "1,2,true"),
            Item(Axe, 3, "0,1,true,2,1,false"),
            Item(Loot, 1),
            Item(Stone, 1, "0,1,true,2,1,false")));
        f.Settle();
        return f;
    }

    /// <summary>Stands <paramref name="definition"/> in <paramref name="slot"/> and lets it settle, so what it floats on arrival is gone.</summary>
    private static Card Stand(GameFixture f, int definition, int slot)
    {
        var card = f.Put(definition, slot);
        f.Settle();
        return card;
    }

    /// <summary>
    /// Pairs an act, handled by the switch below, with the floats expected per card. In "fight" the
    /// beast has 3 hearts and 2 sugar: the player loses 3 hearts and gains 2 sugar, and the beast
    /// loses its 3. In "strike" the striker's 4 hearts and 1 sugar give -4♥ and +1糖.
    /// </summary>
    public static TheoryData<string, string> Acts => new()
    {
        { "fight", "player -3♥ +2糖 | target -3♥" },
        { "heal", "player +2♥" },
        { "wear", "item -1耐久 | target -1♥" },
        // Its last use gone, the item fades from its slot: a word over the slot would fall on the card dealt there next.
        { "use up", "target -1♥" },
        { "strike", "player -4♥ +1糖 | target 出击！" },
        { "steal", "item 被偷走 | target 偷窃！" },
        { "grow", "item 种子→幼苗" },
        { "buy", "player -3糖" },
    };

    [Theory]
    [MemberData(nameof(Acts))]
    public void Every_change_floats_on_the_cards_it_touched(string act, string expected)
    {
        // A fresh game for each row keeps one act's floats out of the next. Target and item stay
        // null where an act has no such card, and the reading below skips them.
        var f = Start();
        Card? target = null, item = null;
        switch (act)
        {
            case "fight":
                target = Stand(f, Beast, 0);
                f.DropOn(f.Player, target);
                break;
            case "heal":
                // Hurt the player before Stand, whose settling lets any float of this loss run
                // out, so that +2♥ is the one text left to read.
                f.Player.loseMainValue(5);
                item = Stand(f, Bandage, BoardSlot.Spare);
                f.DropOn(item, f.Player);
                break;
            case "wear":
                target = Stand(f, Beast, 0);
                item = Stand(f, Axe, BoardSlot.Spare);
                f.DropOn(item, target);
                break;
            case "use up":
                target = Stand(f, Beast, 0);
                item = Stand(f, Stone, 1);
                f.DropOn(item, target);
                break;
            case "strike":
                target = Stand(f, Striker, 0);
                f.Controller.newTurn();
                break;
            case "steal":
                target = Stand(f, Thief, 0);
                item = Stand(f, Loot, BoardSlot.Spare);
                f.Controller.newTurn();
                break;
            case "grow":
                item = Stand(f, Seed, 0);
                f.Controller.newTurn();
                break;
            case "buy":
                // A negative loss is a gain: five sugar in hand covers the price of three. The
                // price is added here and not in the table, because "steal" uses the same item
                // without one, and the settling afterwards clears the board of earlier floats.
                f.Player.loseOtherValue(-5);
                item = Stand(f, Loot, 0);
                f.Controller.addTag(TagCode.Price, 3, item);
                f.Settle();
                f.DragToPlace(item, BoardSlot.LeftEquip);
                break;
        }
        f.Step();

        // A card without floats adds no part, which is how "use up" ends with the target alone.
        // Ordinal sorting puts item before player before target, the order the expected strings
        // are written in.
        var seen = new List<string>();
        if (FloatsOver(f, f.Player) is { Length: > 0 } onPlayer) seen.Add("player " + string.Join(' ', onPlayer));
        if (item is not null && FloatsOver(f, item) is { Length: > 0 } onItem) seen.Add("item " + string.Join(' ', onItem));
        if (target is not null && FloatsOver(f, target) is { Length: > 0 } onTarget) seen.Add("target " + string.Join(' ', onTarget));
        Assert.Equal(expected, string.Join(" | ", seen.Order(StringComparer.Ordinal)));
    }

    [Fact]
    public void A_fights_blow_and_the_strike_of_the_turn_it_calls_float_apart_though_they_come_in_one_frame()
    {
        var f = Start();
        var beast = Stand(f, Beast, 0);
        Stand(f, Striker, 1);

        // Beating the beast leaves one card in the field, which brings on the turn in which the
        // striker strikes. Both hits land in the same frame and must stay separate: the player
        // shows -3♥ and -4♥, not a merged -7♥, and +2糖 and +1糖, not +3糖.
        f.DragOnto(f.Player, beast);
        f.Step();

        Assert.Equal(["-3♥", "+2糖", "-4♥", "+1糖"], FloatsOver(f, f.Player));
    }

    [Fact]
    public void A_dealt_card_floats_as_it_arrives_and_every_float_is_gone_within_a_second()
    {
        var f = Start();
        // With a beast on the stack, the new turn deals it into the empty slot 0.
        f.SetStack(Beast);
        f.Controller.newTurn();
        f.Step();
        var dealt = f.At(0)!;

        Assert.Equal(["新牌"], FloatsOver(f, dealt));
        // Still up after 0.8 seconds and gone 0.2 seconds later: together the two checks bound a
        // float's life from below and above.
        f.Run(0.8f);
        Assert.Single(FloatsOver(f, dealt));
        f.Run(0.2f);
        Assert.DoesNotContain(Floats(f).Labels, l => l.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_float_follows_its_card_and_rises_and_fades_without_allocating()
    {
        var f = Start();
        var beast = Stand(f, Beast, 0);
        f.Player.loseMainValue(5);
        // A heal destroys nothing, so no object is taken away within the frames measured.
        f.DropOn(Stand(f, Bandage, BoardSlot.Spare), f.Player);
        f.Step();
        var label = Floats(f).Labels.Single(l => l.SceneObject.ActiveSelf && l.Text == "+2♥");
        var (y, alpha) = (label.SceneObject.WorldPosition.Y, label.Color.A);
        // The tip line types on meanwhile, a new string a character; it is not what is measured here.
        f.World.SceneRoot.GetComponentInChildren<tipsController>()!.SceneObject.SetActive(false);

        // The counter covers this thread alone, so work on other threads does not disturb the
        // measurement.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Forty frames must fit within the float's life, or the label would be inactive when its
        // position and colour are compared below.
        for (var i = 0; i < 40; i++) f.Step();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(label.SceneObject.ActiveSelf);
        // World Y grows downwards, so rising means a smaller Y.
        Assert.True(label.SceneObject.WorldPosition.Y < y - 20, "the float did not rise");
        Assert.True(label.Color.A < alpha, "the float did not fade");
        // Over the player's hearts, left of the card's middle.
        Assert.Equal(f.Player.SceneObject.WorldPosition.X - Floats(f).ValueColumn, label.SceneObject.WorldPosition.X);
        Assert.Equal(0, allocated);
        // The beast took no part in the heal, so nothing may float over it.
        Assert.Empty(FloatsOver(f, beast));
    }

    [Fact]
    public void A_strike_is_told_where_the_creature_stood_not_carried_into_the_players_floats()
    {
        var f = Start();
        var striker = Stand(f, Striker, 0);
        f.Controller.newTurn();
        // By now the striker has left its slot, which the last assertion confirms. Without that, a
        // float that travelled with the card would pass the X comparison as well.
        f.Run(0.3f);

        var strike = Floats(f).Labels.Single(l => l.SceneObject.ActiveSelf && l.Text == "出击！");
        Assert.Equal(f.Controller.cardPlaces[0].WorldPosition.X, strike.SceneObject.WorldPosition.X);
        Assert.NotEqual(f.Controller.cardPlaces[0].WorldPosition, striker.SceneObject.WorldPosition);
    }

    [Fact]
    public void A_float_from_a_card_under_an_intent_tab_rises_above_the_tab_which_would_hide_it()
    {
        var f = Start();
        var striker = Stand(f, Striker, 0);
        Stand(f, Beast, 1);
        Stand(f, Beast, 2);
        var axe = Stand(f, Axe, BoardSlot.Spare);
        var tab = f.World.SceneRoot.GetComponentInChildren<IntentTabs>()!.Tabs[0].SceneObject;
        Assert.True(tab.ActiveInHierarchy, "the striker has no tab");

        // The axe takes 1 of the striker's 4 hearts, so the creature survives and keeps its slot
        // and its tab while the float rises.
        f.DropOn(axe, striker);
        f.Step();

        var label = Floats(f).Labels.Single(l => l.SceneObject.ActiveSelf && l.Text == "-1♥");
        for (var frame = 0; frame < 30 && label.SceneObject.ActiveSelf; frame++, f.Step())
        {
            // Y is the top edge and Y plus Height the bottom one, so the float's bottom may at
            // most touch the tab's top in each frame checked.
            var shown = label.SceneObject.WorldRect;
            Assert.True(shown.Y + shown.Height <= tab.WorldRect.Y,
                $"frame {frame}: the float reaches down to {shown.Y + shown.Height}, behind the tab from {tab.WorldRect.Y}");
        }
    }

    [Fact]
    public void The_float_of_a_card_dealt_into_a_slot_stands_clear_of_the_float_of_the_card_that_left_it()
    {
        var f = Start();
        var beast = Stand(f, Beast, 0);
        f.SetStack(Beast);

        // The fight leaves the field bare, and the turn it calls deals into the beast's slot.
        f.DragOnto(f.Player, beast);
        f.Step();

        var dealt = f.At(0);
        // Make sure the slot really changed hands; with the same card still in it there would be
        // no two floats to compare.
        Assert.NotNull(dealt);
        Assert.NotSame(beast, dealt);
        var labels = Floats(f).Labels;
        var slotX = f.Controller.cardPlaces[0].WorldPosition.X;
        // The beast has left the board by now, yet its float is still found through the card it
        // belonged to.
        Assert.Contains("-3♥", FloatsOver(f, beast));
        // The same fight floats -3♥ over the player too, so the text alone would match two labels.
        // The beast's one stands left of its slot's middle by the value column.
        var gone = labels.Single(l => l.SceneObject.ActiveSelf && l.Text == "-3♥" && l.SceneObject.WorldPosition.X == slotX - Floats(f).ValueColumn);
        var arrived = labels.Single(l => l.SceneObject.ActiveSelf && l.Text == "新牌");
        for (var frame = 0; frame < 60 && gone.SceneObject.ActiveSelf && arrived.SceneObject.ActiveSelf; frame++, f.Step())
        {
            var (a, b) = (gone.SceneObject.WorldRect, arrived.SceneObject.WorldRect);
            // Lines that touch are a line apart; less than a pixel's rounding does not count as overlap.
            var overlap = a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height - 0.5f && b.Y < a.Y + a.Height - 0.5f;
            Assert.False(overlap, $"frame {frame}: {a} and {b} overlap");
        }
        // The word for a dealt card is centred on the slot, whereas the lost hearts are shifted to
        // the left, so the two can still overlap sideways and have to differ in height.
        Assert.Equal(slotX, arrived.SceneObject.WorldPosition.X);
    }

    [Fact]
    public void The_float_of_a_card_gone_from_a_slot_rises_above_the_tabs_of_the_card_dealt_into_it()
    {
        var f = Start();
        var beast = Stand(f, Beast, 0);
        f.SetStack(Striker);

        f.DragOnto(f.Player, beast);
        f.Step();

        var tab = f.World.SceneRoot.GetComponentInChildren<IntentTabs>()!.Tabs[0].SceneObject;
        // The player shows -3♥ as well; the height limit picks the float in the field row. Single
        // fails if the limit lets both through or neither.
        var gone = Floats(f).Labels.Single(l => l.SceneObject.ActiveSelf && l.Text == "-3♥" && l.SceneObject.WorldPosition.Y < 400);
        // One more frame before the tab is checked, since it belongs to a card dealt only just
        // now.
        f.Step();
        Assert.True(tab.ActiveInHierarchy, "the striker dealt into the slot shows no tab");
        var slotX = f.Controller.cardPlaces[0].WorldPosition.X;
        // Counts the frames in which the heights were compared. Frames with the card still on its
        // way are skipped, so a loop that skipped them all would otherwise pass without checking
        // anything.
        var landed = 0;
        for (var frame = 0; frame < 60 && gone.SceneObject.ActiveSelf; frame++, f.Step())
        {
            var (a, b) = (gone.SceneObject.WorldRect, tab.WorldRect);
            // The tab comes in with its card; once the card is home, the float stands above it.
            if (MathF.Abs(b.Center.X - slotX) > 0.5f) continue;
            landed++;
            Assert.True(a.Y + a.Height <= b.Y + 0.5f, $"frame {frame}: the float {a} hides behind the tab {b}");
        }
        Assert.True(landed > 0, "the dealt card never came home while the float rose");
    }

    /// <summary>
    /// A fight takes hearts and pays sugar, and the turn it calls strikes: four floats start on
    /// the player at once. The hearts stand in a column over the hearts, the sugar in one over the
    /// sugar, a blow and a strike a line apart, each column two lines high, and none ever over another.
    /// </summary>
    [Fact]
    public void A_fight_and_the_strike_of_its_turn_float_over_the_player_in_two_short_columns_none_over_another()
    {
        var f = Start();
        var beast = Stand(f, Beast, 0);
        Stand(f, Striker, 1);

        // The fight leaves one field card, so its turn follows and the striker strikes. The player,
        // gliding home, floats from its slot.
        f.DragOnto(f.Player, beast);
        f.Step();

        var slot = f.Controller.cardPlaces[BoardSlot.Player].WorldPosition.X;
        var column = Floats(f).ValueColumn;
        // Labels are picked by their distance from the player's slot: one value column to the left
        // for hearts, one to the right for sugar. The beast's own -3♥ hangs over another slot and
        // falls out here.
        var onPlayer = Floats(f).Labels
            .Where(l => l.SceneObject.ActiveSelf && MathF.Abs(l.SceneObject.WorldPosition.X - slot) == column).ToList();
        string[] hearts = [.. onPlayer.Where(l => l.SceneObject.WorldPosition.X < slot).Select(l => l.Text).Order()];
        string[] sugar = [.. onPlayer.Where(l => l.SceneObject.WorldPosition.X > slot).Select(l => l.Text).Order()];
        Assert.Equal(["-3♥", "-4♥"], hearts);
        Assert.Equal(["+1糖", "+2糖"], sugar);
        // Stops as soon as the first of the four fades out, because the rectangle of an inactive
        // label says nothing about what is on screen.
        for (var frame = 0; frame < 60 && onPlayer.All(l => l.SceneObject.ActiveSelf); frame++, f.Step())
        {
            var rects = onPlayer.Select(l => l.SceneObject.WorldRect).ToList();
            // Starting j after i compares each pair once: six pairs for four floats.
            for (var i = 0; i < rects.Count; i++)
            for (var j = i + 1; j < rects.Count; j++)
            {
                var sameColumn = rects[i].X == rects[j].X;
                var overlap = MathF.Abs(rects[i].Y - rects[j].Y) < rects[i].Height - 0.5f;
                Assert.False(sameColumn && overlap, $"frame {frame}: '{onPlayer[i].Text}' {rects[i]} and '{onPlayer[j].Text}' {rects[j]} overlap");
            }
            // Two lines stacked without a gap have tops one height apart. A third line would make
            // it two heights and fail; half a pixel is allowed for rounding.
            Assert.True(rects.Max(r => r.Y) - rects.Min(r => r.Y) <= rects[0].Height + 0.5f, $"frame {frame}: a column stands more than two lines high");
        }
    }

    [Fact]
    public void More_floats_than_the_pool_holds_replace_the_oldest()
    {
        var f = Start();
        var floats = Floats(f);
        // For a pool of n labels this shows the texts f0 to f(n+2), three more than fit. They come
        // one frame apart, so their ages differ and the oldest is well defined.
        for (var i = 0; i < floats.Labels.Length + 3; i++)
        {
            floats.Show(f.Player.SceneObject, $"f{i}", OutcomeFloats.Gain);
            f.Step();
        }

        var shown = floats.Labels.Where(l => l.SceneObject.ActiveSelf).Select(l => l.Text).ToHashSet();
        // The set drops duplicates, so a full count means that every label shows a text of its
        // own.
        Assert.Equal(floats.Labels.Length, shown.Count);
        Assert.DoesNotContain("f0", shown);
        Assert.Contains($"f{floats.Labels.Length + 2}", shown);
    }

    private static ChangeFloats Floats(GameFixture f) => f.World.SceneRoot.GetComponentInChildren<ChangeFloats>()!;

    /// <summary>
    /// Keeps the order in which ShownOver returns the texts; the tests that compare lists rely on
    /// it, with the fight's floats ahead of the strike's.
    /// </summary>
    private static string[] FloatsOver(GameFixture f, Card card) => [.. Floats(f).ShownOver(card.SceneObject)];

    // The onward cards of 荒野 on the shipped chain: each float 新牌 as they come, and the two
    // leading on wear 前进 tabs where a float would start.
    [Fact]
    public void A_float_from_a_travel_card_rises_above_its_way_tab()
    {
        var host = new HeadlessHost(SceneBuilders.Register, Scenes.Game, SceneHost.Seed);
        host.Run(1f);
        // The controller registers itself in this static field when the scene starts, so it can be
        // read only after the host has been built and run.
        var game = GameController._this!;
        // Empties the field and the stack, so that the cards met below are the ones newPlace
        // brings.
        for (var slot = 0; slot < BoardSlot.FieldCount; slot++) game.cards[slot]?.destoryCardWithoutSugar();
        game.cardStack.Clear();
        // A second is enough for the floats of the opening deal to fade; one left over slot 0
        // would give Single a second match.
        host.Run(1f);

        game.newPlace();
        host.Step();

        var route = host.World.SceneRoot.GetComponentInChildren<RouteStrip>()!;
        var floats = host.World.SceneRoot.GetComponentInChildren<ChangeFloats>()!;
        var tab = route.Tabs[0].SceneObject;
        var slotX = game.cardPlaces[0].WorldPosition.X;
        // Several cards arrive with the same text, so the X of slot 0 tells this card's float from
        // its neighbours'.
        var label = floats.Labels.Single(l => l.SceneObject.ActiveSelf && l.Text == UiText.FloatDealt && l.SceneObject.WorldPosition.X == slotX);
        Assert.True(tab.ActiveInHierarchy, "the card leading on wears no way tab");
        var landed = 0;
        for (var frame = 0; frame < 60 && label.SceneObject.ActiveSelf; frame++, host.Step())
        {
            var (a, b) = (label.SceneObject.WorldRect, tab.WorldRect);
            // The tab comes in with its card; once the card is home, the float stands above it.
            if (MathF.Abs(b.Center.X - slotX) > 0.5f) continue;
            landed++;
            Assert.True(a.Y + a.Height <= b.Y + 0.5f, $"frame {frame}: the float {a} hides behind the tab {b}");
        }
        Assert.True(landed > 0, "the card never came home while its float played");
    }
}
