/*
 * Tests BoundsCheck on made-up tallies, without playing a game. All builds a set of eight players
 * that keeps inside the bounds, and each breach changes that set just enough to break one kind of
 * bound. Check yields the single bounds, which Failed cuts down to the texts of those that do not
 * hold, while Line sums them up as one PASS or FAIL line. A change to a baseline number can push
 * other cases over a bound, so recheck them together.
 */
namespace HeartsAndSugar.Bench.Balance.Tests;

public class BoundsCheckTests
{
    /// <summary>
    /// The order matters: Greedy pairs its counts with these names by position, and Zip drops the
    /// surplus of a longer list without a word, so pass eight numbers. The tiers are the first
    /// three places, the next two, the next two, and 房屋 alone; the first tier's loss is (40 + 25 +
    /// 25) / 2000 = 4.5 %.
    /// </summary>
    private static readonly string[] Places = ["荒野", "田野", "池塘", "院子", "畜棚", "畜栏", "广场", "房屋"];

    // 1000 games, half won; losses rise tier by tier (4.5 < 9.4 < 16.7 < 21.3 % of arrivals) and 房屋 holds 34 % of them.
    private static PlayerTally Greedy(int[]? reached = null, int[]? lost = null) => new(
        "greedy", 1000, 500, 0, 0, 100,
        Places.Zip(reached ?? [1000, 500, 500, 480, 480, 450, 450, 800]).ToDictionary(p => p.First, p => p.Second),
        Places.Zip(lost ?? [40, 25, 25, 45, 45, 75, 75, 170]).ToDictionary(p => p.First, p => p.Second));

    /// <summary>
    /// Both place tables stay empty, so in these tests the place counts come from greedy alone.
    /// With 1000 games, 10 wins make one percentage point.
    /// </summary>
    private static PlayerTally Other(string player, int wins, double meanDrops = 100) =>
        new(player, 1000, wins, 0, 0, meanDrops, new Dictionary<string, int>(), new Dictionary<string, int>());

    /// <summary>
    /// Here spender leads greedy by 10 points, 600 wins to 500, and nosidetrip wins 25 %. The 3
    /// stalls of cautious are allowed, though a single one fails greedy below.
    /// </summary>
    private static Dictionary<string, PlayerTally> All(PlayerTally? greedy = null, int spenderWins = 600, PlayerTally? looper = null, int beginnerWins = 250) => new()
    {
        ["greedy"] = greedy ?? Greedy(),
        ["random"] = Other("random", 10),
        ["farmer"] = Other("farmer", 550),
        ["spender"] = Other("spender", spenderWins),
        // Loses more than greedy, so its length does not count.
        ["looper"] = looper ?? Other("looper", 450, meanDrops: 400),
        ["keeper"] = Other("keeper", 520, meanDrops: 140),
        ["nosidetrip"] = Other("nosidetrip", beginnerWins),
        ["cautious"] = Other("cautious", 480) with { Stalls = 3 },
    };

    private static List<string> Failed(Dictionary<string, PlayerTally> tallies) =>
        [.. BoundsCheck.Check(tallies).Where(f => !f.Holds).Select(f => f.Bound)];

    [Fact]
    public void Tallies_inside_every_bound_pass()
    {
        Assert.Empty(Failed(All()));
        Assert.StartsWith("bounds PASS", BoundsCheck.Line(All()));
    }

    /// <summary>
    /// Other numbers move along with the broken one to keep the remaining bounds whole. "tiers"
    /// shifts 60 losses from the middle tier to the third, so the total stays 500 and 房屋 still
    /// holds 34 %. "first tier" lowers 房屋 to 150 of 456 losses, 32.9 %, where 170 would make 35.7
    /// %. "shopper" lifts greedy to 580 wins, so spender's 710 lead by only 13 points.
    /// </summary>
    public static TheoryData<string, Dictionary<string, PlayerTally>, string> Breaches => new()
    {
        // The middle tier loses fewer of its arrivals than the first.
        { "tiers", All(Greedy(lost: [40, 25, 25, 15, 15, 105, 105, 170])), "tiers lose" },
        // 房屋 takes 200 of 530 losses, 37.7 %.
        { "one place", All(Greedy(lost: [40, 25, 25, 45, 45, 75, 75, 200])), "房屋 holds" },
        // 田野 loses 1 of its 500 arrivals.
        { "first tier", All(Greedy(lost: [40, 1, 25, 45, 45, 75, 75, 150])), "田野 loses" },
        { "reach", All(Greedy(reached: [1000, 500, 500, 480, 480, 399, 450, 800])), "畜栏 reached" },
        // Under 70 %, but 16 points above greedy.
        { "lead", All(spenderWins: 660), "spender leads greedy" },
        { "shopper", All(Greedy() with { Wins = 580 }, spenderWins: 710), "spender wins" },
        { "stall", All(Greedy() with { Stalls = 1 }), "greedy stalls" },
        { "drop limit", All(looper: Other("looper", 450) with { DropLimits = 1 }), "looper stalls" },
        // Wins 2 points more than greedy, in 160 drops a game against its 100.
        { "loop", All(looper: Other("looper", 520, meanDrops: 160)), "looper wins more than greedy" },
        { "beginner too weak", All(beginnerWins: 90), "nosidetrip wins" },
        { "beginner too strong", All(beginnerWins: 410), "nosidetrip wins" },
    };

    [Theory]
    [MemberData(nameof(Breaches))]
    public void A_tally_outside_one_bound_fails_on_that_bound_alone(string what, Dictionary<string, PlayerTally> tallies, string bound)
    {
        var failed = Failed(tallies);
        // One breach may fail several bounds that begin alike, so the prefix is compared and not
        // the count. The check for at least one is needed because All is true of an empty list.
        Assert.True(failed.Count >= 1 && failed.All(f => f.StartsWith(bound, StringComparison.Ordinal)), $"{what}: {string.Join("; ", failed)}");
        Assert.StartsWith("bounds FAIL: " + bound, BoundsCheck.Line(tallies));
    }

    [Fact]
    public void Bounds_on_players_that_did_not_run_are_left_out_and_named()
    {
        var greedyOnly = new Dictionary<string, PlayerTally> { ["greedy"] = Greedy() };

        Assert.DoesNotContain(BoundsCheck.Check(greedyOnly), f => f.Bound.Contains("spender", StringComparison.Ordinal));
        // The missing players are expected in this exact order, which puts spender before farmer,
        // unlike the set built by All.
        Assert.EndsWith("(not run, so not checked: random, spender, farmer, looper, keeper, nosidetrip, cautious)", BoundsCheck.Line(greedyOnly));
    }
}
