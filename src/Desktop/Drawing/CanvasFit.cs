using System.Numerics;
using HeartsAndSugar.Game.Content;

namespace HeartsAndSugar.Desktop.Drawing;

/// <summary>
/// The fixed canvas scaled to fit the window whole and centred, with bars where the window's
/// shape differs. Pointer positions go back through the same fit, so a press lands on what is drawn under it.
/// </summary>
public readonly record struct CanvasFit(float Scale, Vector2 Offset)
{
    /// <summary>The canvas the scenes are laid out on, as the game gives it.</summary>
    public static readonly Vector2 CanvasSize = GameLayout.Canvas;

    public static CanvasFit For(int windowWidth, int windowHeight)
    {
        var scale = MathF.Max(0f, MathF.Min(windowWidth / CanvasSize.X, windowHeight / CanvasSize.Y));
        // Whole-pixel bars keep the canvas edge crisp.
        var offset = new Vector2(MathF.Floor((windowWidth - CanvasSize.X * scale) / 2), MathF.Floor((windowHeight - CanvasSize.Y * scale) / 2));
        return new CanvasFit(scale, offset);
    }

    /// <summary>A minimised window shows nothing and maps nothing.</summary>
    public bool IsEmpty => Scale <= 0f;

    public Vector2 ToCanvas(Vector2 windowPoint) => (windowPoint - Offset) / Scale;

    public Vector2 ToWindow(Vector2 canvasPoint) => canvasPoint * Scale + Offset;

    /// <summary>The window pixels the canvas covers.</summary>
    public (int X, int Y, int Width, int Height) WindowArea =>
        ((int)Offset.X, (int)Offset.Y, (int)MathF.Round(CanvasSize.X * Scale), (int)MathF.Round(CanvasSize.Y * Scale));

    /// <summary>The pixels of <see cref="WindowArea"/>, counted from its top left, that the canvas area <paramref name="r"/> touches; null when none.</summary>
    public (int X, int Y, int Width, int Height)? PixelsOf(Engine.Core.Rect r)
    {
        var (_, _, width, height) = WindowArea;
        // Every pixel the area touches: a pixel is drawn only where its centre lies inside a shape,
        // half a pixel within these edges, so nothing drawn reaches past them.
        var left = Math.Max(0, (int)MathF.Floor(r.X * Scale));
        var top = Math.Max(0, (int)MathF.Floor(r.Y * Scale));
        var right = Math.Min(width, (int)MathF.Ceiling((r.X + r.Width) * Scale));
        var bottom = Math.Min(height, (int)MathF.Ceiling((r.Y + r.Height) * Scale));
        return right > left && bottom > top ? (left, top, right - left, bottom - top) : null;
    }
}
