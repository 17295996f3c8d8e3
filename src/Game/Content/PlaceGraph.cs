namespace HeartsAndSugar.Game.Content;

/// <summary>
/// Refuses a map that can never be won: from the first place of the chain the house must be
/// reached, every place on the way must have a way on to another, and from each of them the
/// house must still be within reach, so no path can only go round. The ways out of a place are
/// the travel cards it can deal: its onward cards, and the cards of every stack built there, by
/// a travel card that leads to it (the first place's opening stack too) or by a side trip that
/// keeps it. That counts a way that play may never deal, so a map it refuses is broken for sure.
/// </summary>
internal static class PlaceGraph
{
    public static void Check(GameContent content)
    {
        var places = PlaceChain.Names;
        var first = PlaceChain.First;
        var last = PlaceChain.Last;
        var ways = places.ToDictionary(p => p, p => WaysOn(content, p, p == first));
        var reached = Reach(first, ways);
        foreach (var place in places.Where(p => reached.Contains(p) && p != last && ways[p].Count == 0))
            Fail(place, "no card it deals leads to another place, so it can never be left.");
        if (!reached.Contains(last))
            Fail(first, $"{last} is never reached from {first}; the travel cards lead only to {string.Join(", ", reached.Order(StringComparer.Ordinal))}.");
        foreach (var place in places.Where(p => reached.Contains(p) && p != last))
        {
            if (!Reach(place, ways).Contains(last))
                Fail(place, $"no way from it leads on to {last}: its travel cards lead only to {string.Join(", ", ways[place].Order(StringComparer.Ordinal))}, and from there only round again.");
        }
    }

    // The other chain places the travel cards dealt at the place lead to.
    private static HashSet<string> WaysOn(GameContent content, string place, bool isFirst)
    {
        var cards = content.Cards;
        var built = new HashSet<string>();
        for (var d = 0; d < cards.Count; d++)
            if (cards.Names[d] == place) foreach (var level in TravelLevels(cards, d)) built.Add(content.StackRecipes[level]);
        if (isFirst) built.Add(content.StackRecipes[0]);
        var dealt = new HashSet<int>(PlaceChain.OnwardFrom(place) ?? []);
        // Side trips build stacks of their own and keep the place: what those deal is dealt here too.
        var grew = true;
        while (grew)
        {
            grew = false;
            foreach (var recipe in built.ToList())
                foreach (var d in CardsOf(content, recipe)) grew |= dealt.Add(d);
            foreach (var d in dealt.Where(d => PlaceChain.IsSideTrip(cards.Names[d])).ToList())
                foreach (var level in TravelLevels(cards, d)) grew |= built.Add(content.StackRecipes[level]);
        }
        var ways = new HashSet<string>();
        foreach (var d in dealt)
            if (TravelLevels(cards, d).Any() && cards.Names[d] != place && PlaceChain.OnwardFrom(cards.Names[d]) is not null) ways.Add(cards.Names[d]);
        return ways;
    }

    // Every Travel tag acts, whatever its level.
    private static IEnumerable<int> TravelLevels(CardTable cards, int definition) =>
        TextForms.TagList(cards.Tags[definition]).Where(t => t.Code == TagCode.Travel).Select(t => t.Level);

    private static IEnumerable<int> CardsOf(GameContent content, string recipe) =>
        recipe == TextForms.ShopRecipe ? content.ShopCards : TextForms.StackRecipe(recipe).Select(p => p.Definition);

    private static HashSet<string> Reach(string from, Dictionary<string, HashSet<string>> ways)
    {
        var reached = new HashSet<string> { from };
        var frontier = new Queue<string>([from]);
        while (frontier.TryDequeue(out var place))
            foreach (var next in ways[place])
                if (reached.Add(next)) frontier.Enqueue(next);
        return reached;
    }

    private static void Fail(string place, string problem) =>
        throw new ContentException(CardTableLoader.FileName, $"the chain of places, at {place}", "name", problem);
}
