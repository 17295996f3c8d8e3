namespace HeartsAndSugar.Bench.Balance.Tests;

/// <summary>Runs from different seeds are different samples, not the same games shifted by one.</summary>
public class GameSeedsTests
{
    private const int Games = 10_000;

    private static HashSet<int> Seeds(int runSeed) => [.. Enumerable.Range(0, Games).Select(game => GameSeeds.For(runSeed, game))];

    [Theory]
    [InlineData(1, 2)]
    [InlineData(1, 1_000_003)]
    [InlineData(7, 8)]
    public void Two_run_seeds_share_no_game_seed(int first, int second)
    {
        var one = Seeds(first);
        var other = Seeds(second);

        Assert.Equal(Games, one.Count);
        Assert.Equal(Games, other.Count);
        Assert.Empty(one.Intersect(other));
    }
}
