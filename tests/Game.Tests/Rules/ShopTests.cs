/*
 * Checks the word shop as the argument of newCardStack, which adds four random picks from the shop
 * list and sets nowPlaceType to 1. ShopAfter starts a fresh game with a given seed, so its result
 * depends on that seed and the stack handed in. Unlike a recipe, a shop keeps the cards already on
 * the stack.
 */
using HeartsAndSugar.Game.Tests.Fixtures;

namespace HeartsAndSugar.Game.Tests.Rules;

/// <summary>newCardStack("shop"): four shop cards drawn from the shared random source, laid on top.</summary>
public class ShopTests
{
    private static List<int> ShopAfter(int seed, params int[] stack)
    {
        var game = GameFixture.Start(seed: seed);
        game.SetStack(stack);
        game.Controller.newCardStack("shop");
        Assert.Equal(1, game.Controller.nowPlaceType);
        return game.Controller.cardStack;
    }

    [Fact]
    public void Four_shop_cards_go_on_top_of_the_stack_as_it_was()
    {
        var stack = ShopAfter(7, 3, 2, 1);

        Assert.Equal(7, stack.Count);
        Assert.Equal([3, 2, 1], stack.Take(3));
        Assert.All(stack.Skip(3), d => Assert.Contains(d, new[] { 32, 36, 38, 39, 52, 53, 56 }));
    }

    /// <summary>
    /// The range starts at 1, so draws[4] belongs to seed 5. Picks may repeat, so one of the twelve
    /// shops has to hold fewer than four different cards; the bound of six leaves room for seeds
    /// that happen to agree.
    /// </summary>
    [Fact]
    public void The_draws_come_from_the_shared_random_source()
    {
        var draws = Enumerable.Range(1, 12).Select(seed => string.Join(",", ShopAfter(seed))).ToList();

        Assert.Equal(draws[4], string.Join(",", ShopAfter(5)));
        Assert.True(draws.Distinct().Count() > 6, "different seeds should offer different shops");
        Assert.Contains(draws, d => d.Split(',').Distinct().Count() < 4);
    }

    [Fact]
    public void Each_shop_adds_four_more()
    {
        var game = GameFixture.Start();
        game.Controller.newCardStack("shop");
        game.Controller.newCardStack("shop");
        Assert.Equal(8, game.Controller.cardStack.Count);
    }

    /// <summary>
    /// With no shop cards there is nothing to pick and the stack stays [9], but nowPlaceType still
    /// becomes 1.
    /// </summary>
    [Fact]
    public void A_shop_list_of_one_offers_it_four_times_and_an_empty_one_offers_nothing()
    {
        var single = GameFixture.Start(shopCards: [36]);
        single.Controller.newCardStack("shop");
        Assert.Equal([36, 36, 36, 36], single.Controller.cardStack);

        var none = GameFixture.Start(shopCards: []);
        none.SetStack(9);
        none.Controller.newCardStack("shop");
        Assert.Equal([9], none.Controller.cardStack);
        Assert.Equal(1, none.Controller.nowPlaceType);
    }
}
