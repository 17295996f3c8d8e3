namespace HeartsAndSugar.Game.Rules;

/// <summary>What a drop would do, or did: the rules' own account of it, card by card.</summary>
public sealed class DropOutcome
{
    public DropAction Action;
    public DropRefusal Refusal;
    public int HeartsBefore;
    public int HeartsAfter;
    public int SugarBefore;
    public int SugarAfter;
    public int MaxHeartBefore;
    public int MaxHeartAfter;
    public string PlaceBefore = "";
    public string PlaceAfter = "";

    /// <summary>Every card the drop reaches, the dragged one and the target included, Changed or not.</summary>
    public List<CardChange> Cards = [];

    /// <summary>How often each of the controller's sounds starts, by sound index.</summary>
    public int[] SoundsPlayed = [];

    /// <summary>Whether the drop leaves the field so bare that a new turn follows at once, its cards acting on their tags.</summary>
    public bool TurnFollows;

    /// <summary>The player's hearts once that turn is over; <see cref="HeartsAfter"/> when no turn follows.</summary>
    public int HeartsAfterTurn;

    /// <summary>What the field cards do in that turn, field slot by slot; empty when no turn follows.</summary>
    public List<TurnAct> TurnActs = [];

    /// <summary>How many cards that turn deals from the stack into the field.</summary>
    public int TurnDeals;

    /// <summary>The turn finds field and stack used up, so the place deals the cards that lead on.</summary>
    public bool DealsNextPlace;

    /// <summary>The end of the drop clears the last place and wins the game.</summary>
    public bool Wins;

    /// <summary>The drop itself takes the player's last hearts.</summary>
    public bool IsLethal => HeartsBefore > 0 && HeartsAfter <= 0;

    /// <summary>The drop leaves hearts, but the turn it calls takes the last of them.</summary>
    public bool TurnIsLethal => HeartsAfter > 0 && HeartsAfterTurn <= 0;

    /// <summary>Taken, yet nothing on the board, the stack aside, is any different afterwards.</summary>
    public bool ChangesNothing =>
        Refusal == DropRefusal.None && HeartsBefore == HeartsAfter && SugarBefore == SugarAfter
        && MaxHeartBefore == MaxHeartAfter && PlaceBefore == PlaceAfter && Cards.TrueForAll(c => !c.Changed);

    /// <summary>The change of <paramref name="card"/>, or null when the drop does not reach it.</summary>
    public CardChange? ChangeOf(Card card)
    {
        foreach (var change in Cards)
            if (change.Card == card) return change;
        return null;
    }
}

/// <summary>One card before and after a drop.</summary>
public sealed class CardChange
{
    public required Card Card;
    public int MainBefore;
    public int MainAfter;
    public string NameBefore = "";
    public string NameAfter = "";
    public int DefinitionBefore;
    public int DefinitionAfter;

    /// <summary>The level of an item's face tag (Attack or Heal), 0 without one.</summary>
    public int FaceLevelBefore;

    public int FaceLevelAfter;
    public int PlaceBefore;
    public int PlaceAfter;
    public bool Destroyed;

    public bool Changed =>
        Destroyed || MainBefore != MainAfter || DefinitionBefore != DefinitionAfter || FaceLevelBefore != FaceLevelAfter
        || PlaceBefore != PlaceAfter;
}
