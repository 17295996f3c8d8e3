namespace HeartsAndSugar.Bench.Balance;

/// <summary>Drags anything anywhere: every possible-looking drop is as likely as any other.</summary>
public sealed class RandomPlayer(int seed) : IPlayer
{
    private readonly Random _random = new(seed);

    public Drop Choose(Table table)
    {
        var drops = table.PossibleDrops();
        return drops[_random.Next(drops.Count)];
    }

    public void Observe(Drop drop, bool changed)
    {
    }
}
