using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Game.Content;

namespace HeartsAndSugar.Game.Rules;

// The start of a game: the player card, the first place, its stack and the first deal.
public partial class GameController
{
    protected override void Start()
    {
        newPlayer();
        nowPlaceTypeText.Text = PlaceChain.First;
        newCardStack(setData.cardStack[0]);
        newTurn();
    }

    /// <summary>Makes a fresh player card with full hearts and no sugar, replacing any old one.</summary>
    public void newPlayer()
    {
        cards[BoardSlot.Player].OrNull()?.destoryCard();
        var player = MakeCard();
        cards[BoardSlot.Player] = player;
        player.cardName.Text = PlayerCard.Name;
        player.picture.Sprite = data1.cardsSprite[0];
        player.index = 0;
        player.place = BoardSlot.Player;
        player.mainValue = maxHeart;
        player.otherValue = 0;
        player.setCardUI();
        Outcomes.Add(new Happening(HappeningKind.Dealt, player, 0, Slot: BoardSlot.Player));
        player.moveBack();
    }

    /// <summary>A new card object from the template: it shows up at the deck, then joins the other cards.</summary>
    private Card MakeCard()
    {
        var obj = Instantiate(cardsModel, newCardPlace);
        obj.SetParent(cardParent, keepWorldPosition: true);
        return obj.GetComponent<Card>()!;
    }
}
