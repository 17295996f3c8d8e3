using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Hosting;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;
using HeartsAndSugar.Game.Composition;

namespace HeartsAndSugar.Game.Tests.Content;

/// <summary>
/// The map the shipped content makes of the fixed chain of places: what each place deals once it
/// is cleared, played through the real rules, and where those travel cards lead.
/// </summary>
public class PlaceGraphTests
{
    private const string First = "荒野";
    private const string Last = "房屋";
    private static readonly string[] ChainPlaces = [First, "田野", "池塘", "院子", "畜棚", "畜栏", "广场", Last];
    private static readonly string[] SideTrips = ["商店", "神秘人"];

    /// <summary>The cards each chain place deals when field and stack are both used up there.</summary>
    internal static Dictionary<string, List<Card>> OnwardCards()
    {
        _ = new HeadlessHost(SceneBuilders.Register, Scenes.Game, SceneHost.Seed);
        var game = GameController._this!;
        var onward = new Dictionary<string, List<Card>>();
        foreach (var place in ChainPlaces)
        {
            for (var slot = 0; slot < BoardSlot.FieldCount; slot++) game.cards[slot].OrNull()?.destoryCardWithoutSugar();
            game.cardStack.Clear();
            game.nowPlaceTypeText.Text = place;
            game.newPlace();
            onward[place] = [.. Enumerable.Range(0, BoardSlot.FieldCount).Select(s => game.cards[s].OrNull()).OfType<Card>()];
        }
        return onward;
    }

    [Fact]
    public void Every_place_of_the_chain_is_reached_from_the_first_and_the_house_ends_it()
    {
        var onward = OnwardCards();
        var game = GameController._this!;
        var reached = new HashSet<string> { First };
        var frontier = new Queue<string>([First]);
        while (frontier.TryDequeue(out var place))
        {
            foreach (var card in onward[place].Where(c => game.hasTag(TagCode.Travel, c) > 0))
            {
                var next = card.cardName.Text;
                if (ChainPlaces.Contains(next) && reached.Add(next)) frontier.Enqueue(next);
            }
        }
        Assert.Equal(ChainPlaces.Order(), reached.Order());
        Assert.Empty(onward[Last]);
    }

    [Fact]
    public void Every_onward_card_is_a_travel_card_to_a_chain_place_or_a_side_trip()
    {
        var onward = OnwardCards();
        var game = GameController._this!;
        foreach (var (place, cards) in onward)
        {
            foreach (var card in cards)
            {
                Assert.True(game.hasTag(TagCode.Travel, card) > 0, $"{place} deals {card.cardName.Text}, which travels nowhere.");
                Assert.Contains(card.cardName.Text, ChainPlaces.Concat(SideTrips));
            }
        }
    }

    [Fact]
    public void Every_travel_card_of_the_table_is_named_after_a_chain_place_or_a_side_trip()
    {
        // A travel card's name becomes the place name; a name outside the chain deals nothing ever after.
        var cards = GameContent.LoadEmbedded().Cards;
        for (var d = 0; d < cards.Count; d++)
        {
            TextForms.ReadTagList(cards.Tags[d], out var tags);
            if (tags.Any(t => t.Code == TagCode.Travel && t.Level > 0))
                Assert.Contains(cards.Names[d], ChainPlaces.Concat(SideTrips));
        }
    }
}
