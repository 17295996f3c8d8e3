namespace HeartsAndSugar.Game.Rules;

// The two ends of a game. Neither stops anything: the panels only show.
public partial class GameController
{
    public void gameOver() => over.SetActive(true);

    public void winGame() => win.SetActive(true);
}
