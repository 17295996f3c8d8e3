/*
 * Starts a game without a window, lays cards on its board and compares the rectangles of what is
 * drawn. Most tests share the crowded board of FullBoard and measure either the draw list or the
 * scene objects' world rectangles, using Inside for containment and Overlaps for pairs. The last
 * test instead starts the game scene on a headless host and dresses one card as each definition in
 * turn. Counts are asserted before pairs are compared, since an empty list would pass any pairwise
 * check.
 */
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.Hosting;
using HeartsAndSugar.Engine.Rendering;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Composition;
using HeartsAndSugar.Game.Tests.Fixtures;

namespace HeartsAndSugar.Game.Tests.Content;

/// <summary>The drawn board as a player sees it: every card apart, every card's text on its card.</summary>
public class BoardLayoutTests
{
    /// <summary>
    /// Chosen to crowd the cards: the wolf has two-digit values and five shown tags. Its tag 11
    /// makes it grow into the definition after it, the wolf cub at 13. The signpost carries one
    /// shown tag and one hidden one.
    /// </summary>
    private const string Rows =
        "12\twolf\tcard/wolf\t1\t14\t13\t8,12,true,9,3,true,11,2,true,12,1,true,10,4,true\t\n" +
        "13\twolf cub\tcard/cub\t1\t1\t1\t\t\n" +
        "20\tknife\tcard/knife\t2\t10\t0\t0,10,true,7,3,true,6,1,true\t\n" +
        "21\tsignpost\tcard/signpost\t2\t1\t0\t5,0,true,6,1,false\t";

    /// <summary>
    /// Stack recipe 0 deals four wolves, and the knives and the signpost are then put into chosen
    /// slots. The second of running time comes last, so that the tests measure the board after
    /// these changes have played out.
    /// </summary>
    private static GameFixture FullBoard()
    {
        var game = GameFixture.Start(Rows, "0\t12,4");
        game.Put(20, 4);
        game.Put(21, 6);
        game.Put(20, 7);
        game.Controller.cards[BoardSlot.Player]!.loseOtherValue(-99);
        game.Run(1f);
        return game;
    }


    /// <summary>
    /// Touching edges count as inside, and there is no tolerance: an inner rectangle even slightly
    /// past the outer edge fails.
    /// </summary>
    private static bool Inside(Rect inner, Rect outer) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.X + inner.Width <= outer.X + outer.Width && inner.Y + inner.Height <= outer.Y + outer.Height;

    [Fact]
    public void Cards_resting_in_their_slots_never_overlap()
    {
        var game = FullBoard();
        // Picks frames by sprite and by exact card width, so the same frame art drawn at another
        // width is not counted as a card.
        var frames = new DrawListBuilder().Build(game.World)
            .Where(c => c.Sprite == FaceArt.CardFrame && c.Rect.Width == GameLayout.CardSize.X).Select(c => c.Rect).ToList();

        // One frame per slot; a missing card would otherwise make the overlap check easier to
        // pass.
        Assert.Equal(BoardSlot.Count, frames.Count);
        for (var i = 0; i < frames.Count; i++)
            for (var j = i + 1; j < frames.Count; j++)
                Assert.False(frames[i].Overlaps(frames[j]), $"cards at {frames[i]} and {frames[j]} overlap");
    }

    [Fact]
    public void Everything_a_card_draws_lies_on_the_card()
    {
        var game = FullBoard();
        // Relies on FullBoard leaving no slot empty, since a null card would throw here.
        foreach (var card in game.Controller.cards)
        {
            var frame = card!.SceneObject.WorldRect;
            foreach (var part in card.SceneObject.GetComponentsInChildren<Component>().Where(c => c is Image or Label))
                Assert.True(Inside(part.SceneObject.WorldRect, frame), $"'{part.SceneObject.Name}' of the card in slot {card.place} sticks out of it");
        }
    }

    [Fact]
    public void The_slots_the_discard_place_and_the_header_stand_apart_on_the_canvas()
    {
        var game = FullBoard();
        var canvas = new Rect(0, 0, GameLayout.Canvas.X, GameLayout.Canvas.Y);
        var places = game.World.SceneRoot.GetComponentsInChildren<CardPlace>().Select(p => p.SceneObject.WorldRect).ToList();
        var header = new[] { game.Controller.nowPlaceTypeText.SceneObject, game.Controller.count.SceneObject, game.Controller.newCardPlace }
            .Select(o => o.WorldRect).ToList();

        Assert.Equal(9, places.Count);
        // Places and header go into one list so that a place is also compared with the header, not
        // just with other places.
        var all = places.Concat(header).ToList();
        for (var i = 0; i < all.Count; i++)
        {
            Assert.True(Inside(all[i], canvas), $"{all[i]} leaves the canvas");
            for (var j = i + 1; j < all.Count; j++) Assert.False(all[i].Overlaps(all[j]), $"{all[i]} and {all[j]} overlap");
        }
    }

    [Fact]
    public void Every_text_on_screen_is_drawn_whole_inside_the_canvas()
    {
        var game = FullBoard();
        // Called before the draw list is built, so that the game-over texts are measured along
        // with those of the board.
        game.Controller.gameOver();
        var canvas = new Rect(0, 0, GameLayout.Canvas.X, GameLayout.Canvas.Y);
        var texts = new DrawListBuilder().Build(game.World).Where(c => c.Kind == DrawKind.Text).ToList();

        // Shows that the game-over texts are in the list; without them the next check would prove
        // less.
        Assert.Contains(texts, t => t.Text == UiText.GameOverTitle);
        Assert.All(texts, t => Assert.True(Inside(t.Rect, canvas), $"'{t.Text}' at {t.Rect}"));
    }

    [Fact]
    public void No_shipped_card_has_tag_icons_or_level_badges_that_cover_one_another()
    {
        var host = new HeadlessHost(SceneBuilders.Register, Scenes.Game, randomSeed: 1);
        // Read after the host is built, because the controller comes from a static member that the
        // started scene fills.
        var game = GameController._this!;
        var card = game.cards[0]!;
        for (var definition = 0; definition < game.data1.cardsName.Length; definition++)
        {
            // The same card is dressed again for each definition, then the host steps once before
            // measuring. Icons of the previous definition may still be listed as children, so
            // destroyed ones are filtered out below.
            game.ApplyCardData(card, definition);
            card.setCardUI();
            host.Step();
            // Each icon draws its picture and, over its lower right, its level badge.
            var icons = card.tagIcons.Children.Where(c => !c.IsDestroyed)
                .Select(icon => icon.GetComponentsInChildren<Image>().Select(i => i.SceneObject.WorldRect).ToList()).ToList();
            // Compares any picture or badge of one icon with any of another. Overlap within one
            // icon is expected, as the badge lies on its picture, and is not tested.
            for (var i = 0; i < icons.Count; i++)
                for (var j = i + 1; j < icons.Count; j++)
                    Assert.False(icons[i].Any(a => icons[j].Any(b => a.Overlaps(b))),
                        $"{game.data1.cardsName[definition]}: tag icons {i} and {j} cover one another");
        }
    }
}
