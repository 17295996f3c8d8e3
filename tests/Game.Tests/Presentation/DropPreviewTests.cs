/*
 * Plays drops by pointer in a running game and reads what the preview and the refusal notice then
 * show. The tests share one small card table, put cards into chosen slots, set the player's hearts
 * (mainValue) or sugar (otherValue) where the numbers matter, and then hold a card over a target
 * with PickUpOver or let it go with a drag. What else lies on the field matters too: a fight that
 * leaves one field card calls a turn, so sticks are added where none is wanted.
 */
using System.Numerics;
using HeartsAndSugar.Engine.Audio;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Presentation;
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Tests.Fixtures;

namespace HeartsAndSugar.Game.Tests.Presentation;

// What the player sees of a drop before and after letting go: the preview above the target,
// marks on the other cards it reaches, the dragged card held clear, and the reason for a refusal.
public class DropPreviewTests
{
    private const int Wolf = 1, Boar = 2, Bee = 3, Striker = 6, Stick = 10, Map = 22, Broom = 25, PricedBlade = 29, Sword = 31, PricedSalve = 32;

    /// <summary>
    /// Tabs separate the columns, so the tab ending a row is data: it leaves the mix column empty.
    /// The fourth column is 1 for a creature and 2 for an item; a creature's next two are hearts
    /// and sugar, 3 and 2 for the wolf. Tags come in triples of tag, level and flag, so the salve's
    /// "1,3,true,7,2,true" heals 3 and costs 2.
    /// </summary>
    private const string Rows = """
        1	wolf	card/wolf	1	3	2		
        2	boar	card/boar	1	4	1	10,2,true	
        3	bee	card/bee	1	1	1		
        6	striker	card/striker	1	2	1	8,1,true	
        10	stick	card/stick	2	1	0		
        20	stone	card/stone	2	1	0	0,3,true	
        21	bandage	card/bandage	2	1	0	1,3,true	
        22	池塘	card/map	2	1	0	5,1,true	
        25	broom	card/broom	2	1	0	0,2,true,14,1,true	
        29	blade	card/blade	2	1	0	0,2,true,7,3,true,6,1,true	
        31	sword	card/sword	2	1	0	3,1,true,0,4,true	
        32	salve	card/salve	2	1	0	1,3,true,7,2,true	
        """;

    private static GameFixture Start()
    {
        var game = GameFixture.Start(Rows, GameFixture.EmptyStart + "\n1\t10,3");
        game.Settle();
        return game;
    }

    private static DropPreview Preview(GameFixture game) => game.World.SceneRoot.GetComponentsInChildren<DropPreview>().Single();

    private static RefusalNotice Notice(GameFixture game) => game.World.SceneRoot.GetComponentsInChildren<RefusalNotice>().Single();

    /// <summary>
    /// Sorting frees the result from the order in which marks were filled. Duplicates stay, so two
    /// cleared cards give two "×".
    /// </summary>
    private static string[] ShownMarks(GameFixture game) =>
        [.. Preview(game).Marks.Where(m => m.SceneObject.ActiveInHierarchy).Select(m => m.Text).Order()];

    /// <summary>
    /// The broom hits for 2 and reaches the bee's neighbours: the wolf drops 3→1, while the boar,
    /// whose row carries tag 10, loses nothing and gets no mark. The bee is the target itself, so
    /// it is not among the marks.
    /// </summary>
    [Fact]
    public void A_sweep_marks_the_neighbours_it_hurts_and_leaves_the_unhurt_ones_alone()
    {
        var game = Start();
        var wolf = game.Put(Wolf, 0);
        var bee = game.Put(Bee, 1);
        game.Put(Boar, 2);
        var broom = game.Put(Broom, BoardSlot.Spare);

        game.PickUpOver(broom, bee.SceneObject);

        Assert.Equal(["♥3→1"], ShownMarks(game));
        Assert.Equal(wolf.SceneObject.WorldPosition, Preview(game).Marks[0].SceneObject.Parent!.WorldPosition);
    }

    /// <summary>
    /// Sugar of 3 just covers the blade's price of 3. The wolf and the stick each get a "×"; the
    /// blade, which is leaving slot 2 itself, gets none.
    /// </summary>
    [Fact]
    public void A_purchase_marks_the_field_it_clears()
    {
        var game = Start();
        game.Put(Wolf, 0);
        game.Put(Stick, 1);
        var blade = game.Put(PricedBlade, 2);
        game.Player.otherValue = 3;

        game.PickUpOver(blade, game.Place(BoardSlot.RightEquip));

        Assert.Equal("购买", Preview(game).ActionLabel.Text);
        Assert.Equal(["×", "×"], ShownMarks(game));
    }

    /// <summary>
    /// The wolf costs 3 hearts: from 4 the player keeps 1, from 3 exactly 0 is left, which already
    /// counts as lethal. The two sticks outlast the wolf, so no turn adds losses of its own.
    /// </summary>
    [Fact]
    public void A_fight_that_takes_the_last_hearts_is_lethal_in_red_and_one_that_does_not_is_a_marked_loss()
    {
        var game = Start();
        var wolf = game.Put(Wolf, 0);
        game.Put(Stick, 1);
        game.Put(Stick, 2);
        var preview = Preview(game);

        game.Player.mainValue = 4;
        game.PickUpOver(game.Player, wolf.SceneObject);
        Assert.Equal(("你 ▼♥4→1", "▲糖0→2"), (preview.PlayerLine.Text, preview.GainLine.Text));
        Assert.NotEqual(DropPreview.WarningTint, preview.Pill.Tint);
        // The card is still held. Leaving the wolf before the hearts change makes the return a new
        // hover, previewed from 3 hearts.
        game.Host.Pointer.MoveTo(new Vector2(360, 560));

        game.Player.mainValue = 3;
        game.Host.Pointer.MoveTo(wolf.SceneObject);
        Assert.StartsWith("致命！", preview.PlayerLine.Text);
        Assert.Equal(DropPreview.WarningTint, preview.PlayerLine.Color);
        Assert.Equal(DropPreview.WarningTint, preview.Pill.Tint);
    }

    /// <summary>
    /// A drop that both costs and gives shows its losses in red and its gains in green on a line
    /// of their own: a fight (hearts for sugar) on a third line, a salve used before it is bought
    /// (sugar for hearts) on the player's line, which is empty. Every line stays inside the box.
    /// </summary>
    [Theory]
    [InlineData("fight", "♥3→×", "你 ▼♥10→7", "▲糖0→2")]
    [InlineData("salve", "▼糖3→1 用掉", "", "▲♥5→8")]
    public void A_line_that_both_costs_and_gives_shows_its_losses_red_and_its_gains_green(string drop, string target, string player, string gains)
    {
        var game = Start();
        var preview = Preview(game);
        // The fight takes 3 of the starting 10 hearts and earns the wolf's 2 sugar. The salve,
        // still unbought in field slot 0, costs 2 of 3 sugar and adds 3 to 5 hearts.
        if (drop == "fight")
        {
            game.PickUpOver(game.Player, game.Put(Wolf, 0).SceneObject);
        }
        else
        {
            game.Player.mainValue = 5;
            game.Player.otherValue = 3;
            game.PickUpOver(game.Put(PricedSalve, 0), game.Player.SceneObject);
        }

        Assert.Equal((target, player, gains), (preview.TargetLine.Text, preview.PlayerLine.Text, preview.GainLine.Text));
        var losses = drop == "fight" ? preview.PlayerLine : preview.TargetLine;
        Assert.Equal(DropPreview.WarningTint, losses.Color);
        Assert.Equal(DropPreview.GainInk, preview.GainLine.Color);
        var box = preview.Box.SceneObject.WorldRect;
        Label[] shown = [.. new[] { preview.TargetLine, preview.PlayerLine, preview.GainLine }.Where(l => l.Text.Length > 0)];
        foreach (var line in shown)
        {
            var r = line.SceneObject.WorldRect;
            Assert.True(r.Y >= box.Y && r.Y + r.Height <= box.Y + box.Height, $"'{line.Text}' {r} leaves the box {box}");
        }
        // y grows downwards, so each shown line must start at or below the bottom edge of the one
        // before it.
        for (var i = 1; i < shown.Length; i++)
            Assert.True(shown[i].SceneObject.WorldRect.Y >= shown[i - 1].SceneObject.WorldRect.Y + shown[i - 1].SceneObject.WorldRect.Height,
                $"'{shown[i].Text}' does not stand under '{shown[i - 1].Text}'");
    }

    /// <summary>
    /// With the wolf gone the striker is alone on the field, which calls a turn, and it strikes for
    /// its 2 hearts. The turn line starts from what the fight leaves: 10−3=7, then 7→5; 4−3=1, then
    /// 1→-1, not stopped at 0.
    /// </summary>
    [Theory]
    [InlineData(10, "新回合：striker出击♥2 ▼♥7→5", false, 5)]
    [InlineData(4, "致命！新回合：striker出击♥2 ▼♥1→-1", true, -1)]
    public void A_drop_that_calls_a_turn_tells_who_acts_and_what_it_does_to_the_hearts(int hearts, string turnLine, bool red, int heartsAfter)
    {
        var game = Start();
        var wolf = game.Put(Wolf, 0);
        game.Put(Striker, 1);
        game.Player.mainValue = hearts;
        var preview = Preview(game);

        game.PickUpOver(game.Player, wolf.SceneObject);

        Assert.Equal(turnLine, preview.Turn.Line.Text);
        Assert.True(preview.Turn.Shows);
        Assert.Equal(red, preview.Turn.Plate.Tint == DropPreview.WarningTint);
        Assert.Equal(red, preview.Pill.Tint == DropPreview.WarningTint);
        Assert.DoesNotContain("致命", preview.PlayerLine.Text);
        var box = preview.Box.SceneObject.WorldRect;
        var strip = preview.Turn.Plate.SceneObject.WorldRect;
        Assert.True(box.Y + box.Height <= wolf.SceneObject.WorldRect.Y, "the box overlaps the target");
        Assert.True(strip.Y + strip.Height <= box.Y || strip.Y >= box.Y + box.Height, "the turn strip overlaps the box");

        // Letting go plays the drop for real, so the hearts the preview promised are compared with
        // those the rules produce.
        game.Host.Pointer.Release();
        Assert.Equal(heartsAfter, game.Player.mainValue);
    }

    /// <summary>
    /// The same card reads differently by side. The bandage's 3 hearts are a gain on the player
    /// (6→9) but a warning on the wolf (3→6); the stone's 3 damage is a warning on the player
    /// (10→7) but plain ink on the wolf, whose 3 hearts it uses up.
    /// </summary>
    [Theory]
    // The item in the spare slot, its target (a wolf in slot 0 or the player), the player's hearts → the target line and its ink.
    [InlineData(21, 0, 10, "⚠♥3→6", "warning")]
    [InlineData(21, BoardSlot.Player, 6, "▲♥6→9", "gain")]
    [InlineData(20, BoardSlot.Player, 10, "⚠▼♥10→7", "warning")]
    [InlineData(20, 0, 10, "♥3→×", "ink")]
    public void Help_for_the_other_side_is_flagged_and_the_players_gains_and_losses_differ_in_mark_and_colour(int item, int target, int hearts, string line, string ink)
    {
        var game = Start();
        game.Put(Wolf, 0);
        game.Put(Stick, 1);
        game.Put(Stick, 2);
        var held = game.Put(item, BoardSlot.Spare);
        game.Player.mainValue = hearts;

        game.PickUpOver(held, game.At(target)!.SceneObject);

        var preview = Preview(game);
        Assert.Equal(line, preview.TargetLine.Text);
        // For "ink" the expected colour is the line's own, so the equality holds by itself and the
        // NotEqual after it is what tells that row from a warning.
        var expected = ink switch { "warning" => DropPreview.WarningTint, "gain" => DropPreview.GainInk, _ => preview.TargetLine.Color };
        Assert.Equal(expected, preview.TargetLine.Color);
        if (ink == "ink") Assert.NotEqual(DropPreview.WarningTint, preview.TargetLine.Color);
    }

    /// <summary>
    /// The fight takes the last 3 hearts and leaves the striker alone, so the outcome still reports
    /// that a turn follows. The line must stay hidden in spite of that flag.
    /// </summary>
    [Fact]
    public void A_drop_that_takes_the_last_hearts_has_no_turn_line_for_the_game_ends_with_it()
    {
        var game = Start();
        var wolf = game.Put(Wolf, 0);
        game.Put(Striker, 1);
        game.Player.mainValue = 3;

        game.PickUpOver(game.Player, wolf.SceneObject);

        Assert.True(Preview(game).Outcome!.TurnFollows);
        Assert.StartsWith("致命！", Preview(game).PlayerLine.Text);
        Assert.False(Preview(game).Turn.Shows);
    }

    /// <summary>
    /// The stick in slot 2 makes the difference: two cards outlast the wolf, so no turn is called
    /// although the striker is ready to act.
    /// </summary>
    [Fact]
    public void A_drop_that_calls_no_turn_has_no_turn_line()
    {
        var game = Start();
        var wolf = game.Put(Wolf, 0);
        game.Put(Striker, 1);
        game.Put(Stick, 2);

        game.PickUpOver(game.Player, wolf.SceneObject);

        Assert.False(Preview(game).Turn.Shows);
    }

    /// <summary>
    /// An item may go on a creature, but this sword is refused with EquipOnly while it lies in the
    /// spare slot. The glow must follow that verdict, not the pairing of kinds.
    /// </summary>
    [Fact]
    public void A_target_the_rules_would_turn_down_glows_red_though_the_kinds_go_together()
    {
        var game = Start();
        var wolf = game.Put(Wolf, 0);
        game.Put(Stick, 1);
        var sword = game.Put(Sword, BoardSlot.Spare);
        var highlight = game.World.SceneRoot.GetComponentsInChildren<DropHighlight>().Single();

        game.PickUpOver(sword, wolf.SceneObject);
        game.Step();

        Assert.Equal(DropRefusal.EquipOnly, Preview(game).Outcome!.Refusal);
        Assert.Equal(highlight.RefusesCardColor, highlight.Glow.Tint);
    }

    [Fact]
    public void The_box_sits_above_the_target_clear_of_its_numbers_and_the_dragged_card_is_held_below_them()
    {
        var game = Start();
        var wolf = game.Put(Wolf, 1);
        game.Put(Stick, 2);

        game.PickUpOver(game.Player, wolf.SceneObject);
        game.Run(0.5f);

        var box = Preview(game).Box.SceneObject.WorldRect;
        var numbers = wolf.mainValueText.SceneObject.WorldRect;
        var held = game.Player.SceneObject.WorldRect;
        Assert.True(box.Y + box.Height <= wolf.SceneObject.WorldRect.Y, "the box overlaps the target");
        Assert.True(held.Y >= wolf.picture.SceneObject.WorldRect.Y + wolf.picture.SceneObject.WorldRect.Height - 1,
            $"the dragged card reaches up to {held.Y}, over the target's numbers at {numbers.Y}");
        Assert.Equal("战斗", Preview(game).ActionLabel.Text);

        // Moved off the target, the card comes back under the pointer.
        game.Host.Pointer.MoveTo(new Vector2(360, 560));
        game.Run(0.5f);
        Assert.False(Preview(game).Box.SceneObject.ActiveInHierarchy);
        Assert.InRange(Vector2.Distance(new Vector2(360, 560), game.Player.SceneObject.WorldPosition), 0f, 0.01f);
    }

    /// <summary>
    /// The striker stands beside the target, and the box must clear its tab too while staying below
    /// the canvas top at y 0. Tabs are grouped by slot, nearest the card first, so Tabs[0] belongs
    /// to the striker in slot 0.
    /// </summary>
    [Fact]
    public void Over_the_field_the_box_stands_above_the_intent_tabs_so_a_coming_strike_stays_in_sight()
    {
        var game = Start();
        game.Put(Striker, 0);
        var wolf = game.Put(Wolf, 1);
        var stick = game.Put(Stick, BoardSlot.Spare);

        game.PickUpOver(stick, wolf.SceneObject);

        var box = Preview(game).Box.SceneObject.WorldRect;
        var tab = game.World.SceneRoot.GetComponentInChildren<IntentTabs>()!.Tabs[0].SceneObject;
        Assert.True(tab.ActiveInHierarchy, "the striker has no tab");
        Assert.True(box.Y + box.Height <= tab.WorldRect.Y, $"the box reaches down to {box.Y + box.Height}, over the striker's tab at {tab.WorldRect.Y}");
        Assert.True(box.Y >= 0, "the box leaves the canvas");
    }

    /// <summary>
    /// The strip must stand within 1 unit of the discard place sideways, which ties it to the drop
    /// point and not to the map's own slot. The last wait outlasts ShownFor by half a second.
    /// </summary>
    [Fact]
    public void A_refused_drop_says_why_where_the_card_was_let_go_and_the_line_then_goes()
    {
        var game = Start();
        game.Put(Wolf, 0);
        game.Put(Stick, 1);
        var map = game.Put(Map, BoardSlot.Spare);
        var refusals = game.Controller.sounds[SoundIndex.Refuse];

        game.DragToPlace(map, BoardSlot.Discard);

        var notice = Notice(game);
        Assert.True(notice.Strip.SceneObject.ActiveInHierarchy);
        Assert.Equal("地点牌不能丢弃", notice.Text.Text);
        Assert.Equal(game.Place(BoardSlot.Discard).WorldPosition.X, notice.Strip.SceneObject.WorldPosition.X, 1f);
        // The rules play no sound for this refusal, and the notice adds none.
        Assert.Equal(0, refusals.PlayCount);

        game.Run(RefusalNotice.ShownFor + 0.5f);
        Assert.False(notice.Strip.SceneObject.ActiveInHierarchy);
    }

    /// <summary>
    /// The player card is let go 30 units off centre in both directions, still over its own place,
    /// and the empty left equipment slot accepts the stick. Neither drop may show the strip or play
    /// the refusal sound.
    /// </summary>
    [Fact]
    public void A_card_let_go_over_its_own_place_or_a_taken_drop_raises_no_refusal()
    {
        var game = Start();
        game.Put(Wolf, 0);
        game.Put(Stick, 1);
        var stick = game.Put(Stick, BoardSlot.Spare);

        game.Drag(game.Player, game.Place(BoardSlot.Player).WorldPosition + new Vector2(30, 30));
        game.DragToPlace(stick, BoardSlot.LeftEquip);

        Assert.False(Notice(game).Strip.SceneObject.ActiveInHierarchy);
        Assert.Equal(0, game.Controller.sounds[SoundIndex.Refuse].PlayCount);
    }
}
