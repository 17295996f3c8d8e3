using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Bench.Balance;

/// <summary>
/// Plays like the greedy player, but carefully: below half its hearts it rests and heals first,
/// with whatever heals it has, and it keeps away from any fight that would cost more than half of
/// the hearts it has, while anything else is left to do.
/// </summary>
public sealed class CautiousPlayer(int seed) : IPlayer
{
    // A choice this bad only stands in for losing the game.
    private const double Hopeless = -100;

    private readonly GreedyPlayer _greedy = new(seed);
    private readonly HashSet<Drop> _refused = [];

    public Drop Choose(Table table)
    {
        if (2 * table.Hearts < table.MaxHearts && Heal(table) is { } heal) return heal;
        bool Affordable(Drop drop) => DropKinds.Fought(drop) is not { } creature || 2 * creature.mainValue <= table.Hearts;
        if (_greedy.Best(table, Affordable) is { } careful && careful.Score > Hopeless) return careful.Drop;
        return _greedy.Choose(table);
    }

    // The biggest heal at hand, on the player: food, the campfire or the bed where it stands.
    private Drop? Heal(Table table) =>
        table.Cards()
            .Where(card => card.type == CardKind.Item && table.Tag(TagCode.Heal, card) >= 1 && !DropKinds.IsOffer(table, card)
                && (table.Tag(TagCode.EquipOnly, card) < 1 || card.place is BoardSlot.LeftEquip or BoardSlot.RightEquip))
            .OrderByDescending(card => table.Tag(TagCode.Heal, card))
            .Select(card => Drop.OnTo(card, table.Player))
            .Where(drop => !_refused.Contains(drop))
            .Cast<Drop?>()
            .FirstOrDefault();

    public void Observe(Drop drop, bool changed)
    {
        if (changed) _refused.Clear();
        else _refused.Add(drop);
        _greedy.Observe(drop, changed);
    }
}
