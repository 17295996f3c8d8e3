using HeartsAndSugar.Engine.Hosting;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Composition;

namespace HeartsAndSugar.Bench.Balance;

/// <summary>Plays one complete game on the real scene, the real rules and the given content.</summary>
public static class GameRun
{
    // One frame between drops, long enough for everything a drop leaves behind: a destroyed card's
    // removal and a delayed glide home fall due after 0.6 s, and a glide started in a frame
    // lands in that frame once the frame is longer than the glide's 0.5 s. Nothing of the rules
    // waits on frames, so the board after this one frame is the board after many short ones.
    private const float SecondsBetweenDrops = 1.2f;

    private static readonly string[] ChainPlaceless = [PlaceChain.Shop, PlaceChain.Stranger];

    public static GameOutcome Play(GameContent content, IPlayer player, int seed, RunLimits limits, TextWriter? trace = null) =>
        Play(new HeadlessHost(scenes => scenes.Register(Scenes.Game, root => GameScene.Build(root, content)), Scenes.Game, seed), player, limits, trace);

    /// <summary>Plays the game that <paramref name="host"/>'s world shows now, until it ends or a limit cuts it off.</summary>
    public static GameOutcome Play(HeadlessHost host, IPlayer player, RunLimits limits, TextWriter? trace = null)
    {
        var table = new Table(GameController._this!, host.World.SceneRoot.GetComponentsInChildren<CardPlace>());
        var reached = new Dictionary<string, Arrival> { [table.PlaceName] = new(table.Hearts, table.Sugar) };
        var unchanged = 0;
        // The board a drop starts from is the one the last drop left: its fingerprint is known.
        var before = BoardFingerprint.Of(table);
        for (var drops = 0; drops < limits.MaxDrops;)
        {
            var drop = player.Choose(table);
            var fieldBefore = table.Field().ToList();
            var destination = TravelDestination(table, drop);
            var shown = trace is null ? null : drop.ToString();
            table.Play(drop);
            drops++;
            trace?.WriteLine($"{drops,5} {shown}");
            if (table.IsLost)
                return new GameOutcome(GameResult.Loss, drops, table.PlaceName, LossCause.Of(table, drop, fieldBefore), reached);
            host.Step(SecondsBetweenDrops);
            if (destination is not null) reached.TryAdd(destination, new(table.Hearts, table.Sugar));
            reached.TryAdd(table.PlaceName, new(table.Hearts, table.Sugar));
            if (table.IsWon) return new GameOutcome(GameResult.Win, drops, table.PlaceName, null, reached);
            var after = BoardFingerprint.Of(table);
            var changed = after != before;
            before = after;
            trace?.WriteLine("      " + Describe(table));
            player.Observe(drop, changed);
            unchanged = changed ? 0 : unchanged + 1;
            if (unchanged >= limits.StallDrops) return new GameOutcome(GameResult.Stall, drops, table.PlaceName, null, reached);
        }
        return new GameOutcome(GameResult.DropLimit, limits.MaxDrops, table.PlaceName, null, reached);
    }

    // The name of the side trip a travel card leads to; chain places show in the place name itself.
    private static string? TravelDestination(Table table, Drop drop)
    {
        if (DropKinds.TravelCard(table, drop) is not { } travelCard) return null;
        var name = travelCard.cardName.Text;
        return ChainPlaceless.Contains(name) ? name : null;
    }

    /// <summary>One line per board state, for tracing a game.</summary>
    public static string Describe(Table table)
    {
        var slots = Enumerable.Range(0, BoardSlot.Count).Select(slot => table.At(slot) is { } card
            ? $"{slot}:{card.cardName.Text}({card.mainValue}/{card.otherValue}{Tags(card)})"
            : $"{slot}:-");
        return $"{table.PlaceName} hearts {table.Hearts}/{table.MaxHearts} sugar {table.Sugar} stack {table.StackCount} | {string.Join(' ', slots)}";
    }

    private static string Tags(Card card) =>
        card.actionTags is { Count: > 0 } tags ? " " + string.Join(',', tags.Select(t => $"{t.index}:{t.level}")) : "";
}
