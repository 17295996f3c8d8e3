using HeartsAndSugar.Engine.Rendering;
using Raylib_cs;

namespace HeartsAndSugar.Desktop.Drawing;

/// <summary>
/// The canvas as last drawn, kept in a texture the size it shows at in the window, and which
/// part of it a new frame's commands change: only that part is drawn again, the rest is copied.
/// A software renderer pays for every pixel it fills, and most frames change a few cards' worth.
/// </summary>
internal sealed class CanvasCache(Func<DrawCommand, Engine.Core.Rect> bounds) : IDisposable
{
    private readonly List<DrawCommand> _drawn = [];
    private RenderTexture2D _target;
    private float _scale;
    private bool _valid;

    public RenderTexture2D Target => _target;

    /// <summary>
    /// The rectangle of the target, in its pixels, that must be drawn again for
    /// <paramref name="commands"/>; null when the target shows them already. Remembers them as drawn.
    /// </summary>
    public (int X, int Y, int Width, int Height)? Changed(IReadOnlyList<DrawCommand> commands, CanvasFit fit)
    {
        var (_, _, width, height) = fit.WindowArea;
        var whole = !_valid || _target.Texture.Width != width || _target.Texture.Height != height || _scale != fit.Scale;
        if (whole) Resize(width, height, fit.Scale);
        var changed = whole ? new Engine.Core.Rect(0, 0, CanvasFit.CanvasSize.X, CanvasFit.CanvasSize.Y) : Difference(commands);
        _drawn.Clear();
        for (var i = 0; i < commands.Count; i++) _drawn.Add(commands[i]);
        if (changed is not { } r) return null;
        var left = Math.Max(0, (int)MathF.Floor(r.X * _scale) - 1);
        var top = Math.Max(0, (int)MathF.Floor(r.Y * _scale) - 1);
        var right = Math.Min(width, (int)MathF.Ceiling((r.X + r.Width) * _scale) + 1);
        var bottom = Math.Min(height, (int)MathF.Ceiling((r.Y + r.Height) * _scale) + 1);
        return right > left && bottom > top ? (left, top, right - left, bottom - top) : null;
    }

    private Engine.Core.Rect? Difference(IReadOnlyList<DrawCommand> commands)
    {
        Engine.Core.Rect? changed = null;
        var common = Math.Min(commands.Count, _drawn.Count);
        for (var i = 0; i < common; i++)
            if (!commands[i].Equals(_drawn[i])) changed = Union(Union(changed, bounds(_drawn[i])), bounds(commands[i]));
        for (var i = common; i < _drawn.Count; i++) changed = Union(changed, bounds(_drawn[i]));
        for (var i = common; i < commands.Count; i++) changed = Union(changed, bounds(commands[i]));
        return changed;
    }

    private static Engine.Core.Rect Union(Engine.Core.Rect? a, Engine.Core.Rect b)
    {
        if (a is not { } r) return b;
        var left = MathF.Min(r.X, b.X);
        var top = MathF.Min(r.Y, b.Y);
        return new Engine.Core.Rect(left, top, MathF.Max(r.X + r.Width, b.X + b.Width) - left, MathF.Max(r.Y + r.Height, b.Y + b.Height) - top);
    }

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
