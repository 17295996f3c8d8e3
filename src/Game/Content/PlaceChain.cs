namespace HeartsAndSugar.Game.Content;

/// <summary>
/// The chain of places, first to last, with the cards each one deals onward once its field and
/// stack are used up, and the two side trips whose travel cards keep the place.
/// </summary>
public static class PlaceChain
{
    /// <summary>The travel card that visits the shop and keeps the place.</summary>
    public const string Shop = "商店";

    /// <summary>The travel card that visits the stranger and keeps the place.</summary>
    public const string Stranger = "神秘人";

    // Each row's cards are dealt last to first, so the first listed lands in the last field slot.
    private static readonly (string Name, int[] Onward)[] Rows =
    [
        ("荒野", [70, 68, 62, 61]),
        ("田野", [68, 63, 62, 60]),
        ("池塘", [68, 64, 61, 60]),
        ("院子", [68, 65, 64, 61]),
        ("畜棚", [68, 66, 63, 62]),
        ("畜栏", [68, 67, 66, 63]),
        ("广场", [68, 67, 65, 64]),
        ("房屋", []),
    ];

    /// <summary>The places by their names, first to last.</summary>
    public static IReadOnlyList<string> Names { get; } = [.. Rows.Select(p => p.Name)];

    /// <summary>Where every game starts.</summary>
    public static string First => Rows[0].Name;

    /// <summary>Where the game is won.</summary>
    public static string Last => Rows[^1].Name;

    /// <summary>The cards the place of this exact name deals onward; null for a name outside the chain.</summary>
    public static int[]? OnwardFrom(string place)
    {
        foreach (var (name, onward) in Rows)
            if (string.Equals(name, place, StringComparison.Ordinal)) return onward;
        return null;
    }

    /// <summary>Whether a travel card of this name leads somewhere: a place of the chain, or a side trip that keeps the place.</summary>
    public static bool LeadsSomewhere(string name) => IsSideTrip(name) || OnwardFrom(name) is not null;

    /// <summary>Whether a travel card of this name visits a side trip, keeping the place.</summary>
    public static bool IsSideTrip(string name) => name is Shop or Stranger;

    /// <summary>Every card the chain puts on the stack.</summary>
    public static IEnumerable<int> OnwardCards() => Rows.SelectMany(p => p.Onward);
}
