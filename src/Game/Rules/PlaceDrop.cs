namespace HeartsAndSugar.Game.Rules;

/// <summary>What dropping a card on a place would do, decided before anything changes.</summary>
public enum PlaceDrop
{
    /// <summary>Nothing: the card slides back.</summary>
    Refused,

    /// <summary>Thrown away without sugar.</summary>
    Discard,

    /// <summary>A priced card thrown away: the field is cleared too.</summary>
    DiscardClearingField,

    /// <summary>Moved into the slot, free.</summary>
    Move,

    /// <summary>Bought into the slot.</summary>
    Buy,

    /// <summary>To be bought, but the sugar does not reach: "hit" and the refusal sound.</summary>
    BuyUnaffordable,
}
