namespace HeartsAndSugar.Game.Rules;

// The game's running record for the end panels. Nothing in the rules reads it.
public partial class GameController
{
    /// <summary>What this game has come to so far: turns, places, defeats, sugar and what took the hearts.</summary>
    public GameRecord Record { get; } = new();

    // A blow that may land on the player: the hearts it actually takes are put down to its cause.
    private void LoseHearts(Card card, int amount, HeartCause heartCause, Cause cause)
    {
        var before = card.mainValue;
        card.LoseMainValueFor(amount, cause);
        if (card.type == CardKind.Player) Record.HeartsLost(heartCause, before - card.mainValue);
    }
}
