using System.Text;
using HeartsAndSugar.Desktop.Tests.Support;

namespace HeartsAndSugar.Desktop.Tests.Hosting;

/// <summary>Asserts that the real program refuses to start on a font atlas that lacks a character the game shows.</summary>
public sealed class BrokenContentTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("hearts-broken-content-").FullName;

    [Fact]
    public void A_program_whose_atlas_lacks_a_shown_character_says_which_and_exits_with_code_3()
    {
        foreach (var file in Directory.GetFiles(AppContext.BaseDirectory))
        {
            var name = Path.GetFileName(file);
            if (name.StartsWith("HeartsAndSugar.", StringComparison.Ordinal) || name == "Raylib-cs.dll") File.Copy(file, Path.Combine(_folder, name));
        }
        // The glyph row of 糖 (U+7CD6) becomes one of a character no text shows, in place: the
        // embedded table keeps its length, and the atlas no longer covers 糖.
        var game = Path.Combine(_folder, "HeartsAndSugar.Game.dll");
        File.WriteAllBytes(game, ReplaceOnce(File.ReadAllBytes(game), "\n31958\t", "\n31959\t"));

        var (exitCode, output) = GameProcess.Run(new Dictionary<string, string>(), onTestDisplay: false, folder: _folder);

        Assert.Equal(3, exitCode);
        Assert.StartsWith("The game's data is broken: ", output);
        Assert.Contains("U+7CD6", output);
    }

    private static byte[] ReplaceOnce(byte[] bytes, string from, string to)
    {
        var find = Encoding.UTF8.GetBytes(from);
        var at = bytes.AsSpan().IndexOf(find);
        Assert.True(at >= 0 && bytes.AsSpan(at + 1).IndexOf(find) < 0, $"The program's glyph table should hold '{from.Trim()}' once.");
        Encoding.UTF8.GetBytes(to).CopyTo(bytes, at);
        return bytes;
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
