using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Game.Content;

namespace HeartsAndSugar.Game.Rules;

// Building the card stack. Its last entry is the top, dealt next.
public partial class GameController
{
    /// <summary>How many shop cards a visit to the shop puts on the stack.</summary>
    public const int ShopOffers = 4;

    /// <summary>
    /// "shop" lays four shop cards on top of the current stack; any other recipe replaces the
    /// stack with a freshly shuffled one whose top is always the recipe's first card.
    /// </summary>
    /// <exception cref="FormatException">The recipe does not follow its form; the content checks prevent this.</exception>
    public void newCardStack(string recipe)
    {
        if (recipe == TextForms.ShopRecipe)
        {
            nowPlaceType = PlaceType.Shop;
            if (shopCards.Length == 0) return;
            for (var i = 0; i < ShopOffers; i++) cardStack.Add(shopCards[World.Random.Range(0, shopCards.Length)]);
            return;
        }
        nowPlaceType = PlaceType.Place;
        cardStack = ShuffleByInsertion(Expand(recipe));
    }

    private static List<int> Expand(string recipe)
    {
        var expanded = new List<int>();
        foreach (var (definition, copies) in TextForms.StackRecipe(recipe))
            for (var c = 0; c < copies; c++) expanded.Add(definition);
        return expanded;
    }

    // Never inserting after the last entry keeps the first card on top, where it is dealt first.
    private List<int> ShuffleByInsertion(List<int> expanded)
    {
        var random = World.NewGameRandom();
        var stack = new List<int>(expanded.Count);
        foreach (var definition in expanded) stack.Insert(random.Next(stack.Count), definition);
        return stack;
    }
}
