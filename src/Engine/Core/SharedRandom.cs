namespace HeartsAndSugar.Engine.Core;

/// <summary>The one random source the whole game shares. The game never seeds it.</summary>
public sealed class SharedRandom
{
    private const int FloatSteps = 1 << 24;
    private readonly Random _random;

    internal SharedRandom(int? seed)
        : this(seed is { } s ? new Random(s) : new Random())
    {
    }

    internal SharedRandom(Random source) => _random = source;

    /// <summary>A uniform integer with <paramref name="minInclusive"/> ≤ n &lt; <paramref name="maxExclusive"/>.</summary>
    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : _random.Next(minInclusive, maxExclusive);

    /// <summary>A uniform float between the two bounds, both of them reachable.</summary>
    public float Range(float a, float b)
    {
        var t = _random.Next(FloatSteps + 1) / (float)FloatSteps;
        // a + (b - a) * t rounds past b for everyday coordinates (149.9 to 999.2 gives 999.2001);
        // weighting both ends lands on them exactly, and the clamp keeps rounding inside.
        return Math.Clamp(a * (1f - t) + b * t, MathF.Min(a, b), MathF.Max(a, b));
    }
}

/// <summary>A private generator with an unpredictable seed, for work that must not share a sequence.</summary>
/// <remarks>The game makes these through <see cref="World.NewGameRandom"/>, so a seeded world seeds them too.</remarks>
public sealed class GameRandom
{
    private readonly Random _random;

    /// <summary>A generator seeded unpredictably.</summary>
    public GameRandom()
        : this(new Random())
    {
    }

    internal GameRandom(Random source) => _random = source;

    /// <summary>A uniform integer from 0 up to but excluding <paramref name="maxExclusive"/>; 0 when the bound is 0.</summary>
    public int Next(int maxExclusive) => maxExclusive <= 0 ? 0 : _random.Next(maxExclusive);
}
