using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Game.Presentation;

// What a card shows. Each step writes only its own widgets; what it leaves alone keeps showing
// what was there before (the template's content on a new card).
internal static class CardFace
{
    /// <summary>Draws the whole face: name plate, first value, second value and icons, tag icons.</summary>
    public static void Draw(Card card)
    {
        var game = GameController._this!;
        card.cardNameImage.Sprite = game.cardsNamePicture[card.type];
        var mainShownIn = card.type == CardKind.Item ? card.otherValueText : card.mainValueText;
        mainShownIn.Text = DataFields.show(card.mainValue);
        DrawSecondValue(card);
        game.updateTagsIcon(card);
    }

    /// <summary>Draws the second value, both value icons, the background tint and an item's face tag.</summary>
    public static void DrawSecondValue(Card card)
    {
        var game = GameController._this!;
        if (card.type != CardKind.Item)
        {
            card.otherValueText.Text = DataFields.show(card.otherValue);
            card.otherValuePicture.Sprite = game.otherValuePicture[0];
            card.mainValuePicture.Sprite = game.mainValuePicture[0];
            return;
        }
        card.cardBackgroundColor.Tint = game.cardBackgroundColor[2];
        var face = FaceTag(card);
        switch (face?.index)
        {
            case TagCode.Attack:
                card.mainValuePicture.Sprite = game.mainValuePicture[1];
                card.otherValuePicture.Sprite = game.otherValuePicture[1];
                card.cardBackgroundColor.Tint = game.cardBackgroundColor[1];
                card.mainValueText.Text = DataFields.show(face.level);
                card.cardNameImage.Sprite = game.cardsNamePicture[3];
                break;
            case TagCode.Heal:
                card.mainValuePicture.Sprite = game.mainValuePicture[2];
                card.otherValuePicture.Sprite = game.otherValuePicture[1];
                card.cardBackgroundColor.Tint = game.cardBackgroundColor[2];
                card.mainValueText.Text = DataFields.show(face.level);
                break;
            case TagCode.Travel:
                card.cardNameImage.Sprite = game.cardsNamePicture[4];
                card.otherValuePicture.Sprite = game.otherValuePicture[1];
                card.otherValueText.Text = "";
                break;
            default:
                card.otherValueText.Text = card.index switch
                {
                    SugarCard.Small => DataFields.show(SugarCard.SmallWorth),
                    SugarCard.Big => DataFields.show(SugarCard.BigWorth),
                    _ => "",
                };
                break;
        }
    }

    // The first Attack, Heal or Travel tag decides an item's face, whatever its level or visibility.
    private static CardTag? FaceTag(Card card)
    {
        if (card.actionTags is null) return null;
        foreach (var tag in card.actionTags)
            if (tag.index is TagCode.Attack or TagCode.Heal or TagCode.Travel) return tag;
        return null;
    }
}
