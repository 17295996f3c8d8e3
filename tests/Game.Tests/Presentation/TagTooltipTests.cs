/*
 * Checks the tooltip that explains a card's tag icons once the pointer has rested on the card: its
 * texts, when it stays hidden and where it lies. The usual path is Start for a settled game, Put
 * to lay a card in a slot, then RestOn to move the pointer and let time pass; Tooltip and
 * ShownTexts then read the result from the scene. Expected names and help texts come from the
 * embedded help tables, so rewording those does not break the tests. The test of the onward cards
 * runs the registered game scene on its own headless host and reaches the game through
 * GameController._this.
 */
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.Hosting;
using HeartsAndSugar.Game.Composition;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Presentation;
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Tests.Fixtures;

namespace HeartsAndSugar.Game.Tests.Presentation;

public class TagTooltipTests
{
    /// <summary>
    /// These numbers must equal the first column of Rows, because Put and SetStack name a card by
    /// its definition. The travel card, definition 4, has no constant and is written out where it
    /// is used.
    /// </summary>
    private const int Wolf = 1;
    private const int Boar = 2;
    private const int Stick = 10;
    private const int Bucket = 22;

    // The wolf: Strike countdown 3 and Armour 1 shown, Regrow hidden, a spent Attack shown but at
    // level 0. The boar shows five icons, too many rows to fit above the top row of cards.
    private const string Rows = """
        1	wolf	card/wolf	1	3	2	8,3,true,12,2,false,10,1,true,0,0,true	
        2	boar	card/boar	1	9	3	8,4,true,9,3,true,10,2,true,11,5,true,12,1,true	
        4	田野	card/map	2	1	0	5,1,true,6,1,false	
        10	stick	card/stick	2	1	0		
        22	水桶	card/bucket	2	1	0		
        """;

    private static GameFixture Start()
    {
        var game = GameFixture.Start(Rows, GameFixture.EmptyStart + "\n1\t10,1");
        game.Settle();
        return game;
    }

    /// <summary>
    /// Single throws unless the scene holds exactly one TagTooltip, so a second one would fail the
    /// tests here.
    /// </summary>
    private static TagTooltip Tooltip(GameFixture game) =>
        game.World.SceneRoot.GetComponentsInChildren<TagTooltip>().Single();

    // The tag rows' texts; the card's own line is read apart.
    private static List<string> ShownTexts(GameFixture game) =>
        Tooltip(game).Panel.SceneObject.GetComponentsInChildren<Label>().Where(l => l != Tooltip(game).CardLine).Select(l => l.Text).ToList();

    // Cards just put down float 新牌, and the tooltip waits for floats: they play out first.
    private static void RestOn(GameFixture game, Card card)
    {
        game.Settle();
        game.Host.Pointer.MoveTo(card.SceneObject);
        // Half a second is longer than the tooltip's delay: the first test finds the panel hidden
        // right after the move and shown after this same wait.
        game.Run(0.5f);
    }

    [Fact]
    public void Resting_on_a_card_explains_each_of_its_tag_icons_in_order()
    {
        var game = Start();
        var wolf = game.Put(Wolf, 0);
        var help = TagHelpTable.LoadEmbedded();
        // RestOn is not used here because the test must look between the move and the wait, when
        // the panel has to be still hidden. The floats still have to end first, or they would hold
        // the tooltip back.
        game.Settle();

        game.Host.Pointer.MoveTo(wolf.SceneObject);
        Assert.False(Tooltip(game).Panel.SceneObject.ActiveInHierarchy);
        game.Run(0.5f);

        Assert.True(Tooltip(game).Panel.SceneObject.ActiveInHierarchy);
        // Tags in Rows are triples of code, level and shown. For the wolf, 8,3,true and 10,1,true
        // each give a name, a level and a help text, six texts in all; 12,2,false is hidden and
        // 0,0,true has level 0, so neither adds a row.
        Assert.Equal(
            [help.Names[TagCode.StrikeCountdown], "3", help.Helps[TagCode.StrikeCountdown], help.Names[TagCode.Armour], "1", help.Helps[TagCode.Armour]],
            ShownTexts(game));
    }

    [Fact]
    public void A_travel_card_names_its_way_onward_without_the_stack_number_behind_it()
    {
        var game = Start();
        var map = game.Put(4, 0);
        var help = TagHelpTable.LoadEmbedded();

        RestOn(game, map);

        // The map's shown tag 5,1,true has level 1, yet its level text must be empty. The label
        // stays in the row, so there are still three texts.
        Assert.Equal([help.Names[TagCode.Travel], "", help.Helps[TagCode.Travel]], ShownTexts(game));
    }

    [Fact]
    public void The_tooltip_follows_the_levels_as_they_count_down()
    {
        var game = Start();
        var wolf = game.Put(Wolf, 0);
        RestOn(game, wolf);

        game.Controller.newTurn();
        game.Step();

        // Index 1 is the level in the first row, after the name at index 0. The turn takes the
        // strike countdown from 3 to 2, and one step must be enough to refresh the text while the
        // pointer stays still.
        Assert.Equal("2", ShownTexts(game)[1]);
    }

    [Fact]
    public void A_card_without_tag_icons_and_a_card_being_dragged_show_no_tooltip()
    {
        var game = Start();
        var wolf = game.Put(Wolf, 0);
        var stick = game.Put(Stick, 1);
        var panel = Tooltip(game).Panel.SceneObject;

        RestOn(game, stick);
        Assert.False(panel.ActiveInHierarchy);

        // Resting here first gives the tooltip time to open, so the drag has something to close.
        // The pointer then moves 30 units with the button down and waits the usual half second,
        // which would open the tooltip on a card that is not held.
        RestOn(game, wolf);
        game.Host.Pointer.Press();
        game.Host.Pointer.MoveTo(wolf.SceneObject.WorldPosition + new System.Numerics.Vector2(30, 0));
        game.Run(0.5f);
        Assert.False(panel.ActiveInHierarchy);
        game.Host.Pointer.Release();
    }

    [Fact]
    public void A_card_without_tag_icons_still_says_what_it_is_for()
    {
        var game = Start();
        var bucket = game.Put(Bucket, 2);

        RestOn(game, bucket);

        Assert.True(Tooltip(game).Panel.SceneObject.ActiveInHierarchy);
        Assert.Equal(CardHelpTable.LoadEmbedded().Helps[Bucket], Tooltip(game).CardLine.Text);
        // Row labels may remain in the panel without text, so the check is that none has any text,
        // not that there are none.
        Assert.DoesNotContain(ShownTexts(game), text => text.Length > 0);
    }

    [Fact]
    public void A_card_the_help_table_knows_by_another_name_gets_no_help_line()
    {
        // Definition 1 of the shipped table is not a wolf: its help would describe the wrong card.
        var game = Start();
        var wolf = game.Put(Wolf, 0);

        RestOn(game, wolf);

        // The bucket in the test above agrees with the help table and gets its line; here the
        // number is known but the name differs, so the number alone must not be enough.
        Assert.Equal("", Tooltip(game).CardLine.Text);
    }

    /// <summary>
    /// The cases cover a card with icons and one without, the outer field slots 0 and 3, the spare
    /// slot, and the boar, whose five rows do not fit above its card.
    /// </summary>
    [Theory]
    [InlineData(Wolf, 0)]
    [InlineData(Bucket, 2)]
    [InlineData(Wolf, 3)]
    [InlineData(Wolf, BoardSlot.Spare)]
    [InlineData(Boar, 1)]
    public void The_tooltip_lies_whole_on_the_canvas_beside_the_card_and_never_takes_the_pointer(int definition, int slot)
    {
        var game = Start();
        var card = game.Put(definition, slot);

        RestOn(game, card);

        var panel = Tooltip(game).Panel.SceneObject.WorldRect;
        var frame = card.SceneObject.WorldRect;
        Assert.True(panel.X >= 0 && panel.Y >= 0 && panel.X + panel.Width <= GameLayout.Canvas.X && panel.Y + panel.Height <= GameLayout.Canvas.Y, $"{panel} leaves the canvas");
        // Only a gap up or down counts: the panel must end at or before the card's top edge or
        // begin at or after its bottom edge. Touching edges pass.
        Assert.True(panel.Y + panel.Height <= frame.Y || panel.Y >= frame.Y + frame.Height, $"{panel} covers the card at {frame}");
        Assert.False(game.World.SceneRoot.GetComponentInChildren<IntentTabs>()!.Covers(panel), $"{panel} covers an intent tab");
        // What the pointer reaches anywhere over the tooltip is what it reaches with the tooltip gone.
        var points = from i in Enumerable.Range(0, 5) from j in Enumerable.Range(0, 5)
                     select new System.Numerics.Vector2(panel.X + panel.Width * (i + 0.5f) / 5, panel.Y + panel.Height * (j + 0.5f) / 5);
        // ToList runs the hit tests now, while the panel is up. Left lazy, they would run after
        // the panel is switched off and compare that state with itself. The 25 points are the
        // centres of a 5 by 5 grid, at 0.1, 0.3, 0.5, 0.7 and 0.9 of each side.
        var shown = points.Select(p => game.World.Pointer.HitTest(p)).ToList();
        Tooltip(game).Panel.SceneObject.SetActive(false);
        Assert.Equal(points.Select(p => game.World.Pointer.HitTest(p)), shown);
    }

    // The wolf's own intent tabs stand over it: the tooltip goes over them, not down over the
    // player's hearts and sugar, which the player reads it beside.
    [Fact]
    public void Over_a_field_card_with_tabs_the_tooltip_leaves_the_player_card_in_view()
    {
        var game = Start();
        var card = game.Put(Wolf, 1);

        RestOn(game, card);

        var panel = Tooltip(game).Panel.SceneObject.WorldRect;
        var player = GameController._this!.cards[BoardSlot.Player]!.SceneObject.WorldRect;
        // Without a tab over the wolf the test would pass without trying the case it is for, so
        // this is checked first.
        Assert.True(game.World.SceneRoot.GetComponentInChildren<IntentTabs>()!.TopAbove(card.SceneObject) > 0f, "the wolf shows no intent tab");
        Assert.True(panel.Y + panel.Height <= player.Y || panel.Y >= player.Y + player.Height, $"{panel} covers the player card at {player}");
        // Y grows downwards, so a bottom edge at or before the card's Y means the panel is above
        // it.
        Assert.True(panel.Y + panel.Height <= card.SceneObject.WorldRect.Y, $"{panel} is not above the wolf");
    }

    // The onward cards of 荒野 on the shipped chain: no intent tab stands over them, and the two
    // leading on wear their 前进 tabs.
    [Fact]
    public void The_tooltip_over_a_travel_card_leaves_its_way_tab_in_view()
    {
        int[] onward = [61, 62, 68, 70];
        var host = new HeadlessHost(SceneBuilders.Register, Scenes.Game, SceneHost.Seed);
        host.Run(1f);
        var game = GameController._this!;
        for (var slot = 0; slot < onward.Length; slot++)
        {
            // The data is written into cards already lying in slots 0 to 3, so the scene must have
            // dealt them during the first second. setCardUI then redraws each card from its new
            // data.
            game.ApplyCardData(game.cards[slot]!, onward[slot]);
            game.cards[slot]!.setCardUI();
        }
        var card = game.cards[0]!;

        host.Pointer.MoveTo(card.SceneObject);
        host.Run(1.5f);

        var route = host.World.SceneRoot.GetComponentInChildren<RouteStrip>()!;
        var tooltip = host.World.SceneRoot.GetComponentInChildren<TagTooltip>()!;
        // Both the way tab and the tooltip must be visible, or the check that one leaves the other
        // clear would prove nothing.
        Assert.True(route.Tabs[0].SceneObject.ActiveInHierarchy, "the travel card wears no way tab");
        Assert.True(tooltip.Panel.SceneObject.ActiveInHierarchy);
        Assert.False(route.Covers(tooltip.Panel.SceneObject.WorldRect), $"the tooltip at {tooltip.Panel.SceneObject.WorldRect} covers the way tab at {route.Tabs[0].SceneObject.WorldRect}");
    }

    [Fact]
    public void The_tooltip_waits_while_floats_play()
    {
        var game = Start();
        game.SetStack(Wolf);
        game.Controller.newTurn();
        // The stack holds just the wolf, so the turn deals it, and the pointer goes to the first
        // place, where it lands. The pointer does not move again: the tooltip must open by itself
        // once the floats are over.
        game.Host.Pointer.MoveTo(game.Controller.cardPlaces[0].WorldPosition);
        var floats = game.World.SceneRoot.GetComponentInChildren<ChangeFloats>()!;

        game.Run(0.5f);
        Assert.True(floats.Playing, "the deal floats nothing");
        Assert.False(Tooltip(game).Panel.SceneObject.ActiveInHierarchy);

        game.Run(1f);
        Assert.False(floats.Playing);
        Assert.True(Tooltip(game).Panel.SceneObject.ActiveInHierarchy);
    }
}
