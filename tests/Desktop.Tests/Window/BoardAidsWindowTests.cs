/*
 * Drives the stack view, the route strip and the give-up question with pointer and key input, and
 * judges them by comparing screenshots taken before, during and after. Three tests build the game
 * scene in process through StartGame and read GameController._this and scene components beside the
 * pixels; the fourth starts the real program and works it with xdotool. The comparisons hold only
 * if the board is at rest and the pointer is parked on BareTable when the first picture is taken.
 * Positions are canvas coordinates and go through the fit before they are looked up in a
 * screenshot.
 */
using System.Numerics;
using HeartsAndSugar.Desktop.Drawing;
using HeartsAndSugar.Desktop.Hosting;
using HeartsAndSugar.Desktop.Tests.Support;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.UI;
using HeartsAndSugar.Game.Composition;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Presentation;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Desktop.Tests.Window;

/// <summary>
/// What a player finds beside the board in a 540×960 window, pressed with the pointer and
/// judged in the frame: the stack view, the route strip with its travel tabs, and the question
/// before a game is given up.
/// </summary>
[Collection(SharedDisplay.Name)]
public class BoardAidsWindowTests
{
    /// <summary>
    /// ApplyCardData takes these two as card ids; with the player at 荒野, 61 gives the 前进 tab and 60
    /// the 岔路 tab.
    /// </summary>
    private const int ToFields = 61;
    private const int ToWilderness = 60;
    /// <summary>
    /// In canvas units: a 540×960 window scales the 720×1280 canvas by 0.75, so this is window
    /// pixel (495, 660).
    /// </summary>
    private static readonly Vector2 BareTable = new(660, 880);
    // The middle of the board, which the stack view's panel covers.
    private static readonly Rect Middle = new(160, 560, 400, 200);

    /// <summary>
    /// Builds the game scene directly, without the title. The half second after the pointer is
    /// parked lets the picture settle before a test takes its baseline. The caller disposes the
    /// host.
    /// </summary>
    private static TestHost StartGame()
    {
        var test = new TestHost(scene: GameScene.Build);
        test.Run(1);
        test.PointAt(BareTable);
        test.Run(0.5);
        return test;
    }

    [WindowFact]
    public void A_tap_on_the_pile_shows_the_stack_card_by_card_and_a_second_tap_puts_the_board_back()
    {
        using var test = StartGame();
        var game = GameController._this!;
        var fit = test.Host.Fit;
        var board = test.Capture();

        test.Click(game.newCardPlace.WorldPosition);
        test.Run(0.3);
        var open = test.Capture();
        var view = test.World.SceneRoot.GetComponentInChildren<StackView>()!;
        // ToList fixes the set while the view is open; a lazy query would test ActiveSelf after
        // the second tap has closed it. The asserts below read the title and the entries' labels
        // after closing, so a closed view has to keep them.
        var entries = view.Panel.SceneObject.Children.Where(c => c.Name == "entry" && c.ActiveSelf).ToList();
        test.Click(BareTable);
        test.Run(0.3);
        var closed = test.Capture();

        Assert.Equal($"牌堆里还有 {game.cardStack.Count} 张", view.Title.Text);
        // A pile of A, A, B must give two entries whose counts add up to 3, the number in the
        // title.
        Assert.Equal(game.cardStack.Distinct().Count(), entries.Count);
        Assert.Equal(game.cardStack.Count, entries.Sum(e => int.Parse(e.Children.Single(c => c.Name == "count").GetComponent<Label>()!.Text.TrimStart('×'))));
        // Each entry's picture is drawn: the card's own, not a blank.
        var picture = fit.ToWindow(entries[0].Children.Single(c => c.Name == "picture").WorldRect);
        Assert.True(board.ChangedShare(open, picture) > 0.3, "The first entry shows no picture.");
        Assert.True(board.ChangedShare(open, fit.ToWindow(Middle)) > 0.5, "The view does not cover the board.");
        Assert.True(board.ChangedShare(closed, fit.ToWindow(Middle)) < 0.01, "The board is not back after the second tap.");
    }

    [WindowFact(Tools = ["xdotool"])]
    public void The_stack_view_opens_and_closes_under_the_real_pointer()
    {
        using var game = RunningGame.Start();
        var fit = RunningGame.Fit;
        game.WaitToSee(shot => Sight.ShowsTitle(shot, fit), "the title");
        game.Click(TitleRegions.StartButton.Center);
        game.MoveTo(BareTable);
        var board = game.WaitForBoard();
        // Cards still moving in the baseline would count as change later, and the 1% limit after
        // closing might never be met.
        game.WaitToSettle(s => Sight.CardsRestAt(s, fit, board.Cards.Keys), "the first board at rest");
        var middle = fit.ToWindow(Middle);
        var before = game.Capture();

        game.Click(GameLayout.DeckPile);
        game.WaitToSee(shot => before.ChangedShare(shot, middle) > 0.5, "the stack view over the board");
        game.Click(BareTable);
        game.WaitToSee(shot => before.ChangedShare(shot, middle) < 0.01, "the board again");
    }

    [WindowFact]
    public void The_route_strip_marks_where_the_player_stands_and_each_travel_card_says_where_it_leads()
    {
        using var test = StartGame();
        var game = GameController._this!;
        var fit = test.Host.Fit;
        foreach (var (slot, travel) in new[] { (1, ToFields), (2, ToWilderness) })
        {
            // Known travel cards replace whatever was dealt, so the outcome does not hang on the
            // shuffle. The data goes in first, because setCardUI then shows it.
            game.ApplyCardData(game.cards[slot]!, travel);
            game.cards[slot]!.setCardUI();
        }
        test.Run(1.5);
        var shot = test.Capture();
        var strip = test.World.SceneRoot.GetComponentInChildren<RouteStrip>()!;

        var on = strip.Tabs[1];
        var aside = strip.Tabs[2];
        Assert.Equal(("前进", "岔路"), (Text(on), Text(aside)));
        // The tabs stand over their own cards, in their own colours, and the strip marks 荒野 and 田野 apart from the rest.
        AssertShows(shot, fit, on, "the 前进 tab");
        AssertShows(shot, fit, aside, "the 岔路 tab");
        // Tab 1 must be left of tab 2 and within two window pixels of the middle of the card in
        // slot 1.
        Assert.True(Centre(on).X < Centre(aside).X && Math.Abs(Centre(on).X - fit.ToWindow(game.cards[1]!.SceneObject.WorldPosition).X) < 2);
        var pills = strip.Pills.ToDictionary(p => p.SceneObject.Name);
        AssertShows(shot, fit, pills["荒野"], "the pill of the place the player stands at");
        AssertShows(shot, fit, pills["田野"], "the pill of the place the 前进 card leads to");
        // AssertShows holds each pill against its own tint, so two pills of one colour would pass
        // it; this check tells them apart.
        Assert.False(pills["荒野"].Tint.Equals(pills["田野"].Tint));

        Vector2 Centre(Image tab) => fit.ToWindow(tab.SceneObject.WorldPosition);
    }

    [WindowFact]
    public void 返回标题_asks_first_and_Enter_keeps_the_game()
    {
        using var test = StartGame();
        var menu = test.World.SceneRoot.GetComponentInChildren<PauseMenu>()!;
        var game = GameController._this!;
        var board = test.Capture();
        var fit = test.Host.Fit;

        test.World.Keyboard.Press(Key.Escape);
        test.Frames(2);
        test.Click(test.Labelled("返回标题").WorldPosition);
        // The pause stops the game's clock: frames, not seconds, pass until play goes on.
        test.Frames(30);
        var asking = test.Capture();
        var question = test.Labelled("放弃本局？");
        // Measure is handed test.Capture itself and can take further pictures, so it has to run
        // before Enter closes the question.
        var questionInk = TextInk.Measure(question.GetComponent<Label>()!, test.Capture, r => fit.ToWindow(r));
        test.World.Keyboard.Press(Key.Enter);
        test.PointAt(BareTable);
        test.Run(0.5);
        var after = test.Capture();

        Assert.True(questionInk.GlyphHeight >= 12, $"The question reads {questionInk}.");
        Assert.True(board.ChangedShare(asking, fit.ToWindow(question.WorldRect)) > 0.1, "No question is drawn.");
        Assert.False(menu.IsOpen);
        // The same controller instance shows that the game went on and was not replaced by a new
        // one.
        Assert.Same(game, GameController._this);
        Assert.True(board.ChangedShare(after, fit.ToWindow(Middle)) < 0.01, "The board is not back as it was.");
    }

    private static string Text(Image tab) => tab.SceneObject.GetComponentInChildren<Label>()!.Text;

    // Most of the image's rectangle is in its tint, give or take its lettering and rounded corners.
    private static void AssertShows(Screenshot shot, CanvasFit fit, Image image, string what)
    {
        // More than 40% of the pixels must lie within 24 of the tint. The tint is read now but the
        // pixels were taken earlier, so no frames should run between the capture and this call.
        var share = shot.Share(fit.ToWindow(image.SceneObject.WorldRect), px => px.IsNear(image.Tint, 24));
        Assert.True(share > 0.4, $"{what}: {share:P0} of it is in its colour.");
    }
}
