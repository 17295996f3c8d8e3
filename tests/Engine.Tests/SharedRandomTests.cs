/*
 * Checks the world's shared random numbers and the private generators it hands out. Seeded worlds
 * make long runs of draws repeatable, so tests that need thousands of draws give the same result
 * each time. For the ends of a range, which chance would rarely hit, a rigged source stands in for
 * the real one and forces the lowest or highest draw.
 */
using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Engine.Tests;

public sealed class SharedRandomTests
{
    [Fact]
    public void The_same_seed_gives_the_same_sequence()
    {
        var a = new World(new WorldOptions { RandomSeed = 42 }).Random;
        var b = new World(new WorldOptions { RandomSeed = 42 }).Random;

        // Whole and fractional draws alternate, so the two kinds must stay in step with each other
        // as well as repeat.
        var fromA = Enumerable.Range(0, 50).Select(i => (a.Range(0, 1000), a.Range(-5f, 5f))).ToList();
        var fromB = Enumerable.Range(0, 50).Select(i => (b.Range(0, 1000), b.Range(-5f, 5f))).ToList();

        Assert.Equal(fromA, fromB);
        // Guards against a generator that repeats itself by giving the same number over and over.
        // Fifty draws from a thousand values should hold only about one equal pair, so more than
        // 40 distinct ones is a loose demand.
        Assert.True(fromA.Select(p => p.Item1).Distinct().Count() > 40);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(3, 6)]
    [InlineData(-4, -1)]
    public void Range_of_ints_covers_the_lower_bound_up_to_but_never_the_upper(int min, int max)
    {
        // Seeded, so the 2,000 draws are the same on every run.
        var random = new World(new WorldOptions { RandomSeed = 7 }).Random;

        var seen = Enumerable.Range(0, 2000).Select(_ => random.Range(min, max)).ToHashSet();

        // Comparing sets checks both ends at once. For 3 and 6 the draws must be exactly 3, 4 and
        // 5: a 6 would be one too many, and a value not drawn in 2000 tries would be missing.
        Assert.Equal(Enumerable.Range(min, max - min).ToHashSet(), seen);
    }

    [Fact]
    public void Range_of_ints_over_an_empty_span_gives_its_lower_bound()
    {
        var random = new World(new WorldOptions { RandomSeed = 1 }).Random;

        Assert.Equal(5, random.Range(5, 5));
    }

    [Theory]
    [InlineData(-3.5f, 12.25f)]
    [InlineData(149.9f, 999.2f)]
    [InlineData(635.2f, 196.7f)]
    [InlineData(-318.763f, -2.8380303f)]
    [InlineData(37.5f, 37.5f)]
    public void Range_of_floats_reaches_both_bounds_exactly(float a, float b)
    {
        var atLow = new SharedRandom(new ExtremeSource(high: false));
        var atHigh = new SharedRandom(new ExtremeSource(high: true));

        // The lowest draw must give the first argument, even when that is the larger one: for
        // 635.2 and 196.7 the low source gives 635.2. The comparison is exact, so a bound missed
        // by rounding fails.
        Assert.Equal(a, atLow.Range(a, b));
        Assert.Equal(b, atHigh.Range(a, b));
    }

    [Theory]
    [InlineData(149.9f, 999.2f)]
    [InlineData(635.2f, 196.7f)]
    [InlineData(-318.763f, -2.8380303f)]
    public void Range_of_floats_stays_between_its_bounds(float a, float b)
    {
        var random = new World(new WorldOptions { RandomSeed = 3 }).Random;
        // The bounds may come in falling order, while InRange needs the smaller one first.
        var (low, high) = (MathF.Min(a, b), MathF.Max(a, b));

        var draws = Enumerable.Range(0, 5000).Select(_ => random.Range(a, b)).ToList();

        Assert.All(draws, x => Assert.InRange(x, low, high));
        // Staying inside is not enough, as a constant would do that too. The draws must also come
        // within one percent of the span at either end.
        Assert.True(draws.Min() < low + (high - low) * 0.01f && draws.Max() > high - (high - low) * 0.01f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    [InlineData(1)]
    public void A_private_generator_below_two_gives_zero(int bound)
    {
        // Zero and negative bounds must give 0 and not throw, and a bound of 1 leaves no other
        // value.
        Assert.Equal(0, new GameRandom().Next(bound));
    }

    [Fact]
    public void A_private_generator_stays_below_its_bound()
    {
        var random = new GameRandom();

        Assert.All(Enumerable.Range(0, 1000).Select(_ => random.Next(4)), n => Assert.InRange(n, 0, 3));
    }

    [Fact]
    public void A_seeded_world_seeds_its_private_generators_in_order()
    {
        // Takes 20 draws from each of three generators in turn and joins them into one list of 60.
        static List<int> Draws(World world) =>
            Enumerable.Range(0, 3).SelectMany(_ => Sequence(world.NewGameRandom())).ToList();

        var first = Draws(new World(new WorldOptions { RandomSeed = 42 }));

        Assert.Equal(first, Draws(new World(new WorldOptions { RandomSeed = 42 })));
        Assert.NotEqual(first, Draws(new World(new WorldOptions { RandomSeed = 43 })));
        // Entries 0 to 19 come from the first generator and 20 to 39 from the second, so
        // generators of one world must differ from each other although the world's seed fixes them
        // all.
        Assert.NotEqual(first.Take(20), first.Skip(20).Take(20));
    }

    [Fact]
    public void Making_a_private_generator_leaves_the_shared_sequence_alone()
    {
        var plain = new World(new WorldOptions { RandomSeed = 5 });
        var withGenerators = new World(new WorldOptions { RandomSeed = 5 });

        var expected = Enumerable.Range(0, 20).Select(_ => plain.Random.Range(0, 1000)).ToList();
        var drawn = Enumerable.Range(0, 20).Select(_ =>
        {
            // A generator is made and used before every shared draw. If either act took a number
            // from the shared sequence, the two lists would part at the first entry.
            withGenerators.NewGameRandom().Next(10);
            return withGenerators.Random.Range(0, 1000);
        }).ToList();

        Assert.Equal(expected, drawn);
    }

    [Fact]
    public void An_unseeded_world_makes_unpredictable_generators()
    {
        var a = Sequence(new World().NewGameRandom());
        var b = Sequence(new World().NewGameRandom());

        // Twenty draws out of a thousand agree by chance once in 10^60 runs.
        Assert.NotEqual(a, b);
    }

    private static List<int> Sequence(GameRandom random) => Enumerable.Range(0, 20).Select(_ => random.Next(1000)).ToList();

    /// <summary>A source that always draws its lowest or its highest value.</summary>
    private sealed class ExtremeSource(bool high) : Random
    {
        /// <summary>
        /// The upper bound is exclusive, so the highest value is one below it. Only the two bounded
        /// whole-number draws are rigged; the float test holds as long as the float range draws
        /// through one of them.
        /// </summary>
        public override int Next(int maxValue) => high ? maxValue - 1 : 0;

        public override int Next(int minValue, int maxValue) => high ? maxValue - 1 : minValue;
    }
}
