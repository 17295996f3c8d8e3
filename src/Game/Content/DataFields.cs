using System.Globalization;

namespace HeartsAndSugar.Game.Content;

/// <summary>
/// The field forms shared by the three texts of the card data: split at every comma with empty
/// fields kept; a number is a decimal integer with an optional sign and surrounding blanks; a
/// boolean is the word true or false in any letter case. None of it depends on the culture.
/// </summary>
public static class DataFields
{
    private static readonly char[] Blanks = [' ', '\t', '\n', '\v', '\f', '\r'];
    private const NumberStyles WholeNumber = NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite | NumberStyles.AllowLeadingSign;

    public static string[] Split(string text) => text.Split(',');

    // The framework's parser passes over trailing NUL characters, which are no blanks: "4\0" is not 4.
    public static bool TryReadNumber(string field, out int value)
    {
        if (field.Contains('\0'))
        {
            value = 0;
            return false;
        }
        return int.TryParse(field, WholeNumber, CultureInfo.InvariantCulture, out value);
    }

    public static bool TryReadBoolean(string field, out bool value)
    {
        var word = field.Trim(Blanks);
        if (word.Equals("true", StringComparison.OrdinalIgnoreCase))
        {
            value = true;
            return true;
        }
        value = false;
        return word.Equals("false", StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>A number as the screen shows it: decimal, a leading minus sign when negative.</summary>
    public static string Show(int value) => value.ToString(CultureInfo.InvariantCulture);
}
