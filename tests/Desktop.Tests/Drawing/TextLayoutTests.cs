using HeartsAndSugar.Desktop.Drawing;

namespace HeartsAndSugar.Desktop.Tests.Drawing;

/// <summary>Asserts where text breaks: Chinese anywhere, Latin at spaces, never before closing punctuation.</summary>
public class TextLayoutTests
{
    // A monospaced stand-in font: Latin half an em, everything wide a whole em.
    private static readonly TextLayout Layout = new(cp => cp >= 0x2E80 ? 1f : 0.5f);

    private static string[] Lines(string text, float width, float size = 10f) =>
        [.. Layout.Lay(text, size, width).Select(l => text.Substring(l.Start, l.Length))];

    [Theory]
    [InlineData("心与糖开发中", 30f, new[] { "心与糖", "开发中" })]
    [InlineData("心与糖开发中", 35f, new[] { "心与糖", "开发中" })]
    [InlineData("hello world", 40f, new[] { "hello", "world" })]
    [InlineData("a bb ccc", 25f, new[] { "a bb", "ccc" })]
    [InlineData("abcdefghij", 20f, new[] { "abcd", "efgh", "ij" })]       // a word longer than the line breaks anywhere
    [InlineData("打败狐狸，得到糖", 40f, new[] { "打败狐", "狸，得到", "糖" })] // the comma stays with the character before it
    [InlineData("拿到“糖”了", 30f, new[] { "拿到", "“糖”了" })]             // an opening quote stays with what it opens
    [InlineData("心 糖", 100f, new[] { "心 糖" })]
    [InlineData("一\n二", 100f, new[] { "一", "二" })]
    [InlineData("", 100f, new[] { "" })]
    public void Breaks_where_a_reader_expects(string text, float width, string[] expected)
    {
        Assert.Equal(expected, Lines(text, width));
    }

    [Fact]
    public void Without_a_width_only_line_breaks_split()
    {
        Assert.Equal(new[] { "一二三四五六七八九十", "end" }, Lines("一二三四五六七八九十\nend", float.PositiveInfinity));
    }

    [Fact]
    public void Line_widths_leave_out_the_spaces_at_a_break()
    {
        var lines = Layout.Lay("ab   cd", 10f, 30f);

        Assert.Equal([10f, 10f], lines.Select(l => l.Width));
    }

    [Fact]
    public void A_character_beyond_the_basic_plane_is_one_character()
    {
        Assert.Equal(new[] { "𠀀𠀀", "𠀀" }, Lines("𠀀𠀀𠀀", 20f));
    }
}
