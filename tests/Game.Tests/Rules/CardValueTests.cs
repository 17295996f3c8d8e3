/*
 * Exercises the two methods that subtract from a card's numbers, where a negative amount adds.
 * loseMainValue also rewrites the label, caps the player's hearts at maxHeart, and at 0 or below
 * ends the game for the player or destroys another card. Tests call the methods directly on cards
 * in a fresh game, or reach the same numeric limits through newTurn and addTag.
 */
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Game.Tests.Fixtures;

namespace HeartsAndSugar.Game.Tests.Rules;

/// <summary>loseMainValue and loseOtherValue: the number, where it is shown, and what follows at 0.</summary>
public class CardValueTests
{
    /// <summary>
    /// The tab-separated columns are index, name, picture, type, main value, other value and tags;
    /// a tag is a code, a level and a flag.
    /// </summary>
    private const string Rows =
        "20\twolf\tcard/wolf\t1\t4\t3\t\t\n" +
        "21\tstick\tcard/stick\t2\t3\t0\t0,1,true\t\n" +
        "54\tcandy\tcard/candy\t2\t1\t0\t\t";

    /// <summary>
    /// The result is the smaller of hearts minus amount and maxHeart: 5 - (-3) = 8 is cut to 6,
    /// while 3 - (-2) = 5 stays.
    /// </summary>
    [Theory]
    [InlineData(5, 6, -3, 6)]
    [InlineData(5, 6, -1, 6)]
    [InlineData(3, 6, -2, 5)]
    [InlineData(6, 6, 2, 4)]
    [InlineData(6, 6, 0, 6)]
    public void The_players_hearts_never_rise_above_maxHeart(int hearts, int maxHeart, int amount, int expected)
    {
        var game = GameFixture.Start();
        game.Controller.maxHeart = maxHeart;
        game.Player.mainValue = hearts;

        game.Player.loseMainValue(amount);

        Assert.Equal(expected, game.Player.mainValue);
        Assert.Equal(expected.ToString(), game.Player.mainValueText.Text);
        Assert.False(game.Controller.over.ActiveSelf);
    }

    // Values the rules let grow without a cap stop at the end of the range; a wrapped one would
    // turn a creature's hearts or the player's sugar negative.
    public static TheoryData<string, Func<GameFixture, int>> GrowthAtTheEndOfTheRange() => new()
    {
        { "regrown hearts", g => { var c = g.Put(22, 0); c.mainValue = int.MaxValue - 1; g.Controller.newTurn(); return c.mainValue; } },
        { "healed hearts", g => { var c = g.Put(22, 0); c.mainValue = int.MaxValue; c.loseMainValue(-5); return c.mainValue; } },
        { "sugar gained", g => { g.Player.otherValue = int.MaxValue - 1; g.Player.loseOtherValue(-3); return g.Player.otherValue; } },
        { "a level raised", g => { var c = g.Put(21, 7); c.actionTags![0].level = int.MaxValue; g.Controller.addTag(0, 1, c); return c.actionTags[0].level; } },
    };

    [Theory]
    [MemberData(nameof(GrowthAtTheEndOfTheRange))]
    public void What_grows_without_a_cap_stops_at_the_top_of_the_range(string what, Func<GameFixture, int> grow)
    {
        // Rows has no trailing line break, so the added row brings its own. Its tag 12 regrows 2
        // hearts a turn, which would take int.MaxValue - 1 one past the top.
        var game = GameFixture.Start(Rows + "\n22\tworm\tcard/worm\t1\t2\t1\t12,2,true\t");

        Assert.True(grow(game) == int.MaxValue, what);
    }

    [Fact]
    public void A_countdown_run_down_to_the_bottom_of_the_range_stays_there_and_never_fires()
    {
        var game = GameFixture.Start("22\tcrow\tcard/crow\t1\t2\t1\t9,0,true\t");
        var crow = game.Put(22, 0);
        var loot = game.Put(21, 7);
        // The first turn brings the level to int.MinValue and the second must leave it there; a
        // wrap to int.MaxValue would make it a running countdown again.
        crow.actionTags![0].level = int.MinValue + 1;

        game.Controller.newTurn();
        game.Controller.newTurn();

        Assert.Equal(int.MinValue, crow.actionTags[0].level);
        Assert.Same(loot, game.At(7));
    }

    [Theory]
    [InlineData(3, 3, "0")]
    [InlineData(3, 5, "-2")]
    public void The_player_at_0_hearts_or_below_loses_the_game(int hearts, int amount, string shown)
    {
        var game = GameFixture.Start();
        game.Player.mainValue = hearts;

        game.Player.loseMainValue(amount);

        Assert.Equal(shown, game.Player.mainValueText.Text);
        Assert.True(game.Controller.over.ActiveSelf);
        // Unlike a creature at 0, the player's card is not destroyed when the game ends.
        Assert.True(game.Player.IsAlive());
    }

    [Fact]
    public void Negative_numbers_show_with_a_plain_minus_sign_whatever_the_culture()
    {
        var game = GameFixture.Start();
        using var _ = new CultureScope(CultureScope.Unusual());
        // The player starts with 10 hearts and 0 sugar, so the results are 10 - 12 = -2 and 0 - 4
        // = -4.
        game.Player.loseMainValue(12);
        game.Player.loseOtherValue(4);
        Assert.Equal("-2", game.Player.mainValueText.Text);
        Assert.Equal("-4", game.Player.otherValueText.Text);
    }

    [Fact]
    public void An_items_value_is_shown_in_its_other_label()
    {
        var game = GameFixture.Start(Rows);
        var stick = game.Put(21, 4);
        // The main label of this item carries its tag's level, 1, so its value of 3 goes to the
        // other label and drops to 2 there.
        Assert.Equal("1", stick.mainValueText.Text);

        stick.loseMainValue(1);

        Assert.Equal("2", stick.otherValueText.Text);
        Assert.Equal("1", stick.mainValueText.Text);
        Assert.Same(stick, game.At(4));
    }

    [Fact]
    public void An_item_worn_to_0_is_destroyed_and_a_sugar_item_pays_on_the_way()
    {
        var game = GameFixture.Start(Rows);
        // The candy's row has 0 in the sugar column, so the 2 sugar paid does not come from
        // otherValue.
        var candy = game.Put(54, 7);

        candy.loseMainValue(1);

        Assert.Null(game.At(7));
        Assert.Equal(2, game.Player.otherValue);
        Assert.Equal("2", game.Player.otherValueText.Text);
        Assert.Equal(["sounds/gain"], game.Sounds);
    }

    [Theory]
    [InlineData(4, 4, true)]
    [InlineData(4, 9, true)]
    [InlineData(4, 3, false)]
    [InlineData(4, -2, false)]
    public void A_creature_brought_to_0_or_below_is_destroyed_and_pays_its_sugar(int hearts, int amount, bool destroyed)
    {
        var game = GameFixture.Start(Rows);
        var wolf = game.Put(20, 1);
        // Ties the hearts in the test data to the wolf's row, as the expected label is computed
        // from them: 4 - 9 = -5 is still written on a destroyed card.
        Assert.Equal(hearts, wolf.mainValue);

        wolf.loseMainValue(amount);

        Assert.Equal((hearts - amount).ToString(), wolf.mainValueText.Text);
        Assert.Equal(destroyed, game.At(1) is null);
        Assert.Equal(destroyed ? 3 : 0, game.Player.otherValue);
    }

    [Fact]
    public void Any_later_change_takes_off_a_card_that_stands_at_0()
    {
        var game = GameFixture.Start(Rows);
        var wolf = game.Put(20, 1);
        // Writing the field runs no rule, so the wolf keeps its slot until loseMainValue checks
        // the result, even for an amount of 0.
        wolf.mainValue = 0;

        wolf.loseMainValue(0);

        Assert.Null(game.At(1));
        Assert.Equal(3, game.Player.otherValue);
    }

    [Fact]
    public void LoseOtherValue_has_no_bounds_and_no_other_effect()
    {
        var game = GameFixture.Start();
        // No maxHeart-style cap or floor applies: 0 - (-5) = 5, then 5 - 7 = -2.
        game.Player.loseOtherValue(-5);
        game.Player.loseOtherValue(7);
        Assert.Equal(-2, game.Player.otherValue);
        Assert.Equal("-2", game.Player.otherValueText.Text);
        Assert.False(game.Controller.over.ActiveSelf);
        Assert.Empty(game.Sounds);
    }
}
