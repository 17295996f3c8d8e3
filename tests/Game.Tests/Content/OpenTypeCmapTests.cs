using System.Buffers.Binary;
using HeartsAndSugar.Game.Content;

namespace HeartsAndSugar.Game.Tests.Content;

/// <summary>Asserts that the cmap reader sees exactly what a font maps, so the font test cannot pass by reading too much.</summary>
public class OpenTypeCmapTests
{
    [Fact]
    public void Reads_delta_and_range_offset_segments_of_format_4_and_the_groups_of_format_12()
    {
        // Format 4: 'A'-'C' by delta; 'a'-'c' through the glyph array, where 'b' maps to glyph 0 (missing).
        var format4 = Words(
            4, 0, 0, 6, 0, 0, 0,
            'C', 'c', 0xFFFF, 0,        // end codes, pad
            'A', 'a', 0xFFFF,           // start codes
            10, 0, 1,                   // deltas
            0, 4, 0,                    // range offsets: 'a' segment points two words on, at the glyph array
            40, 0, 42);                 // glyph array for 'a', 'b', 'c'
        // Format 12: U+4E00-U+4E02 and U+20000, the latter starting at glyph 0 (missing), U+20001 present.
        var format12 = Concat(Words(12, 0), Longs(0, 0, 2, 0x4E00, 0x4E02, 50, 0x20000, 0x20001, 0));
        var font = Sfnt(Cmap((3, 1, format4), (3, 10, format12)));

        var covered = OpenTypeCmap.CodePoints(font);

        Assert.Equal(new[] { 'A', 'B', 'C', 'a', 'c', 0x4E00, 0x4E01, 0x4E02, 0x20001 }, covered.Order());
    }

    [Fact]
    public void Ignores_subtables_that_are_not_unicode()
    {
        var format12 = Concat(Words(12, 0), Longs(0, 0, 1, 0x4E00, 0x4E00, 5));
        var font = Sfnt(Cmap((1, 0, format12)));

        Assert.Empty(OpenTypeCmap.CodePoints(font));
    }

    private static byte[] Cmap(params (int Platform, int Encoding, byte[] Subtable)[] subtables)
    {
        var header = Words(0, subtables.Length);
        var offset = header.Length + subtables.Length * 8;
        var records = new List<byte>();
        foreach (var (platform, encoding, subtable) in subtables)
        {
            records.AddRange(Words(platform, encoding));
            records.AddRange(Longs(offset));
            offset += subtable.Length;
        }
        return Concat([header, [.. records], .. subtables.Select(s => s.Subtable)]);
    }

    private static byte[] Sfnt(byte[] cmap)
    {
        var header = Concat(Longs(0x00010000), Words(1, 16, 0, 0));
        var record = Concat(Longs(OpenTypeCmap.Tag("cmap"), 0, 12 + 16, cmap.Length));
        return Concat(header, record, cmap);
    }

    private static byte[] Words(params int[] values)
    {
        var bytes = new byte[values.Length * 2];
        for (var i = 0; i < values.Length; i++) BinaryPrimitives.WriteUInt16BigEndian(bytes.AsSpan(i * 2), (ushort)values[i]);
        return bytes;
    }

    private static byte[] Longs(params long[] values)
    {
        var bytes = new byte[values.Length * 4];
        for (var i = 0; i < values.Length; i++) BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(i * 4), (uint)values[i]);
        return bytes;
    }

    private static byte[] Concat(params byte[][] parts) => [.. parts.SelectMany(p => p)];
}
