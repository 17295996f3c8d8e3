namespace HeartsAndSugar.Game.Rules;

// What a card shows. Each step writes only its own widgets; what it leaves alone keeps showing
// what was there before (the template's content on a new card).
public partial class Card
{
    /// <summary>Draws the whole face: name plate, first value, second value and icons, tag icons.</summary>
    public void setCardUI()
    {
        var game = GameController._this!;
        cardNameImage.Sprite = game.cardsNamePicture[type];
        var mainShownIn = type == CardKind.Item ? otherValueText : mainValueText;
        mainShownIn.Text = DataFields.show(mainValue);
        setOtherValue();
        game.updateTagsIcon(this);
    }

    /// <summary>The same drawing as <see cref="setCardUI"/>, for bindings that want it by this name.</summary>
    public void initCard() => setCardUI();

    /// <summary>Draws the second value, both value icons, the background tint and an item's face tag.</summary>
    public void setOtherValue()
    {
        var game = GameController._this!;
        if (type != CardKind.Item)
        {
            otherValueText.Text = DataFields.show(otherValue);
            otherValuePicture.Sprite = game.otherValuePicture[0];
            mainValuePicture.Sprite = game.mainValuePicture[0];
            return;
        }
        cardBackgroundColor.Tint = game.cardBackgroundColor[2];
        var face = faceTag();
        switch (face?.index)
        {
            case TagCode.Attack:
                mainValuePicture.Sprite = game.mainValuePicture[1];
                otherValuePicture.Sprite = game.otherValuePicture[1];
                cardBackgroundColor.Tint = game.cardBackgroundColor[1];
                mainValueText.Text = DataFields.show(face.level);
                cardNameImage.Sprite = game.cardsNamePicture[3];
                break;
            case TagCode.Heal:
                mainValuePicture.Sprite = game.mainValuePicture[2];
                otherValuePicture.Sprite = game.otherValuePicture[1];
                cardBackgroundColor.Tint = game.cardBackgroundColor[2];
                mainValueText.Text = DataFields.show(face.level);
                break;
            case TagCode.Travel:
                cardNameImage.Sprite = game.cardsNamePicture[4];
                otherValuePicture.Sprite = game.otherValuePicture[1];
                otherValueText.Text = "";
                break;
            default:
                otherValueText.Text = index switch
                {
                    SugarCard.Small => DataFields.show(SugarCard.SmallWorth),
                    SugarCard.Big => DataFields.show(SugarCard.BigWorth),
                    _ => "",
                };
                break;
        }
    }

    // The first Attack, Heal or Travel tag decides an item's face, whatever its level or visibility.
    internal CardTag? faceTag()
    {
        if (actionTags is null) return null;
        foreach (var tag in actionTags)
            if (tag.index is TagCode.Attack or TagCode.Heal or TagCode.Travel) return tag;
        return null;
    }
}
