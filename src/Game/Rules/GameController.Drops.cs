using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Game.Rules;

// The drag state and the resolution of a finished drop. Whatever the drop did, refusals
// included, it ends the same way: the card goes to its slot and the field may call a new turn.
public partial class GameController
{
    /// <summary>A turn is due once only this many field cards, or fewer, are left.</summary>
    public const int FieldCardsLeftForTurn = 1;

    /// <summary>What the latest resolved drop was; <see cref="DropAction.None"/> before the first.</summary>
    public DropAction LastDropAction;

    /// <summary>Why the latest resolved drop was turned down, or <see cref="DropRefusal.None"/>.</summary>
    public DropRefusal LastRefusal;

    /// <summary>How many drops have been resolved in this game; a new one shows as a change of count.</summary>
    public int DropsResolved;

    /// <summary>Resolves the drop of <see cref="dragCard"/>; without a drag card nothing happens.</summary>
    public void action()
    {
        var dragged = dragCard.OrNull();
        if (dragged is null) return;
        ResolveDrop(dragged);
        EndDrop(dragged);
    }

    /// <summary>
    /// The drop itself, without its end: what a forecast runs on a copy of the board. Records
    /// what kind of drop it was and why it was turned down, if it was.
    /// </summary>
    internal void ResolveDrop(Card dragged)
    {
        LastDropAction = DropAction.None;
        LastRefusal = DropRefusal.None;
        DropsResolved++;
        // A card under the pointer wins over the place it lies on.
        if (targetCard.OrNull() is { } target) actionType(dragged.type, target.type);
        else if (targetCardPlace.OrNull() is { } place) DropOnPlace(dragged, place.index);
    }

    private void Refuse(DropAction attempted, DropRefusal why)
    {
        LastDropAction = attempted;
        LastRefusal = why;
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

    internal void EndDrop(Card dragged)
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
