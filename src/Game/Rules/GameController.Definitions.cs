namespace HeartsAndSugar.Game.Rules;

// Turning a card into a card definition: the one way a card takes on a definition's name, picture, values, kind and tags.
public partial class GameController
{
    /// <summary>
    /// Gives <paramref name="card"/> definition <paramref name="d"/>. Its slot is untouched and its
    /// face is not redrawn: every caller redraws it with <see cref="Card.setCardUI"/>.
    /// </summary>
    public void ApplyCardData(Card card, int d)
    {
        card.cardName.Text = data1.cardsName[d];
        card.picture.Sprite = data1.cardsSprite[d];
        card.mainValue = data1.cardsMainValues[d];
        card.otherValue = data1.cardsOtherValues[d];
        card.type = data1.cardsType[d];
        card.actionTags = stringToCardTags(data1.cardsTag[d]);
        card.index = d;
    }
}
