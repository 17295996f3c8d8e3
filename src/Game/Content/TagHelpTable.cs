using HeartsAndSugar.Engine.Core;

namespace HeartsAndSugar.Game.Content;

/// <summary>What the tooltip says about each tag code: a short name and a one-line help, from tags.tsv.</summary>
[ImmutableData]
public sealed record TagHelpTable(string[] Names, string[] Helps)
{
    public const string FileName = "tags.tsv";
    public const string Header = "code\tname\thelp";

    /// <summary>The tag help shipped with the game.</summary>
    public static TagHelpTable LoadEmbedded() => Parse(EmbeddedContent.ReadText("data/" + FileName));

    /// <summary>Reads one row per tag code, every code from 0 in order, each with a name and a help.</summary>
    /// <exception cref="ContentException">A row is missing, out of order, or has an empty text or one too wide for its line.</exception>
    public static TagHelpTable Parse(string text)
    {
        var rows = TsvRows.Read(text, FileName, Header, Describe);
        var names = new string[TagCode.Count];
        var helps = new string[TagCode.Count];
        for (var code = 0; code < TagCode.Count; code++)
        {
            if (code >= rows.Count) throw new ContentException(FileName, $"code {code}", "code", $"the table ends before code {code}; every code from 0 to {TagCode.Count - 1} needs a row.");
            var row = rows[code];
            var entry = Describe(row);
            if (!DataFields.TryReadNumber(row.Fields[0], out var read) || read != code)
                throw new ContentException(FileName, entry, "code", $"{Quote.Field(row.Fields[0])} where {code} belongs: the codes stand in order from 0.");
            names[code] = Shown(row.Fields[1], entry, "name", TextLimits.TagName);
            helps[code] = Shown(row.Fields[2], entry, "help", TextLimits.TagHelp);
        }
        if (rows.Count > TagCode.Count)
            throw new ContentException(FileName, $"line {rows[TagCode.Count].Line}", "code", $"there are only {TagCode.Count} tag codes, 0 to {TagCode.Count - 1}.");
        return new TagHelpTable(names, helps);
    }

    private static string Describe(TsvRow row) => $"line {row.Line}, code {Quote.Bare(row.Fields[0])}";

    private static string Shown(string field, string entry, string column, int width)
    {
        if (field.Trim().Length == 0) throw new ContentException(FileName, entry, column, "the text is empty.");
        if (TextLimits.Check(field, width, column) is { } tooWide) throw new ContentException(FileName, entry, column, tooWide);
        return field;
    }
}
