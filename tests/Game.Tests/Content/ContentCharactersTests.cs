using System.Reflection;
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

    [Fact]
    public void Gathers_ascii_the_punctuation_every_ui_text_and_every_data_table()
    {
        var gathered = ContentCharacters.Gather().ToHashSet();

        var uiTexts = typeof(UiText).GetFields(BindingFlags.Public | BindingFlags.Static).Select(f => (string)f.GetRawConstantValue()!);
        var tables = EmbeddedContent.Names.Where(n => n.StartsWith("data/", StringComparison.Ordinal))
            .Select(n => new StreamReader(new MemoryStream(EmbeddedContent.TryRead(n)!)).ReadToEnd());
        var ascii = new string([.. Enumerable.Range(0x20, 0x7F - 0x20).Select(c => (char)c)]);
        var expected = ContentCharacters.CodePointsOf([ascii, ContentCharacters.Punctuation, .. uiTexts, .. tables]);

        Assert.Empty(expected.Except(gathered));
        Assert.Contains('心', gathered);
        Assert.DoesNotContain('\t', gathered);
    }
}
