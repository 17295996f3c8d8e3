using System.Reflection;
using System.Text;

namespace HeartsAndSugar.Game.Content;

/// <summary>
/// Every character the game can put on screen: the font subset is cut to these, and the
/// desktop loads exactly these glyphs.
/// </summary>
public static class ContentCharacters
{
    /// <summary>Full-width punctuation that text may use even where no content uses it yet.</summary>
    public const string Punctuation = "，。！？：；、（）《》“”‘’…—·～";

    /// <summary>The code points of everything shown: ASCII, the punctuation, the data tables, <see cref="UiText"/>, the places and the player's name, sorted.</summary>
    public static int[] Gather()
    {
        var texts = new List<string> { Ascii(), Punctuation };
        texts.AddRange(DataTables());
        texts.AddRange(UiTextConstants());
        texts.AddRange(PlaceChain.Names);
        texts.Add(PlayerCard.Name);
        return CodePointsOf(texts);
    }

    /// <summary>The distinct printable code points of <paramref name="texts"/>, sorted; tabs and line breaks are layout, not glyphs.</summary>
    public static int[] CodePointsOf(IEnumerable<string> texts)
    {
        var set = new SortedSet<int>();
        foreach (var text in texts)
            foreach (var rune in text.EnumerateRunes())
                if (!Rune.IsControl(rune)) set.Add(rune.Value);
        return [.. set];
    }

    private static string Ascii()
    {
        var chars = new char[0x7E - 0x20 + 1];
        for (var i = 0; i < chars.Length; i++) chars[i] = (char)(0x20 + i);
        return new string(chars);
    }

    private static IEnumerable<string> DataTables()
    {
        foreach (var name in EmbeddedContent.Names)
            if (name.StartsWith("data/", StringComparison.Ordinal) && name.EndsWith(".tsv", StringComparison.Ordinal))
            {
                // A reader, not GetString: a byte-order mark is no character to draw.
                using var reader = new StreamReader(new MemoryStream(EmbeddedContent.TryRead(name)!), Encoding.UTF8);
                yield return reader.ReadToEnd();
            }
    }

    private static IEnumerable<string> UiTextConstants() =>
        typeof(UiText).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(string))
            .Select(f => (string)f.GetRawConstantValue()!);
}
