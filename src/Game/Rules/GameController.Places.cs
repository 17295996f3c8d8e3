namespace HeartsAndSugar.Game.Rules;

// The chain of places: when field and stack are both used up, the current place deals its way onward.
public partial class GameController
{
    private const string LastPlace = "房屋";

    // Looked up by the exact place name, in this order. Each row's cards are dealt last to first,
    // so the first listed lands in the last field slot.
    private static readonly (string name, int[] onward)[] PlaceChain =
    [
        ("荒野", [70, 68, 62, 61]),
        ("田野", [68, 63, 62, 60]),
        ("池塘", [68, 64, 61, 60]),
        ("院子", [68, 65, 64, 61]),
        ("畜棚", [68, 66, 63, 62]),
        ("畜栏", [68, 67, 66, 63]),
        ("广场", [68, 67, 65, 64]),
        (LastPlace, []),
    ];

    /// <summary>The places of the chain by their names, first to last.</summary>
    public static IReadOnlyList<string> ChainPlaces { get; } = [.. PlaceChain.Select(p => p.name)];

    /// <summary>Whether a travel card of this name leads somewhere: a place of the chain, or a side trip that keeps the place.</summary>
    internal static bool LeadsSomewhere(string name) =>
        name is ShopPlace or StrangerPlace || Array.Exists(PlaceChain, p => p.name == name);

    /// <summary>The onward cards the chain deals at <paramref name="place"/>; none for a name outside it or for the last place.</summary>
    public static IReadOnlyList<int> OnwardFrom(string place) =>
        Array.Find(PlaceChain, p => p.name == place).onward ?? [];

    /// <summary>Every card the chain puts on the stack, for the content checks.</summary>
    internal static IEnumerable<int> OnwardCards() => PlaceChain.SelectMany(p => p.onward);

    /// <summary>
    /// Puts the current place's onward cards on the stack, wins the game at the last place, and
    /// deals. A name outside the chain brings nothing. A player without hearts has lost, even at
    /// the last place: the drop that cleared it ends in the game-over panel alone.
    /// </summary>
    public void newPlace()
    {
        Outcomes.BeginTurn();
        var here = nowPlaceTypeText.Text;
        foreach (var (name, onward) in PlaceChain)
        {
            if (!string.Equals(name, here, StringComparison.Ordinal)) continue;
            cardStack.AddRange(onward);
            Outcomes.Add(new Happening(HappeningKind.PlaceDealt, Amount: onward.Length, Text: name));
            if (name == LastPlace && cards[BoardSlot.Player]!.mainValue > 0) winGame();
            break;
        }
        newTurn();
        Outcomes.End();
    }
}
