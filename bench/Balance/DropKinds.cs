using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Bench.Balance;

/// <summary>What a drop means, as the players that build on the greedy one tell drops apart.</summary>
public static class DropKinds
{
    public static bool IsTravelCard(Table table, Card card) => card.type == CardKind.Item && table.Tag(TagCode.Travel, card) >= 1;

    /// <summary>The travel card the drop uses, either way round, or null.</summary>
    public static Card? TravelCard(Table table, Drop drop)
    {
        var other = drop.Dragged.type == CardKind.Player ? drop.OnCard : drop.OnCard?.type == CardKind.Player ? drop.Dragged : null;
        return other is not null && IsTravelCard(table, other) ? other : null;
    }

    /// <summary>A travel to the shop or to the stranger, away from the chain.</summary>
    public static bool IsSideTrip(Table table, Drop drop) =>
        TravelCard(table, drop)?.cardName.Text is PlaceChain.Shop or PlaceChain.Stranger;

    /// <summary>The creature the player fights in this drop, either way round, or null.</summary>
    public static Card? Fought(Drop drop) =>
        drop.Dragged.type == CardKind.Player && drop.OnCard?.type == CardKind.Creature ? drop.OnCard
        : drop.Dragged.type == CardKind.Creature && drop.OnCard?.type == CardKind.Player ? drop.Dragged
        : null;

    /// <summary>The player card dropped on the travel card named <paramref name="place"/>, when the field shows one.</summary>
    public static Drop? TravelTo(Table table, string place) =>
        table.Field().FirstOrDefault(card => IsTravelCard(table, card) && card.cardName.Text == place) is { } card ? Drop.OnTo(table.Player, card) : null;

    public static bool HasCreatures(Table table) => table.Field().Any(card => card.type == CardKind.Creature);

    /// <summary>An item on sale: it carries a price.</summary>
    public static bool IsOffer(Table table, Card card) => card.type == CardKind.Item && table.Tag(TagCode.Price, card) >= 1;
}
