/*
 * Turns the command line into one immutable record and player names into playing strategies. Parse
 * starts from defaults, folds the arguments into copies of the record from left to right, and
 * checks the player list last. PlayerNames expands that list for the main loop, and NewPlayer
 * builds the strategy for a single name and seed.
 */
using System.Globalization;

namespace HeartsAndSugar.Bench.Balance;

/// <summary>The command line: how many games, played how, from which seed, on which content.</summary>
public sealed record SimulatorOptions(int Games, string Player, int Seed, string? ContentFolder, RunLimits Limits, bool Trace, int Threads = 1)
{
    public const string Usage =
        "usage: Balance [--games N] [--player greedy|random|farmer|spender|looper|keeper|nosidetrip|cautious|rusher|all]\n" +
        "               [--seed S] [--content FOLDER]\n" +
        "               [--max-drops N] [--stall-drops N] [--threads N] [--trace]\n" +
        "  --content FOLDER  play on cards.tsv and stacks.tsv from FOLDER instead of the content built into the game\n" +
        "  --player all      plays each player in turn, then checks all the bounds; players may also be listed with commas\n" +
        "  --threads N       spread the games over N threads of this one process, a world each; the report stays the same\n" +
        "  --trace           print every drop and the board after it (best with --games 1; plays on one thread)";

    public static readonly string[] Players = ["greedy", "random", "farmer", "spender", "looper", "keeper", "nosidetrip", "cautious", "rusher"];

    /// <exception cref="ArgumentException">An unknown option or a value that does not fit it.</exception>
    public static SimulatorOptions Parse(string[] args)
    {
        var options = new SimulatorOptions(1000, "greedy", 1, null, new RunLimits(3000, 200), false);
        for (var i = 0; i < args.Length; i++)
        {
            // Advances the loop's own index, so the loop does not read the value again as an
            // option. When nothing follows, the index stays put and the message names the option
            // itself.
            string Value() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value.");
            int Number()
            {
                // Value has moved the index on by here, hence args[i - 1] in the message: for
                // "--games 0", i goes from 0 to 1, the 0 fails the n > 0 test, and the error names
                // "--games".
                var text = Value();
                return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) && n > 0
                    ? n : throw new ArgumentException($"{args[i - 1]} takes a whole number above 0, not '{text}'.");
            }
            // A repeated option overrides its earlier value. The nested copy of Limits keeps the
            // other limit as it was.
            options = args[i] switch
            {
                "--games" => options with { Games = Number() },
                "--player" => options with { Player = Value() },
                "--seed" => options with { Seed = Number() },
                "--content" => options with { ContentFolder = Value() },
                "--max-drops" => options with { Limits = options.Limits with { MaxDrops = Number() } },
                "--stall-drops" => options with { Limits = options.Limits with { StallDrops = Number() } },
                "--threads" => options with { Threads = Number() },
                "--trace" => options with { Trace = true },
                _ => throw new ArgumentException($"unknown option '{args[i]}'."),
            };
        }
        // Runs after the loop, so only the final player list counts. Names must match exactly:
        // "greedy, random" fails on the leading space, and "greedy,all" fails because "all" is
        // expanded only when it stands alone.
        if (options.PlayerNames.FirstOrDefault(p => !Players.Contains(p)) is { } unknown)
            throw new ArgumentException($"unknown player '{unknown}'; one of {string.Join(", ", Players)}, or all.");
        return options;
    }

    /// <summary>The players to run, one after another.</summary>
    public string[] PlayerNames => Player == "all" ? Players : Player.Split(',');

    /// <summary>
    /// "greedy" has no arm and takes the default, as would a name added to Players but not here.
    /// </summary>
    public static IPlayer NewPlayer(string player, int seed) => player switch
    {
        "random" => new RandomPlayer(seed),
        "farmer" => new GreedyPlayer(seed, ShopHabit.Farm),
        "spender" => new GreedyPlayer(seed, ShopHabit.Spend),
        "looper" => new LooperPlayer(seed),
        "keeper" => new KeeperPlayer(seed),
        "nosidetrip" => new NoSideTripPlayer(seed),
        "cautious" => new CautiousPlayer(seed),
        "rusher" => new RusherPlayer(seed),
        _ => new GreedyPlayer(seed),
    };
}
