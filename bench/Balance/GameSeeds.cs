namespace HeartsAndSugar.Bench.Balance;

/// <summary>
/// The seed of each game of a run, mixed from the run's seed and the game's number, so that runs
/// from different seeds play different games instead of the same ones shifted by one.
/// </summary>
public static class GameSeeds
{
    public static int For(int runSeed, int game) => (int)(Mix(Mix((ulong)(uint)runSeed) ^ (ulong)(uint)game) >> 32);

    // SplitMix64's finaliser: every input bit reaches every output bit.
    private static ulong Mix(ulong value)
    {
        value += 0x9E3779B97F4A7C15;
        value = (value ^ (value >> 30)) * 0xBF58476D1CE4E5B9;
        value = (value ^ (value >> 27)) * 0x94D049BB133111EB;
        return value ^ (value >> 31);
    }
}
