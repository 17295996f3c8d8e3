/*
 * Plays a game from the title to a loss in process, then presses each button of the game-over
 * panel and checks where it leads. LoseAGame does the shared part: it records the first board,
 * brings the player down to one heart, drags the player card onto a creature and checks how the
 * panel looks. The LostGame it returns is what the tests compare the later state with. Scene
 * changes take several frames, so each press is followed by RunUntil before anything is read.
 */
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
/// Asserts the ways out of a lost game in a real window: from the title into a game, a fight
/// that takes the last hearts, the game-over panel, and its two buttons, pressed with the pointer.
/// </summary>
[Collection(SharedDisplay.Name)]
public class EndPanelWindowTests
{
    // Bare table, clear of every card, place and button, where the dimming of the panel shows.
    private static readonly Vector2 BareTable = new(660, 880);

    [WindowFact]
    public void Back_on_the_game_over_panel_returns_to_the_title()
    {
        using var test = new TestHost();
        var lost = LoseAGame(test);

        // The search is confined to the panel, so a label with the same text elsewhere in the
        // scene cannot be the one pressed.
        test.Click(test.Labelled(UiText.BackToTitle, lost.Controller.over).WorldPosition);
        test.RunUntil(() => test.World.Scenes.CurrentIndex == Scenes.Title, "the title scene loaded");
        var shot = test.Capture();

        Assert.True(Sight.ShowsTitle(shot, test.Host.Fit), $"No title name after 返回; ink per glyph: {string.Join(", ", Sight.NameInk(shot, test.Host.Fit))}");
        // The static reference may still be set after the scene change; what counts is that the
        // controller behind it is no longer alive.
        Assert.False(GameController._this.IsAlive(), "The lost game's controller outlived the scene.");
    }

    [WindowFact]
    public void Restart_on_the_game_over_panel_deals_a_fresh_board()
    {
        using var test = new TestHost();
        var lost = LoseAGame(test);

        test.Click(test.Labelled(UiText.Restart, lost.Controller.over).WorldPosition);
        test.PointAt(BareTable);
        // Both conditions are needed: right after the press _this can still be the lost
        // controller, and during the change it can be one that is not alive.
        test.RunUntil(() => GameController._this.IsAlive() && GameController._this != lost.Controller, "a new game scene");
        test.Run(1);
        var again = test.Capture();

        var game = GameController._this!;
        var player = game.cards[BoardSlot.Player]!;
        // The heart and sugar values, the place and the pile count go back to their starting
        // state. The cards in the field are dealt anew, so those slots are only checked for being
        // filled.
        Assert.Equal((GameScene.MaxHeart, 0, "荒野"), (player.mainValue, player.otherValue, game.nowPlaceTypeText.Text));
        Assert.All(Enumerable.Range(0, BoardSlot.FieldCount), slot => Assert.True(game.cards[slot].IsAlive(), $"field slot {slot} is empty"));
        Assert.Equal(lost.FirstCount, game.count.Text);
        Assert.False(game.over.ActiveSelf);
        // What the player sees: the panel gone, and the player card as it was at the first start.
        var fit = test.Host.Fit;
        // The same pixel was darkened by the panel, so a match with the first board shows that the
        // dimming has gone too.
        var table = lost.FirstBoard.At(fit.ToWindow(BareTable));
        Assert.True(again.At(fit.ToWindow(BareTable)).IsNear(Color.FromRgb(table.R, table.G, table.B)), "The table is still dimmed.");
        Assert.True(lost.FirstBoard.ChangedShare(again, fit.ToWindow(GameRegions.Card(BoardSlot.Player))) < 0.01,
            "The player card does not look as it did at the first start.");
    }

    /// <summary>
    /// Controller is the instance that lost: its panel is used before the button is pressed, and
    /// afterwards it serves only to tell a new controller from the old one.
    /// </summary>
    private sealed record LostGame(GameController Controller, Screenshot FirstBoard, string FirstCount);

    /// <summary>Starts a game from the title, leaves the player one heart and fights a creature worth at least that.</summary>
    private static LostGame LoseAGame(TestHost test)
    {
        test.Frames(3);
        test.Click(test.Labelled(UiText.StartGame).WorldPosition);
        test.PointAt(BareTable);
        test.RunUntil(() => test.World.Scenes.CurrentIndex == Scenes.Game, "the game scene loaded");
        test.Run(1);
        // Taken before the hearts are reduced, so that it shows the player card with its starting
        // values.
        var first = test.Capture();
        var game = GameController._this!;
        var firstCount = game.count.Text;

        var player = game.cards[BoardSlot.Player]!;
        // OrNull lets the search pass over empty slots. First throws if the deal put no creature
        // in the field.
        var creature = game.cards.Take(BoardSlot.FieldCount).First(c => c.OrNull()?.type == CardKind.Creature)!;
        // Takes away all hearts but one: with 10 hearts it removes 9. A creature worth 1 is then
        // enough to end the game.
        player.loseMainValue(player.mainValue - 1);
        test.Drag(player.SceneObject.WorldPosition, creature.SceneObject.WorldPosition);
        test.PointAt(BareTable);
        test.RunUntil(() => game.over.ActiveSelf, "the game-over panel");
        // The panel is active before it has finished appearing on screen, so some time passes
        // before its colours are judged.
        test.Run(0.6);
        var over = test.Capture();

        var fit = test.Host.Fit;
        Assert.True(player.mainValue <= 0, $"The player has {player.mainValue} hearts after the fight.");
        var table = first.At(fit.ToWindow(BareTable));
        var dimmed = over.At(fit.ToWindow(BareTable));
        // The summed channels must fall below 70%: a table pixel of (200, 160, 120) sums to 480,
        // so the dimmed one must stay under 336.
        Assert.True(dimmed.R + dimmed.G + dimmed.B < 0.7 * (table.R + table.G + table.B), $"The table behind the panel is {dimmed.Describe()}, was {table.Describe()}.");
        var panel = game.over.GetComponentsInChildren<Image>().Single(i => i.Sprite == FaceArt.Panel).SceneObject.WorldRect;
        var title = test.Labelled(UiText.GameOverTitle, game.over).WorldRect;
        var ink = Sight.Share(over, fit, title, Sight.Dark);
        // The panel's artwork has dark pixels of its own. Measuring the same area in the bare
        // picture gives the share that the lettering must exceed by three points.
        var bare = Sight.Share(FaceArt.Panel, panel, title, Sight.Dark);
        Assert.True(ink > bare + 0.03, $"The panel's title left {ink:P1} ink where the panel has {bare:P1}.");
        foreach (var button in new[] { UiText.Restart, UiText.BackToTitle })
        {
            var (caption, plain) = Sight.Caption(over, fit, test.Labelled(button, game.over).WorldRect);
            Assert.True(caption > plain + 0.03, $"The button {button} left {caption:P1} ink where the button has {plain:P1}.");
        }
        return new LostGame(game, first, firstCount);
    }
}
