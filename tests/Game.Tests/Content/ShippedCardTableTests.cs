/*
 * Pins the definition numbers and tag layouts that the rules depend on to the card table shipped
 * with the game. The content is loaded once and shared, while the helpers parse a definition's tag
 * text anew on each call. Most tests go through Level, which gives 0 for an absent tag, so
 * "greater than 0" reads as "has the tag".
 */
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Game.Tests.Content;

/// <summary>The roles the rules give to certain definitions, held by the card table shipped with the game.</summary>
public class ShippedCardTableTests
{
    private const int FreeMixer = 36;
    private const int ShopCard = 68;
    private const int StrangerCard = 70;

    private static readonly GameContent Content = GameContent.LoadEmbedded();
    private static CardTable Cards => Content.Cards;

    private static List<(int Code, int Level, bool Shown)> Tags(int definition)
    {
        // The reader returns null when the whole text parses, so a malformed list fails here
        // instead of passing on part of its tags.
        Assert.Null(TextForms.ReadTagList(Cards.Tags[definition], out var tags));
        return tags;
    }

    /// <summary>
    /// Without a match, FirstOrDefault yields a tuple of zeros, hence level 0. Tags listed with a
    /// level of 0 or less are passed over and count as absent.
    /// </summary>
    private static int Level(int definition, int code) =>
        Tags(definition).FirstOrDefault(t => t.Code == code && t.Level > 0).Level;

    private static IEnumerable<int> Definitions => Enumerable.Range(0, Cards.Count);

    private static IEnumerable<int> TravelCards => Definitions.Where(d => Level(d, TagCode.Travel) > 0);

    [Fact]
    public void Definition_0_is_the_player_kind_without_tags()
    {
        Assert.Equal(CardKind.Player, Cards.Types[0]);
        Assert.Equal("", Cards.Tags[0]);
    }

    [Fact]
    public void No_other_definition_is_a_player_card() =>
        Assert.Equal([0], Definitions.Where(d => Cards.Types[d] == CardKind.Player));

    [Theory]
    [InlineData(SugarCard.Small)]
    [InlineData(SugarCard.Big)]
    public void The_sugar_cards_are_items_that_wear_out_in_one_use(int definition)
    {
        Assert.Equal(CardKind.Item, Cards.Types[definition]);
        // Dropped on the player they are destroyed at once, and so pay their sugar.
        Assert.True(Level(definition, TagCode.Wear) >= Cards.MainValues[definition], Cards.Describe(definition));
    }

    [Fact]
    public void The_free_mixer_is_an_item_with_a_recipe()
    {
        Assert.Equal(CardKind.Item, Cards.Types[FreeMixer]);
        Assert.NotEqual("", Cards.Mixes[FreeMixer]);
    }

    /// <summary>
    /// The travel level doubles as the index into the stack recipes: definition 61 is named 田野 and
    /// has level 2, so it leads to StackRecipes[2].
    /// </summary>
    [Theory]
    [InlineData(60, "荒野", 1)]
    [InlineData(61, "田野", 2)]
    [InlineData(62, "池塘", 3)]
    [InlineData(63, "院子", 4)]
    [InlineData(64, "畜棚", 5)]
    [InlineData(65, "畜栏", 6)]
    [InlineData(66, "广场", 7)]
    [InlineData(67, "房屋", 8)]
    public void The_onward_cards_travel_to_the_chain_places_in_order(int definition, string place, int recipe)
    {
        Assert.Equal(place, Cards.Names[definition]);
        Assert.Equal(recipe, Level(definition, TagCode.Travel));
        Assert.NotEqual("shop", Content.StackRecipes[recipe]);
    }

    [Fact]
    public void The_shop_card_deals_each_shop_good_once_and_the_stranger_a_stack_of_its_own()
    {
        // A stack of the goods, not four random draws from them: every visit offers the same
        // goods, so leaving and coming straight back is no free reroll.
        Assert.Equal("商店", Cards.Names[ShopCard]);
        // Both sides are sorted before comparing, so the order of the goods in the recipe is free,
        // but a good that is missing, extra or listed twice fails.
        var goods = TextForms.StackRecipe(Content.StackRecipes[Level(ShopCard, TagCode.Travel)]);
        Assert.Equal(Content.ShopCards.Order(), goods.Select(p => p.Definition).Order());
        Assert.All(goods, p => Assert.Equal(1, p.Copies));
        Assert.Equal("神秘人", Cards.Names[StrangerCard]);
        Assert.NotEqual("shop", Content.StackRecipes[Level(StrangerCard, TagCode.Travel)]);
    }

    [Fact]
    public void Every_travel_card_travels_then_clears_the_field_and_never_leaves_it()
    {
        // Without the clear the new stack is never dealt; a travel card kept in a slot would skip a place's stack.
        foreach (var d in TravelCards)
        {
            var tags = Tags(d);
            // The two tags are checked by position, not just presence; the count comes first so
            // that a shorter list fails with the card's description rather than an index error.
            Assert.True(tags.Count >= 2 && tags[0].Code == TagCode.Travel && tags[1].Code == TagCode.ClearField, Cards.Describe(d));
            Assert.True(Level(d, TagCode.FieldOnly) > 0, Cards.Describe(d));
            Assert.Equal(CardKind.Item, Cards.Types[d]);
        }
    }

    [Fact]
    public void Every_travel_level_is_a_stack_recipe_and_a_tips_place()
    {
        // One travel level indexes both the recipes and the tips, so the two must have the same
        // length. InRange includes both ends, hence the minus 1 below.
        Assert.Equal(TipsTable.PlaceCount, Content.StackRecipes.Length);
        foreach (var d in TravelCards)
            Assert.InRange(Level(d, TagCode.Travel), 0, TipsTable.PlaceCount - 1);
    }

    [Fact]
    public void The_shop_offers_the_default_goods_each_priced_and_clearing_the_field_when_bought()
    {
        Assert.Equal([32, 36, 38, 39, 52, 53, 56], Content.ShopCards);
        foreach (var d in Content.ShopCards)
        {
            Assert.Equal(CardKind.Item, Cards.Types[d]);
            Assert.True(Level(d, TagCode.Price) > 0 && Level(d, TagCode.ClearField) > 0, Cards.Describe(d));
        }
    }

    [Fact]
    public void Every_card_that_grows_turns_into_an_ordinary_card_of_its_own_kind()
    {
        // Range(60, 9) covers 60 to 68, which is the eight onward cards and the shop card; the
        // stranger at 70 is added by itself.
        int[] fixedRoles = [0, SugarCard.Small, SugarCard.Big, .. Enumerable.Range(60, 9), StrangerCard];
        var growers = Definitions.Where(d => Tags(d).Any(t => t.Code == TagCode.GrowCountdown)).ToList();
        // Keeps the loop below from passing with nothing to check.
        Assert.NotEmpty(growers);
        foreach (var d in growers)
        {
            // A card grows into the definition right after it, so a grower cannot be the last row,
            // and inserting or moving rows changes what it becomes.
            Assert.True(Cards.Contains(d + 1), Cards.Describe(d));
            Assert.Equal(Cards.Types[d], Cards.Types[d + 1]);
            Assert.DoesNotContain(d + 1, fixedRoles);
        }
    }

    [Fact]
    public void Every_tag_code_is_used_by_some_card()
    {
        var used = Definitions.SelectMany(d => Tags(d).Select(t => t.Code)).ToHashSet();
        // Equality with 0 to Count - 1 also fails on a tag code outside that range, not only on an
        // unused one.
        Assert.Equal(Enumerable.Range(0, TagCode.Count), used.Order());
    }

    [Fact]
    public void Every_mix_op_is_used_by_some_recipe()
    {
        var used = new HashSet<int>();
        foreach (var d in Definitions)
        {
            Assert.Null(TextForms.ReadMixRecipe(Cards.Mixes[d], out var triplets));
            used.UnionWith(triplets.Select(t => t.Op));
        }
        // The set is sorted by value before comparing, so the expected ops must stand in ascending
        // order of their values.
        Assert.Equal([MixOp.Merge, MixOp.ConsumeTransform, MixOp.AddTag, MixOp.SelfTransform, MixOp.TargetTransform], used.Order());
    }
}
