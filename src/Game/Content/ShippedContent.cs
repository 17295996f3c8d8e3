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
        var tables = LoadTables(name => EmbeddedContent.ReadText("data/" + name));
        FontCoverage.Check(GlyphAtlasCodes.Shipped());
        return tables;
    }

    /// <summary>Loads and checks the five tables, each read by its file name, and that they agree with one another.</summary>
    /// <exception cref="ContentException">Some table breaks its form or its ranges, names what is not there, or is out of step with another.</exception>
    internal static Tables LoadTables(Func<string, string> read)
    {
        var game = GameContent.Load(read(CardTableLoader.FileName), read(StackTableLoader.FileName));
        // Only the whole game has a map to play through; a table made for a test may deal nothing onward.
        PlaceGraph.Check(game);
        var cardHelp = CardHelpTable.Parse(read(CardHelpTable.FileName));
        cardHelp.CheckInStepWith(game.Cards);
        return new Tables(game, TipsTable.Parse(read(TipsTable.FileName)), TagHelpTable.Parse(read(TagHelpTable.FileName)), cardHelp);
    }

    internal sealed record Tables(GameContent Game, TipsTable Tips, TagHelpTable TagHelp, CardHelpTable CardHelp);
}
