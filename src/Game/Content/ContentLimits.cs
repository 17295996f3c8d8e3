namespace HeartsAndSugar.Game.Content;

/// <summary>
/// The range each number of the tables must lie in, fit for what it means. The rules count in
/// 32-bit integers; with every starting value this small, no sum of them comes near wrapping,
/// and what may grow in play (sugar, hearts healed, levels raised, countdowns run below 0) is
/// held at the ends of the range by the rules themselves.
/// </summary>
internal static class ContentLimits
{
    /// <summary>A card's hearts: a creature's, and the player's row (whose hearts start at the scene's maximum instead).</summary>
    public const int MaxHearts = 99;

    /// <summary>The sugar a creature pays when beaten, and the player's row.</summary>
    public const int MaxSugar = 99;

    /// <summary>An item's uses left, and its second value, which no rule reads.</summary>
    public const int MaxItemValue = 99;

    /// <summary>A tag's level, either way from 0: damage, healing, wear, a price, a countdown's turns, armour and the rest.</summary>
    public const int MaxLevel = 99;

    /// <summary>A mix op: 0 to 4 have a meaning, and any other is a paid match that does nothing, which a recipe may lean on.</summary>
    public const int MaxMixOp = 99;

    /// <summary>The triplets of one mix recipe, every one tried on every mix.</summary>
    public const int MaxMixTriplets = 16;

    /// <summary>The copies of one definition in one pair of a stack recipe.</summary>
    public const int MaxCopies = 20;

    /// <summary>The pairs of one stack recipe.</summary>
    public const int MaxStackPairs = 50;

    /// <summary>The cards one stack recipe deals, all its pairs together: a place is played through in a few dozen.</summary>
    public const int MaxStackCards = 200;

    /// <summary>Null when <paramref name="value"/> lies in <paramref name="min"/> to <paramref name="max"/>, or what is wrong with it.</summary>
    public static string? Range(int value, int min, int max, string what) =>
        value >= min && value <= max ? null : $"{what} {DataFields.Show(value)} is outside {DataFields.Show(min)} to {DataFields.Show(max)}.";
}
