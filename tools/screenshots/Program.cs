using System.Numerics;
using HeartsAndSugar.Desktop.Hosting;
using HeartsAndSugar.Desktop.Input;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Presentation;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Tools.Screenshots;

/// <summary>
/// Plays the game at its canvas size, one pixel a canvas unit, and saves what it shows along
/// the way: the title, the first board, a card's tooltip, and the board at three places of the chain, each
/// reached by a travel card dragged onto the player as a player would. Every gesture goes
/// through the window's pointer path; only the travel cards are conjured, by the rules' own
/// way of turning a card into another definition.
/// Usage: Screenshots output-folder
/// </summary>
public static class Program
{
    // Keeps the title's decorations in place from run to run; the stack shuffles with generators of its own.
    private const int Seed = 3;
    private const int PondTravel = 62;
    private const int HouseTravel = 67;

    public static int Main(string[] args)
    {
        var folder = args.Length == 1 ? args[0] : throw new ArgumentException("Usage: Screenshots output-folder");
        Directory.CreateDirectory(folder);
        var pointer = new Pointer();
        using var host = new DesktopHost(new DesktopHostOptions
        {
            WindowWidth = (int)GameLayout.Canvas.X,
            WindowHeight = (int)GameLayout.Canvas.Y,
            RandomSeed = Seed,
            OpenAudioDevice = false,
            Pointer = pointer,
            HostLog = _ => { },
            GameLog = _ => { },
        });
        var play = new Play(host, pointer);

        play.Run(1);
        host.RunFrameAndSave(Path.Combine(folder, "screenshot-title.png"));

        play.Click(play.Labelled(UiText.StartGame));
        play.RunUntil(() => host.World.Scenes.CurrentIndex == Scenes.Game);
        var game = GameController._this!;
        Save(play, host, Path.Combine(folder, "screenshot-game.png"));

        PlayAFewCards(play, game);
        Save(play, host, Path.Combine(folder, "board-wilderness.png"));

        play.Hover(Field(game).First().SceneObject.WorldPosition, 1);
        host.RunFrameAndSave(Path.Combine(folder, "board-tooltip.png"));

        Travel(play, game, PondTravel);
        Save(play, host, Path.Combine(folder, "board-pond.png"));

        Travel(play, game, HouseTravel);
        Save(play, host, Path.Combine(folder, "board-house.png"));
        return 0;
    }

    // Once the glides are over and the tip on show has typed out, so each picture shows a whole tip.
    private static void Save(Play play, DesktopHost host, string path)
    {
        play.Run(1);
        var ticker = tipsController._this!;
        play.RunUntil(() => ticker.nowTip >= 0 && ticker.tipFlag >= ticker.targetLength - 1);
        host.RunFrameAndSave(path);
    }

    // Beats the first creature the player can afford and puts the first item into the left equip slot.
    private static void PlayAFewCards(Play play, GameController game)
    {
        var player = game.cards[BoardSlot.Player]!;
        if (Field(game).FirstOrDefault(c => c.type == CardKind.Creature && c.mainValue < player.mainValue) is { } creature)
            play.Drag(player.SceneObject.WorldPosition, creature.SceneObject.WorldPosition);
        play.Run(1);
        if (Field(game).FirstOrDefault(c => c.type == CardKind.Item) is { } item)
            play.Drag(item.SceneObject.WorldPosition, GameLayout.SlotAnchors[BoardSlot.LeftEquip]);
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
            Frames(from, down: false, 2);
            Frames(from, down: true, 2);
            for (var i = 1; i <= 6; i++) Frames(Vector2.Lerp(from, to, i / 6f), down: true, 1);
            Frames(to, down: false, 2);
            Frames(Rest, down: false, 1);
        }

        private void Frames(Vector2 at, bool down, int count)
        {
            pointer.Position = at;
            pointer.IsDown = down;
            for (var i = 0; i < count; i++) host.RunFrame();
        }
    }
}
