using HeartsAndSugar.Game.Content;
using Raylib_cs;

namespace HeartsAndSugar.Desktop.Assets;

/// <summary>
/// Pictures by sprite name ("card/wolf" is the resource "art/card/wolf.png"), decoded on first
/// use and kept for the life of the window. A missing picture is reported once and then
/// remembered as missing.
/// </summary>
internal sealed class TextureStore(Action<string> log) : IDisposable
{
    private readonly Dictionary<string, Texture2D?> _textures = new(StringComparer.Ordinal);

    public Texture2D? Get(string sprite)
    {
        if (_textures.TryGetValue(sprite, out var cached)) return cached;
        var texture = Load(sprite);
        if (texture is null) log($"Missing picture '{sprite}': a placeholder is drawn instead.");
        _textures[sprite] = texture;
        return texture;
    }

    private static Texture2D? Load(string sprite)
    {
        var bytes = EmbeddedContent.TryRead($"art/{sprite}.png");
        if (bytes is null) return null;
        var image = Raylib.LoadImageFromMemory(".png", bytes);
        if (!Raylib.IsImageValid(image)) return null;
        // Sprites are mostly drawn smaller than their pixels: mipmaps with linear filtering keep
        // them clean. Made on the CPU, as software GL is slow to start making them itself.
        Raylib.ImageMipmaps(ref image);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        if (!Raylib.IsTextureValid(texture)) return null;
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        return texture;
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values)
            if (texture is { } t) Raylib.UnloadTexture(t);
        _textures.Clear();
    }
}
