using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Game.Content;

namespace HeartsAndSugar.Game.Rules;

/// <summary>
/// What an item dropped on a place would do, decided before anything changes: thrown away on the
/// discard place, bought into slots 4 to 7 while it still carries a price, otherwise moved.
/// Players and creatures never take a place. The drop acts on it; the highlight shows it.
/// </summary>
public static class PlaceDropRule
{
    /// <summary>What dropping <paramref name="card"/> on the place of <paramref name="slot"/> would do now in <paramref name="game"/>.</summary>
    public static PlaceDrop Of(GameController game, Card card, int slot) => Of(game, card, slot, out _);

    /// <summary>The same, with why the place turns the card down, the want of sugar included; <see cref="DropRefusal.None"/> where it takes it.</summary>
    public static PlaceDrop Of(GameController game, Card card, int slot, out DropRefusal refusal)
    {
        refusal = RefusalOf(game, card, slot);
        if (refusal != DropRefusal.None) return PlaceDrop.Refused;
        var price = game.hasTag(TagCode.Price, card);
        if (slot == BoardSlot.Discard) return price >= 1 ? PlaceDrop.DiscardClearingField : PlaceDrop.Discard;
        if (price < 1 || BoardSlot.IsField(slot)) return PlaceDrop.Move;
        if (price <= game.cards[BoardSlot.Player]!.otherValue) return PlaceDrop.Buy;
        refusal = DropRefusal.TooLittleSugar;
        return PlaceDrop.BuyUnaffordable;
    }

    // Why the place of the slot would not take the card at all; sugar aside.
    private static DropRefusal RefusalOf(GameController game, Card card, int slot)
    {
        if (card.type != CardKind.Item) return DropRefusal.StaysInItsSlot;
        if (slot == BoardSlot.Discard)
        {
            // A priced card is not for keeping; a travel card cannot be thrown away.
            return game.hasTag(TagCode.Price, card) < 1 && game.hasTag(TagCode.Travel, card) >= 1 ? DropRefusal.TravelCardKept : DropRefusal.None;
        }
        if (game.hasTag(TagCode.FieldOnly, card) >= 1 && !BoardSlot.IsField(slot)) return DropRefusal.FieldOnly;
        // The card in a slot lies over its place and takes the drop itself. When the pointer still
        // reaches the place (the card is gliding in, or the player card is off on a drag of its own),
        // moving in would push that card off the board, and for slot 5 lose the player.
        if (game.cards[slot].OrNull() is { } occupant && occupant != card) return DropRefusal.SlotTaken;
        return DropRefusal.None;
    }
}
