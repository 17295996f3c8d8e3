/*
 * Boils one player's finished games down to counts and derives shares from them. Of does the
 * grouping once, while the percentages are worked out from the stored counts on each read and come
 * out as 0 when there is nothing to divide by.
 */
namespace HeartsAndSugar.Bench.Balance;

/// <summary>The counts one player's games leave behind, for the bounds to be checked against.</summary>
public sealed record PlayerTally(
    string Player,
    int Games,
    int Wins,
    int Stalls,
    int DropLimits,
    double MeanDrops,
    IReadOnlyDictionary<string, int> Reached,
    IReadOnlyDictionary<string, int> LostAt)
{
    public int Losses => LostAt.Values.Sum();

    public double Percent(int count) => Games == 0 ? 0 : 100.0 * count / Games;

    public double WinShare => Percent(Wins);

    /// <summary>The share of the games arriving at the places that were lost there.</summary>
    public double LostOnArrival(IEnumerable<string> places)
    {
        var list = places.ToList();
        // A game that reached two of the places counts as two arrivals: 10 and 6 arrivals with 1
        // and 3 losses give 100 * 4 / 16 = 25.
        var arrived = list.Sum(p => Reached.GetValueOrDefault(p));
        return arrived == 0 ? 0 : 100.0 * list.Sum(p => LostAt.GetValueOrDefault(p)) / arrived;
    }

    public static PlayerTally Of(string player, IReadOnlyCollection<GameOutcome> outcomes)
    {
        var reached = outcomes.SelectMany(o => o.PlacesReached.Keys).GroupBy(p => p).ToDictionary(g => g.Key, g => g.Count());
        var lost = outcomes.Where(o => o.Result == GameResult.Loss).GroupBy(o => o.LastPlace).ToDictionary(g => g.Key, g => g.Count());
        // Average throws on an empty sequence, hence the explicit mean of 0 for no games.
        return new PlayerTally(player, outcomes.Count, outcomes.Count(o => o.Result == GameResult.Win),
            outcomes.Count(o => o.Result == GameResult.Stall), outcomes.Count(o => o.Result == GameResult.DropLimit),
            outcomes.Count == 0 ? 0 : outcomes.Average(o => o.Drops), reached, lost);
    }
}
