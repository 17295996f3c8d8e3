using HeartsAndSugar.Game.Presentation;

namespace HeartsAndSugar.Game.Rules;

// The face is drawn by the presentation layer; the rules ask for it by the card's own names.
public partial class Card
{
    /// <summary>Draws the whole face: name plate, first value, second value and icons, tag icons.</summary>
    public void setCardUI() => CardFace.Draw(this);

    /// <summary>The same drawing as <see cref="setCardUI"/>, for bindings that want it by this name.</summary>
    public void initCard() => setCardUI();

    /// <summary>Draws the second value, both value icons, the background tint and an item's face tag.</summary>
    public void setOtherValue() => CardFace.DrawSecondValue(this);
}
