using System.Numerics;
using HeartsAndSugar.Desktop.Tests.Support;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Presentation;
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Composition;

namespace HeartsAndSugar.Desktop.Tests.Window;

/// <summary>What a player sees in a 540×960 window while holding the player card over a creature.</summary>
[Collection(SharedDisplay.Name)]
public class DropPreviewWindowTests
{
    private static readonly Vector2 BareTable = new(660, 880);

    [WindowFact]
    public void Holding_the_player_over_a_creature_shows_the_fight_and_its_numbers_and_leaves_the_creatures_numbers_in_sight()
    {
        using var test = new TestHost();
        test.Frames(3);
        test.Click(test.Labelled("开始游戏").WorldPosition);
        test.PointAt(BareTable);
        test.RunUntil(() => test.World.Scenes.CurrentIndex == Scenes.Game, "the game scene loaded");
        test.Run(1);
        var game = GameController._this!;
        var player = game.cards[BoardSlot.Player]!;
        var slot = Enumerable.Range(0, BoardSlot.FieldCount).First(s => game.cards[s].OrNull()?.type == CardKind.Creature);
        var creature = game.cards[slot]!;
        var preview = test.World.SceneRoot.GetComponentsInChildren<DropPreview>().Single();
        var fit = test.Host.Fit;
        var before = test.Capture();

        test.PointAt(player.SceneObject.WorldPosition);
        test.Pointer.IsDown = true;
        test.Frames(2);
        for (var i = 1; i <= 6; i++)
        {
            test.Pointer.Position = fit.ToWindow(Vector2.Lerp(player.SceneObject.WorldPosition, creature.SceneObject.WorldPosition, i / 6f));
            test.Frames(1);
        }
        test.Run(0.5);
        var held = test.Capture();

        Assert.Equal("战斗", preview.ActionLabel.Text);
        Assert.StartsWith("♥", preview.TargetLine.Text);
        // The action word in white on its pill, and the dark numbers beside it, where the table showed before.
        var word = preview.ActionLabel.SceneObject.WorldRect;
        Assert.True(Sight.Share(held, fit, word, Sight.Light) > 0.03 && Sight.Share(before, fit, word, Sight.Light) < 0.002,
            $"the action word left {Sight.Share(held, fit, word, Sight.Light):P1} light ink");
        foreach (var line in new[] { preview.TargetLine, preview.PlayerLine })
        {
            var rect = line.SceneObject.WorldRect;
            // The box hides the table's dark plank seams; what is dark on it is the text.
            var box = Sight.Share(held, fit, rect, px => px.IsNear(Color.FromRgb(255, 247, 230), 16));
            var ink = Sight.Share(held, fit, rect, Sight.Dark);
            Assert.True(box > 0.5 && ink > 0.01, $"'{line.Text}': {box:P1} of its line is box, {ink:P1} dark ink");
        }
        // The dragged card is held below the creature: its hearts and sugar look as they did.
        foreach (var numbers in new[] { GameRegions.MainValue(slot), GameRegions.OtherValue(slot) })
            Assert.True(before.ChangedShare(held, fit.ToWindow(numbers)) < 0.05, $"the creature's numbers at {numbers} are covered");

        test.Pointer.IsDown = false;
        test.Frames(2);
        Assert.False(preview.Box.SceneObject.ActiveInHierarchy);
    }
}
