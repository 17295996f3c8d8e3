/*
 * Plays one scene up to the point where a single field card is left, then checks the turn banner
 * at rest, the turn strip while the player's card is held, and the strip's going on release. Scene
 * state says whether each part is shown, and shares of pixels in captured frames say whether it
 * was really drawn. The steps build on each other, so their order matters.
 */
using System.Numerics;
using HeartsAndSugar.Desktop.Tests.Support;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Game.Composition;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Presentation;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Desktop.Tests.Window;

/// <summary>What a player sees at 540×960 with one field card left: the next drop, wherever it goes, calls a turn.</summary>
[Collection(SharedDisplay.Name)]
public class TurnWindowTests
{
    private static readonly Vector2 BareTable = new(660, 880);

    [WindowFact]
    public void With_one_field_card_left_the_banner_says_a_turn_follows_and_a_card_held_over_bare_table_shows_the_turn()
    {
        using var test = new TestHost(scene: GameScene.Build);
        test.Run(1);
        var game = GameController._this!;
        // Slot 0 keeps its card; OrNull passes over slots that are already empty.
        for (var slot = 1; slot < BoardSlot.FieldCount; slot++) game.cards[slot].OrNull()?.destoryCardWithoutSugar();
        test.PointAt(BareTable);
        test.Run(1);
        // One fit serves both captures, as the window is not resized between them.
        var fit = test.Host.Fit;
        var banner = test.World.SceneRoot.GetComponentInChildren<TurnBanner>()!;
        var preview = test.World.SceneRoot.GetComponentInChildren<DropPreview>()!;
        var rested = test.Capture();

        Assert.True(banner.Plate.SceneObject.ActiveInHierarchy, "no banner with one field card left");
        var plate = banner.Plate.SceneObject.WorldRect;
        Assert.True(Sight.Share(rested, fit, plate, Sight.Light) > 0.03, $"the banner's words left {Sight.Share(rested, fit, plate, Sight.Light):P1} white ink");
        // The words cover part of the plate, so its colour, within a tolerance of 24, need only
        // fill over 40% of it.
        Assert.True(Sight.Share(rested, fit, plate, px => px.IsNear(Color.FromRgb(140, 41, 26), 24)) > 0.4, "the banner's plate is not drawn");

        var player = game.cards[BoardSlot.Player]!.SceneObject.WorldPosition;
        // Hold leaves the button down, so the strip can be captured before the release below.
        test.Hold(player, new Vector2(360, 560));
        test.Run(0.3);
        var held = test.Capture();

        Assert.False(preview.Box.SceneObject.ActiveInHierarchy);
        Assert.True(preview.Turn.Shows, "no turn strip over bare table");
        Assert.StartsWith("新回合：", preview.Turn.Line.Text);
        var strip = preview.Turn.Plate.SceneObject.WorldRect;
        var line = preview.Turn.Line.SceneObject.WorldRect;
        // Dark is measured over the whole strip but light only over the line of text, where thin
        // glyphs fill little: 1% is enough.
        Assert.True(Sight.Share(held, fit, strip, Sight.Dark) > 0.5 && Sight.Share(held, fit, line, Sight.Light) > 0.01,
            $"the strip '{preview.Turn.Line.Text}' is {Sight.Share(held, fit, strip, Sight.Dark):P1} dark with {Sight.Share(held, fit, line, Sight.Light):P1} light ink");

        // Letting go must hide the strip within two frames.
        test.Pointer.IsDown = false;
        test.Frames(2);
        Assert.False(preview.Turn.Shows);
    }
}
