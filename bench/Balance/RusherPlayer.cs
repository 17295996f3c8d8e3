namespace HeartsAndSugar.Bench.Balance;

/// <summary>
/// A player in a hurry: the moment a travel card leads somewhere new along the chain, takes it,
/// whatever is left in the field; plays the field like the greedy player only while none does.
/// </summary>
public sealed class RusherPlayer(int seed) : IPlayer
{
    private readonly GreedyPlayer _greedy = new(seed);
    private readonly HashSet<string> _been = new(StringComparer.Ordinal);

    public Drop Choose(Table table)
    {
        _been.Add(table.PlaceName);
        foreach (var card in table.Field())
        {
            if (!DropKinds.IsTravelCard(table, card) || _been.Contains(card.cardName.Text)) continue;
            var drop = Drop.OnTo(table.Player, card);
            if (!DropKinds.IsSideTrip(table, drop)) return drop;
        }
        return _greedy.Best(table, _ => true)?.Drop ?? _greedy.Untried(table, _ => true);
    }

    public void Observe(Drop drop, bool changed) => _greedy.Observe(drop, changed);
}
