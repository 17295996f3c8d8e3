namespace HeartsAndSugar.Game.Content;

/// <summary>One data row of a content table, with the line it came from.</summary>
internal sealed record TsvRow(int Line, string[] Fields);

/// <summary>
/// Reads a tab-separated content table: '#' lines are comments, blank lines are skipped, the
/// first other line is the header, and every row has exactly the header's columns, none of them
/// holding a control character.
/// </summary>
internal static class TsvRows
{
    public static List<TsvRow> Read(string text, string file, string header, Func<TsvRow, string> describe)
    {
        var columns = header.Split('\t');
        var rows = new List<TsvRow>();
        var headerSeen = false;
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i].TrimEnd('\r');
            if (line.Length == 0 || line.StartsWith('#')) continue;
            if (!headerSeen)
            {
                if (line != header)
                    throw new ContentException(file, $"line {i + 1}", "header", $"expected the header '{header.Replace('\t', ' ')}' (tab-separated).");
                headerSeen = true;
                continue;
            }
            var row = new TsvRow(i + 1, line.Split('\t'));
            if (row.Fields.Length != columns.Length)
                throw new ContentException(file, describe(row), "columns", $"{row.Fields.Length} tab-separated fields where {columns.Length} are needed ({string.Join(", ", columns)}).");
            for (var c = 0; c < columns.Length; c++)
                if (ControlCharacters.Find(row.Fields[c]) is { } problem) throw new ContentException(file, describe(row), columns[c], problem);
            rows.Add(row);
        }
        if (!headerSeen) throw new ContentException(file, "line 1", "header", "the file has no header line.");
        return rows;
    }
}
