using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.UI;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Game.Composition;

/// <summary>
/// Binds the drop hooks of the cards and the places to the pointer's reports. The plain Enter and
/// Leave serve because the dragged card is never hit and the Leave reports of a release come after
/// its EndDrag, so the drop is resolved while the target under the pointer is still set.
/// </summary>
public static class DropBindings
{
    public static void Bind(SceneObject root, GameController game)
    {
        var card = game.cardsModel.GetComponent<Card>()!;
        game.cardsModel.GetComponent<PointerEvents>()!
            .Bind(PointerReport.BeginDrag, card, nameof(Card.addAsDragCard))
            .Bind(PointerReport.EndDrag, card, nameof(Card.action))
            .Bind(PointerReport.Enter, card, nameof(Card.addAsTargetCard))
            .Bind(PointerReport.Leave, card, nameof(Card.dTargetCard));
        foreach (var place in root.GetComponentsInChildren<CardPlace>())
        {
            place.GetComponent<PointerEvents>()!
                .Bind(PointerReport.Enter, place, nameof(CardPlace.addAsTargetCardPlace))
                .Bind(PointerReport.Leave, place, nameof(CardPlace.dTargetCardPlace));
        }
    }
}
