/*
 * Compares the code points the content can show with those listed in the shipped atlas table, then
 * tries the table's parser on small handwritten tables, both well and badly formed.
 */
using System.Text;
using HeartsAndSugar.Game.Content;

namespace HeartsAndSugar.Game.Tests.Content;

/// <summary>Asserts that the font atlas the game draws from has a glyph for every character the game can show.</summary>
public class FontCoverageTests
{
    [Fact]
    public void The_font_atlas_covers_every_content_character()
    {
        var covered = GlyphAtlasCodes.Shipped();
        var missing = ContentCharacters.Gather().Where(c => !covered.Contains(c)).ToList();

        Assert.True(missing.Count == 0,
            $"{GlyphAtlasCodes.TableResource} lacks {missing.Count} characters; re-run tools/font/subset.sh. Missing: "
            + string.Join(" ", missing.Select(c => $"{new Rune(c)}(U+{c:X4})")));
    }

    [Fact]
    public void The_game_carries_the_atlas_and_not_the_font_it_was_baked_from()
    {
        Assert.Contains(GlyphAtlasCodes.TableResource, EmbeddedContent.Names);
        Assert.DoesNotContain(EmbeddedContent.Names, n => n.EndsWith(".otf", StringComparison.Ordinal) || n.EndsWith(".ttf", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("size\tspread\n48\t6\ncodepoint\tx\ty\n32\t2\t2\n24515\t1\t1\n", new[] { 32, 24515 })]
    [InlineData("size\tspread\r\n48\t6\r\ncodepoint\tx\r\n", new int[0])]
    public void The_atlas_codes_are_the_code_point_column_of_its_table(string table, int[] codes) =>
        Assert.Equal(codes.Order(), GlyphAtlasCodes.Of(table).Order());

    /// <summary>
    /// The first table's third line has no codepoint column, so the header is blamed; in the
    /// second, "3a" is not a decimal number.
    /// </summary>
    [Theory]
    [InlineData("size\tspread\n48\t6\nx\ty\n32\t2\n", "header")]
    [InlineData("size\tspread\n48\t6\ncodepoint\tx\n3a\t2\n", "line 4")]
    public void A_glyph_table_out_of_its_form_is_refused(string table, string entry) =>
        Assert.Equal(entry, Assert.Throws<ContentException>(() => GlyphAtlasCodes.Of(table)).Entry);
}
