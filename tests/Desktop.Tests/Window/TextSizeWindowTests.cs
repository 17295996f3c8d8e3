using System.Numerics;
using HeartsAndSugar.Desktop.Hosting;
using HeartsAndSugar.Desktop.Tests.Support;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.Rendering;
using HeartsAndSugar.Engine.UI;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Composition;
using Xunit.Abstractions;

namespace HeartsAndSugar.Desktop.Tests.Window;

/// <summary>
/// Every text on screen in the smallest window the game allows, measured in the frame: its
/// glyphs stand at least 12 pixels tall, and it stands out from what is just around it by 4.5:1,
/// or 3:1 where its glyphs stand 18 pixels or more.
/// </summary>
[Collection(SharedDisplay.Name)]
public class TextSizeWindowTests(ITestOutputHelper output)
{
    private const int MinGlyphHeight = 12;
    private const int LargeGlyphHeight = 18;
    private const double MinContrast = 4.5;
    private const double LargeMinContrast = 3.0;
    private const int ShopTravel = 68;
    private const int Wand = 99;
    private const int Wolf = 7;
    private const int ToWilderness = 60;
    private const int ToFields = 61;
    private const int ToPond = 62;
    private static readonly Vector2 BareTable = new(660, 880);

    public static TheoryData<string> Views() => ["title", "rules", "board", "tooltip", "drag", "shop", "stack", "route", "confirm", "turn", "turn beside", "over"];

    [WindowTheory]
    [MemberData(nameof(Views))]
    public void Every_text_in_view_is_tall_enough_and_stands_out(string view)
    {
        using var test = new TestHost(ReadableWindow.MinWidth, ReadableWindow.MinHeight, scene: view is "title" or "rules" ? null : GameScene.Build);
        test.Run(1);
        Show(test, view);

        var faults = new List<string>();
        foreach (var label in test.World.SceneRoot.GetComponentsInChildren<Label>())
        {
            if (label.Text.Length == 0 || label.Color.A <= 0f || Covered(test.World, label)) continue;
            var ink = TextInk.Measure(label, test.Capture, r => test.Host.Fit.ToWindow(r));
            output.WriteLine($"{view,-8} {label.SceneObject.Name,-18} {ink}");
            var contrast = ink.GlyphHeight >= LargeGlyphHeight ? LargeMinContrast : MinContrast;
            if (ink.GlyphHeight < MinGlyphHeight || ink.Contrast < contrast) faults.Add($"{label.SceneObject.Name} {ink}");
        }
        Assert.True(faults.Count == 0, $"In the {view} view:\n{string.Join('\n', faults)}");
    }

    // Text under a panel, a card or a dimmed backdrop drawn above it is not there to be read: a later image, half opaque or more, over its middle hides it.
    private static bool Covered(World world, Label label)
    {
        var commands = new DrawListBuilder().Build(world);
        var middle = label.SceneObject.WorldRect.Center;
        var seen = false;
        foreach (var command in commands)
        {
            if (!seen)
            {
                seen = command.Kind == DrawKind.Text && ReferenceEquals(command.Text, label.Text) && command.Rect.Contains(middle);
                continue;
            }
            if (command.Kind == DrawKind.Image && command.Color.A >= 0.5f && command.Rect.Contains(middle)) return true;
        }
        return false;
    }

    private static void Show(TestHost test, string view)
    {
        var game = GameController._this;
        switch (view)
        {
            case "tooltip":
                // Bought into the spare slot, a card with three tags shows its tooltip above it, clear of the field's tabs.
                var wand = game!.cards[0]!;
                game.ApplyCardData(wand, Wand);
                wand.setCardUI();
                game.cards[BoardSlot.Player]!.loseOtherValue(-30);
                test.Drag(wand.SceneObject.WorldPosition, GameLayout.SlotAnchors[BoardSlot.Spare]);
                test.PointAt(BareTable);
                test.Run(1.5);
                test.PointAt(GameLayout.SlotAnchors[BoardSlot.Spare]);
                test.Run(1);
                break;
            case "drag":
                var player = game!.cards[BoardSlot.Player]!.SceneObject.WorldPosition;
                var creature = game.cards.Take(BoardSlot.FieldCount).First(c => c.OrNull() is { type: CardKind.Creature })!.SceneObject.WorldPosition;
                test.Hold(player, creature);
                test.Run(0.5);
                break;
            case "shop":
                var card = game!.cards[0]!;
                game.ApplyCardData(card, ShopTravel);
                card.setCardUI();
                test.Drag(card.SceneObject.WorldPosition, game.cards[BoardSlot.Player]!.SceneObject.WorldPosition);
                test.PointAt(BareTable);
                test.Run(2);
                break;
            case "turn":
                // One field card left: the banner over the field, and the turn strip over the player held over bare table.
                for (var slot = 1; slot < BoardSlot.FieldCount; slot++) game!.cards[slot].OrNull()?.destoryCardWithoutSugar();
                test.PointAt(BareTable);
                test.Run(1);
                test.Hold(game!.cards[BoardSlot.Player]!.SceneObject.WorldPosition, new Vector2(360, 560));
                test.Run(0.5);
                break;
            case "turn beside":
                // One field card left, in a middle slot: the turn strip squeezed beside the player held below it.
                for (var slot = 0; slot < BoardSlot.FieldCount; slot++) game!.cards[slot].OrNull()?.destoryCardWithoutSugar();
                test.Run(1);
                var wolf = game!.cards[BoardSlot.Player]!.SceneObject.World.Instantiate(game.cardsModel, game.cardParent).GetComponent<Card>()!;
                game.cards[1] = wolf;
                game.ApplyCardData(wolf, Wolf);
                wolf.place = 1;
                wolf.setCardUI();
                wolf.SceneObject.WorldPosition = game.cardPlaces[1].WorldPosition;
                test.Hold(game.cards[BoardSlot.Player]!.SceneObject.WorldPosition, wolf.SceneObject.WorldPosition);
                test.Run(0.5);
                break;
            case "board":
                test.PointAt(BareTable);
                test.Run(1);
                break;
            case "rules":
                test.Click(test.World.SceneRoot.Children.Single(c => c.Name == "rules" && c.GetComponent<Image>() is not null).WorldPosition);
                test.Run(0.5);
                break;
            case "stack":
                test.Click(game!.newCardPlace.WorldPosition);
                test.Run(0.5);
                break;
            case "route":
                foreach (var (slot, travel) in new[] { (0, ToFields), (1, ToPond), (2, ToWilderness) })
                {
                    game!.ApplyCardData(game.cards[slot]!, travel);
                    game.cards[slot]!.setCardUI();
                }
                test.PointAt(BareTable);
                test.Run(1.5);
                break;
            case "over":
                var hero = game!.cards[BoardSlot.Player]!;
                var foe = game.cards.Take(BoardSlot.FieldCount).First(c => c.OrNull() is { type: CardKind.Creature })!;
                hero.loseMainValue(hero.mainValue - 1);
                test.Drag(hero.SceneObject.WorldPosition, foe.SceneObject.WorldPosition);
                test.PointAt(BareTable);
                test.RunUntil(() => game.over.ActiveSelf, "the game-over panel");
                test.Run(1.5);
                break;
            case "confirm":
                test.World.Keyboard.Press(Key.Escape);
                test.Frames(2);
                test.Click(test.Labelled("返回标题").WorldPosition);
                // The pause stops the game's clock: frames, not seconds, pass.
                test.Frames(30);
                break;
        }
    }
}
