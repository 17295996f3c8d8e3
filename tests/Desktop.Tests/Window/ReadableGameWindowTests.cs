using System.Numerics;
using HeartsAndSugar.Desktop.Hosting;
using HeartsAndSugar.Desktop.Tests.Support;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Composition;

namespace HeartsAndSugar.Desktop.Tests.Window;

/// <summary>
/// What a player reads in a 540×960 window, judged in the frame's regions: the countdown on a
/// creature, and the summary on the game-over panel.
/// </summary>
[Collection(SharedDisplay.Name)]
public class ReadableGameWindowTests
{
    // 野狼: a creature with a Strike countdown of 3, shown.
    private const int Wolf = 7;

    // 魔杖: Attack, two more tags with levels, and a price of 54.
    private const int Wand = 99;

    // Bare table, clear of every card, place and button.
    private static readonly Vector2 BareTable = new(660, 880);

    [WindowFact]
    public void A_countdown_badge_and_its_digit_stand_at_least_14_pixels_tall()
    {
        using var test = new TestHost(scene: GameScene.Build);
        var card = ShowInFirstSlot(test, Wolf);
        var shot = test.Capture();

        var badge = card.tagIcons.Children.Single(i => i.IsAlive()).Children.Single();
        var region = test.Host.Fit.ToWindow(badge.WorldRect);
        var fill = InkedRows(shot, region, px => px.R + px.G + px.B < 200);
        // The digit stands in the badge's middle columns, away from its rounded corners, which show the card beneath.
        var middle = region with { X = region.X + region.Width / 3, Width = region.Width / 3 };
        var digit = InkedRows(shot, middle, px => px.R + px.G + px.B > 450);
        Assert.True(fill >= 14, $"The badge is {fill} px tall.");
        Assert.True(digit >= 14, $"The countdown's digit is {digit} px tall.");
    }

    /// <summary>
    /// 魔杖 shows the longest row of tags: three with a level and a two-digit price. Each icon's
    /// middle shows its own picture, not a badge slid over it, and each badge its white digits.
    /// </summary>
    [WindowFact]
    public void The_wands_tag_icons_stand_uncovered_beside_their_badges()
    {
        using var test = new TestHost(scene: GameScene.Build);
        var card = ShowInFirstSlot(test, Wand);
        var shot = test.Capture();

        var icons = card.tagIcons.Children.Where(i => i.IsAlive() && i.ActiveSelf).ToList();
        Assert.Equal(4, icons.Count);
        foreach (var icon in icons)
        {
            var r = icon.WorldRect;
            var middle = r with { X = r.X + r.Width / 3, Width = r.Width / 3 };
            var covered = Sight.Share(shot, test.Host.Fit, middle, px => px.R + px.G + px.B < 200);
            Assert.True(covered < 0.5, $"{covered:P0} of the middle of icon {icons.IndexOf(icon)} is under a badge");
            var badge = icon.Children[0].WorldRect;
            var digits = Sight.Share(shot, test.Host.Fit, badge, px => px.R + px.G + px.B > 600);
            Assert.True(digits > 0.05, $"the badge of icon {icons.IndexOf(icon)} shows {digits:P0} white digits");
        }
    }

    [WindowFact]
    public void The_game_over_panel_shows_five_lines_of_summary()
    {
        using var test = new TestHost(scene: GameScene.Build);
        test.Run(1);
        var game = GameController._this!;
        var player = game.cards[BoardSlot.Player]!;
        var creature = game.cards.Take(BoardSlot.FieldCount).First(c => c.OrNull()?.type == CardKind.Creature)!;
        player.loseMainValue(player.mainValue - 1);
        test.Drag(player.SceneObject.WorldPosition, creature.SceneObject.WorldPosition);
        test.PointAt(BareTable);
        test.RunUntil(() => game.over.ActiveSelf, "the game-over panel");
        test.Run(0.3);
        var shot = test.Capture();

        var summary = game.over.GetComponentsInChildren<Label>().Single(l => l.SceneObject.Name == "summary");
        var lines = TextLines(shot, test.Host.Fit.ToWindow(summary.SceneObject.WorldRect), Sight.Dark);
        // The place, the turns and defeats, the sugar, the final blow and what took the hearts: the creature just fought.
        Assert.Equal(5, summary.Text.Split('\n').Length);
        Assert.Contains(creature.cardName.Text, summary.Text.Split('\n')[3]);
        Assert.Contains(creature.cardName.Text, summary.Text.Split('\n')[4]);
        Assert.Equal(5, lines);
    }

    // How many pixel rows of the region hold at least one inked pixel.
    private static int InkedRows(Screenshot shot, Rect region, Func<(byte R, byte G, byte B, byte A), bool> ink)
    {
        var rows = 0;
        for (var y = (int)region.Y; y < (int)(region.Y + region.Height); y++)
        {
            for (var x = (int)region.X; x < (int)(region.X + region.Width); x++)
            {
                if (!ink(shot[x, y])) continue;
                rows++;
                break;
            }
        }
        return rows;
    }

    // Runs of inked rows, each at least a few pixels tall, with blank rows between: the lines of text drawn.
    private static int TextLines(Screenshot shot, Rect region, Func<(byte R, byte G, byte B, byte A), bool> ink)
    {
        int lines = 0, run = 0;
        for (var y = (int)region.Y; y <= (int)(region.Y + region.Height); y++)
        {
            var inked = false;
            for (var x = (int)region.X; x < (int)(region.X + region.Width) && y < (int)(region.Y + region.Height); x++)
            {
                if (!ink(shot[x, y])) continue;
                inked = true;
                break;
            }
            if (inked)
            {
                run++;
                continue;
            }
            if (run >= 6) lines++;
            run = 0;
        }
        return lines;
    }

    // The first field card turned into the given definition, at rest, the pointer away.
    private static Card ShowInFirstSlot(TestHost test, int definition)
    {
        test.Run(1);
        var game = GameController._this!;
        var card = game.cards[0]!;
        game.ApplyCardData(card, definition);
        card.setCardUI();
        test.PointAt(BareTable);
        test.Run(0.2);
        return card;
    }
}
