namespace HeartsAndSugar.Bench.Balance;

/// <param name="MaxDrops">A game still going after this many drops is cut off.</param>
/// <param name="StallDrops">A game in which this many drops in a row change nothing has stalled.</param>
public sealed record RunLimits(int MaxDrops, int StallDrops);
