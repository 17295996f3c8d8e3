using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Game.Rules;

// An item dropped on a place: thrown away on the discard place, bought into slots 4 to 7 while it
// still carries a price, otherwise moved. Players and creatures never take a place.
public partial class GameController
{
    /// <summary>What dropping <paramref name="card"/> on the place of <paramref name="slot"/> would do now.</summary>
    public PlaceDrop PlaceDropFor(Card card, int slot)
    {
        if (PlaceRefusalFor(card, slot) != DropRefusal.None) return PlaceDrop.Refused;
        var price = hasTag(TagCode.Price, card);
        if (slot == BoardSlot.Discard) return price >= 1 ? PlaceDrop.DiscardClearingField : PlaceDrop.Discard;
        if (price < 1 || BoardSlot.IsField(slot)) return PlaceDrop.Move;
        return price > cards[BoardSlot.Player]!.otherValue ? PlaceDrop.BuyUnaffordable : PlaceDrop.Buy;
    }

    /// <summary>Why the place of <paramref name="slot"/> would not take <paramref name="card"/> at all; sugar aside.</summary>
    public DropRefusal PlaceRefusalFor(Card card, int slot)
    {
        if (card.type != CardKind.Item) return DropRefusal.StaysInItsSlot;
        if (slot == BoardSlot.Discard)
        {
            // A priced card is not for keeping; a travel card cannot be thrown away.
            return hasTag(TagCode.Price, card) < 1 && hasTag(TagCode.Travel, card) >= 1 ? DropRefusal.TravelCardKept : DropRefusal.None;
        }
        if (hasTag(TagCode.FieldOnly, card) >= 1 && !BoardSlot.IsField(slot)) return DropRefusal.FieldOnly;
        // The card in a slot lies over its place and takes the drop itself. When the pointer still
        // reaches the place (the card is gliding in, or the player card is off on a drag of its own),
        // moving in would push that card off the board, and for slot 5 lose the player.
        if (cards[slot].OrNull() is { } occupant && occupant != card) return DropRefusal.SlotTaken;
        return DropRefusal.None;
    }

    private void DropOnPlace(Card card, int slot)
    {
        var drop = PlaceDropFor(card, slot);
        var action = drop switch
        {
            PlaceDrop.Discard or PlaceDrop.DiscardClearingField => DropAction.Discard,
            PlaceDrop.Buy or PlaceDrop.BuyUnaffordable => DropAction.Buy,
            _ => slot == BoardSlot.Discard ? DropAction.Discard : DropAction.Move,
        };
        NameDrop(action, drop == PlaceDrop.BuyUnaffordable ? DropRefusal.TooLittleSugar : PlaceRefusalFor(card, slot));
        switch (drop)
        {
            case PlaceDrop.Discard:
                Discard(card);
                break;
            case PlaceDrop.DiscardClearingField:
                Discard(card);
                ClearField(card);
                break;
            case PlaceDrop.Move:
                Outcomes.Add(new Happening(HappeningKind.Moved, card, Slot: slot));
                MoveInto(card, slot);
                break;
            case PlaceDrop.Buy:
                Buy(card, slot, hasTag(TagCode.Price, card));
                break;
            case PlaceDrop.BuyUnaffordable:
                card.Hit();
                sounds[SoundIndex.Refuse].Play();
                break;
        }
    }

    private void Discard(Card card)
    {
        Outcomes.Add(new Happening(HappeningKind.Discarded, card, Slot: card.place));
        card.DestroyWithoutSugar(new Cause(CauseKind.Discard, card));
    }

    // Bought cards keep no price and no Clear-field, and the field they came from is cleared.
    private void Buy(Card card, int slot, int price)
    {
        Outcomes.Add(new Happening(HappeningKind.Bought, card, price, Slot: slot));
        cards[BoardSlot.Player]!.PaySugar(price, card);
        dTag(TagCode.Price, card);
        dTag(TagCode.ClearField, card);
        MoveInto(card, slot);
        ClearField(card);
    }

    private void MoveInto(Card card, int slot)
    {
        // A destroyed card, still fading and draggable, has left the board: its old slot may hold another card by now.
        if (cards[card.place] == card) cards[card.place] = null;
        cards[slot] = card;
        card.place = slot;
    }
}
