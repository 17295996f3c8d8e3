using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Game.Rules;

// The drag state and the resolution of a finished drop. Whatever the drop did, refusals
// included, it ends the same way: the card goes to its slot and the field may call a new turn.
public partial class GameController
{
    // A turn is due once only this many field cards, or fewer, are left.
    private const int FieldCardsLeftForTurn = 1;

    /// <summary>Resolves the drop of <see cref="dragCard"/>; without a drag card nothing happens.</summary>
    public void action()
    {
        var dragged = dragCard.OrNull();
        if (dragged is null) return;
        // A card under the pointer wins over the place it lies on.
        if (targetCard.OrNull() is { } target) actionType(dragged.type, target.type);
        else if (targetCardPlace.OrNull() is { } place) DropOnPlace(dragged, place.index);
        EndDrop(dragged);
    }

    /// <summary>Empties the whole drag state.</summary>
    public void dDragCard()
    {
        dragCard = null;
        targetCard = null;
        targetCardPlace = null;
    }

    public void dTargetCard() => targetCard = null;

    public void dTargetCardPlace() => targetCardPlace = null;

    private void EndDrop(Card dragged)
    {
        dragged.moveBack();
        dDragCard();
        var fieldCards = 0;
        for (var slot = 0; slot < BoardSlot.FieldCount; slot++)
            if (cards[slot].IsAlive()) fieldCards++;
        if (fieldCards <= FieldCardsLeftForTurn)
        {
            if (fieldCards == 0 && cardStack.Count == 0) newPlace();
            newTurn();
        }
        if (cards[BoardSlot.Player]!.mainValue <= 0) gameOver();
    }
}
