using HeartsAndSugar.Engine;

namespace HeartsAndSugar.Game.Rules;

// An item dropped on a place: thrown away on the discard place, bought into slots 4 to 7 while it
// still carries a price, otherwise moved. Players and creatures never take a place.
public partial class GameController
{
    private void dropOnPlace(Card card, int slot)
    {
        if (card.type != CardKind.Item) return;
        if (slot == BoardSlot.Discard)
        {
            discard(card);
            return;
        }
        if (hasTag(TagCode.FieldOnly, card) >= 1 && !BoardSlot.isField(slot)) return;
        // The card in a slot lies over its place and takes the drop itself. When the pointer still
        // reaches the place (the card is gliding in, or the player card is off on a drag of its own),
        // moving in would push that card off the board, and for slot 5 lose the player.
        if (cards[slot].OrNull() is { } occupant && occupant != card) return;
        var price = hasTag(TagCode.Price, card);
        if (price >= 1 && !BoardSlot.isField(slot)) buy(card, slot, price);
        else moveInto(card, slot);
    }

    // A priced card is not for keeping: throwing it away clears the field. A travel card cannot be thrown away.
    private void discard(Card card)
    {
        if (hasTag(TagCode.Price, card) >= 1)
        {
            card.destoryCardWithoutSugar();
            clearCard();
        }
        else if (hasTag(TagCode.Travel, card) < 1)
        {
            card.destoryCardWithoutSugar();
        }
    }

    // Bought cards keep no price and no Clear-field, and the field they came from is cleared.
    private void buy(Card card, int slot, int price)
    {
        var player = cards[BoardSlot.Player]!;
        if (price > player.otherValue)
        {
            card.hit();
            sounds[SoundIndex.Refuse].Play();
            return;
        }
        player.otherValue -= price;
        player.setOtherValue();
        dTag(TagCode.Price, card);
        dTag(TagCode.ClearField, card);
        moveInto(card, slot);
        clearCard();
    }

    private void moveInto(Card card, int slot)
    {
        // A destroyed card, still fading and draggable, has left the board: its old slot may hold another card by now.
        if (cards[card.place] == card) cards[card.place] = null;
        cards[slot] = card;
        card.place = slot;
    }
}
