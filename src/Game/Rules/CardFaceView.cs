using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Game.Rules;

/// <summary>
/// The face a card's object shows. The rules say when it is to be redrawn (<see cref="Card.setCardUI"/>,
/// <see cref="Card.setOtherValue"/>, <see cref="GameController.updateTagsIcon"/>); the presentation
/// says how. A card without one, as on a forecast's copy of the board, simply shows nothing new.
/// </summary>
public abstract class CardFaceView : Component
{
    public abstract void Draw(Card card);

    public abstract void DrawSecondValue(Card card);

    public abstract void DrawTagIcons(Card card);
}
