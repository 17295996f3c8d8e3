using System.Reflection;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Game.Content;

/// <summary>
/// Everything the game scene reads from its data files, loaded and checked as a whole: a scene
/// is only ever built on content that passed every check.
/// </summary>
public sealed record GameContent(CardTable Cards, string[] StackRecipes, int[] ShopCards)
{
    private const string CardsResource = "data/" + CardTableLoader.FileName;
    private const string StacksResource = "data/" + StackTableLoader.FileName;

    /// <exception cref="ContentException">Some row does not follow its form or names something that is not there.</exception>
    public static GameContent Load(string cardsTsv, string stacksTsv, int[]? shopCards = null)
    {
        var content = new GameContent(CardTableLoader.Parse(cardsTsv), StackTableLoader.Parse(stacksTsv), shopCards ?? GameController.DefaultShopCards);
        ContentReferences.Check(content);
        return content;
    }

    /// <summary>The content shipped inside the game.</summary>
    public static GameContent LoadEmbedded() => Load(ReadResource(CardsResource), ReadResource(StacksResource));

    private static string ReadResource(string name)
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(name)
            ?? throw new InvalidOperationException($"The game was built without its resource '{name}'.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
