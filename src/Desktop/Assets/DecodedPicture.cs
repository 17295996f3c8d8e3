using HeartsAndSugar.Game.Content;
using Raylib_cs;

namespace HeartsAndSugar.Desktop.Assets;

/// <summary>
/// A picture decoded on the CPU and scaled down to the pixels it is drawn at, not yet a texture.
/// Decoding needs no window, so it may run on any thread.
/// </summary>
internal sealed class DecodedPicture(Image image, int fullWidth, int fullHeight, bool opaque)
{
    public Image Image { get; private set; } = image;

    /// <summary>The size of the picture as it is stored, before any scaling.</summary>
    public int FullWidth { get; } = fullWidth;
    public int FullHeight { get; } = fullHeight;

    /// <summary>No pixel lets anything beneath show through.</summary>
    public bool Opaque { get; } = opaque;

    /// <summary>Decodes art/<paramref name="sprite"/>.png at no more than <paramref name="width"/>×<paramref name="height"/> pixels; null when there is no such picture.</summary>
    public static DecodedPicture? Decode(string sprite, int width, int height)
    {
        var bytes = EmbeddedContent.TryRead($"art/{sprite}.png");
        if (bytes is null) return null;
        var image = Raylib.LoadImageFromMemory(".png", bytes);
        if (!Raylib.IsImageValid(image)) return null;
        var (fullWidth, fullHeight) = (image.Width, image.Height);
        var opaque = IsOpaque(image);
        // Smaller than drawn would blur; only ever scale down, keeping the proportions.
        var scale = MathF.Min(1f, MathF.Max(width / (float)fullWidth, height / (float)fullHeight));
        if (scale < 1f) Raylib.ImageResize(ref image, Math.Max(1, (int)MathF.Ceiling(fullWidth * scale)), Math.Max(1, (int)MathF.Ceiling(fullHeight * scale)));
        return new DecodedPicture(image, fullWidth, fullHeight, opaque);
    }

    /// <summary>Makes the texture and frees the decoded pixels; needs the window's thread.</summary>
    public Texture2D Upload()
    {
        var texture = Raylib.LoadTextureFromImage(Image);
        Release();
        if (Raylib.IsTextureValid(texture)) Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    public void Release()
    {
        Raylib.UnloadImage(Image);
        Image = default;
    }

    private static unsafe bool IsOpaque(Image image)
    {
        if (image.Format is PixelFormat.UncompressedR8G8B8 or PixelFormat.UncompressedGrayscale) return true;
        if (image.Format != PixelFormat.UncompressedR8G8B8A8) return false;
        var pixels = new ReadOnlySpan<uint>(image.Data, image.Width * image.Height);
        foreach (var p in pixels)
            if ((p >> 24) != 0xFF) return false;
        return true;
    }
}
