using System.Collections.Concurrent;
using Raylib_cs;

namespace HeartsAndSugar.Desktop.Assets;

/// <summary>A picture on the GPU and how big it was decoded, to know when a larger drawing needs it afresh.</summary>
internal readonly record struct Picture(Texture2D Texture, bool Opaque, bool Full);

/// <summary>
/// Pictures by sprite name ("card/wolf" is the resource "art/card/wolf.png"), decoded at the
/// size they are drawn at and kept for the life of the window. A picture later drawn clearly
/// larger is decoded again at that size. Pictures the first frame needs can be decoded ahead on
/// other threads (<see cref="Decode"/>); the textures are made on first use. A missing picture
/// is reported once and then remembered as missing.
/// </summary>
internal sealed class TextureStore(Action<string> log) : IDisposable
{
    // Drawn up to this much larger than decoded still looks sharp enough to keep.
    private const float Slack = 1.25f;

    private readonly Dictionary<string, Picture?> _pictures = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, DecodedPicture?> _decoded = new(StringComparer.Ordinal);

    /// <summary>How many pictures have been decoded again at a larger size: what was drawn from the smaller one looks different now.</summary>
    public int Enlarged { get; private set; }

    /// <summary>Decodes a picture ahead of its first use; safe on any thread, alongside other calls to it.</summary>
    public void Decode(string sprite, int width, int height) =>
        _decoded.TryAdd(sprite, DecodedPicture.Decode(sprite, width, height));

    /// <summary>The picture drawn <paramref name="width"/>×<paramref name="height"/> window pixels large, or null when there is none.</summary>
    public Picture? Get(string sprite, float width, float height)
    {
        if (_pictures.TryGetValue(sprite, out var cached))
        {
            if (cached is not { } p || p.Full || (width <= p.Texture.Width * Slack && height <= p.Texture.Height * Slack)) return cached;
            // Earlier drawings this frame may still be queued with the old texture: they go first,
            // or they would be drawn from whatever the driver puts in its place.
            Rlgl.DrawRenderBatchActive();
            Raylib.UnloadTexture(p.Texture);
            Enlarged++;
        }
        var decoded = _decoded.TryRemove(sprite, out var ahead) && ahead is not null && Covers(ahead, width, height)
            ? ahead
            : DecodedPicture.Decode(sprite, (int)MathF.Ceiling(width), (int)MathF.Ceiling(height));
        if (ahead is not null && ahead != decoded) ahead.Release();
        var picture = decoded is null ? null : Make(decoded);
        if (picture is null && cached is null) log($"Missing picture '{sprite}': a placeholder is drawn instead.");
        _pictures[sprite] = picture;
        return picture;
    }

    private static bool Covers(DecodedPicture d, float width, float height) =>
        (d.Image.Width >= d.FullWidth && d.Image.Height >= d.FullHeight) || (width <= d.Image.Width * Slack && height <= d.Image.Height * Slack);

    private static Picture? Make(DecodedPicture decoded)
    {
        var full = decoded.Image.Width >= decoded.FullWidth && decoded.Image.Height >= decoded.FullHeight;
        var texture = decoded.Upload();
        return Raylib.IsTextureValid(texture) ? new Picture(texture, decoded.Opaque, full) : null;
    }

    public void Dispose()
    {
        foreach (var picture in _pictures.Values)
            if (picture is { } p) Raylib.UnloadTexture(p.Texture);
        _pictures.Clear();
        foreach (var decoded in _decoded.Values) decoded?.Release();
        _decoded.Clear();
    }
}
