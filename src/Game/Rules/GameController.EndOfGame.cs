namespace HeartsAndSugar.Game.Rules;

// The two ends of a game. Neither stops anything: the panels only show.
public partial class GameController
{
    public void gameOver()
    {
        if (!over.ActiveSelf) Outcomes.Add(new Happening(HappeningKind.Lost, cards[BoardSlot.Player]));
        over.SetActive(true);
    }

    public void winGame()
    {
        if (!win.ActiveSelf) Outcomes.Add(new Happening(HappeningKind.Won, cards[BoardSlot.Player]));
        win.SetActive(true);
    }
}
