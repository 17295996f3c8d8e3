namespace HeartsAndSugar.Game.Content;

/// <summary>
/// The tips and their ranges: one table of tip texts, and per tips place the indices of its
/// range's first (<see cref="Mi"/>) and last (<see cref="Ma"/>) tip.
/// </summary>
public sealed record TipsTable(string[] Tips, int[] Mi, int[] Ma)
{
    /// <summary>Tips places 0 to 10: one per stack recipe a travel can name.</summary>
    public const int PlaceCount = 11;

    public const string ResourceName = "data/" + FileName;

    public const string FileName = "tips.tsv";

    private const string Header = "place\ttip";

    /// <summary>The tips shipped with the game.</summary>
    public static TipsTable LoadEmbedded() => Parse(EmbeddedContent.ReadText(ResourceName), PlaceCount);

    /// <summary>
    /// Reads a header line "place&lt;TAB&gt;tip" and then one tip per line. The rows of a tips place
    /// stand together; the places may come in any order (the first row of the file is the first tip
    /// a new game shows), and every place from 0 to <paramref name="placeCount"/> - 1 has at least
    /// one tip. Lines starting with '#' are comments.
    /// </summary>
    /// <exception cref="ContentException">The text breaks that form; the message names the line, the place and the field.</exception>
    public static TipsTable Parse(string text, int placeCount = PlaceCount)
    {
        var lines = text.Split('\n');
        if (lines[0].TrimEnd('\r') != Header)
            throw Refused("line 1", "header", $"expected the header \"place<TAB>tip\", found {Quote.Field(lines[0].TrimEnd('\r'))}.");

        var tips = new List<string>();
        var mi = new int[placeCount];
        var ma = new int[placeCount];
        var seen = new bool[placeCount];
        var currentPlace = -1;
        for (var i = 1; i < lines.Length; i++)
        {
            var line = lines[i].TrimEnd('\r');
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var at = $"line {i + 1}";
            var tab = line.IndexOf('\t');
            if (tab < 0) throw Refused(at, "tip", $"expected \"place<TAB>tip\", found {Quote.Field(line)}.");
            if (ControlCharacters.Find(line[..tab]) is { } placeControl) throw Refused(at, "place", placeControl);
            if (!DataFields.TryReadNumber(line[..tab], out var place))
                throw Refused(at, "place", $"the place {Quote.Field(line[..tab])} is not a whole number.");
            at += $", place {place}";
            if (ContentLimits.Range(place, 0, placeCount - 1, "place") is { } outside) throw Refused(at, "place", outside);
            var tip = line[(tab + 1)..];
            if (string.IsNullOrWhiteSpace(tip)) throw Refused(at, "tip", "the tip is empty.");
            if (ControlCharacters.Find(tip) is { } tipControl) throw Refused(at, "tip", tipControl);
            if (TextLimits.Check(tip, TextLimits.Tip, "tip") is { } tooLong) throw Refused(at, "tip", tooLong);

            if (place != currentPlace)
            {
                if (seen[place]) throw Refused(at, "place", $"the rows of place {place} must stand together.");
                seen[place] = true;
                mi[place] = tips.Count;
                currentPlace = place;
            }
            ma[place] = tips.Count;
            tips.Add(tip);
        }
        var missing = Array.IndexOf(seen, false);
        if (missing >= 0) throw Refused($"place {missing}", "place", $"place {missing} has no tips.");
        return new TipsTable([.. tips], mi, ma);
    }

    private static ContentException Refused(string entry, string field, string problem) => new(FileName, entry, field, problem);
}
