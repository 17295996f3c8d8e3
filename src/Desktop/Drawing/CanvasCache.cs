using Raylib_cs;

namespace HeartsAndSugar.Desktop.Drawing;

/// <summary>
/// The canvas as last drawn, kept in a texture the size it shows at in the window: only the part
/// a new frame changes is drawn again, the rest is copied. A software renderer pays for every
/// pixel it fills, and most frames change a few cards' worth.
/// </summary>
internal sealed class CanvasCache : IDisposable
{
    private RenderTexture2D _target;
    private float _scale;
    private bool _valid;

    public RenderTexture2D Target => _target;

    /// <summary>The target is made for <paramref name="fit"/>: the window has not changed size since.</summary>
    public bool Fits(CanvasFit fit) =>
        _valid && _target.Texture.Width == fit.WindowArea.Width && _target.Texture.Height == fit.WindowArea.Height && _scale == fit.Scale;

    /// <summary>Makes the target anew for <paramref name="fit"/>, all of it to be drawn.</summary>
    public void Fit(CanvasFit fit) => Resize(fit.WindowArea.Width, fit.WindowArea.Height, fit.Scale);

    private void Resize(int width, int height, float scale)
    {
        Unload();
        _target = ColourOnly(Math.Max(1, width), Math.Max(1, height));
        _scale = scale;
        _valid = _target.Id != 0;
    }

    // LoadRenderTexture adds a depth buffer as large as the picture, which 2D drawing never reads.
    private static unsafe RenderTexture2D ColourOnly(int width, int height)
    {
        var framebuffer = Rlgl.LoadFramebuffer();
        if (framebuffer == 0) return default;
        Rlgl.EnableFramebuffer(framebuffer);
        var texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.FramebufferAttach(framebuffer, texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        var complete = Rlgl.FramebufferComplete(framebuffer);
        Rlgl.DisableFramebuffer();
        var target = new RenderTexture2D
        {
            Id = framebuffer,
            Texture = new Texture2D { Id = texture, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
        };
        if (complete) return target;
        Unload(target);
        return default;
    }

    private void Unload()
    {
        if (_target.Id != 0) Unload(_target);
        _target = default;
        _valid = false;
    }

    private static void Unload(RenderTexture2D target)
    {
        Rlgl.UnloadTexture(target.Texture.Id);
        Rlgl.UnloadFramebuffer(target.Id);
    }

    public void Dispose() => Unload();
}
