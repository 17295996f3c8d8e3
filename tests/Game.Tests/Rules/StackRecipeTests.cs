/*
 * Checks newCardStack with a recipe, a list of definition and count pairs whose cards replace the
 * stack. The pairs are expanded into copies, the first card stays on top, which is the end of the
 * list, and the others are shuffled in below it. The shuffle draws on the game's seeded random
 * source, so a run can be repeated.
 */
using HeartsAndSugar.Game.Tests.Fixtures;

namespace HeartsAndSugar.Game.Tests.Rules;

/// <summary>newCardStack with a place's recipe: the expansion and the insertion shuffle.</summary>
public class StackRecipeTests
{
    /// <summary>
    /// Counts of 0 and below give no copies, spaces and a plus sign are accepted, and an empty
    /// recipe gives an empty stack. The cards 1, 2, 3 set beforehand must be gone. Sorting takes
    /// the shuffle out of the comparison.
    /// </summary>
    [Theory]
    [InlineData("12,3,15,2", new[] { 12, 12, 12, 15, 15 })]
    [InlineData("7,0,9,1", new[] { 9 })]
    [InlineData("7,-2,9,1", new[] { 9 })]
    [InlineData(" 12 , +2 , 15 , 1 ", new[] { 12, 12, 15 })]
    [InlineData("9,1", new[] { 9 })]
    [InlineData("", new int[0])]
    public void A_recipe_expands_into_its_copies(string recipe, int[] expected)
    {
        var game = GameFixture.Start();
        game.SetStack(1, 2, 3);

        game.Controller.newCardStack(recipe);

        Assert.Equal(expected, game.Controller.cardStack.Order());
        Assert.Equal(0, game.Controller.nowPlaceType);
    }

    /// <summary>
    /// The word none is not a number, so this passes because a definition is not parsed when its
    /// count is below 1.
    /// </summary>
    [Fact]
    public void A_count_below_1_leaves_its_definition_unread()
    {
        var game = GameFixture.Start();
        game.Controller.newCardStack("none,0,9,1");
        Assert.Equal([9], game.Controller.cardStack);
    }

    /// <summary>
    /// The seven cards below the top, two of them alike, allow 7! / 2 = 2520 orders, so more than
    /// 20 in 200 runs is a loose bound.
    /// </summary>
    [Fact]
    public void The_first_pairs_card_always_lies_on_top_and_the_rest_is_shuffled()
    {
        var game = GameFixture.Start();
        var orders = new HashSet<string>();
        for (var run = 0; run < 200; run++)
        {
            game.Controller.newCardStack("12,1,13,1,14,1,15,1,16,1,17,1,18,2");
            var stack = game.Controller.cardStack;
            Assert.Equal(12, stack[^1]);
            Assert.Equal([12, 13, 14, 15, 16, 17, 18, 18], stack.Order());
            orders.Add(string.Join(",", stack));
        }
        Assert.True(orders.Count > 20, $"only {orders.Count} different orders in 200 shuffles");
    }

    [Fact]
    public void A_seeded_world_shuffles_the_same_way_every_run()
    {
        const string Recipe = "12,1,13,1,14,1,15,1,16,1,17,1,18,1,19,1";
        static string Shuffles(int seed)
        {
            var game = GameFixture.Start(seed: seed);
            return string.Join(" | ", Enumerable.Range(0, 5).Select(_ =>
            {
                game.Controller.newCardStack(Recipe);
                return string.Join(",", game.Controller.cardStack);
            }));
        }

        Assert.Equal(Shuffles(7), Shuffles(7));
        Assert.NotEqual(Shuffles(7), Shuffles(8));
    }

    /// <summary>
    /// With two cards there is one place below the top, so the list must be [13, 12] on every run;
    /// an insert at the end would put 13 on top.
    /// </summary>
    [Fact]
    public void The_shuffle_never_inserts_behind_the_top_card()
    {
        var game = GameFixture.Start();
        for (var run = 0; run < 50; run++)
        {
            game.Controller.newCardStack("12,1,13,1");
            Assert.Equal([13, 12], game.Controller.cardStack);
        }
    }

    [Fact]
    public void Every_card_after_the_first_can_end_up_anywhere_below_the_top()
    {
        var game = GameFixture.Start();
        var placesOf13 = new HashSet<int>();
        for (var run = 0; run < 300; run++)
        {
            game.Controller.newCardStack("12,1,13,1,14,1,15,1");
            placesOf13.Add(game.Controller.cardStack.IndexOf(13));
        }
        Assert.Equal([0, 1, 2], placesOf13.Order());
    }

    /// <summary>
    /// Six copies of 12 less the four dealt at the start leave 2. The label keeps that number until
    /// newTurn writes it again.
    /// </summary>
    [Fact]
    public void A_new_stack_replaces_the_old_one_and_leaves_the_count_label_alone()
    {
        var game = GameFixture.Start(stackRows: "0\t12,6");
        Assert.Equal("2", game.Controller.count.Text);

        game.Controller.newCardStack("");

        Assert.Empty(game.Controller.cardStack);
        Assert.Equal("2", game.Controller.count.Text);
        game.Controller.newTurn();
        Assert.Equal("0", game.Controller.count.Text);
    }
}
