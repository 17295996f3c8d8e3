using System.Globalization;
using System.Text;
using HeartsAndSugar.Tools.FontBake;
using Raylib_cs;

// Bakes the font subset into a signed distance field atlas and its glyph table, so the game
// loads two small files instead of rasterising a font at start-up, and draws text sharp at any
// size and with its outline in one pass. Usage: bake <font.otf> <characters.txt> <output folder>.
if (args.Length != 3)
{
    Console.Error.WriteLine("usage: bake <font.otf> <characters.txt> <output folder>");
    return 2;
}
var codePoints = File.ReadAllText(args[1], Encoding.UTF8).EnumerateRunes().Where(r => !Rune.IsControl(r)).Select(r => r.Value).Distinct().Order().ToArray();
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
var glyphs = GlyphBaker.Bake(File.ReadAllBytes(args[0]), codePoints);
var atlas = AtlasPacker.Pack(glyphs);
Directory.CreateDirectory(args[2]);
atlas.SavePng(Path.Combine(args[2], "glyphs.png"));
File.WriteAllText(Path.Combine(args[2], "glyphs.tsv"), GlyphTable(atlas), new UTF8Encoding(false));
Console.WriteLine($"{glyphs.Length} glyphs in a {atlas.Width}×{atlas.Height} distance field at {GlyphBaker.BaseSize} px");
return 0;

static string GlyphTable(Atlas atlas)
{
    var c = CultureInfo.InvariantCulture;
    var text = new StringBuilder();
    text.Append("size\tspread\n").Append(c, $"{GlyphBaker.BaseSize}\t{GlyphBaker.Spread}\n");
    text.Append("codepoint\tx\ty\twidth\theight\toffsetX\toffsetY\tadvance\n");
    foreach (var (glyph, x, y) in atlas.Placed)
        text.Append(c, $"{glyph.CodePoint}\t{x}\t{y}\t{glyph.Width}\t{glyph.Height}\t{glyph.OffsetX}\t{glyph.OffsetY}\t{glyph.Advance}\n");
    return text.ToString();
}
