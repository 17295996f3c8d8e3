using System.Text;
using HeartsAndSugar.Game.Content;

namespace HeartsAndSugar.Game.Tests.Content;

/// <summary>Asserts that the shipped font has a glyph for every character the game can show.</summary>
public class FontCoverageTests
{
    [Fact]
    public void The_embedded_font_covers_every_content_character()
    {
        var fonts = EmbeddedContent.Names.Where(n => n.StartsWith("fonts/", StringComparison.Ordinal) && n.EndsWith(".otf", StringComparison.Ordinal)).ToList();
        Assert.True(fonts.Count == 1, $"Expected one embedded font, found {fonts.Count}; tools/font/subset.sh makes it.");

        var covered = OpenTypeCmap.CodePoints(EmbeddedContent.TryRead(fonts[0])!);
        var missing = ContentCharacters.Gather().Where(c => !covered.Contains(c)).ToList();

        Assert.True(missing.Count == 0,
            $"{fonts[0]} lacks {missing.Count} characters; re-run tools/font/subset.sh. Missing: "
            + string.Join(" ", missing.Select(c => $"{new Rune(c)}(U+{c:X4})")));
    }
}
