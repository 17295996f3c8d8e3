namespace HeartsAndSugar.Game.Rules;

/// <summary>What a drop would do, or did: the rules' own account of it, card by card.</summary>
public sealed class DropOutcome
{
    public DropAction action;
    public DropRefusal refusal;
    public int heartsBefore;
    public int heartsAfter;
    public int sugarBefore;
    public int sugarAfter;
    public int maxHeartBefore;
    public int maxHeartAfter;
    public string placeBefore = "";
    public string placeAfter = "";

    /// <summary>Every card the drop reaches, the dragged one and the target included, changed or not.</summary>
    public List<CardChange> cards = [];

    /// <summary>How often each of the controller's sounds starts, by sound index.</summary>
    public int[] soundsPlayed = [];

    /// <summary>The drop takes the player's last hearts.</summary>
    public bool isLethal => heartsBefore > 0 && heartsAfter <= 0;

    /// <summary>Taken, yet nothing on the board, the stack aside, is any different afterwards.</summary>
    public bool changesNothing =>
        refusal == DropRefusal.None && heartsBefore == heartsAfter && sugarBefore == sugarAfter
        && maxHeartBefore == maxHeartAfter && placeBefore == placeAfter && cards.TrueForAll(c => !c.changed);

    /// <summary>The change of <paramref name="card"/>, or null when the drop does not reach it.</summary>
    public CardChange? changeOf(Card card)
    {
        foreach (var change in cards)
            if (change.card == card) return change;
        return null;
    }
}

/// <summary>One card before and after a drop.</summary>
public sealed class CardChange
{
    public required Card card;
    public int mainBefore;
    public int mainAfter;
    public string nameBefore = "";
    public string nameAfter = "";
    public int definitionBefore;
    public int definitionAfter;

    /// <summary>The level of an item's face tag (Attack or Heal), 0 without one.</summary>
    public int faceLevelBefore;

    public int faceLevelAfter;
    public int placeBefore;
    public int placeAfter;
    public bool destroyed;

    public bool changed =>
        destroyed || mainBefore != mainAfter || definitionBefore != definitionAfter || faceLevelBefore != faceLevelAfter
        || placeBefore != placeAfter;
}
