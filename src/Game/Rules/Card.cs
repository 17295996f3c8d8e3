using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;

namespace HeartsAndSugar.Game.Rules;

/// <summary>
/// A card on the board. Every card object is a copy of the template card object, so the widget
/// fields below point into the card's own copy of the template's children.
/// </summary>
public partial class Card : Component
{
    public int place;
    public int type;
    public int index;
    public Image picture = null!;
    public Label mainValueText = null!;
    public Label otherValueText = null!;
    public Label cardName = null!;
    public Image cardNameImage = null!;
    public Image mainValuePicture = null!;
    public Image otherValuePicture = null!;
    public Image cardBackgroundColor = null!;
    public int mainValue;
    public int otherValue;

    /// <summary>The card's tags in order; null for a card that never had a tag list (the player card).</summary>
    public List<CardTag>? actionTags;

    public SceneObject tagIcons = null!;
}
