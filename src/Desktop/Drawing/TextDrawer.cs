using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.Rendering;
using Raylib_cs;

namespace HeartsAndSugar.Desktop.Drawing;

/// <summary>
/// Draws a label's text inside its rectangle: aligned left, centred or right, centred
/// vertically, wrapped by measured width where the label asks. Values get an outline in the
/// opposite tone, so they read on any card, table or strip; names are plain. One quad per
/// glyph, drawn through <see cref="CanvasShader"/>.
/// </summary>
internal sealed class TextDrawer(FontAtlas atlas)
{
    private const float LineSpacing = 1.2f;
    private const float OutlinePerEm = 0.03f;
    // The outline never gets thinner than this on the canvas, or small values lose it.
    private const float MinOutline = 1f;
    // Glyphs may reach past their advance and line box; this much around a line holds any of them.
    private const float InkMarginPerEm = 0.35f;

    private readonly TextLayout _layout = new(atlas.Glyphs.AdvancePerEm);

    public void Draw(in DrawCommand command)
    {
        var text = command.Text!;
        var size = command.FontSize;
        if (size <= 0f || command.Color.A <= 0f || atlas.Texture.Id == 0) return;
        var lines = _layout.Lay(text, size, command.Wrap ? command.Rect.Width : float.PositiveInfinity);
        var lineHeight = size * LineSpacing;
        var top = command.Rect.Y + (command.Rect.Height - lines.Count * lineHeight) / 2 + (lineHeight - size) / 2;
        var color = RaylibColor.From(command.Color);
        var (shiftU, shiftV) = Shift(command.Style, size);
        Rlgl.SetTexture(atlas.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (var n = 0; n < lines.Count; n++)
        {
            var line = lines[n];
            var x = command.Align switch
            {
                TextAlign.Left => command.Rect.X,
                TextAlign.Right => command.Rect.X + command.Rect.Width - line.Width,
                _ => command.Rect.X + (command.Rect.Width - line.Width) / 2,
            };
            DrawLine(text, line, x, top + n * lineHeight, size / atlas.Glyphs.BaseSize, shiftU, shiftV);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>Where the text's ink can fall, outline and overhanging glyphs included, in canvas units.</summary>
    public Rect Bounds(in DrawCommand command)
    {
        var size = command.FontSize;
        var lines = _layout.Lay(command.Text!, size, command.Wrap ? command.Rect.Width : float.PositiveInfinity);
        var widest = 0f;
        for (var n = 0; n < lines.Count; n++) widest = MathF.Max(widest, lines[n].Width);
        var height = lines.Count * size * LineSpacing;
        var x = command.Align switch
        {
            TextAlign.Left => command.Rect.X,
            TextAlign.Right => command.Rect.X + command.Rect.Width - widest,
            _ => command.Rect.X + (command.Rect.Width - widest) / 2,
        };
        var y = command.Rect.Y + (command.Rect.Height - height) / 2;
        var margin = size * InkMarginPerEm + MinOutline;
        return new Rect(x - margin, y - margin, widest + 2 * margin, height + 2 * margin);
    }

    /// <summary>The texture-coordinate shift that tells the shader how to draw this text.</summary>
    private (float U, float V) Shift(LabelStyle style, float size)
    {
        if (style != LabelStyle.Outlined) return (CanvasShader.PlainShift, 0f);
        var reachOnCanvas = MathF.Max(MinOutline, size * OutlinePerEm);
        var reachInBasePixels = MathF.Min(reachOnCanvas * atlas.Glyphs.BaseSize / size, atlas.Glyphs.Spread * 0.8f);
        return (CanvasShader.OutlinedShift, 2f * MathF.Round(reachInBasePixels * CanvasShader.ReachSteps));
    }

    private void DrawLine(string text, TextLine line, float penX, float penY, float scale, float shiftU, float shiftV)
    {
        var glyphs = atlas.Glyphs;
        var texture = atlas.Texture;
        var end = line.Start + line.Length;
        for (var i = line.Start; i < end;)
        {
            var cp = TextLayout.CodePointAt(text, i, out var units);
            i += units;
            var glyph = glyphs[cp];
            if (cp != ' ' && cp != '\t' && glyph.Width > 0)
            {
                var left = penX + glyph.OffsetX * scale;
                var topY = penY + glyph.OffsetY * scale;
                var right = left + glyph.Width * scale;
                var bottom = topY + glyph.Height * scale;
                var u0 = glyph.X / (float)texture.Width + shiftU;
                var u1 = (glyph.X + glyph.Width) / (float)texture.Width + shiftU;
                var v0 = glyph.Y / (float)texture.Height + shiftV;
                var v1 = (glyph.Y + glyph.Height) / (float)texture.Height + shiftV;
                Rlgl.TexCoord2f(u0, v0);
                Rlgl.Vertex2f(left, topY);
                Rlgl.TexCoord2f(u0, v1);
                Rlgl.Vertex2f(left, bottom);
                Rlgl.TexCoord2f(u1, v1);
                Rlgl.Vertex2f(right, bottom);
                Rlgl.TexCoord2f(u1, v0);
                Rlgl.Vertex2f(right, topY);
            }
            penX += glyph.Advance * scale;
        }
    }
}
