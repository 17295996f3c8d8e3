using HeartsAndSugar.Game.Content;

namespace HeartsAndSugar.Game.Rules;

// Moving on to another place: its stack, its tips and its name.
public partial class GameController
{
    /// <summary>
    /// Builds stack recipe <paramref name="level"/> and names the new place after
    /// <paramref name="card"/>. Only an item use switches the tips; the player picking up a travel card does not.
    /// </summary>
    private void Travel(Card card, int level, bool switchTips)
    {
        NameDrop(DropAction.Travel);
        newCardStack(setData.cardStack[level]);
        Outcomes.Add(new Happening(HappeningKind.Travelled, card, level));
        if (switchTips) Outcomes.Add(new Happening(HappeningKind.TipsSwitched, card, level));
        var name = card.cardName.Text;
        // A side trip keeps the place name, so the chain goes on from where the player came from.
        if (!PlaceChain.IsSideTrip(name) && name != nowPlaceTypeText.Text)
        {
            nowPlaceTypeText.Text = name;
            Outcomes.Add(new Happening(HappeningKind.PlaceNamed, card, Text: name));
        }
        sounds[SoundIndex.Travel].Play();
    }
}
