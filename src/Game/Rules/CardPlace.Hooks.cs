using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Game.Rules;

// The place's pointer hooks. A place is only taken while no card is the target, so a card
// always wins over the place it lies on.
public partial class CardPlace
{
    /// <summary>The pointer came over this place; a drag is not required.</summary>
    public void addAsTargetCardPlace()
    {
        var game = GameController._this!;
        if (!game.targetCard.IsAlive()) game.targetCardPlace = this;
    }

    /// <summary>The pointer left this place: no place is the target any more.</summary>
    public void dTargetCardPlace() => GameController._this!.dTargetCardPlace();
}
