using System.Globalization;

namespace HeartsAndSugar.Game.Content;

/// <summary>
/// The characters the baked font atlas has a glyph for: the code point column of its glyph table
/// (tools/font bakes it), which is what every text is drawn from.
/// </summary>
public static class GlyphAtlasCodes
{
    /// <summary>The glyph table among the embedded resources.</summary>
    public const string TableResource = "fonts/glyphs.tsv";

    private const string CodePointColumn = "codepoint";

    /// <summary>The code points of a glyph table: a size line and its values, a header, then one row per glyph.</summary>
    /// <exception cref="ContentException">The table has no code point column, or a row whose code point is not a number.</exception>
    public static IReadOnlySet<int> Of(string table)
    {
        var lines = table.Split('\n');
        var header = Array.FindIndex(lines, l => l.Split('\t')[0].TrimEnd('\r') == CodePointColumn);
        if (header < 0) throw new ContentException(TableResource, "header", CodePointColumn, "the glyph table has no code point column.");
        var codes = new HashSet<int>();
        for (var i = header + 1; i < lines.Length; i++)
        {
            var line = lines[i].TrimEnd('\r');
            if (line.Length == 0) continue;
            var field = line.Split('\t')[0];
            if (!int.TryParse(field, NumberStyles.None, CultureInfo.InvariantCulture, out var code))
                throw new ContentException(TableResource, $"line {i + 1}", CodePointColumn, $"{Quote.Field(field)} is not a code point.");
            codes.Add(code);
        }
        return codes;
    }

    /// <summary>The code points of the atlas shipped with the game.</summary>
    public static IReadOnlySet<int> Shipped() => Of(EmbeddedContent.ReadText(TableResource));
}
