using HeartsAndSugar.Game.Content;

namespace HeartsAndSugar.Game.Tests.Content;

/// <summary>Asserts that the character set holds everything shown and nothing that is only layout.</summary>
public class ContentCharactersTests
{
    [Fact]
    public void Code_points_are_distinct_sorted_whole_characters_without_layout_controls()
    {
        var codePoints = ContentCharacters.CodePointsOf(["糖\tb\r\n", "a心糖", "\U00020000"]);

        Assert.Equal(new[] { 'a', 'b', '心', '糖', 0x20000 }, codePoints);
    }

    private static readonly HashSet<int> Gathered = [.. ContentCharacters.Gather()];

    [Fact]
    public void Gathers_every_printable_ascii_character_and_no_other_below_0x80() =>
        Assert.Equal(Enumerable.Range(0x20, 95), Gathered.Where(c => c < 0x80).Order());

    // One sample of each source, written out: a source left out loses its characters.
    [Theory]
    [InlineData("，。！？：；、（）《》“”‘’…—·～")]
    [InlineData("心与糖开始游戏退出")]
    [InlineData("荒野池塘房屋")]
    public void Gathers_the_punctuation_the_ui_texts_and_the_data_tables(string sample) =>
        Assert.All(sample.EnumerateRunes(), rune => Assert.Contains(rune.Value, Gathered));

    [Theory]
    [InlineData('\t')]
    [InlineData('\n')]
    [InlineData('\r')]
    public void Leaves_out_the_layout_characters_of_the_tables(char layout) =>
        Assert.DoesNotContain(layout, Gathered);
}
