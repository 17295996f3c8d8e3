using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Game.Rules;

// The card's pointer hooks. The scene binds them to the toolkit's reports; they only record the
// drag state, and the drop itself is resolved by the controller.
public partial class Card
{
    /// <summary>The player started dragging this card.</summary>
    public void addAsDragCard()
    {
        var game = GameController._this!;
        game.dragCard = this;
        // A drag whose card was removed mid-way never drops, so its target can still be this card.
        if (game.targetCard == this) game.targetCard = null;
    }

    /// <summary>The pointer came over this card; it becomes the target only while a drag is under way.</summary>
    public void addAsTargetCard()
    {
        var game = GameController._this!;
        if (game.dragCard.IsAlive()) game.targetCard = this;
    }

    /// <summary>The pointer left this card: no card is the target any more, whichever it was.</summary>
    public void dTargetCard() => GameController._this!.dTargetCard();

    /// <summary>The drag of this card ended: the drop is resolved.</summary>
    public void action() => GameController._this!.action();
}
