namespace HeartsAndSugar.Game.Content;

/// <summary>
/// The one reader of the three texts of the card data: the rules act on what it gives back, and
/// the content checks refuse at load what it refuses. Each reader returns null when the text is
/// sound, or what is wrong with it.
/// </summary>
public static class TextForms
{
    /// <summary>The stack recipe that tops the stack up with shop cards instead of building a place.</summary>
    public const string ShopRecipe = "shop";

    /// <summary>Tag list: (code, level, true|false) per tag; the empty text is no tags.</summary>
    public static string? ReadTagList(string text, out List<(int Code, int Level, bool Shown)> tags)
    {
        tags = [];
        if (text.Length == 0) return null;
        var fields = DataFields.Split(text);
        if (EmptyField(fields) is { } empty) return empty;
        if (fields.Length % 3 != 0) return $"{fields.Length} fields is not a whole number of tags (three fields each: code, level, true or false).";
        for (var i = 0; i < fields.Length; i += 3)
        {
            if (!DataFields.TryReadNumber(fields[i], out var code)) return NotANumber(fields, i);
            if (!DataFields.TryReadNumber(fields[i + 1], out var level)) return NotANumber(fields, i + 1);
            if (!DataFields.TryReadBoolean(fields[i + 2], out var shown)) return $"field {i + 3} {Quote.Field(fields[i + 2])} is neither true nor false.";
            if (code is < 0 or >= TagCode.Count) return $"field {i + 1}: tag code {code} is not one of 0 to {TagCode.Count - 1}.";
            tags.Add((code, level, shown));
        }
        return null;
    }

    /// <summary>Mix recipe: whole triplets (target, op, arg) of whole numbers; the empty text is no recipe.</summary>
    public static string? ReadMixRecipe(string text, out List<(int Target, int Op, int Arg)> triplets)
    {
        triplets = [];
        if (text.Length == 0) return null;
        var fields = DataFields.Split(text);
        if (EmptyField(fields) is { } empty) return empty;
        if (fields.Length % 3 != 0) return $"{fields.Length} fields is not a whole number of triplets (target, op, arg).";
        var numbers = new int[fields.Length];
        for (var i = 0; i < fields.Length; i++)
            if (!DataFields.TryReadNumber(fields[i], out numbers[i])) return NotANumber(fields, i);
        for (var i = 0; i < numbers.Length; i += 3) triplets.Add((numbers[i], numbers[i + 1], numbers[i + 2]));
        return null;
    }

    /// <summary>Stack recipe: exactly "shop", the empty text, or pairs (definition, copies) of whole numbers.</summary>
    public static string? ReadStackRecipe(string text, out List<(int Definition, int Copies)> pairs) =>
        ReadStackPairs(text, out pairs, out var unread) ?? unread;

    // A pair with a count below 1 adds nothing and its definition is never read, so the rules pass
    // over a broken one there; the load check still refuses it through `unread`.
    private static string? ReadStackPairs(string text, out List<(int Definition, int Copies)> pairs, out string? unread)
    {
        pairs = [];
        unread = null;
        if (text.Length == 0 || text == ShopRecipe) return null;
        var fields = DataFields.Split(text);
        if (EmptyField(fields) is { } empty) return empty;
        if (fields.Length % 2 != 0) return $"{fields.Length} fields is not a whole number of pairs (definition, copies); only the exact word '{ShopRecipe}' is read otherwise.";
        for (var i = 0; i < fields.Length; i += 2)
        {
            if (!DataFields.TryReadNumber(fields[i + 1], out var copies)) return NotANumber(fields, i + 1);
            if (!DataFields.TryReadNumber(fields[i], out var definition))
            {
                if (copies >= 1) return NotANumber(fields, i);
                unread ??= NotANumber(fields, i);
                continue;
            }
            if (copies >= 1) pairs.Add((definition, copies));
        }
        return null;
    }

    /// <summary>What <see cref="ReadTagList"/> gives, for the rules.</summary>
    /// <exception cref="FormatException">The text does not follow its form; the content checks prevent this.</exception>
    public static List<(int Code, int Level, bool Shown)> TagList(string text) =>
        ReadTagList(text, out var tags) is { } problem ? throw Refused("tag list", text, problem) : tags;

    /// <summary>What <see cref="ReadMixRecipe"/> gives, for the rules.</summary>
    /// <exception cref="FormatException">The text does not follow its form; the content checks prevent this.</exception>
    public static List<(int Target, int Op, int Arg)> MixRecipe(string text) =>
        ReadMixRecipe(text, out var triplets) is { } problem ? throw Refused("mix recipe", text, problem) : triplets;

    /// <summary>The pairs of a stack recipe that add cards, for the rules; "shop" gives none.</summary>
    /// <exception cref="FormatException">The text does not follow its form; the content checks prevent this.</exception>
    public static List<(int Definition, int Copies)> StackRecipe(string text) =>
        ReadStackPairs(text, out var pairs, out _) is { } problem ? throw Refused("stack recipe", text, problem) : pairs;

    private static FormatException Refused(string what, string text, string problem) => new($"The {what} {Quote.Field(text)}: {problem}");

    private static string? EmptyField(string[] fields)
    {
        for (var i = 0; i < fields.Length; i++)
            if (fields[i].Trim().Length == 0)
                return i == fields.Length - 1 ? $"field {i + 1} is empty: a trailing comma?" : $"field {i + 1} is empty.";
        return null;
    }

    private static string NotANumber(string[] fields, int i) => $"field {i + 1} {Quote.Field(fields[i])} is not a whole number.";
}
