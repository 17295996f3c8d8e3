using System.Reflection;
using System.Text;

namespace HeartsAndSugar.Game.Content;

/// <summary>
/// Refuses a shown text with a character the embedded font has no glyph for: it would draw as a
/// blank. The font is cut to the content's characters, so this catches a table edited without a re-cut.
/// </summary>
internal static class FontCoverage
{
    /// <summary>The shown columns of each data table, by file name.</summary>
    private static readonly (string File, int[] Columns)[] ShownColumns =
    [
        (CardTableLoader.FileName, [1]),
        (TipsTable.FileName, [1]),
        (TagHelpTable.FileName, [1, 2]),
        (CardHelpTable.FileName, [2]),
    ];

    /// <exception cref="ContentException">A shown character is missing from the font.</exception>
    public static void Check(IReadOnlySet<int> covered)
    {
        foreach (var (file, columns) in ShownColumns)
            CheckTable(covered, file, EmbeddedContent.ReadText("data/" + file), columns);
        foreach (var field in typeof(UiText).GetFields(BindingFlags.Public | BindingFlags.Static))
            if (field.IsLiteral && field.GetRawConstantValue() is string text && FirstMissing(covered, text) is { } rune)
                throw new ContentException("the game's own texts", $"{nameof(UiText)}.{field.Name}", "text", Missing(rune));
    }

    /// <summary>Checks the <paramref name="columns"/> of every row of a table in the form of the data files.</summary>
    internal static void CheckTable(IReadOnlySet<int> covered, string file, string text, int[] columns)
    {
        var lines = text.Split('\n');
        string[]? header = null;
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i].TrimEnd('\r');
            if (line.Length == 0 || line.StartsWith('#')) continue;
            if (header is null)
            {
                header = line.Split('\t');
                continue;
            }
            // The last column takes the rest of the line, as the tips do.
            var fields = line.Split('\t', header.Length);
            foreach (var c in columns)
            {
                if (c >= fields.Length || FirstMissing(covered, fields[c]) is not { } rune) continue;
                var entry = file == CardTableLoader.FileName
                    ? $"line {i + 1}, definition {fields[0]} ({fields[1]})"
                    : $"line {i + 1}, {header[0]} {fields[0]}";
                throw new ContentException(file, entry, header[c], Missing(rune));
            }
        }
    }

    private static Rune? FirstMissing(IReadOnlySet<int> covered, string text)
    {
        foreach (var rune in text.EnumerateRunes())
            if (!Rune.IsControl(rune) && !covered.Contains(rune.Value)) return rune;
        return null;
    }

    private static string Missing(Rune rune) => $"the character {TextLimits.Show(rune)} is not in the embedded font and would draw blank; re-cut the font with tools/font.";
}
