/*
 * Turns player tallies, keyed by player name, into a list of findings and a one-line verdict.
 * Check builds the list, handing its local Add to CheckGreedy so that the greedy-only bounds land
 * in the same list in order. Line calls Check itself and keeps no state, so it can be used without
 * a prior call.
 */
using System.Globalization;

namespace HeartsAndSugar.Bench.Balance;

/// <summary>
/// Checks the tallies of the players that ran against <see cref="BalanceBounds"/>. A bound about a
/// player that did not run is left out and said so; the line passes only when every bound checked holds.
/// </summary>
public static class BoundsCheck
{
    /// <summary>
    /// Bound is the finished text with the measured figure and its limit, so a failed one can be
    /// printed as it is.
    /// </summary>
    public readonly record struct Finding(string Bound, bool Holds);

    public static List<Finding> Check(IReadOnlyDictionary<string, PlayerTally> tallies)
    {
        var findings = new List<Finding>();
        void Add(string bound, bool holds) => findings.Add(new(bound, holds));
        // Stays null when the greedy player did not run; the comparisons against it further down
        // are then skipped.
        tallies.TryGetValue(BalanceBounds.Greedy, out var greedy);

        foreach (var name in BalanceBounds.Finishers)
            if (tallies.TryGetValue(name, out var tally))
                Add($"{name} stalls {tally.Stalls} and drop limit {tally.DropLimits} = 0", tally.Stalls == 0 && tally.DropLimits == 0);
        if (tallies.TryGetValue(BalanceBounds.Random, out var random))
            Add($"random wins {F(random.WinShare)} % < {F(BalanceBounds.RandomWinsBelow)}", random.WinShare < BalanceBounds.RandomWinsBelow);
        if (greedy is not null) CheckGreedy(greedy, Add);
        if (tallies.TryGetValue(BalanceBounds.NoSideTrip, out var beginner))
            Add($"{beginner.Player} wins {F(beginner.WinShare)} % in {F(BalanceBounds.NoSideTripWinsMin)}-{F(BalanceBounds.NoSideTripWinsMax)}",
                beginner.WinShare >= BalanceBounds.NoSideTripWinsMin && beginner.WinShare <= BalanceBounds.NoSideTripWinsMax);
        foreach (var tally in tallies.Values.Where(t => t.Player != BalanceBounds.Greedy))
        {
            Add($"{tally.Player} wins {F(tally.WinShare)} % <= {F(BalanceBounds.PlayerWinsMax)}", tally.WinShare <= BalanceBounds.PlayerWinsMax);
            if (greedy is null) continue;
            // In percentage points, and negative for a weaker player, which passes. With greedy at
            // 50 % and a player at 62 % the lead is 12, within 15; being above 0 it also brings
            // the length check, where 30 mean drops against 24 give 1.25, within 1.5.
            var lead = tally.WinShare - greedy.WinShare;
            Add($"{tally.Player} leads greedy by {F(lead)} <= {F(BalanceBounds.PlayerLeadMax)} points", lead <= BalanceBounds.PlayerLeadMax);
            if (lead > 0)
            {
                var length = tally.MeanDrops / Math.Max(greedy.MeanDrops, 1e-9);
                Add($"{tally.Player} wins more than greedy in {F(length)} <= {F(BalanceBounds.WinnerDropsMax)} times its mean drops", length <= BalanceBounds.WinnerDropsMax);
            }
        }
        return findings;
    }

    private static void CheckGreedy(PlayerTally greedy, Action<string, bool> add)
    {
        add($"greedy wins {F(greedy.WinShare)} % in {F(BalanceBounds.GreedyWinsMin)}-{F(BalanceBounds.GreedyWinsMax)}",
            greedy.WinShare >= BalanceBounds.GreedyWinsMin && greedy.WinShare <= BalanceBounds.GreedyWinsMax);
        foreach (var place in BalanceBounds.Tiers.SelectMany(t => t))
        {
            // A place missing from Reached counts as zero arrivals, so it still gets a finding.
            var reached = greedy.Percent(greedy.Reached.GetValueOrDefault(place));
            add($"{place} reached {F(reached)} % >= {F(BalanceBounds.PlaceReachedMin)}", reached >= BalanceBounds.PlaceReachedMin);
        }
        // The loss check must come first: it keeps MaxBy from an empty table and the share from a
        // division by zero. Testing the worst place is enough, as the others hold no more: 7 of 20
        // losses is 35 % and holds, 8 of 20 is 40 % and fails.
        if (greedy.Losses > 0 && greedy.LostAt.MaxBy(p => p.Value) is var worst)
        {
            var share = 100.0 * worst.Value / greedy.Losses;
            add($"{worst.Key} holds {F(share)} % of losses <= {F(BalanceBounds.PlaceLossShareMax)}", share <= BalanceBounds.PlaceLossShareMax);
        }
        foreach (var place in BalanceBounds.Tiers[0])
        {
            // LostOnArrival takes a whole tier, so a single place is passed as a tier of one.
            var lost = greedy.LostOnArrival([place]);
            add($"{place} loses {F(lost)} % of arrivals >= {F(BalanceBounds.FirstTierLostMin)}", lost >= BalanceBounds.FirstTierLostMin);
        }
        var rates = BalanceBounds.Tiers.Select(greedy.LostOnArrival).ToList();
        // Pairs each tier's rate with the next. The comparison is strict, so equal neighbours
        // fail: 5, 10, 10, 20 breaks at the second pair.
        var rising = rates.Zip(rates.Skip(1), (a, b) => a < b).All(up => up);
        add($"tiers lose {string.Join(" < ", rates.Select(F))} % of arrivals", rising);
    }

    /// <summary>"bounds PASS" or "bounds FAIL", with every bound that failed, then the players that were not there to check.</summary>
    public static string Line(IReadOnlyDictionary<string, PlayerTally> tallies)
    {
        var findings = Check(tallies);
        var failed = findings.Where(f => !f.Holds).Select(f => f.Bound).ToList();
        // Looked up among the known players and appended whether the bounds pass or fail.
        var missing = BalanceBounds.Players.Where(p => !tallies.ContainsKey(p)).ToList();
        var line = failed.Count == 0 ? $"bounds PASS ({findings.Count} checked)" : $"bounds FAIL: {string.Join("; ", failed)}";
        return missing.Count == 0 ? line : $"{line} (not run, so not checked: {string.Join(", ", missing)})";
    }

    /// <summary>
    /// Rounds for display only; verdicts use the full value, so 60.04 prints as 60.0 yet fails a
    /// maximum of 60.
    /// </summary>
    private static string F(double value) => value.ToString("0.0", CultureInfo.InvariantCulture);
}
