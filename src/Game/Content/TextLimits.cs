using System.Text;

namespace HeartsAndSugar.Game.Content;

/// <summary>
/// How wide a text may be and still fit the line it is drawn on, in the widths of a Chinese
/// character; a narrow one (a Latin letter, a digit) counts half.
/// </summary>
internal static class TextLimits
{
    /// <summary>The name banner: five glyphs of its 30-unit type across 136 units.</summary>
    public const int CardName = 5;

    /// <summary>The tip line: two rows of 24 glyphs of its 28-unit type across 632 units, with room to spare.</summary>
    public const int Tip = 48;

    /// <summary>A tag's name in the tooltip: four glyphs of its 24-unit type across 96 units.</summary>
    public const int TagName = 4;

    /// <summary>A tag's help in the tooltip: two rows of 12 glyphs of its 22-unit type across 272 units.</summary>
    public const int TagHelp = 24;

    /// <summary>A card's help, the tooltip's first line: 20 glyphs of its 22-unit type across 456 units.</summary>
    public const int CardHelp = 20;

    // Below the Hangul block everything the game shows is Latin, Greek, Cyrillic or punctuation of one half-width.
    private const int FirstWide = 0x1100;

    /// <summary>Null when <paramref name="text"/> fits, or what is wrong with it.</summary>
    public static string? Check(string text, int limit, string what)
    {
        var halves = 0;
        foreach (var rune in text.EnumerateRunes()) halves += rune.Value < FirstWide ? 1 : 2;
        return halves <= 2 * limit ? null : $"the {what} is {halves / 2.0:0.#} characters wide; at most {limit} fit its line.";
    }

    /// <summary>The character as a message shows it.</summary>
    public static string Show(Rune rune) => $"'{rune}' (U+{rune.Value:X4})";
}
