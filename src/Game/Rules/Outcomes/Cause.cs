namespace HeartsAndSugar.Game.Rules;

/// <summary>
/// Why a value changed or a card left: the rule, the card behind it and, for an item's effect,
/// the tag. Two causes that differ are two changes to show, even on one card in one drop.
/// </summary>
/// <param name="Kind">The rule.</param>
/// <param name="By">The card behind it: the fighter, the striker, the item used, the card paid for.</param>
/// <param name="Tag">For <see cref="CauseKind.ItemTag"/>, the tag code that acted; otherwise -1.</param>
public readonly record struct Cause(CauseKind Kind, Card? By = null, int Tag = -1)
{
    public static Cause Fight(Card opponent) => new(CauseKind.Fight, opponent);

    public static Cause Strike(Card creature) => new(CauseKind.Strike, creature);

    public static Cause ItemTag(Card item, int tag) => new(CauseKind.ItemTag, item, tag);
}

/// <summary>The rules a <see cref="Cause"/> names.</summary>
public enum CauseKind
{
    /// <summary>Called from outside the rules, or by a rule that names no cause.</summary>
    None,

    /// <summary>A fight between the player and a creature; <c>By</c> is the other side.</summary>
    Fight,

    /// <summary>A creature's Strike countdown ran out; <c>By</c> is the creature.</summary>
    Strike,

    /// <summary>A creature's Steal countdown ran out; <c>By</c> is the thief.</summary>
    Steal,

    /// <summary>One tag of an item used on a card; <c>By</c> is the item, <c>Tag</c> the code.</summary>
    ItemTag,

    /// <summary>A card's Regrow tag at the turn; <c>By</c> is the card itself.</summary>
    Regrow,

    /// <summary>A mix recipe; <c>By</c> is the dragged card.</summary>
    Mix,

    /// <summary>A price paid; <c>By</c> is the card paid for.</summary>
    Payment,

    /// <summary>What a card pays as it is destroyed: a creature's sugar, a sugar card's worth; <c>By</c> is that card.</summary>
    Bounty,

    /// <summary>The field was cleared; <c>By</c> is the card whose use, purchase or discard cleared it.</summary>
    FieldCleared,

    /// <summary>The player threw the card away.</summary>
    Discard,
}
