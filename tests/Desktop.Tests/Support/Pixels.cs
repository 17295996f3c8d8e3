using System.Numerics;
using HeartsAndSugar.Desktop.Drawing;
using HeartsAndSugar.Desktop.Hosting;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;

namespace HeartsAndSugar.Desktop.Tests.Support;

/// <summary>What a person would look for in a frame: colours at places, ink in regions, a picture's overall look.</summary>
internal static class Pixels
{
    public static bool IsNear(this (byte R, byte G, byte B, byte A) px, Color expected, int tolerance = 6) =>
        Math.Abs(px.R - expected.R * 255) <= tolerance && Math.Abs(px.G - expected.G * 255) <= tolerance && Math.Abs(px.B - expected.B * 255) <= tolerance;

    public static (byte R, byte G, byte B, byte A) At(this Screenshot shot, Vector2 windowPoint) =>
        shot[(int)windowPoint.X, (int)windowPoint.Y];

    public static string Describe(this (byte R, byte G, byte B, byte A) px) => $"({px.R},{px.G},{px.B})";

    /// <summary>A canvas rectangle in window pixels under <paramref name="fit"/>.</summary>
    public static Rect ToWindow(this CanvasFit fit, Rect canvas)
    {
        var topLeft = fit.ToWindow(new Vector2(canvas.X, canvas.Y));
        return new Rect(topLeft.X, topLeft.Y, canvas.Width * fit.Scale, canvas.Height * fit.Scale);
    }

    /// <summary>The share of the pixels in <paramref name="region"/> that pass <paramref name="test"/>.</summary>
    public static double Share(this Screenshot shot, Rect region, Func<(byte R, byte G, byte B, byte A), bool> test)
    {
        int hits = 0, all = 0;
        foreach (var (x, y) in PixelsOf(region))
        {
            all++;
            if (test(shot[x, y])) hits++;
        }
        return all == 0 ? 0 : hits / (double)all;
    }

    /// <summary>How many pixels of <paramref name="region"/> differ between two frames of the same size by more than faint noise.</summary>
    public static int ChangedPixels(this Screenshot a, Screenshot b, Rect region, int tolerance = 12) =>
        PixelsOf(region).Count(p => a[p.X, p.Y] is var x && b[p.X, p.Y] is var y
                                    && Math.Max(Math.Abs(x.R - y.R), Math.Max(Math.Abs(x.G - y.G), Math.Abs(x.B - y.B))) > tolerance);

    /// <summary>The share of <paramref name="region"/> that differs between two frames, as <see cref="ChangedPixels"/> counts.</summary>
    public static double ChangedShare(this Screenshot a, Screenshot b, Rect region) =>
        a.ChangedPixels(b, region) / (double)Math.Max(1, PixelsOf(region).Count());

    /// <summary>Which pixels of <paramref name="region"/> are dark: the ink of black text.</summary>
    public static bool[] InkMask(this Screenshot shot, Rect region) =>
        [.. PixelsOf(region).Select(p => shot[p.X, p.Y] is var px && px.R + px.G + px.B < 3 * 128)];

    /// <summary>The mean colour of each cell of a <paramref name="grid"/>×<paramref name="grid"/> split of <paramref name="region"/>.</summary>
    public static Vector3[] BlockMeans(this Screenshot shot, Rect region, int grid)
    {
        var means = new Vector3[grid * grid];
        for (var gy = 0; gy < grid; gy++)
        for (var gx = 0; gx < grid; gx++)
        {
            var cell = new Rect(region.X + region.Width * gx / grid, region.Y + region.Height * gy / grid, region.Width / grid, region.Height / grid);
            var sum = Vector3.Zero;
            var n = 0;
            foreach (var (x, y) in PixelsOf(cell))
            {
                var px = shot[x, y];
                sum += new Vector3(px.R, px.G, px.B);
                n++;
            }
            means[gy * grid + gx] = n == 0 ? Vector3.Zero : sum / n;
        }
        return means;
    }

    /// <summary>The picture as it looks laid over <paramref name="background"/>, where it is transparent.</summary>
    public static Screenshot Over(this Screenshot picture, Color background)
    {
        var rgba = new byte[picture.Rgba.Length];
        for (var i = 0; i < rgba.Length; i += 4)
        {
            var alpha = picture.Rgba[i + 3] / 255f;
            rgba[i] = (byte)MathF.Round(picture.Rgba[i] * alpha + background.R * 255 * (1 - alpha));
            rgba[i + 1] = (byte)MathF.Round(picture.Rgba[i + 1] * alpha + background.G * 255 * (1 - alpha));
            rgba[i + 2] = (byte)MathF.Round(picture.Rgba[i + 2] * alpha + background.B * 255 * (1 - alpha));
            rgba[i + 3] = 255;
        }
        return new Screenshot(picture.Width, picture.Height, rgba);
    }

    private static IEnumerable<(int X, int Y)> PixelsOf(Rect r)
    {
        for (var y = (int)MathF.Ceiling(r.Y); y < (int)MathF.Floor(r.Y + r.Height); y++)
        for (var x = (int)MathF.Ceiling(r.X); x < (int)MathF.Floor(r.X + r.Width); x++)
            yield return (x, y);
    }
}
