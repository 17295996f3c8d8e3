using HeartsAndSugar.Game.Content;

namespace HeartsAndSugar.Game.Rules;

// The chain of places: when field and stack are both used up, the current place deals its way onward.
public partial class GameController
{
    /// <summary>
    /// Puts the current place's onward cards on the stack, wins the game at the last place, and
    /// deals. A name outside the chain brings nothing. A player without hearts has lost, even at
    /// the last place: the drop that cleared it ends in the game-over panel alone.
    /// </summary>
    public void newPlace()
    {
        var here = nowPlaceTypeText.Text;
        if (PlaceChain.OnwardFrom(here) is { } onward)
        {
            cardStack.AddRange(onward);
            Outcomes.Add(new Happening(HappeningKind.PlaceDealt, Amount: onward.Length, Text: here));
            if (here == PlaceChain.Last && cards[BoardSlot.Player]!.mainValue > 0) winGame();
        }
        newTurn();
    }
}
