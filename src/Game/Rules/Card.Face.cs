namespace HeartsAndSugar.Game.Rules;

// The rules ask for the face by the card's own names; the view the card's object carries draws it.
public partial class Card
{
    /// <summary>Draws the whole face: name plate, first value, second value and icons, tag icons.</summary>
    public void setCardUI() => GetComponent<CardFaceView>()?.Draw(this);

    /// <summary>The same drawing as <see cref="setCardUI"/>, for bindings that want it by this name.</summary>
    public void initCard() => setCardUI();

    /// <summary>Draws the second value, both value icons, the background tint and an item's face tag.</summary>
    public void setOtherValue() => GetComponent<CardFaceView>()?.DrawSecondValue(this);
}
