using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Game.Content;

/// <summary>
/// Checks the three texts of the card data against their forms and gives back what they name.
/// Each reader returns null when the text is sound, or what is wrong with it.
/// </summary>
internal static class TextForms
{
    /// <summary>Tag list: (code, level, true|false) per tag; the empty text is no tags.</summary>
    public static string? ReadTagList(string text, out List<(int Code, int Level)> tags)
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
            if (!DataFields.TryReadBoolean(fields[i + 2], out _)) return $"field {i + 3} '{fields[i + 2]}' is neither true nor false.";
            if (code is < 0 or >= TagCode.Count) return $"field {i + 1}: tag code {code} is not one of 0 to {TagCode.Count - 1}.";
            tags.Add((code, level));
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
    public static string? ReadStackRecipe(string text, out List<(int Definition, int Copies)> pairs)
    {
        pairs = [];
        if (text.Length == 0 || text == GameController.ShopRecipe) return null;
        var fields = DataFields.Split(text);
        if (EmptyField(fields) is { } empty) return empty;
        if (fields.Length % 2 != 0) return $"{fields.Length} fields is not a whole number of pairs (definition, copies); only the exact word '{GameController.ShopRecipe}' is read otherwise.";
        for (var i = 0; i < fields.Length; i += 2)
        {
            if (!DataFields.TryReadNumber(fields[i], out var definition)) return NotANumber(fields, i);
            if (!DataFields.TryReadNumber(fields[i + 1], out var copies)) return NotANumber(fields, i + 1);
            pairs.Add((definition, copies));
        }
        return null;
    }

    private static string? EmptyField(string[] fields)
    {
        for (var i = 0; i < fields.Length; i++)
            if (fields[i].Trim().Length == 0)
                return i == fields.Length - 1 ? $"field {i + 1} is empty: a trailing comma?" : $"field {i + 1} is empty.";
        return null;
    }

    private static string NotANumber(string[] fields, int i) => $"field {i + 1} '{fields[i]}' is not a whole number.";
}
