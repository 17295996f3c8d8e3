using Raylib_cs;

namespace HeartsAndSugar.Tools.FontBake;

/// <summary>The packed atlas: one grey channel, each glyph at its place.</summary>
internal sealed unsafe class Atlas(int width, int height, byte[] pixels, IReadOnlyList<(BakedGlyph Glyph, int X, int Y)> placed)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public IReadOnlyList<(BakedGlyph Glyph, int X, int Y)> Placed { get; } = placed;

    public void SavePng(string path)
    {
        fixed (byte* data = pixels)
        {
            var image = new Image { Data = data, Width = Width, Height = Height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale };
            if (!Raylib.ExportImage(image, path)) throw new IOException($"Could not write {path}.");
        }
    }
}

/// <summary>Shelf packing, tallest first, with a gap so that neighbours never bleed into each other.</summary>
internal static class AtlasPacker
{
    private const int Width = 1024;
    private const int Gap = 2;

    // Every glyph has a field at least the margin wide, the space a blank one, so every glyph gets a place.
    public static Atlas Pack(BakedGlyph[] glyphs)
    {
        var order = glyphs.OrderByDescending(g => g.Height).ThenBy(g => g.CodePoint).ToList();
        var placed = new List<(BakedGlyph, int, int)>();
        int x = Gap, y = Gap, shelf = 0;
        foreach (var glyph in order)
        {
            if (x + glyph.Width + Gap > Width)
            {
                x = Gap;
                y += shelf + Gap;
                shelf = 0;
            }
            placed.Add((glyph, x, y));
            x += glyph.Width + Gap;
            shelf = Math.Max(shelf, glyph.Height);
        }
        var height = (y + shelf + Gap + 3) / 4 * 4;
        var pixels = new byte[Width * height];
        foreach (var (glyph, gx, gy) in placed)
            for (var row = 0; row < glyph.Height; row++)
                Array.Copy(glyph.Field, row * glyph.Width, pixels, (gy + row) * Width + gx, glyph.Width);
        return new Atlas(Width, height, pixels, placed.OrderBy(p => p.Item1.CodePoint).ToList());
    }
}
