using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>
/// What a card shows. Each step writes only its own widgets; what it leaves alone keeps showing
/// what was there before (the template's content on a new card).
/// </summary>
public sealed class CardFace : CardFaceView
{
    /// <summary>Draws the whole face: name plate, first value, second value and icons, tag icons.</summary>
    public override void Draw(Card card)
    {
        var game = GameController._this!;
        card.cardNameImage.Sprite = game.cardsNamePicture[card.type];
        var mainShownIn = card.type == CardKind.Item ? card.otherValueText : card.mainValueText;
        mainShownIn.Text = DataFields.Show(card.mainValue);
        DrawSecondValue(card);
        game.updateTagsIcon(card);
    }

    /// <summary>Draws the second value, both value icons, the background tint and an item's face tag.</summary>
    public override void DrawSecondValue(Card card)
    {
        DrawSecondValueAndIcons(card);
        // An icon beside an empty value explains nothing: a travel card's durability icon, say.
        card.otherValuePicture.SceneObject.SetActive(card.otherValueText.Text.Length > 0);
    }

    private static void DrawSecondValueAndIcons(Card card)
    {
        var game = GameController._this!;
        if (card.type != CardKind.Item)
        {
            card.otherValueText.Text = DataFields.Show(card.otherValue);
            card.otherValuePicture.Sprite = game.otherValuePicture[OtherValuePictureIndex.Sugar];
            card.mainValuePicture.Sprite = game.mainValuePicture[MainValuePictureIndex.Hearts];
            return;
        }
        card.cardBackgroundColor.Tint = game.cardBackgroundColor[BackgroundColorIndex.Item];
        var face = FaceTag.Of(card);
        switch (face?.index)
        {
            case TagCode.Attack:
                card.mainValuePicture.Sprite = game.mainValuePicture[MainValuePictureIndex.Attack];
                card.otherValuePicture.Sprite = game.otherValuePicture[OtherValuePictureIndex.Durability];
                card.cardBackgroundColor.Tint = game.cardBackgroundColor[BackgroundColorIndex.AttackItem];
                card.mainValueText.Text = DataFields.Show(face.level);
                card.cardNameImage.Sprite = game.cardsNamePicture[NamePictureIndex.AttackItem];
                break;
            case TagCode.Heal:
                card.mainValuePicture.Sprite = game.mainValuePicture[MainValuePictureIndex.Heal];
                card.otherValuePicture.Sprite = game.otherValuePicture[OtherValuePictureIndex.Durability];
                card.cardBackgroundColor.Tint = game.cardBackgroundColor[BackgroundColorIndex.Item];
                card.mainValueText.Text = DataFields.Show(face.level);
                break;
            case TagCode.Travel:
                card.cardNameImage.Sprite = game.cardsNamePicture[NamePictureIndex.TravelItem];
                card.otherValuePicture.Sprite = game.otherValuePicture[OtherValuePictureIndex.Durability];
                card.otherValueText.Text = "";
                break;
            default:
                card.otherValueText.Text = card.index switch
                {
                    SugarCard.Small => DataFields.Show(SugarCard.SmallWorth),
                    SugarCard.Big => DataFields.Show(SugarCard.BigWorth),
                    _ => "",
                };
                break;
        }
    }

    /// <summary>Rebuilds the card's row of tag icons.</summary>
    public override void DrawTagIcons(Card card) => TagIconRow.Rebuild(GameController._this!, card);
}
