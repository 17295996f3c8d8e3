/*
 * Checks the row of tag icons on a card: which tags get an icon, that redraws leave no old ones,
 * and where the level badges stand. The tests write a card's tags as id, level, shown triples, put
 * the card on the board, which draws the row, and read tagIcons.Children in order. The first class
 * covers content and redraws, the second the badge layout for rows of one to four icons. The last
 * repeats the layout checks, more strictly, on each card of the shipped table.
 */
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Presentation;
using HeartsAndSugar.Game.Composition;
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Tests.Fixtures;

namespace HeartsAndSugar.Game.Tests.Presentation;

/// <summary>updateTagsIcon: one icon per shown tag of level 1 or more, in list order, rebuilt each time.</summary>
public class TagIconTests
{
    /// <summary>
    /// Counts living children only, so an icon that a redraw has destroyed but that is still listed
    /// would not be taken for a second one.
    /// </summary>
    private static List<(string? Sprite, string Level)> Icons(HeartsAndSugar.Game.Rules.Card card) =>
        card.tagIcons.Children.Where(c => c.IsAlive())
            .Select(icon => (icon.GetComponent<Image>()!.Sprite, icon.GetComponentInChildren<Label>()!.Text)).ToList();

    [Fact]
    public void Only_shown_tags_above_0_get_an_icon_with_their_level()
    {
        // Of the five tags, 10 is hidden and 9 and 12 stand at 0 and -1, which leaves 8 and 17.
        // TRUE in capitals counts as shown, and the sprite name pads the id to two digits.
        var game = GameFixture.Start("20\tbeast\tcard/beast\t1\t3\t0\t8,2,true,10,1,false,9,0,true,12,-1,true,17,11,TRUE\t");
        var card = game.Put(20, 1);
        Assert.Equal([("tag/08", "2"), ("tag/17", "11")], Icons(card));
    }

    [Fact]
    public void Redrawing_twice_leaves_one_set_of_icons()
    {
        var game = GameFixture.Start("20\tbeast\tcard/beast\t1\t3\t0\t8,2,true,11,3,true\t");
        var card = game.Put(20, 1);

        // Put has drawn the row once already, so these are two more draws on top of it.
        game.Controller.updateTagsIcon(card);
        card.setCardUI();

        Assert.Equal([("tag/08", "2"), ("tag/11", "3")], Icons(card));
        // Looks through the whole subtree without the filter for living icons, so leftovers from a
        // redraw would be counted. Images without a sprite are passed over.
        Assert.Equal(2, card.tagIcons.GetComponentsInChildren<Image>().Count(i => i.Sprite is not null));
    }

    [Fact]
    public void A_turn_redraws_the_counted_down_levels_and_drops_spent_icons()
    {
        var game = GameFixture.Start("20\tbeast\tcard/beast\t1\t3\t0\t9,1,true,11,3,true\t");
        var card = game.Put(20, 1);

        // Tag 9 falls from 1 to 0 and loses its icon, and tag 11 falls from 3 to 2. Nothing else
        // asks for a redraw, so the turn itself has to do it.
        game.Controller.newTurn();

        Assert.Equal([("tag/11", "2")], Icons(card));
    }

    /// <summary>
    /// Both cases cross from one digit to two or back, since the badge's font size changes above 9.
    /// </summary>
    [Theory]
    [InlineData(12, 3)]
    [InlineData(3, 12)]
    public void A_redrawn_level_gets_the_badge_size_of_its_new_width(int before, int after)
    {
        var game = GameFixture.Start($"20\tbeast\tcard/beast\t1\t3\t0\t8,{before},true,11,2,true\t");
        var card = game.Put(20, 1);

        // Writing the level does not redraw anything; the call below does.
        card.actionTags![0].level = after;
        game.Controller.updateTagsIcon(card);

        var badge = card.tagIcons.Children[0].GetComponentInChildren<Label>()!;
        Assert.Equal($"{after}", badge.Text);
        Assert.Equal(after > 9 ? TagBadge.LongBadgeFontSize : TagBadge.BadgeFontSize, badge.FontSize);
        Assert.Equal([("tag/08", $"{after}"), ("tag/11", "2")], Icons(card));
    }

    [Fact]
    public void A_card_that_gains_tags_shows_one_icon_for_each_after_its_old_ones()
    {
        var game = GameFixture.Start("20\tbeast\tcard/beast\t1\t3\t0\t8,2,true\t");
        var card = game.Put(20, 1);

        // Takes the tag id first and its level second. The icons are read with no redraw in
        // between, so addTag must draw them itself.
        game.Controller.addTag(9, 3, card);
        game.Controller.addTag(12, 1, card);

        Assert.Equal([("tag/08", "2"), ("tag/09", "3"), ("tag/12", "1")], Icons(card));
        // Counts all children, living or not, so two redraws must leave nothing behind in the
        // list.
        Assert.Equal(3, card.tagIcons.Children.Count);
    }

    [Fact]
    public void A_card_without_tags_shows_no_icons()
    {
        var game = GameFixture.Start("20\tbeast\tcard/beast\t1\t3\t0\t8,2,true\t");
        var card = game.Put(20, 1);
        // A null list stands for no tags, and the redraw must still clear the icon drawn by Put.
        card.actionTags = null;

        game.Controller.updateTagsIcon(card);

        Assert.Empty(card.tagIcons.Children);
        Assert.Empty(game.Player.tagIcons.Children);
    }

    [Fact]
    public void The_icons_stand_in_a_row_on_the_card_in_list_order()
    {
        var game = GameFixture.Start("20\tbeast\tcard/beast\t1\t3\t0\t8,2,true,9,3,true,12,1,true\t");
        var card = game.Put(20, 1);
        game.Step();

        var xs = card.tagIcons.Children.Select(c => c.WorldPosition.X).ToList();
        // Sorting must change nothing, so the icons run from left to right, and three distinct
        // values rule out icons stacked on one spot.
        Assert.Equal(xs.Order(), xs);
        Assert.Equal(3, xs.Distinct().Count());
        // The row, icons and badges together, is centred on the card.
        var rects = card.tagIcons.Children.SelectMany(c => new[] { c.WorldRect, c.Children.Single().WorldRect }).ToList();
        // Badges widen the row on one side only, so the centre is taken between the outermost
        // edges of icons and badges together, not from the icons' own positions.
        var left = rects.Min(r => r.X);
        var right = rects.Max(r => r.X + r.Width);
        Assert.Equal(card.SceneObject.WorldPosition.X, (left + right) / 2, 3);
    }
}

/// <summary>The level badges: clear of the next icon and on the card, however many icons a card shows.</summary>
public class TagBadgeLayoutTests
{
    /// <summary>
    /// Levels 15 and 22 bring in the wider two-digit badge, once at the end of the row and once at
    /// its start, where it has a neighbour to stay clear of.
    /// </summary>
    [Theory]
    [InlineData("8,2,true")]
    [InlineData("8,2,true,9,3,true")]
    [InlineData("8,2,true,9,3,true,12,1,true")]
    [InlineData("8,2,true,9,3,true,12,1,true,7,15,true")]
    [InlineData("7,22,true,8,2,true,9,3,true,12,1,true")]
    public void No_badge_covers_the_next_icon_and_every_badge_stays_on_the_card(string tags)
    {
        var game = GameFixture.Start($"20\tbeast\tcard/beast\t1\t3\t0\t{tags}\t");
        var card = game.Put(20, 1);
        game.Step();
        var frame = card.SceneObject.WorldRect;
        var icons = card.tagIcons.Children.Where(c => c.IsAlive()).ToList();

        for (var i = 0; i < icons.Count; i++)
        {
            var badge = icons[i].Children.Single().WorldRect;
            Assert.True(badge.X >= frame.X && badge.X + badge.Width <= frame.X + frame.Width, $"badge {i} leaves the card");
            // The last icon has no neighbour, so only the card's edge limits its badge.
            if (i + 1 < icons.Count) Assert.True(badge.X + badge.Width <= icons[i + 1].WorldRect.X, $"badge {i} covers icon {i + 1}");
            var icon = icons[i].WorldRect;
            // One digit may sit over its own icon's corner, but a two-digit badge has to begin at
            // or beyond the icon's right edge.
            if (icons[i].GetComponentInChildren<Label>()!.Text.Length > 1)
                Assert.True(badge.X >= icon.X + icon.Width, $"the price on badge {i} covers its own icon");
        }
    }

    [Fact]
    public void A_two_digit_level_is_set_smaller_than_a_countdown_so_it_stays_on_its_badge()
    {
        var game = GameFixture.Start("20\tbeast\tcard/beast\t1\t3\t0\t8,2,true,7,15,true\t");
        var card = game.Put(20, 1);

        // Sizes come in list order, so index 0 is level 2 and index 1 is level 15.
        var sizes = card.tagIcons.Children.Select(icon => icon.GetComponentInChildren<Label>()!.FontSize).ToList();

        Assert.True(sizes[1] < sizes[0], $"level sizes {string.Join(", ", sizes)}");
    }
}
/// <summary>Every shipped card's row of tag icons, the longest included: each badge on its own icon, clear of every other icon and badge, all on the card.</summary>
public class ShippedTagRowTests
{
    [Fact]
    public void No_badge_of_any_shipped_card_slides_over_its_icon_or_reaches_another()
    {
        var game = GameFixture.Shipped();
        game.Settle();
        var crowded = 0;
        // Walks the whole shipped table by index, so a new card is covered without touching this
        // test.
        for (var definition = 0; definition < ShippedContent.Game.Cards.Count; definition++)
        {
            // The cards take turns in the one spare slot, which is why each is removed at the end
            // of its round. The layout is read with no step in between, so Put must leave the row
            // finished.
            var card = game.Put(definition, BoardSlot.Spare);
            var name = card.cardName.Text;
            var frame = card.SceneObject.WorldRect;
            var icons = card.tagIcons.Children.Where(c => c.IsAlive() && c.ActiveSelf).ToList();
            var parts = new List<(string, Rect)>();
            foreach (var icon in icons)
            {
                var badge = icon.Children[0];
                var digits = badge.GetComponentInChildren<Label>()!.Text;
                // Where the badge stands against its icon's right edge, and how large its digits are, as on a short row.
                var offset = digits.Length > 1 ? TagBadge.LongBadgeOffset.X : TagBadge.BadgeOffset.X;
                // Compares distances from the icon's right edge, not its centre, so a narrowed
                // icon passes if its badge moves in with the edge. With an offset o and full side
                // S, an icon narrowed to s needs its badge at o - S/2 + s/2.
                Assert.Equal(offset - TagBadge.TagIconSide / 2, badge.LocalPosition.X - icon.Size.X / 2, 3);
                var size = digits.Length > 1 ? TagBadge.LongBadgeFontSize : TagBadge.BadgeFontSize;
                Assert.Equal(size, badge.GetComponentInChildren<Label>()!.FontSize);
                // Each icon is added just before its badge, so icons have even indexes and a badge
                // follows its own icon. The pair check below relies on this. With two icons
                // already added the count is 4, which names the next one icon 2.
                parts.Add(($"icon {parts.Count / 2}", icon.WorldRect));
                parts.Add(($"badge {digits}", badge.WorldRect));
            }
            foreach (var (part, r) in parts)
                Assert.True(r.X >= frame.X - 0.01f && r.X + r.Width <= frame.X + frame.Width + 0.01f, $"{name}: {part} leaves the card");
            // Takes each pair once, and skips only an icon with its own badge.
            for (var i = 0; i < parts.Count; i++)
            for (var j = i + 1; j < parts.Count; j++)
            {
                // A badge stands on its own icon's edge by design.
                if (i % 2 == 0 && j == i + 1) continue;
                var (a, ra) = parts[i];
                var (b, rb) = parts[j];
                // Two spans overlap when each starts before the other ends. Only X is compared, as
                // the parts stand in one row, and the 0.01 lets edges that merely touch pass
                // despite rounding.
                var overlaps = ra.X < rb.X + rb.Width - 0.01f && rb.X < ra.X + ra.Width - 0.01f;
                Assert.False(overlaps, $"{name}: {a} {ra} overlaps {b} {rb}");
            }
            // Counts rows of four icons or more. The assert after the loop uses this so that the
            // test cannot pass on a table of short rows alone.
            if (icons.Count >= 4) crowded++;
            // Frees the slot before the object is destroyed, so the board holds no reference to a
            // destroyed card when the next one is put there.
            game.Controller.cards[BoardSlot.Spare] = null;
            game.World.Destroy(card.SceneObject);
        }
        // The table holds rows long enough to need the squeeze, 魔杖's among them.
        Assert.True(crowded > 0);
    }
}
