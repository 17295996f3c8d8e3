using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Game.Rules;

// The drag state and the resolution of a finished drop. Whatever the drop did, refusals
// included, it ends the same way: the card goes to its slot and the field may call a new turn.
public partial class GameController
{
    /// <summary>A turn is due once only this many field cards, or fewer, are left.</summary>
    public const int FieldCardsLeftForTurn = 1;

    /// <summary>Resolves the drop of <see cref="dragCard"/>; without a drag card nothing happens.</summary>
    public void action()
    {
        var dragged = dragCard.OrNull();
        if (dragged is null) return;
        ResolveDrop(dragged);
        EndDrop(dragged);
    }

    /// <summary>
    /// The drop itself, without its end: what a forecast runs on a copy of the board. It opens
    /// the drop's outcome, which tells what kind of drop it was and why it was turned down, if it was.
    /// </summary>
    internal void ResolveDrop(Card dragged)
    {
        Outcomes.BeginDrop(dragged, targetCard.OrNull(), targetCard.OrNull() is null ? targetCardPlace.OrNull() : null);
        // A card under the pointer wins over the place it lies on.
        if (targetCard.OrNull() is { } target) actionType(dragged.type, target.type);
        else if (targetCardPlace.OrNull() is { } place) DropOnPlace(dragged, place.index);
    }

    // What kind of drop this is, told to the drop's outcome; a rule called outside a drop has none to tell.
    private void NameDrop(DropAction action, DropRefusal refusal = DropRefusal.None)
    {
        if (Outcomes.Open is not { Kind: StepKind.Drop } drop) return;
        drop.Action = action;
        drop.Refusal = refusal;
    }

    private void Refuse(DropAction attempted, DropRefusal why) => NameDrop(attempted, why);

    /// <summary>Empties the whole drag state.</summary>
    public void dDragCard()
    {
        dragCard = null;
        targetCard = null;
        targetCardPlace = null;
    }

    public void dTargetCard() => targetCard = null;

    public void dTargetCardPlace() => targetCardPlace = null;

    /// <summary>How many field slots hold a card: at <see cref="FieldCardsLeftForTurn"/> or fewer, the end of any drop runs a turn.</summary>
    public int FieldCards()
    {
        var count = 0;
        for (var slot = 0; slot < BoardSlot.FieldCount; slot++)
            if (cards[slot].IsAlive()) count++;
        return count;
    }

    // Closes the drop's outcome; a turn it calls is an outcome of its own, told after the drop's.
    internal void EndDrop(Card dragged)
    {
        dragged.moveBack();
        dDragCard();
        var fieldCards = FieldCards();
        if (fieldCards <= FieldCardsLeftForTurn)
        {
            if (fieldCards == 0 && cardStack.Count == 0) newPlace();
            newTurn();
        }
        if (cards[BoardSlot.Player]!.mainValue <= 0) gameOver();
        Outcomes.End();
    }
}
