/*
 * Tests GlyphTable.Parse on the embedded atlas table and on small tables written out here. The
 * shipped table is held against the characters ContentCharacters gathers, so new game text with an
 * unbaked character fails the first test. The others fix how a row is read and which texts are
 * refused.
 */
using System.Text;
using HeartsAndSugar.Desktop.Drawing;
using HeartsAndSugar.Game.Content;

namespace HeartsAndSugar.Desktop.Tests.Drawing;

/// <summary>Asserts that the baked glyph table reads as written and covers every character the game can show.</summary>
public class GlyphTableTests
{
    private const string Head = "size\tspread\n48\t6\ncodepoint\tx\ty\twidth\theight\toffsetX\toffsetY\tadvance\n";

    [Fact]
    public void The_shipped_atlas_covers_every_content_character()
    {
        var table = GlyphTable.Parse(Encoding.UTF8.GetString(EmbeddedContent.TryRead(FontAtlas.TableResource)!));
        Assert.NotNull(EmbeddedContent.TryRead(FontAtlas.ImageResource));

        // Contains is asked because the indexer answers an unknown character with the question
        // mark's glyph, which would hide the gap.
        var missing = ContentCharacters.Gather().Where(c => !table.Contains(c)).ToList();

        Assert.True(missing.Count == 0,
            $"The font atlas lacks {missing.Count} characters; re-run tools/font/subset.sh. Missing: "
            + string.Join(" ", missing.Select(c => $"{new Rune(c)}(U+{c:X4})")));
    }

    [Fact]
    public void A_row_gives_the_glyph_box_offsets_and_advance_and_unknown_characters_fall_back_to_the_question_mark()
    {
        // Code point 63 is '?' and 20320 is '你'; 猫 has no row and so gets the glyph of '?'. The
        // advance per em is 36 / 48 = 0.75.
        var table = GlyphTable.Parse(Head + "63\t10\t20\t30\t40\t-1.5\t2.25\t24\n20320\t1\t2\t3\t4\t5\t6\t36\n");

        Assert.Equal(new Glyph(1, 2, 3, 4, 5f, 6f, 36f), table['你']);
        Assert.Equal(table['?'], table['猫']);
        Assert.Equal(0.75f, table.AdvancePerEm('你'));
        Assert.Equal((48, 6f), (table.BaseSize, table.Spread));
    }

    [Theory]
    [InlineData("")]
    [InlineData("size\tspread\n48\t6\n")]                                    // no glyph header
    [InlineData("spread\tsize\n48\t6\ncodepoint\n")]                          // wrong first line
    [InlineData(Head + "63\t10\t20\t30\t40\t-1.5\t2.25\n")]                  // a field short
    [InlineData(Head + "63\t10\t20\t30\t40\t-1,5\t2.25\t24\n")]              // a comma is no decimal point
    [InlineData("size\tspread\n0\t6\ncodepoint\tx\ty\twidth\theight\toffsetX\toffsetY\tadvance\n")]
    public void A_malformed_table_is_refused(string text)
    {
        // Throws accepts exactly FormatException, so an index error from a short row or an empty
        // text would fail the test.
        Assert.Throws<FormatException>(() => GlyphTable.Parse(text));
    }
}
