using System.Numerics;
using HeartsAndSugar.Engine.Graphics;
using HeartsAndSugar.Engine.Rendering;
using Raylib_cs;

namespace HeartsAndSugar.Desktop.Drawing;

/// <summary>
/// Draws a label's text inside its rectangle: aligned left, centred or right, centred
/// vertically, wrapped by measured width where the label asks. Values get an outline in the
/// opposite tone, so they read on any card, table or strip; names are plain.
/// </summary>
internal sealed unsafe class TextDrawer(CanvasFont font)
{
    private const float LineSpacing = 1.2f;
    private const float OutlinePerEm = 0.03f;
    private static readonly Vector2[] OutlineDirections =
        [new(-1, -1), new(0, -1), new(1, -1), new(-1, 0), new(1, 0), new(-1, 1), new(0, 1), new(1, 1)];

    private readonly TextLayout _layout = new(font.AdvancePerEm);

    public void Draw(in DrawCommand command)
    {
        var text = command.Text!;
        var size = command.FontSize;
        if (size <= 0f || command.Color.A <= 0f) return;
        var lines = _layout.Lay(text, size, command.Wrap ? command.Rect.Width : float.PositiveInfinity);
        var lineHeight = size * LineSpacing;
        var top = command.Rect.Y + (command.Rect.Height - lines.Count * lineHeight) / 2 + (lineHeight - size) / 2;
        var color = RaylibColor.From(command.Color);
        var outline = command.Style == LabelStyle.Outlined ? RaylibColor.From(Outline(command.Color)) : default;
        for (var n = 0; n < lines.Count; n++)
        {
            var line = lines[n];
            var x = command.Align switch
            {
                TextAlign.Left => command.Rect.X,
                TextAlign.Right => command.Rect.X + command.Rect.Width - line.Width,
                _ => command.Rect.X + (command.Rect.Width - line.Width) / 2,
            };
            var origin = new Vector2(x, top + n * lineHeight);
            if (command.Style == LabelStyle.Outlined)
            {
                var reach = MathF.Max(1f, size * OutlinePerEm);
                foreach (var direction in OutlineDirections) DrawLine(text, line, origin + direction * reach, size, outline);
            }
            DrawLine(text, line, origin, size, color);
        }
    }

    // Light text gets a dark edge and dark text a soft light one: a dark edge on dark ink only
    // thickens the strokes until they run together.
    private static Engine.Graphics.Color Outline(Engine.Graphics.Color c) =>
        0.3f * c.R + 0.59f * c.G + 0.11f * c.B > 0.5f
            ? new(c.R * 0.25f, c.G * 0.22f, c.B * 0.22f, c.A * 0.9f)
            : new(1f, 0.98f, 0.94f, c.A * 0.6f);

    private void DrawLine(string text, TextLine line, Vector2 pen, float size, Raylib_cs.Color tint)
    {
        var f = font.Font;
        var scale = size / f.BaseSize;
        var padding = f.GlyphPadding;
        var end = line.Start + line.Length;
        for (var i = line.Start; i < end;)
        {
            var cp = TextLayout.CodePointAt(text, i, out var units);
            i += units;
            var index = font.GlyphIndex(cp);
            var glyph = f.Glyphs[index];
            var rec = f.Recs[index];
            if (cp != ' ' && cp != '\t')
            {
                var source = new Rectangle(rec.X - padding, rec.Y - padding, rec.Width + 2 * padding, rec.Height + 2 * padding);
                var dest = new Rectangle(pen.X + (glyph.OffsetX - padding) * scale, pen.Y + (glyph.OffsetY - padding) * scale,
                    source.Width * scale, source.Height * scale);
                Raylib.DrawTexturePro(f.Texture, source, dest, Vector2.Zero, 0f, tint);
            }
            pen.X += (glyph.AdvanceX != 0 ? glyph.AdvanceX : rec.Width) * scale;
        }
    }
}
