using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Game.Content;

namespace HeartsAndSugar.Game.Presentation;

/// <summary>
/// The chain of places as a player walks it: how many travels each place stands from the last
/// one, found from the onward cards the chain deals there and the places those cards are named
/// after. A travel card leads on when its place stands nearer the end than the current one.
/// </summary>
[ImmutableData]
public sealed class RouteMap
{
    private readonly Dictionary<string, int> _stepsToEnd = [];

    /// <summary>The places of the chain in its order, and the most travels any of them stands from the end.</summary>
    public IReadOnlyList<string> Places { get; }
    public int Longest { get; }

    /// <param name="names">The card table's names, by definition: a travel card is named after the place it leads to.</param>
    public RouteMap(IReadOnlyList<string> names)
    {
        Places = PlaceChain.Names;
        var end = Places[^1];
        _stepsToEnd[end] = 0;
        // Breadth first, backwards from the end: a place is one step further than the nearest place its cards lead to.
        for (var changed = true; changed;)
        {
            changed = false;
            foreach (var place in Places)
            {
                var best = _stepsToEnd.GetValueOrDefault(place, int.MaxValue);
                foreach (var card in PlaceChain.OnwardFrom(place) ?? [])
                {
                    if (card >= names.Count || !_stepsToEnd.TryGetValue(names[card], out var beyond) || beyond + 1 >= best) continue;
                    best = beyond + 1;
                    _stepsToEnd[place] = best;
                    changed = true;
                }
            }
        }
        Longest = _stepsToEnd.Values.Max();
    }

    /// <summary>Travels from <paramref name="place"/> to the end; null for a place off the chain or with no way there.</summary>
    public int? StepsToEnd(string place) => _stepsToEnd.TryGetValue(place, out var steps) ? steps : null;

    /// <summary>Where travelling from <paramref name="here"/> to <paramref name="there"/> takes the player along the chain.</summary>
    public Heading HeadingOf(string here, string there) => (StepsToEnd(here), StepsToEnd(there)) switch
    {
        ({ } from, { } to) when to < from => Heading.On,
        ({ } from, { } to) when to > from => Heading.Back,
        ({ }, { }) => Heading.Aside,
        _ => Heading.Off,
    };
}

/// <summary>Which way a travel goes along the chain.</summary>
public enum Heading
{
    /// <summary>Not along the chain: a side trip, or a place the chain does not know.</summary>
    Off,
    /// <summary>Nearer the last place.</summary>
    On,
    /// <summary>As far from it as before.</summary>
    Aside,
    /// <summary>Further from it.</summary>
    Back,
}
