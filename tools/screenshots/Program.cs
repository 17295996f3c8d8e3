using System.Numerics;
using HeartsAndSugar.Desktop.Hosting;
using HeartsAndSugar.Desktop.Input;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.UI;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Presentation;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Tools.Screenshots;

/// <summary>
/// Plays two games at the canvas size, one pixel a canvas unit, and saves what they show along
/// the way. The first: the title and its rules page, the first board, a fight being aimed, the
/// stack view, the shop, and a place's onward cards with where each leads. The second, after the
/// first is given up through the pause menu's question: a fight lost. Every gesture goes through
/// the window's pointer path; only travel cards are conjured, and the second game's hearts run
/// low, by the rules' own ways of turning a card into another definition and taking hearts.
/// Usage: Screenshots output-folder
/// </summary>
public static class Program
{
    // Keeps the title's decorations in place from run to run; the stack shuffles with generators of its own.
    private const int Seed = 3;
    private const int PondTravel = 62;
    private const int ShopTravel = 68;
    // What 池塘 deals onward once its field and stack are used up: on to 畜棚, aside to 田野, back to 荒野, and the shop.
    private static readonly int[] PondOnward = [68, 64, 61, 60];

    public static int Main(string[] args)
    {
        var folder = args.Length == 1 ? args[0] : throw new ArgumentException("Usage: Screenshots output-folder");
        Directory.CreateDirectory(folder);
        var pointer = new Pointer();
        using var host = new DesktopHost(new DesktopHostOptions
        {
            WindowWidth = (int)GameLayout.Canvas.X,
            WindowHeight = (int)GameLayout.Canvas.Y,
            FitToScreen = false,
            RandomSeed = Seed,
            OpenAudioDevice = false,
            Pointer = pointer,
            HostLog = _ => { },
            GameLog = _ => { },
        });
        var play = new Play(host, pointer);
        string At(string name) => Path.Combine(folder, name);

        play.Run(1);
        host.RunFrameAndSave(At("screenshot-title.png"));
        play.Click(play.Labelled(UiText.Rules));
        play.Run(0.5);
        host.RunFrameAndSave(At("rules.png"));
        play.Click(play.Labelled(UiText.TapToClose));

        var game = StartGame(play, host);
        Save(play, host, At("screenshot-game.png"));

        var player = game.cards[BoardSlot.Player]!;
        var creature = Field(game).Where(c => c.type == CardKind.Creature).MinBy(c => c.mainValue)!;
        play.Hold(player.SceneObject.WorldPosition, creature.SceneObject.WorldPosition);
        play.Run(0.5);
        host.RunFrameAndSave(At("board-preview.png"));
        play.Release();
        play.Run(1.5);

        play.Click(game.newCardPlace.WorldPosition);
        play.Run(0.3);
        host.RunFrameAndSave(At("board-stack.png"));
        play.Click(game.newCardPlace.WorldPosition);

        Travel(play, game, ShopTravel);
        Save(play, host, At("board-shop.png"));

        Travel(play, game, PondTravel);
        play.Run(1.5);
        for (var slot = 0; slot < PondOnward.Length; slot++) Conjure(game, slot, PondOnward[slot]);
        Save(play, host, At("board-onward.png"));

        // The second game: the first given up through the pause menu's question, then a fight lost.
        host.World.Keyboard.Press(Key.Escape);
        play.Frames(2);
        play.Click(play.Labelled(UiText.BackToTitleScreen));
        play.Frames(10);
        play.Click(play.Labelled(UiText.Abandon));
        play.RunUntil(() => host.World.Scenes.CurrentIndex == Scenes.Title);
        play.Run(0.5);
        game = StartGame(play, host);
        player = game.cards[BoardSlot.Player]!;
        creature = Field(game).Where(c => c.type == CardKind.Creature).MaxBy(c => c.mainValue)!;
        player.loseMainValue(player.mainValue - 1);
        play.Run(0.5);
        play.Drag(player.SceneObject.WorldPosition, creature.SceneObject.WorldPosition);
        play.RunUntil(() => game.over.ActiveSelf);
        play.Run(1.5);
        host.RunFrameAndSave(At("board-over.png"));
        return 0;
    }

    private static GameController StartGame(Play play, DesktopHost host)
    {
        play.Click(play.Labelled(UiText.StartGame));
        play.RunUntil(() => host.World.Scenes.CurrentIndex == Scenes.Game && GameController._this.IsAlive());
        return GameController._this!;
    }

    // Once the glides are over and the tip on show has typed out, so each picture shows a whole tip.
    private static void Save(Play play, DesktopHost host, string path)
    {
        play.Run(1);
        var ticker = tipsController._this!;
        play.RunUntil(() => ticker.nowTip >= 0 && ticker.tipFlag >= ticker.targetLength - 1);
        host.RunFrameAndSave(path);
    }

    private static void Conjure(GameController game, int slot, int definition)
    {
        var card = game.cards[slot]!;
        game.ApplyCardData(card, definition);
        card.setCardUI();
    }

    private static void Travel(Play play, GameController game, int travelCard)
    {
        var card = Field(game).First();
        game.ApplyCardData(card, travelCard);
        card.setCardUI();
        play.Run(0.5);
        play.Drag(card.SceneObject.WorldPosition, game.cards[BoardSlot.Player]!.SceneObject.WorldPosition);
    }

    private static IEnumerable<Card> Field(GameController game) =>
        game.cards.Take(BoardSlot.FieldCount).Select(c => c.OrNull()).OfType<Card>();

    private sealed class Pointer : IPointerInput
    {
        public Vector2 Position { get; set; } = new(-100, -100);
        public bool IsDown { get; set; }

        public PointerSample Read() => new(Position, IsDown);
    }

    /// <summary>Gestures a frame apart, in canvas units, which here are window pixels.</summary>
    private sealed class Play(DesktopHost host, Pointer pointer)
    {
        // Where the pointer rests between gestures: bare table, so no card shows its tooltip.
        private static readonly Vector2 Rest = new(660, 880);

        public void Run(double seconds)
        {
            var end = host.World.Time.Now + seconds;
            while (host.World.Time.Now < end) host.RunFrame();
        }

        public void RunUntil(Func<bool> done)
        {
            var end = host.World.Time.Now + 10;
            while (!done())
            {
                if (host.World.Time.Now > end) throw new TimeoutException("The game did not get there.");
                host.RunFrame();
            }
        }

        public Vector2 Labelled(string text) =>
            host.World.SceneRoot.GetComponentsInChildren<Label>().Single(l => l.Text == text).SceneObject.WorldPosition;

        public void Click(Vector2 at)
        {
            Frames(at, down: false, 2);
            Frames(at, down: true, 2);
            Frames(at, down: false, 2);
            Frames(Rest, down: false, 1);
        }

        /// <summary>Rests the pointer on one spot, long enough for a tooltip to come up.</summary>
        public void Hover(Vector2 at, double seconds)
        {
            pointer.Position = at;
            pointer.IsDown = false;
            Run(seconds);
        }

        public void Drag(Vector2 from, Vector2 to)
        {
            Hold(from, to);
            Release();
        }

        /// <summary>Picks up what is at <paramref name="from"/> and holds it over <paramref name="to"/>.</summary>
        public void Hold(Vector2 from, Vector2 to)
        {
            Frames(from, down: false, 2);
            Frames(from, down: true, 2);
            for (var i = 1; i <= 6; i++) Frames(Vector2.Lerp(from, to, i / 6f), down: true, 1);
        }

        public void Release()
        {
            Frames(pointer.Position, down: false, 2);
            Frames(Rest, down: false, 1);
        }

        /// <summary>Frames with the pointer where it is: time passes for them even while the game's clock stands still.</summary>
        public void Frames(int count) => Frames(pointer.Position, pointer.IsDown, count);

        private void Frames(Vector2 at, bool down, int count)
        {
            pointer.Position = at;
            pointer.IsDown = down;
            for (var i = 0; i < count; i++) host.RunFrame();
        }
    }
}
