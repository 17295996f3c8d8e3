using System.Numerics;
using HeartsAndSugar.Desktop.Assets;
using HeartsAndSugar.Engine.Rendering;
using Raylib_cs;

namespace HeartsAndSugar.Desktop.Drawing;

/// <summary>
/// Executes a frame's draw commands on the canvas, scaled into the window with bars around it.
/// The canvas is drawn into a <see cref="CanvasCache"/>, again only where the commands changed
/// since the last frame (<see cref="ShownFrame"/>), and copied to the window: that part only,
/// where the window keeps its last frame (<see cref="KeptBackBuffer"/>).
/// </summary>
internal sealed class CanvasRenderer : IDisposable
{
    private static readonly Raylib_cs.Color Bars = new(16, 16, 20, 255);
    private static readonly Raylib_cs.Color Backdrop = new(255, 255, 255, 255);
    private static readonly Raylib_cs.Color MissingFill = new(200, 200, 200, 255);
    private static readonly Raylib_cs.Color MissingEdge = new(120, 120, 120, 255);

    private readonly TextureStore _textures;
    private readonly TextDrawer _text;
    private readonly CanvasShader _shader;
    private readonly CanvasCache _cache = new();
    private readonly ShownFrame _shown;
    private readonly KeptBackBuffer _backBuffer = new();
    private readonly List<(int X, int Y, int Width, int Height)> _redraw = [];

    public CanvasRenderer(TextureStore textures, TextDrawer text, CanvasShader shader)
    {
        (_textures, _text, _shader) = (textures, text, shader);
        _shown = new ShownFrame(Bounds);
    }

    /// <summary>The canvas areas where <paramref name="commands"/> at <paramref name="fit"/> differ from what was drawn last; none when nowhere.</summary>
    public IReadOnlyList<Engine.Core.Rect> Changed(IReadOnlyList<DrawCommand> commands, CanvasFit fit) => _shown.Changed(commands, fit);

    /// <param name="changed">What <see cref="Changed"/> said of these commands.</param>
    public void Draw(IReadOnlyList<DrawCommand> commands, CanvasFit fit, IReadOnlyList<Engine.Core.Rect> changed)
    {
        _shown.Shown(commands, fit);
        var area = fit.WindowArea;
        var resized = !_cache.Fits(fit);
        if (resized) _backBuffer.Forget();
        // A window that keeps its last frame needs only what changed, unless it is new or may have
        // lost its pixels (a redraw asked for when nothing changed).
        var whole = !_backBuffer.HoldsLastFrame || resized || changed.Count == 0 || fit.IsEmpty;
        _backBuffer.Look();
        // The canvas covers all but the bars; where there are none, clearing is wasted.
        if (whole && (fit.IsEmpty || area.Width < Raylib.GetScreenWidth() || area.Height < Raylib.GetScreenHeight())) Raylib.ClearBackground(Bars);
        if (fit.IsEmpty) return;
        _redraw.Clear();
        if (resized)
        {
            _cache.Fit(fit);
            _redraw.Add((0, 0, area.Width, area.Height));
        }
        else
        {
            for (var i = 0; i < changed.Count; i++)
                if (_cache.Pixels(changed[i]) is { } pixels) _redraw.Add(pixels);
        }
        var enlarged = _textures.Enlarged;
        if (_redraw.Count > 0) DrawParts(commands, fit.Scale, cull: !resized);
        // A picture decoded larger partway through looks different from what kept the smaller one.
        if (_textures.Enlarged != enlarged) _shown.Forget();
        if (whole) CopyToWindow(fit);
        else
        {
            foreach (var (x, y, width, height) in _redraw)
            {
                Raylib.BeginScissorMode(area.X + x, area.Y + y, width, height);
                CopyToWindow(fit);
                Raylib.EndScissorMode();
            }
        }
        // The kept canvas of the old size is gone by now, and the driver's buffers for it.
        if (resized) FreedMemory.Return();
    }

    /// <summary>The frame drawn is about to be presented.</summary>
    public void Presenting() => _backBuffer.Presenting();

    /// <summary>Draws the canvas into the kept one within each part of <see cref="_redraw"/>.</summary>
    /// <param name="cull">Leave out of each part the commands that cannot show in it.</param>
    private void DrawParts(IReadOnlyList<DrawCommand> commands, float scale, bool cull)
    {
        Raylib.BeginTextureMode(_cache.Target);
        Raylib.BeginMode2D(new Camera2D(Vector2.Zero, Vector2.Zero, 0f, scale));
        // Software GL sets up every triangle it is given, however little of it the scissor lets through.
        var cover = commands.Count > 0 ? CoversCanvas(commands[0], scale) : null;
        foreach (var (x, y, width, height) in _redraw)
        {
            Raylib.BeginScissorMode(x, y, width, height);
            DrawCanvas(commands, scale, cover, cull ? new Engine.Core.Rect(x / scale, y / scale, width / scale, height / scale) : null);
            Raylib.EndScissorMode();
        }
        Raylib.EndMode2D();
        Raylib.EndTextureMode();
    }

    // Copied as the canvas copies an opaque picture, pixel for pixel: software GL has that way
    // ready from the first frame, where a framebuffer blit would stall the first frame it is used
    // in to compile its own. The target counts its rows from the bottom.
    private void CopyToWindow(CanvasFit fit)
    {
        var texture = _cache.Target.Texture;
        var (x, y, _, _) = fit.WindowArea;
        Raylib.SetTextureFilter(texture, TextureFilter.Point);
        Rlgl.DisableColorBlend();
        Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, -texture.Height),
            new Rectangle(x, y, texture.Width, texture.Height), Vector2.Zero, 0f, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    public void Dispose() => _cache.Dispose();

    /// <param name="cover">The picture of the first command, where it covers the whole canvas.</param>
    /// <param name="part">The canvas area drawn, its commands' bounds in <see cref="ShownFrame.Bounds"/>; null for all of it.</param>
    private void DrawCanvas(IReadOnlyList<DrawCommand> commands, float scale, Picture? cover, Engine.Core.Rect? part)
    {
        // Software GL pays for every pixel of every layer: no backdrop where a picture covers it
        // all, and that picture is copied rather than blended.
        var first = 0;
        if (cover is { } picture)
        {
            DrawOpaque(commands[0], picture.Texture, scale);
            first = 1;
        }
        Raylib.BeginShaderMode(_shader.Shader);
        if (first == 0) Raylib.DrawRectangleV(Vector2.Zero, CanvasFit.CanvasSize, Backdrop);
        for (var i = first; i < commands.Count; i++)
        {
            if (part is { } p && !Overlap(p, _shown.Bounds[i])) continue;
            var command = commands[i];
            if (command.Kind == DrawKind.Image) DrawImage(command, scale);
            else _text.Draw(command);
        }
        Raylib.EndShaderMode();
    }

    private static bool Overlap(Engine.Core.Rect a, Engine.Core.Rect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    private Engine.Core.Rect Bounds(DrawCommand command)
    {
        // A picture or shape is drawn within its rectangle; text's ink may reach past its own.
        return command.Kind == DrawKind.Text ? _text.Bounds(command) : command.Rect;
    }

    private Picture? CoversCanvas(in DrawCommand command, float scale)
    {
        if (command.Kind != DrawKind.Image || command.Sprite is null || command.PreserveAspect || command.Color.A < 1f) return null;
        var r = command.Rect;
        if (r.X > 0f || r.Y > 0f || r.X + r.Width < CanvasFit.CanvasSize.X || r.Y + r.Height < CanvasFit.CanvasSize.Y) return null;
        return _textures.Get(command.Sprite, r.Width * scale, r.Height * scale) is { Opaque: true } p ? p : null;
    }

    private static void DrawOpaque(in DrawCommand command, Texture2D texture, float scale)
    {
        // Drawn pixel for pixel, the nearest texel is the exact one and the cheapest to fetch.
        var oneToOne = texture.Width == (int)MathF.Round(command.Rect.Width * scale) && texture.Height == (int)MathF.Round(command.Rect.Height * scale);
        Raylib.SetTextureFilter(texture, oneToOne ? TextureFilter.Point : TextureFilter.Bilinear);
        Rlgl.DisableColorBlend();
        Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height),
            new Rectangle(command.Rect.X, command.Rect.Y, command.Rect.Width, command.Rect.Height), Vector2.Zero, 0f, RaylibColor.From(command.Color));
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    private void DrawImage(in DrawCommand command, float scale)
    {
        if (command.Color.A <= 0f) return;
        var rect = new Rectangle(command.Rect.X, command.Rect.Y, command.Rect.Width, command.Rect.Height);
        var tint = RaylibColor.From(command.Color);
        if (command.Sprite is null)
        {
            DrawPlain(rect, command.CornerRadius, tint);
            return;
        }
        if (_textures.Get(command.Sprite, rect.Width * scale, rect.Height * scale) is not { } picture)
        {
            DrawMissing(rect, tint.A);
            return;
        }
        var texture = picture.Texture;
        var source = new Rectangle(0, 0, texture.Width, texture.Height);
        var dest = command.PreserveAspect ? Inscribed(rect, texture.Width, texture.Height) : rect;
        Raylib.DrawTexturePro(texture, source, dest, Vector2.Zero, 0f, tint);
    }

    private static void DrawPlain(Rectangle rect, float radius, Raylib_cs.Color tint)
    {
        var shortSide = MathF.Min(rect.Width, rect.Height);
        if (radius <= 0f || shortSide <= 0f) Raylib.DrawRectangleRec(rect, tint);
        else Raylib.DrawRectangleRounded(rect, MathF.Min(1f, 2f * radius / shortSide), 0, tint);
    }

    private static void DrawMissing(Rectangle rect, byte alpha)
    {
        Raylib.DrawRectangleRec(rect, MissingFill with { A = alpha });
        Raylib.DrawRectangleLinesEx(rect, 3f, MissingEdge with { A = alpha });
    }

    /// <summary>The largest rectangle of the picture's proportions centred inside <paramref name="rect"/>.</summary>
    private static Rectangle Inscribed(Rectangle rect, float width, float height)
    {
        var scale = MathF.Min(rect.Width / width, rect.Height / height);
        var w = width * scale;
        var h = height * scale;
        return new Rectangle(rect.X + (rect.Width - w) / 2, rect.Y + (rect.Height - h) / 2, w, h);
    }
}
