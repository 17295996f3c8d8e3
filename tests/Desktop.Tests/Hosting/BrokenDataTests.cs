using System.Text;
using HeartsAndSugar.Desktop.Tests.Support;

namespace HeartsAndSugar.Desktop.Tests.Hosting;

/// <summary>
/// The real program with one of its tables broken: a copy of the built program whose game
/// assembly carries the shipped card table with one byte changed, as an editor's slip would leave it.
/// </summary>
public sealed class BrokenDataTests : IDisposable
{
    // The berries, whose tags begin with a Heal tag: its level becomes a NUL, which a number reader could pass over.
    private const string Berries = "\t野莓\tcard/berries\t";

    private static readonly string[] ProgramFiles =
        ["HeartsAndSugar.dll", "HeartsAndSugar.deps.json", "HeartsAndSugar.runtimeconfig.json", "HeartsAndSugar.Engine.dll", "Raylib-cs.dll"];

    private readonly string _folder = Directory.CreateTempSubdirectory("hearts-broken-").FullName;

    [Fact]
    public void A_broken_table_is_refused_in_one_line_naming_its_row_before_any_window_with_exit_code_3()
    {
        foreach (var file in ProgramFiles) File.Copy(Path.Combine(AppContext.BaseDirectory, file), Path.Combine(_folder, file));
        var game = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "HeartsAndSugar.Game.dll"));
        File.WriteAllBytes(Path.Combine(_folder, "HeartsAndSugar.Game.dll"), WithHealLevelNul(game));

        // No display at all: the data is refused before a window is ever asked for.
        var (exitCode, output) = GameProcess.Run(new Dictionary<string, string>(), onTestDisplay: false, folder: _folder);

        Assert.Equal(3, exitCode);
        Assert.Matches(@"^The game's data is broken: cards\.tsv, line \d+, definition 11 \(野莓\), field 'tags': character 3 is the control character \\0 in '1,\\0[^\n]*'\.$", output.Trim());
    }

    // One byte for another, so the assembly around the resource stays as the build made it.
    private static byte[] WithHealLevelNul(byte[] assembly)
    {
        var row = Encoding.UTF8.GetBytes(Berries);
        var at = assembly.AsSpan().IndexOf(row);
        Assert.True(at >= 0 && assembly.AsSpan(at + 1).IndexOf(row) < 0, "The berries' row stands once in the game assembly.");
        // Past type, main and other to the tags, which begin "1,": the Heal code, then its level.
        var tags = at + row.Length;
        for (var tabs = 0; tabs < 3; tabs++) tags = Array.IndexOf(assembly, (byte)'\t', tags) + 1;
        Assert.True(assembly[tags] == '1' && assembly[tags + 1] == ',', "The berries' tags begin with a Heal tag.");
        var patched = (byte[])assembly.Clone();
        patched[tags + 2] = 0;
        return patched;
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
