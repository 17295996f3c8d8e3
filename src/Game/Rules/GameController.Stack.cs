using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Game.Rules;

// Building the card stack. Its last entry is the top, dealt next.
public partial class GameController
{
    /// <summary>The stack recipe that tops the stack up with shop cards instead of building a place.</summary>
    public const string ShopRecipe = "shop";
    private const int ShopOffers = 4;

    /// <summary>
    /// "shop" lays four shop cards on top of the current stack; any other recipe replaces the
    /// stack with a freshly shuffled one whose top is always the recipe's first card.
    /// </summary>
    /// <exception cref="FormatException">The recipe does not follow its form; the content checks prevent this.</exception>
    public void newCardStack(string recipe)
    {
        if (recipe == ShopRecipe)
        {
            nowPlaceType = 1;
            if (shopCards.Length == 0) return;
            for (var i = 0; i < ShopOffers; i++) cardStack.Add(shopCards[World.Random.Range(0, shopCards.Length)]);
            return;
        }
        nowPlaceType = 0;
        cardStack = shuffleByInsertion(expand(recipe));
    }

    private static List<int> expand(string recipe)
    {
        var expanded = new List<int>();
        if (recipe.Length == 0) return expanded;
        var fields = DataFields.split(recipe);
        if (fields.Length % 2 != 0) throw new FormatException($"The stack recipe '{recipe}' is not made of pairs.");
        for (var i = 0; i < fields.Length; i += 2)
        {
            var copies = DataFields.readNumber(fields[i + 1]);
            if (copies < 1) continue;
            var definition = DataFields.readNumber(fields[i]);
            for (var c = 0; c < copies; c++) expanded.Add(definition);
        }
        return expanded;
    }

    // Never inserting after the last entry keeps the first card on top, where it is dealt first.
    private List<int> shuffleByInsertion(List<int> expanded)
    {
        var random = World.NewGameRandom();
        var stack = new List<int>(expanded.Count);
        foreach (var definition in expanded) stack.Insert(random.Next(stack.Count), definition);
        return stack;
    }
}
