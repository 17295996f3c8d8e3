namespace HeartsAndSugar.Game.Content;

/// <summary>
/// Every table shipped with the game, loaded and checked together once, the first time any of
/// them is asked for: the program asks at launch, so broken data is refused before a window opens
/// and no scene is ever built on it.
/// </summary>
public static class ShippedContent
{
    private static readonly Lazy<Tables> Loaded = new(Load);

    public static GameContent Game => Loaded.Value.Game;
    public static TipsTable Tips => Loaded.Value.Tips;
    public static TagHelpTable TagHelp => Loaded.Value.TagHelp;
    public static CardHelpTable CardHelp => Loaded.Value.CardHelp;

    /// <summary>Loads and checks everything, if that has not happened yet.</summary>
    /// <exception cref="ContentException">Some table breaks its form, names what is not there, or shows a character the font atlas lacks.</exception>
    public static void Check() => _ = Loaded.Value;

    private static Tables Load()
    {
        var tables = new Tables(GameContent.LoadEmbedded(), TipsTable.LoadEmbedded(), TagHelpTable.LoadEmbedded(), CardHelpTable.LoadEmbedded());
        FontCoverage.Check(GlyphAtlasCodes.Shipped());
        return tables;
    }

    private sealed record Tables(GameContent Game, TipsTable Tips, TagHelpTable TagHelp, CardHelpTable CardHelp);
}
