using System.Globalization;
using System.Text;

namespace HeartsAndSugar.Game.Content;

/// <summary>
/// How a refusal of broken data shows what it found: at most <see cref="MaxCharacters"/>
/// characters of it, with control characters written as escapes, so the refusal stays one short
/// line whatever the field holds.
/// </summary>
public static class Quote
{
    public const int MaxCharacters = 40;

    /// <summary>The field in single quotes, cut short and escaped; a cut one says how long it was.</summary>
    public static string Field(string text)
    {
        var shown = Bare(text);
        return text.Length > MaxCharacters ? $"'{shown}' ({text.Length} characters)" : $"'{shown}'";
    }

    /// <summary>The field cut to <see cref="MaxCharacters"/> characters, marked with an ellipsis where cut, and escaped.</summary>
    public static string Bare(string text)
    {
        var cut = text.Length > MaxCharacters;
        var head = cut ? text[..CutAt(text)] : text;
        return Escaped(head) + (cut ? "…" : "");
    }

    /// <summary>Control characters written as escapes (\0, \t, \n, \r, \u001B …); everything else as it stands.</summary>
    public static string Escaped(string text)
    {
        if (!HasControl(text)) return text;
        var escaped = new StringBuilder(text.Length + 8);
        foreach (var c in text)
        {
            escaped.Append(c switch
            {
                '\0' => "\\0",
                '\t' => "\\t",
                '\n' => "\\n",
                '\r' => "\\r",
                _ when char.IsControl(c) => "\\u" + ((int)c).ToString("X4", CultureInfo.InvariantCulture),
                _ => c.ToString(),
            });
        }
        return escaped.ToString();
    }

    private static bool HasControl(string text)
    {
        foreach (var c in text)
            if (char.IsControl(c)) return true;
        return false;
    }

    // Never between the halves of a surrogate pair.
    private static int CutAt(string text) => char.IsHighSurrogate(text[MaxCharacters - 1]) ? MaxCharacters - 1 : MaxCharacters;
}
