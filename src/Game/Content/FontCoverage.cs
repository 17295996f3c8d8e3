using System.Reflection;
using System.Text;

namespace HeartsAndSugar.Game.Content;

/// <summary>
/// Refuses a shown text with a character the font atlas has no glyph for: it would draw as a
/// blank. The atlas is baked from the content's characters, so this catches a table edited without a re-cut.
/// </summary>
internal static class FontCoverage
{
    /// <summary>The shown columns of each data table, by file name and the column's name in its header.</summary>
    private static readonly (string File, string[] Columns)[] ShownColumns =
    [
        (CardTableLoader.FileName, ["name"]),
        (TipsTable.FileName, ["tip"]),
        (TagHelpTable.FileName, ["name", "help"]),
        (CardHelpTable.FileName, ["help"]),
    ];

    /// <exception cref="ContentException">A shown character is missing from the font atlas, or a shown column from its table.</exception>
    public static void Check(IReadOnlySet<int> covered)
    {
        foreach (var (file, columns) in ShownColumns)
            CheckTable(covered, file, EmbeddedContent.ReadText("data/" + file), columns);
        foreach (var field in typeof(UiText).GetFields(BindingFlags.Public | BindingFlags.Static))
            if (field.IsLiteral && field.GetRawConstantValue() is string text && FirstMissing(covered, text) is { } rune)
                throw new ContentException("the game's own texts", $"{nameof(UiText)}.{field.Name}", "text", Missing(rune));
    }

    /// <summary>Checks the columns named <paramref name="columnNames"/> of every row of a table in the form of the data files.</summary>
    internal static void CheckTable(IReadOnlySet<int> covered, string file, string text, string[] columnNames)
    {
        int[] columns = [];
        var nameColumn = 0;
        var lines = text.Split('\n');
        string[]? header = null;
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i].TrimEnd('\r');
            if (line.Length == 0 || line.StartsWith('#')) continue;
            if (header is null)
            {
                header = line.Split('\t');
                columns = [.. columnNames.Select(name => ColumnOf(header, name, file))];
                nameColumn = Array.IndexOf(header, "name");
                continue;
            }
            // The last column takes the rest of the line, as the tips do.
            var fields = line.Split('\t', header.Length);
            foreach (var c in columns)
            {
                if (c >= fields.Length || FirstMissing(covered, fields[c]) is not { } rune) continue;
                var entry = file == CardTableLoader.FileName && nameColumn > 0
                    ? $"line {i + 1}, definition {fields[0]} ({fields[nameColumn]})"
                    : $"line {i + 1}, {header[0]} {fields[0]}";
                throw new ContentException(file, entry, header[c], Missing(rune));
            }
        }
    }

    private static int ColumnOf(string[] header, string name, string file)
    {
        var column = Array.IndexOf(header, name);
        return column >= 0 ? column : throw new ContentException(file, "header", name, "the table has no such column, so its shown text cannot be checked.");
    }

    private static Rune? FirstMissing(IReadOnlySet<int> covered, string text)
    {
        foreach (var rune in text.EnumerateRunes())
            if (!Rune.IsControl(rune) && !covered.Contains(rune.Value)) return rune;
        return null;
    }

    private static string Missing(Rune rune) => $"the character {TextLimits.Show(rune)} is not in the font atlas and would draw blank; re-cut the font with tools/font/subset.sh.";
}
