namespace HeartsAndSugar.Game.Rules;

/// <summary>What a field card does on its own in a turn.</summary>
public enum TurnActKind
{
    /// <summary>Lunges at the player for its hearts, <see cref="TurnAct.Amount"/>, and is gone.</summary>
    Strike,

    /// <summary>Takes the card in the spare slot, <see cref="TurnAct.Taken"/>, if one lies there.</summary>
    Steal,

    /// <summary>Turns into the next card of the table, <see cref="TurnAct.NewName"/>.</summary>
    Grow,

    /// <summary>Gains <see cref="TurnAct.Amount"/> hearts.</summary>
    Regrow,
}

/// <summary>One thing a field card did, or would do, in a turn: who, what, and how much.</summary>
public readonly record struct TurnAct(Card Card, TurnActKind Kind, int Amount = 0, string NewName = "", Card? Taken = null);
