using System.Numerics;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Hosting;
using HeartsAndSugar.Engine.UI;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Composition;

namespace HeartsAndSugar.Bench.Monkey;

/// <summary>A broken invariant, with what it takes to see it again: the seed and the event that broke it.</summary>
public sealed record Violation(int Seed, long EventIndex, string What, IReadOnlyList<string> LastEvents)
{
    public override string ToString() =>
        $"seed {Seed}, event {EventIndex}: {What}\n  replay: --seed {Seed} --events {EventIndex + 1}\n  last events:\n    {string.Join("\n    ", LastEvents)}";
}

/// <summary>
/// Random pointer events on the real scenes and content, from the title through games and their
/// end panels: presses on cards, places, buttons and anywhere, moves, releases off the canvas,
/// double presses, Esc (mid-drag too) and the pause menu's buttons, and random time steps of 0 to
/// 0.2 s. Every invariant is checked after every event, and while the game stays paused nothing
/// it shows may move (<see cref="PauseWatch"/>). The world is seeded with the same seed, stack shuffles included, so a run is the same
/// every time: a violation names its seed and event index, and running that many events again
/// reaches it.
/// </summary>
public sealed class MonkeyRun
{
    private const int RememberedEvents = 12;
    private static readonly Vector2 Canvas = new(720, 1280);

    private readonly HeadlessHost _host;
    private readonly Random _random;
    private readonly Queue<string> _recent = new();
    private readonly int _seed;

    public MonkeyRun(int seed)
    {
        _seed = seed;
        _random = new Random(seed);
        _host = new HeadlessHost(SceneBuilders.Register, Scenes.Launch, seed);
    }

    public long Events { get; private set; }

    /// <summary>Game scenes loaded so far: the first start and every restart.</summary>
    public int GamesStarted { get; private set; }

    public int GamesEnded { get; private set; }

    /// <summary>Events after which a paused game was checked for standing still.</summary>
    public long PausedEvents { get; private set; }

    /// <summary>Times Esc was pressed while a card was dragged.</summary>
    public int EscapesMidDrag { get; private set; }

    private GameController? _lastGame;
    private bool _pausedBefore;
    private bool _lastEnded;

    /// <summary>Plays <paramref name="count"/> more events; the first violation stops the run.</summary>
    public Violation? Play(long count)
    {
        for (long i = 0; i < count; i++)
        {
            var what = NextEvent();
            Remember(what);
            string? broken;
            try
            {
                // The frame that opens the pause lets what follows the board catch up (a tab over a
                // card the pointer let go of); from the end of the next frame on, nothing may move.
                var still = _pausedBefore ? PauseWatch.Take(_host.World) : null;
                _pausedBefore = _host.World.Time.IsPaused;
                _host.Step(_random.Next(5) == 0 ? 0f : (float)(_random.NextDouble() * 0.2));
                broken = Invariants.Check(_host.World) ?? PauseWatch.Compare(_host.World, still);
                if (still is not null && _host.World.Time.IsPaused) PausedEvents++;
            }
            catch (Exception e)
            {
                broken = $"{e.GetType().Name}: {e.Message}\n{e.StackTrace}";
            }
            Tally();
            if (broken is not null) return new Violation(_seed, Events, broken, [.. _recent]);
            Events++;
        }
        return null;
    }

    /// <summary>The board as it stands, or "no game": two runs of one seed end on the same one.</summary>
    public string Board()
    {
        using var scope = _host.World.Enter();
        return LiveGame() is { } g
            ? string.Join(' ', g.cards.Select(c => c.OrNull() is { } card ? $"{card.index}:{card.mainValue}:{card.otherValue}" : "-")) + $" stack {string.Join(',', g.cardStack)}"
            : "no game";
    }

    private string NextEvent()
    {
        var pointer = _host.World.Pointer;
        if (_random.NextDouble() < (pointer.Dragged is null ? 0.0005 : 0.005))
        {
            _host.World.Keyboard.Press(Key.Escape);
            if (pointer.Dragged is null) return "Esc";
            EscapesMidDrag++;
            return "Esc mid-drag";
        }
        var roll = _random.NextDouble();
        if (roll < 0.45)
        {
            var (p, what) = Target();
            pointer.Move(p);
            return $"move to {what} {Show(p)}";
        }
        if (roll < 0.65)
        {
            pointer.Press(pointer.Position);
            return $"press at {Show(pointer.Position)}";
        }
        if (roll < 0.85)
        {
            pointer.Release(pointer.Position);
            return $"release at {Show(pointer.Position)}";
        }
        if (roll < 0.9)
        {
            pointer.Press(pointer.Position);
            pointer.Press(pointer.Position);
            return $"double press at {Show(pointer.Position)}";
        }
        if (roll < 0.95)
        {
            var off = new Vector2(-50 - _random.Next(200), _random.Next(-100, 1400));
            pointer.Release(off);
            return $"release off the canvas {Show(off)}";
        }
        return "time passes";
    }

    // Cards and places draw most moves while a game runs; buttons draw them on the title and the end panels.
    private (Vector2, string) Target()
    {
        var buttons = Clickable();
        var game = LiveGame();
        var panel = game is not null && (game.over.ActiveInHierarchy || game.win.ActiveInHierarchy || _host.World.Time.IsPaused);
        var roll = _random.NextDouble();
        if (buttons.Count > 0 && (roll < (game is null || panel ? 0.5 : 0.05)))
            return (Jitter(buttons[_random.Next(buttons.Count)].WorldPosition), "a button");
        if (game is not null && roll < 0.7)
        {
            var cards = game.cardParent.Children.Where(c => c.ActiveSelf).ToList();
            if (cards.Count > 0 && _random.Next(3) > 0) return (Jitter(cards[_random.Next(cards.Count)].WorldPosition), "a card");
            var places = game.cardPlaces;
            return (Jitter(places[_random.Next(places.Length)].WorldPosition), "a place");
        }
        if (roll < 0.9) return (new Vector2((float)_random.NextDouble() * Canvas.X, (float)_random.NextDouble() * Canvas.Y), "anywhere");
        return (new Vector2(_random.Next(-300, 1000), _random.Next(-300, 1600)), "anywhere, perhaps off the canvas");
    }

    private Vector2 Jitter(Vector2 p) => p + new Vector2(_random.Next(-30, 31), _random.Next(-30, 31));

    private List<SceneObject> Clickable()
    {
        var found = new List<SceneObject>();
        Collect(_host.World.SceneRoot, found);
        return found;
    }

    private static void Collect(SceneObject o, List<SceneObject> found)
    {
        if (!o.ActiveSelf) return;
        if (o.GetComponent<PointerEvents>() is { Click.Count: > 0 }) found.Add(o);
        foreach (var child in o.Children) Collect(child, found);
    }

    private GameController? LiveGame() =>
        GameController._this is { } game && game.IsAlive() && game.World == _host.World && game.SceneObject.ActiveInHierarchy ? game : null;

    private void Tally()
    {
        var game = LiveGame();
        if (game != _lastGame && game is not null) GamesStarted++;
        _lastGame = game;
        var ended = game is not null && (game.over.ActiveSelf || game.win.ActiveSelf);
        if (ended && !_lastEnded) GamesEnded++;
        _lastEnded = ended;
    }

    private void Remember(string what)
    {
        if (_recent.Count == RememberedEvents) _recent.Dequeue();
        _recent.Enqueue($"{Events}: {what}");
    }

    private static string Show(Vector2 p) => $"({p.X:0},{p.Y:0})";
}
