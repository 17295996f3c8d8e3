using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>
/// What the drag under way is over, as the highlight and the preview both show it: the card under
/// the pointer, else the place, but never the dragged card's own place, where it simply goes home.
/// </summary>
internal static class DragTarget
{
    /// <summary>The dragged card and its target card or place; all null without a drag or a live controller.</summary>
    public static (Card? Dragged, Card? Card, CardPlace? Place) Of(GameController? game)
    {
        var dragged = game.IsAlive() ? game!.dragCard.OrNull() : null;
        if (dragged is null) return (null, null, null);
        var card = game!.targetCard.OrNull();
        var place = card is null ? game.targetCardPlace.OrNull() : null;
        if (place is not null && place.index == dragged.place) place = null;
        return (dragged, card, place);
    }
}
