using HeartsAndSugar.Desktop.Hosting;
using HeartsAndSugar.Engine.Core;
using HeartsAndSugar.Engine.Graphics;

namespace HeartsAndSugar.Desktop.Tests.Support;

/// <summary>What one label's text looks like in a window: how tall its glyphs stand and how they stand out.</summary>
/// <param name="GlyphHeight">The tallest run of pixel rows that hold the text's own ink, in window pixels: one line's glyphs, top to bottom.</param>
/// <param name="Contrast">The contrast ratio (1 to 21, as the web's accessibility guidelines reckon it) between the ink and the pixels just around it.</param>
internal readonly record struct TextInk(string Text, int GlyphHeight, double Contrast)
{
    // A pixel is the label's own ink where it is within this of the label's colour laid over what lies beneath.
    private const int InkTolerance = 60;
    // Frames that agree to this are the same frame: the label is all that changed between them.
    private const int Steady = 8;
    // Around the ink, this far out: past the anti-aliased edge, on the ground (or the outline) the text is read against.
    private const int Surround = 2;

    public override string ToString() => $"{Text.Replace('\n', '|'),-24} {GlyphHeight,3} px {Contrast,5:0.0}:1";

    /// <summary>
    /// Measures <paramref name="label"/> as <paramref name="capture"/> draws it: one frame with the
    /// label, one without, one with it again. Pixels that differ between the two frames with it are
    /// moving for other reasons and are left out; the rest that the label changes, in the label's
    /// colour, are its ink.
    /// </summary>
    public static TextInk Measure(Label label, Func<Screenshot> capture, Func<Rect, Rect> toWindow)
    {
        var before = capture();
        var colour = label.Color;
        label.Color = colour.WithAlpha(0f);
        var bare = capture();
        label.Color = colour;
        var after = capture();

        var margin = label.FontSize * 0.5f;
        var world = label.SceneObject.WorldRect;
        var region = Clip(toWindow(new Rect(world.X - margin, world.Y - margin, world.Width + 2 * margin, world.Height + 2 * margin)), before);
        var ink = new bool[region.Width * region.Height];
        for (var y = 0; y < region.Height; y++)
        for (var x = 0; x < region.Width; x++)
        {
            var (px, py) = (region.X + x, region.Y + y);
            var drawn = before[px, py];
            if (Distance(drawn, after[px, py]) > Steady) continue;
            var beneath = bare[px, py];
            ink[y * region.Width + x] = Distance(drawn, beneath) > Steady && Distance(drawn, Over(colour, beneath)) <= InkTolerance;
        }
        return new TextInk(label.Text, TallestRun(ink, region.Width, region.Height), ContrastAround(ink, region, before));
    }

    private static int TallestRun(bool[] ink, int width, int height)
    {
        int tallest = 0, run = 0;
        for (var y = 0; y < height; y++)
        {
            var inked = false;
            for (var x = 0; x < width && !inked; x++) inked = ink[y * width + x];
            run = inked ? run + 1 : 0;
            tallest = Math.Max(tallest, run);
        }
        return tallest;
    }

    // The median luminance of the ink against that of the pixels Surround away from it, and no nearer.
    private static double ContrastAround(bool[] ink, (int X, int Y, int Width, int Height) region, Screenshot shot)
    {
        var inks = new List<double>();
        var around = new List<double>();
        for (var y = 0; y < region.Height; y++)
        for (var x = 0; x < region.Width; x++)
        {
            var luminance = Luminance(shot[region.X + x, region.Y + y]);
            if (ink[y * region.Width + x]) inks.Add(luminance);
            else if (NearestInk(ink, region.Width, region.Height, x, y) == Surround) around.Add(luminance);
        }
        if (inks.Count == 0 || around.Count == 0) return 1;
        var (a, b) = (Median(inks), Median(around));
        return (Math.Max(a, b) + 0.05) / (Math.Min(a, b) + 0.05);
    }

    // The Chebyshev distance to the nearest ink pixel, up to Surround + 1.
    private static int NearestInk(bool[] ink, int width, int height, int x, int y)
    {
        for (var d = 1; d <= Surround; d++)
        for (var dy = -d; dy <= d; dy++)
        for (var dx = -d; dx <= d; dx++)
        {
            if (Math.Max(Math.Abs(dx), Math.Abs(dy)) != d) continue;
            var (nx, ny) = (x + dx, y + dy);
            if (nx >= 0 && ny >= 0 && nx < width && ny < height && ink[ny * width + nx]) return d;
        }
        return Surround + 1;
    }

    /// <summary>Relative luminance of an sRGB pixel, 0 for black to 1 for white.</summary>
    public static double Luminance((byte R, byte G, byte B, byte A) px) =>
        0.2126 * Linear(px.R) + 0.7152 * Linear(px.G) + 0.0722 * Linear(px.B);

    private static double Linear(byte channel)
    {
        var c = channel / 255.0;
        return c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
    }

    private static double Median(List<double> values)
    {
        values.Sort();
        return values[values.Count / 2];
    }

    private static (byte R, byte G, byte B, byte A) Over(Color ink, (byte R, byte G, byte B, byte A) beneath) =>
        (Mix(ink.R, beneath.R, ink.A), Mix(ink.G, beneath.G, ink.A), Mix(ink.B, beneath.B, ink.A), 255);

    private static byte Mix(float ink, byte beneath, float alpha) => (byte)Math.Clamp(MathF.Round(ink * 255 * alpha + beneath * (1 - alpha)), 0, 255);

    private static int Distance((byte R, byte G, byte B, byte A) a, (byte R, byte G, byte B, byte A) b) =>
        Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);

    private static (int X, int Y, int Width, int Height) Clip(Rect r, Screenshot shot)
    {
        var x0 = Math.Clamp((int)MathF.Floor(r.X), 0, shot.Width);
        var y0 = Math.Clamp((int)MathF.Floor(r.Y), 0, shot.Height);
        var x1 = Math.Clamp((int)MathF.Ceiling(r.X + r.Width), 0, shot.Width);
        var y1 = Math.Clamp((int)MathF.Ceiling(r.Y + r.Height), 0, shot.Height);
        return (x0, y0, x1 - x0, y1 - y0);
    }
}
