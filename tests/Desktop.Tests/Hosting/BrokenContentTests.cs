using System.Text;
using HeartsAndSugar.Desktop.Tests.Support;

namespace HeartsAndSugar.Desktop.Tests.Hosting;

/// <summary>
/// The real program refuses broken data of its own before it asks for a window: one line naming
/// what is wrong, and exit code 3.
/// </summary>
public sealed class BrokenContentTests : IDisposable
{
    private readonly ProgramCopy _program = new();

    [Fact]
    public void A_program_whose_atlas_lacks_a_shown_character_says_which_and_exits_with_code_3()
    {
        // The glyph row of 糖 (U+7CD6) becomes one of a character no text shows, in place: the
        // embedded table keeps its length, and the atlas no longer covers 糖.
        var game = _program.ReadGame();
        Encoding.UTF8.GetBytes("\n31959\t").CopyTo(game, ProgramCopy.FindOnce(game, "\n31958\t"));
        _program.WriteGame(game);

        var (exitCode, output) = _program.Run();

        Assert.Equal(3, exitCode);
        Assert.StartsWith("The game's data is broken: ", output);
        Assert.Contains("U+7CD6", output);
    }

    // A NUL where the berries' Heal level belongs, which a number reader could pass over.
    [Fact]
    public void A_card_table_with_a_nul_in_a_field_is_refused_in_one_line_naming_its_row()
    {
        var game = _program.ReadGame();
        // Past type, main and other to the tags, which begin "1,": the Heal code, then its level.
        const string Berries = "\t野莓\tcard/berries\t";
        var tags = ProgramCopy.FindOnce(game, Berries) + Encoding.UTF8.GetByteCount(Berries);
        for (var tabs = 0; tabs < 3; tabs++) tags = Array.IndexOf(game, (byte)'\t', tags) + 1;
        Assert.True(game[tags] == '1' && game[tags + 1] == ',', "The berries' tags begin with a Heal tag.");
        game[tags + 2] = 0;
        _program.WriteGame(game);

        var (exitCode, output) = _program.Run();

        Assert.Equal(3, exitCode);
        Assert.Matches(@"^The game's data is broken: cards\.tsv, line \d+, definition 11 \(野莓\), field 'tags': character 3 is the control character \\0 in '1,\\0[^\n]*'\.$", output.Trim());
    }

    public void Dispose() => _program.Dispose();
}
