using System.Numerics;
using HeartsAndSugar.Desktop.Assets;
using HeartsAndSugar.Engine.Rendering;
using Raylib_cs;

namespace HeartsAndSugar.Desktop.Drawing;

/// <summary>
/// Executes a frame's draw commands on the canvas, scaled into the window with bars around it.
/// Where the window keeps its last frame (<see cref="KeptBackBuffer"/>), only what the commands
/// changed since the last frame (<see cref="ShownFrame"/>) is drawn again, straight into it.
/// Until that is known, and where it does not, the canvas is drawn into a
/// <see cref="CanvasCache"/>, again only where it changed, and copied to the window whole.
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
    private CanvasFit? _drawnFit;
    // The kept canvas shows the commands last drawn, at their fit.
    private bool _cacheCurrent;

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
        var resized = fit != _drawnFit;
        // A window's first buffers are its own from the first frame; a new size's maybe not.
        if (resized && _drawnFit is not null) _backBuffer.Forget();
        _drawnFit = fit;
        var marked = _backBuffer.Look();
        if (fit.IsEmpty)
        {
            Raylib.ClearBackground(Bars);
            return;
        }
        var enlarged = _textures.Enlarged;
        var throughCache = _backBuffer.Known && !_backBuffer.HoldsLastFrame;
        // Drawn straight into the window, the kept canvas falls behind.
        _cacheCurrent &= throughCache;
        if (resized || !_backBuffer.Known) DrawWholeIntoWindow(commands, fit);
        else if (throughCache) DrawThroughCache(commands, fit, changed);
        else DrawChangedIntoWindow(commands, fit, changed, marked);
        // A picture decoded larger partway through looks different from what kept the smaller one.
        if (_textures.Enlarged != enlarged) _shown.Forget();
        if (resized) FreedMemory.Return();
    }

    // The first frames at a size: whether the window keeps them is found out from them.
    private void DrawWholeIntoWindow(IReadOnlyList<DrawCommand> commands, CanvasFit fit)
    {
        ClearBars(fit);
        _redraw.Clear();
        _redraw.Add((0, 0, fit.WindowArea.Width, fit.WindowArea.Height));
        DrawParts(commands, fit, cull: false, intoCache: false);
    }

    // Only what changed; nothing when nothing did (a redraw asked for to show again pixels the
    // screen lost: presenting the kept frame again shows them). No kept canvas, no copy, and one
    // picture a frame for software GL to finish instead of two.
    private void DrawChangedIntoWindow(IReadOnlyList<DrawCommand> commands, CanvasFit fit, IReadOnlyList<Engine.Core.Rect> changed, (int X, int Y)? mark)
    {
        _redraw.Clear();
        for (var i = 0; i < changed.Count; i++)
            if (fit.PixelsOf(changed[i]) is { } pixels) _redraw.Add(pixels);
        if (mark is { } m) CoverMark(fit, m);
        if (_redraw.Count > 0) DrawParts(commands, fit, cull: true, intoCache: false);
    }

    // The mark the last frame left is drawn over: in a bar, or as a pixel of the canvas.
    private void CoverMark(CanvasFit fit, (int X, int Y) mark)
    {
        var area = fit.WindowArea;
        var (x, y) = (mark.X - area.X, mark.Y - area.Y);
        if (x >= 0 && y >= 0 && x < area.Width && y < area.Height)
        {
            _redraw.Add((x, y, 1, 1));
            return;
        }
        // As the mark was drawn: a scissored clear would have software GL compile a shader of its own.
        using (Unblended.Begin()) Raylib.DrawRectangle(mark.X, mark.Y, 1, 1, Bars);
    }

    // A window that may not keep its last frame is given the whole canvas each frame, copied from
    // the kept one, which is drawn again where it changed.
    private void DrawThroughCache(IReadOnlyList<DrawCommand> commands, CanvasFit fit, IReadOnlyList<Engine.Core.Rect> changed)
    {
        var area = fit.WindowArea;
        _redraw.Clear();
        if (!_cache.Fits(fit)) _cache.Fit(fit);
        if (!_cacheCurrent) _redraw.Add((0, 0, area.Width, area.Height));
        else
        {
            for (var i = 0; i < changed.Count; i++)
                if (fit.PixelsOf(changed[i]) is { } pixels) _redraw.Add(pixels);
        }
        var whole = _redraw.Count == 1 && _redraw[0] == (0, 0, area.Width, area.Height);
        if (_redraw.Count > 0) DrawParts(commands, fit, cull: !whole, intoCache: true);
        _cacheCurrent = true;
        ClearBars(fit);
        CopyToWindow(fit);
    }

    // The canvas covers all but the bars; where there are none, clearing is wasted.
    private static void ClearBars(CanvasFit fit)
    {
        var area = fit.WindowArea;
        if (area.Width < Raylib.GetScreenWidth() || area.Height < Raylib.GetScreenHeight()) Raylib.ClearBackground(Bars);
    }

    /// <summary>The frame drawn is about to be presented.</summary>
    public void Presenting() => _backBuffer.Presenting();

    /// <summary>Draws the canvas within each part of <see cref="_redraw"/>, into the kept canvas or where it shows in the window.</summary>
    /// <param name="cull">Leave out of each part the commands that cannot show in it.</param>
    private void DrawParts(IReadOnlyList<DrawCommand> commands, CanvasFit fit, bool cull, bool intoCache)
    {
        var scale = fit.Scale;
        var (left, top) = intoCache ? (0, 0) : (fit.WindowArea.X, fit.WindowArea.Y);
        if (intoCache) Raylib.BeginTextureMode(_cache.Target);
        Raylib.BeginMode2D(new Camera2D(new Vector2(left, top), Vector2.Zero, 0f, scale));
        // Software GL sets up every triangle it is given, however little of it the scissor lets through.
        var cover = commands.Count > 0 ? CoversCanvas(commands[0], scale) : null;
        foreach (var (x, y, width, height) in _redraw)
        {
            Raylib.BeginScissorMode(left + x, top + y, width, height);
            DrawCanvas(commands, scale, cover, cull ? new Engine.Core.Rect(x / scale, y / scale, width / scale, height / scale) : null);
            Raylib.EndScissorMode();
        }
        Raylib.EndMode2D();
        if (intoCache) Raylib.EndTextureMode();
    }

    // Copied as the canvas copies an opaque picture, pixel for pixel: software GL has that way
    // ready from the first frame, where a framebuffer blit would stall the first frame it is used
    // in to compile its own. The target counts its rows from the bottom.
    private void CopyToWindow(CanvasFit fit)
    {
        var texture = _cache.Target.Texture;
        var (x, y, _, _) = fit.WindowArea;
        Raylib.SetTextureFilter(texture, TextureFilter.Point);
        using (Unblended.Begin())
        {
            Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, -texture.Height),
                new Rectangle(x, y, texture.Width, texture.Height), Vector2.Zero, 0f, Raylib_cs.Color.White);
        }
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
            if (part is { } p && !p.Overlaps(_shown.Bounds[i])) continue;
            var command = commands[i];
            if (command.Kind == DrawKind.Image) DrawImage(command, scale);
            else _text.Draw(command);
        }
        Raylib.EndShaderMode();
    }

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
        using (Unblended.Begin())
        {
            Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height),
                new Rectangle(command.Rect.X, command.Rect.Y, command.Rect.Width, command.Rect.Height), Vector2.Zero, 0f, RaylibColor.From(command.Color));
        }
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
