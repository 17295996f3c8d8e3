/*
 * Plays batches of 24 games and compares them as text, to show that the seed settles the games
 * whatever the thread count, and that another seed gives others.
 */
using HeartsAndSugar.Game.Content;

namespace HeartsAndSugar.Bench.Balance.Tests;

/// <summary>The same seed plays the same games, on one thread or many.</summary>
public class GameBatchTests
{
    private static readonly GameContent Content = GameContent.LoadEmbedded();

    /// <summary>
    /// Each game becomes one line, in the order Play returns them. The lists are compared by
    /// position, so games handed back in the order their threads finish would fail too.
    /// </summary>
    private static List<string> Played(string player, int threads, int seed = 11) =>
        [.. GameBatch.Play(Content, player, SimulatorOptions.Parse(["--games", "24", "--seed", $"{seed}", "--threads", $"{threads}"]))
            .Select(o => $"{o.Result} {o.Drops} {o.LastPlace} {o.LossCard} {string.Join(",", o.PlacesReached.Select(p => $"{p.Key}:{p.Value}"))}")];

    [Theory]
    [InlineData("greedy")]
    [InlineData("random")]
    public void A_seed_gives_the_same_games_on_every_run_and_any_number_of_threads(string player)
    {
        var alone = Played(player, threads: 1);

        Assert.Equal(alone, Played(player, threads: 1));
        Assert.Equal(alone, Played(player, threads: 4));
        Assert.NotEqual(alone, Played(player, threads: 1, seed: 12));
    }
}
