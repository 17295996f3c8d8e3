using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Bench.Balance;

/// <summary>
/// Plays like the greedy player, but hoards: any item that clears the field or kills outright goes
/// into a slot as soon as it is seen, and whenever the field threatens it is used from there, the
/// player dropped on a field-clearer, a killer dragged onto the worst creature.
/// </summary>
public sealed class KeeperPlayer(int seed) : IPlayer
{
    private readonly GreedyPlayer _greedy = new(seed);
    // Its own drops that changed nothing, for the rest of the game: a card that would not go into
    // a slot once will not later either.
    private readonly HashSet<Drop> _refused = [];

    public Drop Choose(Table table) => (Threatened(table) ? Use(table) : null) ?? Keep(table) ?? _greedy.Choose(table);

    private static bool Clears(Table table, Card item) =>
        table.Tag(TagCode.ClearField, item) >= 1 || table.Tag(TagCode.WipeField, item) >= 1;

    private static bool Kills(Table table, Card item) =>
        table.Tag(TagCode.Lethal, item) >= 1 || table.Tag(TagCode.Banish, item) >= 1;

    private static bool Hoarded(Table table, Card card) =>
        card.type == CardKind.Item && !DropKinds.IsTravelCard(table, card) && !DropKinds.IsOffer(table, card)
        && (Clears(table, card) || Kills(table, card));

    /// <summary>A creature about to strike, or one whose fight would take half the hearts or more.</summary>
    private static bool Threatened(Table table) =>
        table.Field().Any(card => card.type == CardKind.Creature
            && (table.Tag(TagCode.StrikeCountdown, card) == 1 || 2 * card.mainValue >= table.Hearts));

    private Drop? Use(Table table)
    {
        var worst = table.Field().Where(card => card.type == CardKind.Creature).MaxBy(card => card.mainValue)!;
        foreach (var item in table.Kept().Where(card => Hoarded(table, card)))
        {
            Drop[] ways = Clears(table, item)
                ? [Drop.OnTo(table.Player, item), Drop.OnTo(item, table.Player)]
                : [Drop.OnTo(item, worst)];
            if (ways.FirstOrDefault(way => !_refused.Contains(way)) is { Dragged: not null } way) return way;
        }
        return null;
    }

    // A hoarded item in the field goes into a free slot.
    private Drop? Keep(Table table)
    {
        var free = Table.KeepSlots.Where(slot => table.At(slot) is null).ToList();
        if (free.Count == 0) return null;
        return table.Field().Where(card => Hoarded(table, card))
            .SelectMany(card => free.Select(slot => Drop.OnTo(card, table.Place(slot))))
            .Where(drop => !_refused.Contains(drop))
            .Cast<Drop?>()
            .FirstOrDefault();
    }

    public void Observe(Drop drop, bool changed)
    {
        if (!changed) _refused.Add(drop);
        _greedy.Observe(drop, changed);
    }
}
