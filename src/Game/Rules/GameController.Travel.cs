using HeartsAndSugar.Game.Presentation;

namespace HeartsAndSugar.Game.Rules;

// Moving on to another place: its stack, its tips and its name.
public partial class GameController
{
    // Side trips: the place name stays, so the chain goes on from where the player came from.
    private const string ShopPlace = "商店";
    private const string StrangerPlace = "神秘人";

    /// <summary>
    /// Builds stack recipe <paramref name="level"/> and names the new place after
    /// <paramref name="card"/>. Only an item use switches the tips; the player picking up a travel card does not.
    /// </summary>
    private void Travel(Card card, int level, bool switchTips)
    {
        LastDropAction = DropAction.Travel;
        newCardStack(setData.cardStack[level]);
        if (switchTips) tipsController._this!.switchPlace(level);
        var name = card.cardName.Text;
        if (name != ShopPlace && name != StrangerPlace) nowPlaceTypeText.Text = name;
        sounds[SoundIndex.Travel].Play();
    }
}
