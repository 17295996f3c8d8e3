namespace HeartsAndSugar.Bench.Balance;

/// <summary>
/// A beginner who never notices the side trips: plays the field like the greedy player but never
/// goes to the shop or to the stranger, only on along the chain.
/// </summary>
public sealed class NoSideTripPlayer(int seed) : IPlayer
{
    private readonly GreedyPlayer _greedy = new(seed);

    public Drop Choose(Table table)
    {
        bool OnChain(Drop drop) => !DropKinds.IsSideTrip(table, drop);
        return _greedy.Best(table, OnChain)?.Drop ?? _greedy.Untried(table, OnChain);
    }

    public void Observe(Drop drop, bool changed) => _greedy.Observe(drop, changed);
}
