using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Bench.Balance;

/// <summary>
/// The figures the content is tuned to, all in one place: the bench checks every run against
/// these and prints one pass/fail line. Shares are percentages; losses are by place of arrival.
/// </summary>
public static class BalanceBounds
{
    public const double GreedyWinsMin = 35;
    public const double GreedyWinsMax = 60;

    /// <summary>No way of playing may win more than this share of its games ...</summary>
    public const double PlayerWinsMax = 70;

    /// <summary>... nor more than this many points above the greedy player.</summary>
    public const double PlayerLeadMax = 15;

    /// <summary>
    /// A player that wins more than the greedy one may take at most this many times its mean drops
    /// per game: a loop that pays shows in its length.
    /// </summary>
    public const double WinnerDropsMax = 1.5;

    /// <summary>The shop helps a lot, but a beginner who never takes a side trip can still win.</summary>
    public const double NoSideTripWinsMin = 10;
    public const double NoSideTripWinsMax = 40;

    public const double RandomWinsBelow = 5;

    /// <summary>Every place of the chain is reached in at least this share of greedy games.</summary>
    public const double PlaceReachedMin = 40;

    /// <summary>No place holds more than this share of all greedy losses.</summary>
    public const double PlaceLossShareMax = 35;

    /// <summary>Each place of the first tier loses at least this share of the greedy games that reach it.</summary>
    public const double FirstTierLostMin = 2;

    /// <summary>
    /// The chain by tiers, easiest first. The loss rate of a tier (its losses over its arrivals)
    /// must rise from each tier to the next.
    /// </summary>
    public static readonly string[][] Tiers =
    [
        [.. PlaceChain.Names.Take(3)],
        [.. PlaceChain.Names.Skip(3).Take(2)],
        [.. PlaceChain.Names.Skip(5).Take(2)],
        [.. PlaceChain.Names.Skip(7)],
    ];

    public const string Greedy = "greedy";
    public const string Random = "random";
    public const string NoSideTrip = "nosidetrip";

    /// <summary>Every way of playing the bounds speak of.</summary>
    public static readonly string[] Players = [Greedy, Random, "spender", "farmer", "looper", "keeper", NoSideTrip, "cautious"];

    /// <summary>The players that must finish every game, neither stalling nor running into the drop limit.</summary>
    public static readonly string[] Finishers = [Greedy, "spender", "farmer", "looper", "keeper", NoSideTrip];
}
