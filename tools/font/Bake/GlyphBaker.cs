/*
 * Turns font glyphs into small distance fields that can be drawn at many sizes. Bake has Raylib
 * rasterise all code points at four times the base size, then BakeOne handles each glyph in
 * parallel: it pads the bitmap, marks the inside pixels, takes signed distances from DistanceField
 * and averages them down to bytes. The glyph data lives in native memory, so it is released only
 * after every glyph has been baked.
 */
using Raylib_cs;

namespace HeartsAndSugar.Tools.FontBake;

/// <summary>One glyph's distance field at the base size: 0.5 on the edge, above inside.</summary>
internal sealed record BakedGlyph(int CodePoint, int Width, int Height, float OffsetX, float OffsetY, float Advance, byte[] Field);

/// <summary>Rasterises glyphs well above the base size and turns each into a distance field at the base size.</summary>
internal static unsafe class GlyphBaker
{
    public const int BaseSize = 48;
    /// <summary>Distance in base pixels from the edge to where the field reaches 0 or 1: room for outlines and soft edges.</summary>
    public const int Spread = 6;
    private const int Oversample = 4;

    public static BakedGlyph[] Bake(byte[] font, int[] codePoints)
    {
        GlyphInfo* infos;
        fixed (byte* data = font)
        fixed (int* points = codePoints)
            infos = Raylib.LoadFontData(data, font.Length, BaseSize * Oversample, points, codePoints.Length, FontType.Default);
        if (infos is null) throw new InvalidOperationException("The font could not be read.");
        try
        {
            var baked = new BakedGlyph[codePoints.Length];
            // Each pass writes only its own index, so no lock is needed and the results keep the
            // order of codePoints.
            Parallel.For(0, codePoints.Length, i => baked[i] = BakeOne(infos[i]));
            return baked;
        }
        finally
        {
            Raylib.UnloadFontData(infos, codePoints.Length);
        }
    }

    private static BakedGlyph BakeOne(GlyphInfo info)
    {
        // 6 * 4 = 24 fine pixels on each side, so the field can fade out fully before the bitmap
        // ends.
        const int Margin = Spread * Oversample;
        var source = info.Image;
        // A glyph 21 wide becomes 21 + 48 = 69, rounded up to 72, which gives exactly 18 base
        // pixels.
        var w = RoundUp(source.Width + 2 * Margin);
        var h = RoundUp(source.Height + 2 * Margin);
        var inside = new bool[w * h];
        var coverage = (byte*)source.Data;
        // A glyph without a bitmap stays all outside, and its field comes out as all zeros.
        if (coverage is not null)
            for (var y = 0; y < source.Height; y++)
                for (var x = 0; x < source.Width; x++)
                    inside[(y + Margin) * w + x + Margin] = coverage[y * source.Width + x] >= 128;
        var distance = DistanceField.Signed(inside, w, h);

        var (bw, bh) = (w / Oversample, h / Oversample);
        var field = new byte[bw * bh];
        for (var by = 0; by < bh; by++)
            for (var bx = 0; bx < bw; bx++)
            {
                var sum = 0f;
                for (var dy = 0; dy < Oversample; dy++)
                    for (var dx = 0; dx < Oversample; dx++)
                        sum += distance[(by * Oversample + dy) * w + bx * Oversample + dx];
                // The mean of 16 fine distances, divided by 4 again to turn fine pixels into base
                // pixels.
                var basePixels = sum / (Oversample * Oversample) / Oversample;
                // The edge maps to 0.5 and 6 base pixels to either end: 3 inside gives 0.5 + 3 /
                // 12 = 0.75, stored as 191. Anything farther is clamped.
                field[by * bw + bx] = (byte)Math.Clamp(MathF.Round(255f * (0.5f + basePixels / (2f * Spread))), 0f, 255f);
            }
        // The offsets move back by the margin, so the padded field still puts the glyph where it
        // belongs; the advance is only scaled.
        return new BakedGlyph(info.Value, bw, bh, (info.OffsetX - Margin) / (float)Oversample, (info.OffsetY - Margin) / (float)Oversample,
            info.AdvanceX / (float)Oversample, field);
    }

    private static int RoundUp(int n) => (n + Oversample - 1) / Oversample * Oversample;
}
