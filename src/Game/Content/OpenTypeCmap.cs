/*
 * Collects the code points that a font's cmap table maps to a real glyph. CodePoints checks the
 * file signature, finds the table through the font's directory, then hands each Unicode subtable
 * to the reader for its format. Those readers add to one shared set, so the result is the union of
 * the subtables, and glyph 0, the missing glyph, never counts as coverage.
 */
using System.Buffers.Binary;

namespace HeartsAndSugar.Game.Content;

/// <summary>Reads which code points an OpenType font maps to a glyph, from its Unicode cmap subtables (formats 4 and 12).</summary>
internal static class OpenTypeCmap
{
    public static HashSet<int> CodePoints(byte[] font)
    {
        var tag = U32(font, 0);
        if (tag != 0x00010000 && tag != Tag("OTTO") && tag != Tag("true"))
            throw new InvalidDataException($"Not a single OpenType font (starts with 0x{tag:X8}).");
        var cmap = FindTable(font, Tag("cmap"));
        var covered = new HashSet<int>();
        int records = U16(font, cmap + 2);
        for (var r = 0; r < records; r++)
        {
            var record = cmap + 4 + r * 8;
            int platform = U16(font, record), encoding = U16(font, record + 2);
            // Platform 0 is Unicode; platform 3 is Windows, where encoding 1 is the basic plane
            // and 10 the full range. Other encodings' codes are not Unicode code points.
            if (platform != 0 && !(platform == 3 && encoding is 1 or 10)) continue;
            var subtable = cmap + (int)U32(font, record + 4);
            switch (U16(font, subtable))
            {
                case 4: ReadFormat4(font, subtable, covered); break;
                case 12: ReadFormat12(font, subtable, covered); break;
            }
        }
        return covered;
    }

    private static void ReadFormat4(byte[] f, int at, HashSet<int> covered)
    {
        var segments = U16(f, at + 6) / 2;
        var ends = at + 14;
        // The extra 2 skips a padding word between the end codes and the start codes.
        var starts = ends + segments * 2 + 2;
        var deltas = starts + segments * 2;
        var rangeOffsets = deltas + segments * 2;
        for (var s = 0; s < segments; s++)
        {
            int start = U16(f, starts + s * 2), end = U16(f, ends + s * 2);
            var delta = (short)U16(f, deltas + s * 2);
            var rangeOffsetAt = rangeOffsets + s * 2;
            int rangeOffset = U16(f, rangeOffsetAt);
            // 0xFFFF only closes the segment list, so it is not taken as a character.
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                if (rangeOffset == 0) glyph = (c + delta) & 0xFFFF;
                else
                {
                    // The offset counts bytes from its own entry, not from the subtable's start.
                    glyph = U16(f, rangeOffsetAt + rangeOffset + (c - start) * 2);
                    // Delta applies modulo 65536, and only to a nonzero glyph, or a missing one
                    // would seem present.
                    if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                }
                if (glyph != 0) covered.Add(c);
            }
        }
    }

    private static void ReadFormat12(byte[] f, int at, HashSet<int> covered)
    {
        var groups = (int)U32(f, at + 12);
        for (var g = 0; g < groups; g++)
        {
            var group = at + 16 + g * 12;
            long start = U32(f, group), end = U32(f, group + 4), firstGlyph = U32(f, group + 8);
            // The long counter cannot wrap, even when end is 0xFFFFFFFF.
            for (var c = start; c <= end; c++)
                if (firstGlyph + (c - start) != 0) covered.Add((int)c);
        }
    }

    private static int FindTable(byte[] f, uint tag)
    {
        int tables = U16(f, 4);
        // Directory records of 16 bytes follow a 12-byte header; the table's offset from the file
        // start is at byte 8.
        for (var t = 0; t < tables; t++)
            if (U32(f, 12 + t * 16) == tag) return (int)U32(f, 12 + t * 16 + 8);
        throw new InvalidDataException("The font has no cmap table.");
    }

    public static uint Tag(string s) => (uint)(s[0] << 24 | s[1] << 16 | s[2] << 8 | s[3]);

    /// <summary>
    /// Font data is big-endian; reading past the array throws ArgumentOutOfRangeException.
    /// </summary>
    private static ushort U16(byte[] f, int at) => BinaryPrimitives.ReadUInt16BigEndian(f.AsSpan(at));

    private static uint U32(byte[] f, int at) => BinaryPrimitives.ReadUInt32BigEndian(f.AsSpan(at));
}
