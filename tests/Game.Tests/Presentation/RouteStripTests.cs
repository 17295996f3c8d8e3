/*
 * Checks the RouteStrip against the shipped route: the pills that draw the places and the tabs
 * over travel cards in the field. Start runs the real game scene, and the tests then set the
 * current place by writing nowPlaceTypeText and turn field cards into travel cards with Deal. The
 * strip follows on the next step, so every change needs one before pills or tabs are read.
 */
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.Hosting;
using HeartsAndSugar.Game.Composition;
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Presentation;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Game.Tests.Presentation;

/// <summary>The route strip on the shipped chain: where the player stands, where they have been, and where each travel card leads.</summary>
public class RouteStripTests
{
    /// <summary>
    /// These are card numbers in the shipped table, as ApplyCardData takes them, so they must
    /// follow if the table is renumbered.
    /// </summary>
    private const int ToWilderness = 60;
    private const int ToFields = 61;
    private const int ToPond = 62;
    private const int ToYard = 63;
    private const int ToShop = 68;

    private static (HeadlessHost Host, GameController Game, RouteStrip Strip) Start()
    {
        var host = new HeadlessHost(SceneBuilders.Register, Scenes.Game, SceneHost.Seed);
        // The second lets the opening deal fill the field, which Deal relies on. The controller is
        // read from a static afterwards, once this host's scene has set it.
        host.Run(1f);
        return (host, GameController._this!, host.World.SceneRoot.GetComponentInChildren<RouteStrip>()!);
    }

    /// <summary>
    /// Overwrites the cards already lying in the first field slots, so each slot used must be
    /// filled. setCardUI redraws the card from its new data, and the step lets the strip see it.
    /// </summary>
    private static void Deal(HeadlessHost host, GameController game, params int[] travelCards)
    {
        for (var slot = 0; slot < travelCards.Length; slot++)
        {
            var card = game.cards[slot]!;
            game.ApplyCardData(card, travelCards[slot]);
            card.setCardUI();
        }
        host.Step();
    }

    /// <summary>
    /// Gives null for a hidden tab without looking at its label, which may still hold an earlier
    /// text.
    /// </summary>
    private static string? TabOver(RouteStrip strip, int slot) =>
        strip.Tabs[slot].SceneObject.ActiveSelf ? strip.Tabs[slot].SceneObject.GetComponentInChildren<Label>()!.Text : null;

    /// <summary>
    /// The word compares distances to the last place. From 田野 the yard is nearer (前进), the pond is
    /// equally far (岔路) and the wilderness is farther (回头). The shop is off the route, so its card
    /// gets no tab.
    /// </summary>
    [Theory]
    [InlineData("荒野", ToFields, "前进")]
    [InlineData("荒野", ToPond, "前进")]
    [InlineData("田野", ToYard, "前进")]
    [InlineData("田野", ToPond, "岔路")]
    [InlineData("田野", ToWilderness, "回头")]
    [InlineData("院子", ToFields, "回头")]
    [InlineData("荒野", ToShop, null)]
    public void A_travel_card_in_the_field_says_whether_it_leads_on_aside_or_back(string here, int travel, string? tab)
    {
        var (host, game, strip) = Start();
        game.nowPlaceTypeText.Text = here;

        Deal(host, game, travel);

        Assert.Equal(tab, TabOver(strip, 0));
        if (tab is not null) Assert.Equal(game.cards[0]!.SceneObject.WorldPosition.X, strip.Tabs[0].SceneObject.WorldPosition.X, 3);
    }

    [Fact]
    public void Cards_that_are_not_travel_cards_wear_no_tab()
    {
        // Nothing is dealt here, so the test rests on the opening deal of this seed bringing no
        // travel card into the field.
        var (_, _, strip) = Start();

        Assert.All(Enumerable.Range(0, BoardSlot.FieldCount), slot => Assert.Null(TabOver(strip, slot)));
    }

    [Fact]
    public void The_strip_runs_from_the_first_place_to_the_last_with_the_current_one_marked_apart()
    {
        var (host, game, strip) = Start();
        // From 荒野, the first card leads to 田野, which is the place expected to be tinted as ahead.
        Deal(host, game, ToFields, ToWilderness);
        var pills = strip.Pills.ToDictionary(p => p.SceneObject.Name);

        Assert.Equal(["荒野", "田野", "池塘", "院子", "畜棚", "畜栏", "广场", "房屋"], strip.Pills.Select(p => p.SceneObject.Name));
        var at = (string place) => pills[place].SceneObject.WorldPosition;
        // From the top down, a row per number of travels from the end; places as far from it stand side by side.
        Assert.True(at("荒野").Y < at("田野").Y && at("田野").Y == at("池塘").Y && at("池塘").Y < at("院子").Y && at("畜栏").Y < at("房屋").Y);
        Assert.True(at("田野").X < at("池塘").X && at("院子").X < at("畜棚").X);
        // Here, and the place the card ahead leads to, each in a tint of its own; the places not reached yet are bare.
        Assert.NotEqual(pills["荒野"].Tint, pills["田野"].Tint);
        // An alpha of 0 is how a bare pill is told from a tinted one.
        Assert.Equal(0f, pills["房屋"].Tint.A);
        Assert.NotEqual(0f, pills["田野"].Tint.A);
    }

    [Fact]
    public void A_place_left_behind_stays_marked_as_been()
    {
        var (host, game, strip) = Start();
        var pills = strip.Pills.ToDictionary(p => p.SceneObject.Name);
        // The tint is taken at the start, while the yard is neither visited nor current, as the
        // sample for a place not reached.
        var unseen = pills["院子"].Tint;

        game.nowPlaceTypeText.Text = "田野";
        // This step is needed between the two moves: without it the strip would not see 田野 as
        // current and could not mark it as been.
        host.Step();
        var here = pills["田野"].Tint;
        game.nowPlaceTypeText.Text = "院子";
        host.Step();

        Assert.NotEqual(unseen, pills["荒野"].Tint);
        Assert.NotEqual(here, pills["荒野"].Tint);
        // Two places left behind share one tint, and the tint of the current place has moved on
        // from 田野 to 院子.
        Assert.Equal(pills["荒野"].Tint, pills["田野"].Tint);
        Assert.Equal(here, pills["院子"].Tint);
    }
}
