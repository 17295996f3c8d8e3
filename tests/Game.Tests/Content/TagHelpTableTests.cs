/*
 * Checks that the shipped tag help has a name and a help text for each tag code, and that the
 * parser refuses tables with missing, surplus, misnumbered or blank rows. The faulty tables come
 * from Table, which numbers rows from 0 and lets the caller replace the row text.
 */
using HeartsAndSugar.Game.Content;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Game.Tests.Content;

public class TagHelpTableTests
{
    private static string Table(int rows, Func<int, string>? row = null) =>
        TagHelpTable.Header + "\n" + string.Join('\n', Enumerable.Range(0, rows).Select(row ?? (c => $"{c}\tname{c}\thelp{c}")));

    [Fact]
    public void The_shipped_table_names_and_explains_every_tag_code()
    {
        var help = TagHelpTable.LoadEmbedded();

        Assert.Equal(TagCode.Count, help.Names.Length);
        Assert.Equal("攻击", help.Names[TagCode.Attack]);
        Assert.All(help.Names.Concat(help.Helps), text => Assert.False(string.IsNullOrWhiteSpace(text)));
    }

    /// <summary>
    /// A faulty code of -1 matches no row, so the first two cases are wrong only in their row
    /// count.
    /// </summary>
    [Theory]
    [InlineData(TagCode.Count - 1, -1, "code", "ends before code 17")]
    [InlineData(TagCode.Count + 1, -1, "code", "only 18 tag codes")]
    [InlineData(TagCode.Count, 3, "code", "'4' where 3 belongs")]
    [InlineData(TagCode.Count, 5, "name", "empty")]
    [InlineData(TagCode.Count, 6, "help", "empty")]
    public void A_table_that_misses_a_code_or_a_text_is_refused(int rows, int faultyCode, string field, string problem)
    {
        // Spoils a single row: code 3 becomes 4, a name becomes one space, or a help text is left
        // out. A lone space must count as empty.
        var text = Table(rows, c => c != faultyCode ? $"{c}\tname{c}\thelp{c}" : field switch
        {
            "code" => $"{c + 1}\tname\thelp",
            "name" => $"{c}\t \thelp",
            _ => $"{c}\tname\t",
        });

        var refusal = Assert.Throws<ContentException>(() => TagHelpTable.Parse(text));

        Assert.Equal(TagHelpTable.FileName, refusal.File);
        Assert.Equal(field, refusal.Field);
        Assert.Contains(problem, refusal.Message);
    }
}
