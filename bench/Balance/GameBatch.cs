using HeartsAndSugar.Game.Content;

namespace HeartsAndSugar.Bench.Balance;

/// <summary>
/// Plays a run of games in one process, spread over threads, each game in a world of its own.
/// The outcomes come back in game order, so the report is the same for any number of threads.
/// </summary>
public static class GameBatch
{
    public static GameOutcome[] Play(GameContent content, string player, SimulatorOptions options)
    {
        var outcomes = new GameOutcome[options.Games];
        if (options.Trace || options.Threads == 1)
        {
            for (var game = 0; game < options.Games; game++) outcomes[game] = PlayOne(content, player, options, game);
            return outcomes;
        }
        var next = -1;
        Exception? failure = null;
        var workers = Enumerable.Range(0, options.Threads).Select(_ => new Thread(() =>
        {
            try
            {
                for (var game = Interlocked.Increment(ref next); game < options.Games && failure is null; game = Interlocked.Increment(ref next))
                    outcomes[game] = PlayOne(content, player, options, game);
            }
            catch (Exception problem)
            {
                Interlocked.CompareExchange(ref failure, problem, null);
            }
        })).ToList();
        workers.ForEach(w => w.Start());
        workers.ForEach(w => w.Join());
        if (failure is not null) throw new InvalidOperationException("A game of the batch failed.", failure);
        return outcomes;
    }

    // Each game seeds its world (shared random source and shuffles) and its player with a number of its own.
    private static GameOutcome PlayOne(GameContent content, string player, SimulatorOptions options, int game)
    {
        var seed = GameSeeds.For(options.Seed, game);
        var trace = options.Trace ? Console.Out : null;
        trace?.WriteLine($"game {game + 1}, seed {seed}");
        var outcome = GameRun.Play(content, SimulatorOptions.NewPlayer(player, seed), seed, options.Limits, trace);
        trace?.WriteLine($"  {outcome.Result} after {outcome.Drops} drops at {outcome.LastPlace} {outcome.LossCard}");
        return outcome;
    }
}
