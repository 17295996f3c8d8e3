using HeartsAndSugar.Game.Content;
using Raylib_cs;

namespace HeartsAndSugar.Desktop.Drawing;

/// <summary>
/// The baked distance-field atlas of every glyph the content can show, with its glyph table.
/// Decoding needs no window and may run on any thread; <see cref="Upload"/> then makes the
/// texture on the window's thread and frees the decoded pixels.
/// </summary>
internal sealed class FontAtlas : IDisposable
{
    public const string ImageResource = "fonts/glyphs.png";
    public const string TableResource = GlyphAtlasCodes.TableResource;

    private Image _decoded;

    private FontAtlas(GlyphTable glyphs, Image decoded)
    {
        Glyphs = glyphs;
        _decoded = decoded;
    }

    public GlyphTable Glyphs { get; }

    public Texture2D Texture { get; private set; }

    /// <summary>Reads the atlas from the embedded resources; without them, text draws nothing and the log says why.</summary>
    public static FontAtlas Decode(Action<string> log)
    {
        var table = EmbeddedContent.TryRead(TableResource);
        var png = EmbeddedContent.TryRead(ImageResource);
        if (table is null || png is null)
        {
            log("The font atlas is not among the embedded resources (tools/font/subset.sh makes it): no text is drawn.");
            return new FontAtlas(GlyphTable.Empty, default);
        }
        var image = Raylib.LoadImageFromMemory(".png", png);
        if (!Raylib.IsImageValid(image))
        {
            log("The font atlas could not be decoded: no text is drawn.");
            return new FontAtlas(GlyphTable.Empty, default);
        }
        // Mipmaps keep the smallest text from shimmering; on a one-channel atlas they cost little.
        Raylib.ImageMipmaps(ref image);
        return new FontAtlas(GlyphTable.Parse(System.Text.Encoding.UTF8.GetString(table)), image);
    }

    public unsafe void Upload()
    {
        if (_decoded.Data is null) return;
        Texture = Raylib.LoadTextureFromImage(_decoded);
        Raylib.UnloadImage(_decoded);
        _decoded = default;
        Raylib.SetTextureFilter(Texture, TextureFilter.Trilinear);
    }

    public unsafe void Dispose()
    {
        if (_decoded.Data is not null) Raylib.UnloadImage(_decoded);
        _decoded = default;
        if (Texture.Id != 0) Raylib.UnloadTexture(Texture);
        Texture = default;
    }
}
