namespace HeartsAndSugar.Game.Content;

/// <summary>
/// Everything the game scene reads from its data files, loaded and checked as a whole: a scene
/// is only ever built on content that passed every check.
/// </summary>
public sealed record GameContent(CardTable Cards, string[] StackRecipes, int[] ShopCards)
{
    /// <summary>The line of stacks.tsv each recipe stands on.</summary>
    public int[] StackLines { get; init; } = [];

    /// <summary>How a stack recipe is named in content error messages.</summary>
    public string DescribeRecipe(int recipe) => recipe < StackLines.Length ? $"line {StackLines[recipe]}, recipe {recipe}" : $"recipe {recipe}";

    private const string CardsResource = "data/" + CardTableLoader.FileName;
    private const string StacksResource = "data/" + StackTableLoader.FileName;

    /// <exception cref="ContentException">Some row does not follow its form or names something that is not there.</exception>
    public static GameContent Load(string cardsTsv, string stacksTsv, int[]? shopCards = null)
    {
        var (recipes, lines) = StackTableLoader.Read(stacksTsv);
        var content = new GameContent(CardTableLoader.Parse(cardsTsv), recipes, shopCards ?? ShopList.Default) { StackLines = lines };
        ContentReferences.Check(content);
        return content;
    }

    /// <summary>The content shipped inside the game.</summary>
    public static GameContent LoadEmbedded() => Load(EmbeddedContent.ReadText(CardsResource), EmbeddedContent.ReadText(StacksResource));
}
