namespace HeartsAndSugar.Game.Rules;

/// <summary>
/// One thing the rules did, told at the moment it happened. <see cref="Card"/> is the card it
/// happened to; the other fields mean what <see cref="Kind"/> says of them, and are left at
/// their defaults (null, 0, -1) where it says nothing.
/// </summary>
/// <param name="Kind">What happened.</param>
/// <param name="Card">The card it happened to, or that did it (see each kind).</param>
/// <param name="Amount">A signed change, a definition, a price or a recipe level (see each kind).</param>
/// <param name="Cause">Why it happened: the rule and the card behind it.</param>
/// <param name="Other">A second card the kind names.</param>
/// <param name="Slot">A board slot the kind names, or -1.</param>
/// <param name="Text">A name the kind names, or null.</param>
public readonly record struct Happening(
    HappeningKind Kind,
    Card? Card = null,
    int Amount = 0,
    Cause Cause = default,
    Card? Other = null,
    int Slot = -1,
    string? Text = null);

/// <summary>The kinds of <see cref="Happening"/>, with what each one's fields mean.</summary>
public enum HappeningKind
{
    /// <summary><c>Card.mainValue</c> moved by <c>Amount</c> (after the heart cap; 0 when armour took a blow whole): hearts of a player or creature, uses of an item.</summary>
    ValueChanged,

    /// <summary><c>Card.otherValue</c> (the player's sugar) moved by <c>Amount</c>; 0 for a creature without sugar taken.</summary>
    SugarChanged,

    /// <summary>The player's heart cap rose by <c>Amount</c>; <c>Card</c> is the player.</summary>
    MaxHeartsChanged,

    /// <summary>A new card came onto the board in <c>Slot</c>: dealt from the stack, or the player card made.</summary>
    Dealt,

    /// <summary><c>Card</c> left the board; <c>Cause</c> says what took it.</summary>
    Destroyed,

    /// <summary><c>Card</c> grew from definition <c>Amount</c> (named <c>Text</c>) into the next one.</summary>
    Grew,

    /// <summary>A mix turned <c>Card</c> from definition <c>Amount</c> (named <c>Text</c>) into another; <c>Cause.By</c> is the dragged card.</summary>
    Transformed,

    /// <summary><c>Card</c>, a creature, struck the player (<c>Other</c>); its blow and its leaving follow.</summary>
    Struck,

    /// <summary><c>Card</c>, a creature, stole from the spare slot; <c>Other</c> is the card it took, or null when the slot was empty.</summary>
    Stole,

    /// <summary><c>Card</c> (dragged) and <c>Other</c> (target) matched a mix recipe.</summary>
    Mixed,

    /// <summary><c>Card</c> and <c>Other</c>, two items outside the field, traded slots.</summary>
    Swapped,

    /// <summary><c>Card</c> moved into <c>Slot</c> for free.</summary>
    Moved,

    /// <summary><c>Card</c> was bought into <c>Slot</c> for <c>Amount</c> sugar.</summary>
    Bought,

    /// <summary><c>Card</c> was thrown away on the discard place.</summary>
    Discarded,

    /// <summary><c>Card</c>, a travel card, built stack recipe <c>Amount</c>.</summary>
    Travelled,

    /// <summary>The tips ticker is to switch to tips place <c>Amount</c>: an item's travel, not the player's.</summary>
    TipsSwitched,

    /// <summary>The place name became <c>Text</c>.</summary>
    PlaceNamed,

    /// <summary>Field and stack were used up at place <c>Text</c>, which put <c>Amount</c> onward cards on the stack.</summary>
    PlaceDealt,

    /// <summary>The player's hearts ran out: the game-over panel shows. Told once a game.</summary>
    Lost,

    /// <summary>The last place was reached: the win panel shows. Told once a game.</summary>
    Won,
}
