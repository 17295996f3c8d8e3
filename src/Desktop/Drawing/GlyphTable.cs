using System.Globalization;

namespace HeartsAndSugar.Desktop.Drawing;

/// <summary>Where a glyph lies in the atlas and how it sits on the pen, in pixels at the table's base size.</summary>
internal readonly record struct Glyph(int X, int Y, int Width, int Height, float OffsetX, float OffsetY, float Advance);

/// <summary>
/// The glyphs of the baked distance-field atlas (tools/font bakes it from the font subset):
/// a line with the base size and the field's spread, then one row per code point with its box in
/// the atlas, its offset from the pen and its advance.
/// </summary>
internal sealed class GlyphTable
{
    private readonly Dictionary<int, Glyph> _glyphs;
    private readonly Glyph _fallback;

    private GlyphTable(int baseSize, float spread, Dictionary<int, Glyph> glyphs)
    {
        BaseSize = baseSize;
        Spread = spread;
        _glyphs = glyphs;
        _fallback = glyphs.GetValueOrDefault('?');
    }

    /// <summary>The pixel size the atlas was baked at.</summary>
    public int BaseSize { get; }

    /// <summary>Base pixels from a glyph's edge to where its field runs out.</summary>
    public float Spread { get; }

    public int Count => _glyphs.Count;

    public static GlyphTable Empty { get; } = new(1, 1f, []);

    public bool Contains(int codePoint) => _glyphs.ContainsKey(codePoint);

    /// <summary>The glyph of <paramref name="codePoint"/>, or the question mark's where the atlas has none.</summary>
    public Glyph this[int codePoint] => _glyphs.TryGetValue(codePoint, out var g) ? g : _fallback;

    /// <summary>How far a glyph advances the pen, as a fraction of the font size.</summary>
    public float AdvancePerEm(int codePoint) => this[codePoint].Advance / BaseSize;

    /// <exception cref="FormatException">The text is not a glyph table.</exception>
    public static GlyphTable Parse(string text)
    {
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (lines.Length < 3 || lines[0].TrimEnd('\r') != "size\tspread")
            throw new FormatException("A glyph table starts with its size and spread.");
        var head = Fields(lines[1], 2);
        var baseSize = (int)head[0];
        if (baseSize < 1 || head[1] <= 0f) throw new FormatException($"Bad glyph table size line '{lines[1]}'.");
        var glyphs = new Dictionary<int, Glyph>();
        for (var i = 3; i < lines.Length; i++)
        {
            var f = Fields(lines[i], 8);
            glyphs[(int)f[0]] = new Glyph((int)f[1], (int)f[2], (int)f[3], (int)f[4], f[5], f[6], f[7]);
        }
        return new GlyphTable(baseSize, head[1], glyphs);
    }

    private static float[] Fields(string line, int count)
    {
        var parts = line.TrimEnd('\r').Split('\t');
        if (parts.Length != count) throw new FormatException($"Expected {count} fields in glyph table line '{line}'.");
        var values = new float[count];
        for (var i = 0; i < count; i++)
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out values[i]))
                throw new FormatException($"'{parts[i]}' in glyph table line '{line}' is not a number.");
        return values;
    }
}
