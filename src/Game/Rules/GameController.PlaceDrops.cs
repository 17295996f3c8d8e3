using HeartsAndSugar.Game.Content;

namespace HeartsAndSugar.Game.Rules;

// An item dropped on a place, as PlaceDropRule judges it: thrown away, bought or moved.
public partial class GameController
{
    private void DropOnPlace(Card card, int slot)
    {
        var drop = PlaceDropRule.Of(this, card, slot, out var refusal);
        var action = drop switch
        {
            PlaceDrop.Discard or PlaceDrop.DiscardClearingField => DropAction.Discard,
            PlaceDrop.Buy or PlaceDrop.BuyUnaffordable => DropAction.Buy,
            _ => slot == BoardSlot.Discard ? DropAction.Discard : DropAction.Move,
        };
        NameDrop(action, refusal);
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
