/*
 * Checks the glow that marks where a dragged card would land and whether the rules would take it
 * there. Start lays out a board with two sticks in the field, a test picks a card up and holds it
 * over another card or a place, and then reads the state, position and tint of the DropHighlight's
 * Glow. The pointer stays pressed after PickUpOver, so the glow is examined in mid-drag, and
 * releasing it ends the drag.
 */
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Rendering;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Presentation;
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Tests.Fixtures;

namespace HeartsAndSugar.Game.Tests.Presentation;

// What the player sees while dragging: where the card would go, and whether it would be taken.
public class DropHighlightTests
{
    private const int Stick = 10;
    private const int PricedCharm = 11;
    private const int Map = 12;
    private const int Stake = 13;
    private const int Hare = 14;

    /// <summary>
    /// Tab-separated card rows whose first column matches the constants above. The fourth is the
    /// kind, 1 for the hare and 2 for the items, and the seventh holds the tags as triples.
    /// </summary>
    private const string Rows = """
        10	stick	card/stick	2	1	0		
        11	charm	card/charm	2	1	0	7,3,true	
        12	田野	card/map	2	1	0	5,1,true	
        13	stake	card/stake	2	1	0	4,1,true	
        14	hare	card/hare	1	2	1		
        """;

    private static GameFixture Start()
    {
        var game = GameFixture.Start(Rows, GameFixture.EmptyStart + "\n1\t10,1");
        game.Settle();
        // Slots 0 and 1 are taken here, which leaves slots 2 and 3 of the field free for the cards
        // a test puts down.
        game.Put(Stick, 0);
        game.Put(Stick, 1);
        return game;
    }

    /// <summary>
    /// Single also guards that the scene holds exactly one highlight.
    /// </summary>
    private static DropHighlight Highlight(GameFixture game) =>
        game.World.SceneRoot.GetComponentsInChildren<DropHighlight>().Single();

    private static SceneObject GlowOf(GameFixture game) => Highlight(game).Glow.SceneObject;

    [Fact]
    public void The_target_card_glows_from_beneath_while_a_card_is_dragged_onto_it()
    {
        var game = Start();
        var glow = Highlight(game).Glow;
        var stick = game.Put(Stick, BoardSlot.Spare);
        // Two items outside the field swap slots: a drop the rules take.
        var target = game.Put(Stick, BoardSlot.LeftEquip);

        game.PickUpOver(stick, target.SceneObject);

        Assert.True(glow.SceneObject.ActiveInHierarchy);
        // The list is in drawing order, so a smaller index lies further beneath.
        var drawn = new DrawListBuilder().Build(game.World).ToList();
        var glowAt = drawn.FindIndex(c => c.Kind == DrawKind.Image && c.Rect == glow.SceneObject.WorldRect);
        var targetAt = drawn.FindIndex(c => c.Sprite == FaceArt.CardFrame && c.Rect == target.SceneObject.WorldRect);
        // The lower bound of 0 also catches a glow missing from the list, as FindIndex then
        // returns -1; a missing target makes the range impossible to meet.
        Assert.InRange(glowAt, 0, targetAt - 1);
        // The dragged card covers its target; only a glow larger than a card still shows around it.
        Assert.True(glow.SceneObject.Size.X > target.SceneObject.Size.X && glow.SceneObject.Size.Y > target.SceneObject.Size.Y);
        Assert.Equal(target.SceneObject.WorldPosition, glow.SceneObject.WorldPosition);
        Assert.Equal(Highlight(game).TakesCardColor, glow.Tint);

        game.Host.Pointer.Release();
        game.Step();
        Assert.False(glow.SceneObject.ActiveInHierarchy);
    }

    [Theory]
    // Two items in the field would swap, but field cards never do: the rules turn it down, and the glow says so at once.
    [InlineData(Stick, Stick, false)]
    [InlineData(Hare, Stick, false)]
    [InlineData(Hare, Hare, false)]
    [InlineData(Stick, Hare, true)]
    public void A_card_target_glows_red_where_the_two_cards_do_nothing_together(int dragged, int target, bool takes)
    {
        // Both cards go into field slots. Who is dragged matters: a stick onto a hare is taken, a
        // hare onto a stick is refused.
        var game = Start();
        var card = game.Put(dragged, 2);
        var under = game.Put(target, 3);

        game.PickUpOver(card, under.SceneObject);

        var highlight = Highlight(game);
        Assert.True(highlight.Glow.SceneObject.ActiveInHierarchy);
        Assert.Equal(takes ? highlight.TakesCardColor : highlight.RefusesCardColor, highlight.Glow.Tint);
    }

    [Fact]
    public void Hovering_without_a_drag_lights_nothing()
    {
        var game = Start();

        // Moves the pointer without pressing it, first over a card and then over an empty place,
        // the two kinds of target that light up during a drag.
        game.Host.Pointer.MoveTo(game.At(0)!.SceneObject);
        Assert.False(GlowOf(game).ActiveInHierarchy);
        game.Host.Pointer.MoveTo(game.Place(BoardSlot.Spare));
        game.Step();

        Assert.False(GlowOf(game).ActiveInHierarchy);
    }

    /// <summary>
    /// The rows pair up to isolate the rule: the discard place takes a stick but refuses the map,
    /// and the charm in slot 3 may move on to slot 2 but not into an equipment slot.
    /// </summary>
    [Theory]
    [InlineData(Stick, BoardSlot.Spare, BoardSlot.LeftEquip, true)]
    [InlineData(Stick, BoardSlot.Spare, BoardSlot.Discard, true)]
    [InlineData(Map, BoardSlot.Spare, BoardSlot.Discard, false)]
    [InlineData(Stake, 3, BoardSlot.LeftEquip, false)]
    [InlineData(PricedCharm, 3, BoardSlot.RightEquip, false)]
    [InlineData(PricedCharm, 3, 2, true)]
    public void A_place_lights_up_while_the_card_is_over_it_in_red_where_it_would_be_refused(int definition, int from, int place, bool takes)
    {
        var game = Start();
        var highlight = Highlight(game);
        var card = game.Put(definition, from);

        game.PickUpOver(card, game.Place(place));
        game.Step();
        Assert.True(GlowOf(game).ActiveInHierarchy);
        Assert.Equal(game.Place(place).WorldPosition, GlowOf(game).WorldPosition);
        Assert.Equal(takes ? highlight.TakesCardColor : highlight.RefusesCardColor, highlight.Glow.Tint);

        // Away from the places and still dragging: the glow must go out without waiting for the
        // release.
        game.Host.Pointer.MoveTo(new System.Numerics.Vector2(640, 1200));
        game.Step();
        Assert.False(GlowOf(game).ActiveInHierarchy);
        game.Host.Pointer.Release();
    }

    [Fact]
    public void The_place_a_card_is_lifted_from_stays_unlit()
    {
        var game = Start();
        var stick = game.Put(Stick, BoardSlot.Spare);

        game.PickUpOver(stick, game.Place(BoardSlot.Spare));
        // Twenty pixels aside is still over the same place, so the card has moved while its target
        // has not changed.
        game.Host.Pointer.MoveTo(game.Place(BoardSlot.Spare).WorldPosition + new System.Numerics.Vector2(20, 0));
        game.Step();

        // Proves that the place is recognised as the target; otherwise the glow could be dark
        // merely because nothing was hit.
        Assert.Same(game.Place(BoardSlot.Spare), game.Controller.targetCardPlace?.SceneObject);
        Assert.False(GlowOf(game).ActiveInHierarchy);
        game.Host.Pointer.Release();
    }
}
