namespace HeartsAndSugar.Game.Content;

/// <summary>Reads stacks.tsv: one stack recipe per row, numbered from 0 in order.</summary>
public static class StackTableLoader
{
    public const string FileName = "stacks.tsv";
    public const string Header = "recipe\tcards";

    /// <summary>The recipe texts by number, each checked against the stack recipe form.</summary>
    public static string[] Parse(string text) => Read(text).Recipes;

    /// <summary>The recipe texts by number, with the line each stands on.</summary>
    internal static (string[] Recipes, int[] Lines) Read(string text)
    {
        var rows = TsvRows.Read(text, FileName, Header, Describe);
        var recipes = new string[rows.Count];
        var lines = new int[rows.Count];
        for (var r = 0; r < rows.Count; r++)
        {
            var f = rows[r].Fields;
            var entry = Describe(rows[r]);
            if (!DataFields.TryReadNumber(f[0], out var number) || number != r)
                throw new ContentException(FileName, entry, "recipe", $"{Quote.Field(f[0])} where {r} belongs: recipes are numbered in order from 0.");
            if ((TextForms.ReadStackRecipe(f[1], out _) ?? Sizes(f[1])) is { } problem)
                throw new ContentException(FileName, entry, "cards", problem);
            recipes[r] = f[1];
            lines[r] = rows[r].Line;
        }
        if (recipes.Length == 0) throw new ContentException(FileName, "recipe 0", "cards", "there is no recipe 0, the stack of the first place.");
        return (recipes, lines);
    }

    // The pairs are counted as written, those of 0 copies too; a pair of 0 copies is the way to
    // leave a card out for a while, and the rules skip it unread, whatever it names.
    private static string? Sizes(string recipe)
    {
        if (recipe.Length == 0 || recipe == TextForms.ShopRecipe) return null;
        var fields = DataFields.Split(recipe);
        var pairs = fields.Length / 2;
        if (pairs > ContentLimits.MaxStackPairs) return $"{pairs} pairs; a recipe holds at most {ContentLimits.MaxStackPairs}.";
        var cards = 0;
        for (var i = 1; i < fields.Length; i += 2)
        {
            DataFields.TryReadNumber(fields[i], out var copies);
            if (ContentLimits.Range(copies, 0, ContentLimits.MaxCopies, $"pair {i / 2 + 1}: copies") is { } problem) return problem;
            cards += copies;
        }
        return cards > ContentLimits.MaxStackCards ? $"{cards} cards; a stack holds at most {ContentLimits.MaxStackCards}." : null;
    }

    private static string Describe(TsvRow row) => $"line {row.Line}, recipe {Quote.Bare(row.Fields[0])}";
}
