using HeartsAndSugar.Game.Content;
using Raylib_cs;

namespace HeartsAndSugar.Desktop.Drawing;

/// <summary>
/// The game's font, rasterised once with exactly the glyphs the content can show, and a quick
/// way from a code point to its glyph.
/// </summary>
internal sealed unsafe class CanvasFont : IDisposable
{
    /// <summary>Pixel height the glyphs are rasterised at; mipmaps keep smaller text clean.</summary>
    public const int RasterSize = 96;

    private readonly Dictionary<int, int> _glyphIndex = [];
    private readonly int _fallbackGlyph;
    private readonly bool _owned;

    private CanvasFont(Font font, bool owned)
    {
        Font = font;
        _owned = owned;
        for (var i = 0; i < font.GlyphCount; i++) _glyphIndex.TryAdd(font.Glyphs[i].Value, i);
        _fallbackGlyph = _glyphIndex.GetValueOrDefault('?');
    }

    public Font Font { get; }

    /// <summary>Loads the embedded font with <paramref name="codePoints"/>, or raylib's default font if there is none.</summary>
    public static CanvasFont Load(int[] codePoints, Action<string> log)
    {
        var name = EmbeddedContent.Names.FirstOrDefault(n => n.StartsWith("fonts/", StringComparison.Ordinal) && n.EndsWith(".otf", StringComparison.Ordinal));
        var bytes = name is null ? null : EmbeddedContent.TryRead(name);
        if (bytes is not null && Rasterise(bytes, codePoints) is { } font) return new CanvasFont(font, owned: true);
        log(name is null
            ? "No font among the embedded resources: text is drawn in a Latin-only stand-in."
            : $"The font '{name}' could not be read: text is drawn in a Latin-only stand-in.");
        return new CanvasFont(Raylib.GetFontDefault(), owned: false);
    }

    /// <summary>
    /// What LoadFontFromMemory does, but with the atlas's mipmaps made on the CPU before upload:
    /// software GL spends a tenth of a second on its first glGenerateMipmap, at every start.
    /// </summary>
    private static Font? Rasterise(byte[] bytes, int[] codePoints)
    {
        const int Padding = 4;
        GlyphInfo* glyphs;
        fixed (byte* data = bytes)
        fixed (int* points = codePoints)
            glyphs = Raylib.LoadFontData(data, bytes.Length, RasterSize, points, codePoints.Length, FontType.Default);
        if (glyphs is null) return null;
        Rectangle* recs = null;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codePoints.Length, RasterSize, Padding, 0);
        for (var i = 0; i < codePoints.Length; i++)
        {
            // The atlas holds every glyph now; raylib frees an empty image without complaint.
            Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = default;
        }
        Raylib.ImageMipmaps(&atlas);
        var texture = Raylib.LoadTextureFromImage(atlas);
        Raylib.UnloadImage(atlas);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        return new Font
        {
            BaseSize = RasterSize,
            GlyphCount = codePoints.Length,
            GlyphPadding = Padding,
            Texture = texture,
            Recs = recs,
            Glyphs = glyphs,
        };
    }

    /// <summary>The glyph for <paramref name="codePoint"/>, or the question mark's where the font has none.</summary>
    public int GlyphIndex(int codePoint) => _glyphIndex.TryGetValue(codePoint, out var i) ? i : _fallbackGlyph;

    /// <summary>How far a glyph advances the pen, as a fraction of the font size.</summary>
    public float AdvancePerEm(int codePoint)
    {
        var i = GlyphIndex(codePoint);
        var advance = Font.Glyphs[i].AdvanceX;
        return (advance != 0 ? advance : Font.Recs[i].Width) / Font.BaseSize;
    }

    public void Dispose()
    {
        if (_owned) Raylib.UnloadFont(Font);
    }
}
