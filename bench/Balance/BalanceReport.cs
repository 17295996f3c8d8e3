/*
 * Collects game outcomes through Add and turns them into text or a PlayerTally on request. Nothing
 * is summed as outcomes arrive: Count and Print go through the whole list when called, so they
 * cover the games added up to then. Print writes the totals, then the places reached, then the
 * losses by place. It needs at least one outcome, since the mean drops come from Average, which
 * throws on an empty list.
 */
using System.Globalization;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Bench.Balance;

/// <summary>Adds up the outcomes of many games and prints them as a few small tables.</summary>
public sealed class BalanceReport
{
    /// <summary>
    /// A place's index here is its row rank in the tables: the chain in order, then the two side
    /// trips.
    /// </summary>
    private static readonly string[] PlaceOrder = [.. PlaceChain.Names, PlaceChain.Shop, PlaceChain.Stranger];

    private readonly List<GameOutcome> _outcomes = [];

    public void Add(GameOutcome outcome) => _outcomes.Add(outcome);

    public int Count(GameResult result) => _outcomes.Count(o => o.Result == result);

    public PlayerTally Tally(string player) => PlayerTally.Of(player, _outcomes);

    public void Print(TextWriter output, string player, SimulatorOptions options, TimeSpan elapsed)
    {
        var games = _outcomes.Count;
        string Share(int n) => Percent(n, games);
        output.WriteLine($"{games} games, player {player}, run seed {options.Seed}, first game seed {GameSeeds.For(options.Seed, 0)}");
        output.WriteLine($"  wins        {Count(GameResult.Win),7}  {Share(Count(GameResult.Win))}");
        output.WriteLine($"  losses      {Count(GameResult.Loss),7}  {Share(Count(GameResult.Loss))}");
        output.WriteLine($"  stalls      {Count(GameResult.Stall),7}  {Share(Count(GameResult.Stall))}  ({options.Limits.StallDrops} drops in a row changed nothing)");
        output.WriteLine($"  drop limit  {Count(GameResult.DropLimit),7}  {Share(Count(GameResult.DropLimit))}  (still going after {options.Limits.MaxDrops} drops)");
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  mean drops per game {_outcomes.Average(o => o.Drops):0.0}"));
        output.WriteLine($"  median drops per game {Median(_outcomes.Select(o => o.Drops))}, won games {Median(Drops(GameResult.Win))}, lost games {Median(Drops(GameResult.Loss))}");
        // The floor keeps the games-per-second division finite when no time was measured.
        var seconds = Math.Max(elapsed.TotalSeconds, 1e-9);
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {games / seconds:0.0} games per second ({seconds:0.0} s)"));

        output.WriteLine();
        output.WriteLine("places reached    games  share     on arrival (median): hearts  sugar");
        foreach (var place in Ordered(_outcomes.SelectMany(o => o.PlacesReached.Keys).Distinct()))
        {
            // PlacesReached holds one arrival per place, so a game counts once here however often
            // it came back.
            var arrivals = _outcomes.Where(o => o.PlacesReached.ContainsKey(place)).Select(o => o.PlacesReached[place]).ToList();
            output.WriteLine($"  {Pad(place, 8)} {arrivals.Count,7}  {Share(arrivals.Count),-8} {"",21}{Median(arrivals.Select(a => a.Hearts)),6} {Median(arrivals.Select(a => a.Sugar)),6}");
        }

        var losses = _outcomes.Where(o => o.Result == GameResult.Loss).ToList();
        if (losses.Count == 0) return;
        output.WriteLine();
        output.WriteLine("losses by place   games  of arrivals  of losses   to (card: games)");
        foreach (var place in Ordered(losses.Select(o => o.LastPlace).Distinct()))
        {
            var here = losses.Where(o => o.LastPlace == place).ToList();
            // Arrivals are counted over all games, not just the lost ones, which makes the first
            // percentage a loss rate: 10 losses among 40 arrivals give 25.0 %. The second divides
            // the same 10 by all losses.
            var arrived = _outcomes.Count(o => o.PlacesReached.ContainsKey(place));
            // Cards with equal counts are ordered by name, so the same outcomes print the same
            // line.
            var cards = here.GroupBy(o => o.LossCard ?? "?").OrderByDescending(g => g.Count()).ThenBy(g => g.Key, StringComparer.Ordinal)
                .Select(g => $"{g.Key} {g.Count()}");
            output.WriteLine($"  {Pad(place, 8)} {here.Count,7}  {Percent(here.Count, arrived),10}  {Percent(here.Count, losses.Count),9}   {string.Join(", ", cards)}");
        }
    }

    private static string Percent(int n, int of) => of == 0 ? "-" : (100.0 * n / of).ToString("0.0", CultureInfo.InvariantCulture) + " %";

    private IEnumerable<int> Drops(GameResult result) => _outcomes.Where(o => o.Result == result).Select(o => o.Drops);

    private static string Median(IEnumerable<int> values)
    {
        var sorted = values.Order().ToList();
        // With an even count this takes the upper of the two middle values, not their mean: 3, 5,
        // 8, 9 gives index 2, so 8.
        return sorted.Count == 0 ? "-" : sorted[sorted.Count / 2].ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// IndexOf gives -1 for a name not in PlaceOrder, which would sort first; the fallback rank
    /// puts such names last, by name.
    /// </summary>
    private static IEnumerable<string> Ordered(IEnumerable<string> places) =>
        places.OrderBy(p => Array.IndexOf(PlaceOrder, p) is var i && i >= 0 ? i : PlaceOrder.Length).ThenBy(p => p, StringComparer.Ordinal);

    // Chinese characters take two columns in a terminal.
    private static string Pad(string text, int columns) => text + new string(' ', Math.Max(0, columns - 2 * text.Length));
}
