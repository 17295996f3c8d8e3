namespace HeartsAndSugar.Desktop.Drawing;

/// <summary>One laid-out line: a range of the text and its width in canvas units.</summary>
internal readonly record struct TextLine(int Start, int Length, float Width);

/// <summary>
/// Breaks text into lines that fit a width. Chinese may break between any two characters, Latin
/// words only at spaces (or anywhere when a word alone is too long), and no line starts with
/// closing punctuation or ends with opening punctuation. Reuses its line buffer, so a steady
/// frame allocates nothing.
/// </summary>
internal sealed class TextLayout(Func<int, float> advancePerEm)
{
    private const string NoLineStart = "，。！？：；、）》”’…—～,.!?:;)]}%";
    private const string NoLineEnd = "（《“‘([{";
    private readonly List<TextLine> _lines = [];

    /// <summary>Lines of <paramref name="text"/> at <paramref name="fontSize"/>; without a <paramref name="maxWidth"/> only explicit line breaks split it.</summary>
    public IReadOnlyList<TextLine> Lay(string text, float fontSize, float maxWidth = float.PositiveInfinity)
    {
        _lines.Clear();
        var lineStart = 0;
        var width = 0f;
        var breakAt = -1;
        var i = 0;
        while (i < text.Length)
        {
            var cp = CodePointAt(text, i, out var units);
            if (cp == '\n')
            {
                Emit(text, lineStart, i, fontSize);
                lineStart = i + 1;
                width = 0f;
                breakAt = -1;
                i++;
                continue;
            }
            if (i > lineStart && CanBreakBefore(text, i)) breakAt = i;
            var advance = advancePerEm(cp) * fontSize;
            if (width + advance > maxWidth && i > lineStart && cp != ' ')
            {
                var end = breakAt > lineStart ? breakAt : i;
                Emit(text, lineStart, end, fontSize);
                lineStart = SkipSpaces(text, end);
                width = Measure(text, lineStart, i, fontSize);
                breakAt = -1;
            }
            width += advance;
            i += units;
        }
        Emit(text, lineStart, text.Length, fontSize);
        return _lines;
    }

    /// <summary>Width of <paramref name="text"/>[<paramref name="start"/>..<paramref name="end"/>) at <paramref name="fontSize"/>.</summary>
    public float Measure(string text, int start, int end, float fontSize)
    {
        var width = 0f;
        for (var i = start; i < end;)
        {
            width += advancePerEm(CodePointAt(text, i, out var units)) * fontSize;
            i += units;
        }
        return width;
    }

    public static int CodePointAt(string text, int i, out int units)
    {
        if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
        {
            units = 2;
            return char.ConvertToUtf32(text[i], text[i + 1]);
        }
        units = 1;
        return text[i];
    }

    private void Emit(string text, int start, int end, float fontSize)
    {
        while (end > start && text[end - 1] == ' ') end--;
        _lines.Add(new TextLine(start, end - start, Measure(text, start, end, fontSize)));
    }

    private static int SkipSpaces(string text, int i)
    {
        while (i < text.Length && text[i] == ' ') i++;
        return i;
    }

    private static bool CanBreakBefore(string text, int i)
    {
        var current = text[i];
        var previous = text[i - 1];
        if (NoLineStart.Contains(current) || NoLineEnd.Contains(previous)) return false;
        if (previous == ' ') return current != ' ';
        return IsWide(current) || IsWide(previous);
    }

    // CJK ideographs, kana, full-width forms and their punctuation all sit from U+2E80 up.
    private static bool IsWide(char c) => c >= '\u2E80';
}
