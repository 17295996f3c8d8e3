/*
 * Reads the game's own source text and compiled assembly to check which way its layers depend on
 * one another. The layer tests run once per entry of Layers and get their files from SourceFiles,
 * while the other two tests walk the whole of src/Game; all of them skip build output through
 * IsSource. Paths start from RepositoryRoot, so the tests need the source tree around the folder
 * they run in. Offending files are gathered into a list before the assertion, so that one failure
 * shows them all.
 */
using System.Text.RegularExpressions;
using HeartsAndSugar.Game.Rules;

namespace HeartsAndSugar.Game.Tests.Architecture;

/// <summary>
/// The layers of the game, as docs/ARCHITECTURE.md draws them: each folder of src/Game is one
/// layer, and a file names only its own layer and those below it. Content ← Rules ←
/// Presentation ← Composition; the game knows no window and no native library.
/// </summary>
public partial class LayeringTests
{
    /// <summary>
    /// Lowest layer first: a layer's position here is its level. From Rules, at 1, naming Content
    /// (0) is allowed and naming Presentation (2) is an offence, so changing the order changes the
    /// rule.
    /// </summary>
    private static readonly string[] Layers = ["Content", "Rules", "Presentation", "Composition"];

    // A layer is named by its namespace, whether in a using, an alias or a qualified name; within
    // HeartsAndSugar.Game a sibling layer is also reached as "Rules.X", so that counts too.
    [GeneratedRegex(@"HeartsAndSugar\.Game\.(Content|Rules|Presentation|Composition)\b|(?<![\w.])(?:Game\.)?(Content|Rules|Presentation|Composition)\.[A-Za-z]")]
    private static partial Regex LayerReference();

    /// <summary>
    /// The semicolon must follow the layer's name directly, so a block-scoped namespace or a deeper
    /// one such as HeartsAndSugar.Game.Rules.Cards does not match, and its file is reported as a
    /// stray.
    /// </summary>
    [GeneratedRegex(@"^\s*namespace\s+HeartsAndSugar\.Game\.(\w+)\s*;", RegexOptions.Multiline)]
    private static partial Regex NamespaceLine();

    public static TheoryData<string> LayerNames => [.. Layers];

    [Theory]
    [MemberData(nameof(LayerNames))]
    public void A_layer_names_no_layer_above_it(string layer)
    {
        var level = Array.IndexOf(Layers, layer);
        var offences = new List<string>();
        foreach (var file in SourceFiles(layer))
        {
            var lines = File.ReadAllLines(file);
            // A full name fills group 1 and a short one such as "Rules.X" fills group 2. Raw lines
            // are searched, so a mention inside a comment or a string counts as well.
            for (var i = 0; i < lines.Length; i++)
                foreach (Match match in LayerReference().Matches(lines[i]))
                    if (Array.IndexOf(Layers, match.Groups[1].Success ? match.Groups[1].Value : match.Groups[2].Value) > level)
                        offences.Add($"{Relative(file)}:{i + 1}: {lines[i].Trim()}");
        }
        Assert.True(offences.Count == 0, $"{layer} reaches a layer above it:\n" + string.Join('\n', offences));
    }

    [Theory]
    [MemberData(nameof(LayerNames))]
    public void A_layers_files_live_in_its_namespace(string layer)
    {
        // A file with no matching namespace line is a stray too; m is read only after a successful
        // match.
        var strays = SourceFiles(layer)
            .Where(file => NamespaceLine().Match(File.ReadAllText(file)) is not { Success: true } m || m.Groups[1].Value != layer)
            .Select(Relative).ToList();
        Assert.True(strays.Count == 0, $"Files in {layer}/ outside HeartsAndSugar.Game.{layer}:\n" + string.Join('\n', strays));
    }

    [Fact]
    public void No_file_of_the_game_brings_a_layer_in_for_every_file()
    {
        // A global using would let a file use a higher layer's types without naming that layer,
        // and the line search above would find nothing there.
        var global = Directory.EnumerateFiles(GameSource(), "*.cs", SearchOption.AllDirectories)
            .Where(IsSource)
            .Where(file => File.ReadLines(file).Any(line => line.TrimStart().StartsWith("global using", StringComparison.Ordinal)))
            .Select(Relative).ToList();
        Assert.Empty(global);
    }

    [Fact]
    public void The_game_knows_no_window_and_no_native_library()
    {
        var references = typeof(GameController).Assembly.GetReferencedAssemblies().Select(a => a.Name!).ToList();
        // Finding the engine shows that the list really holds the game's references, so that the
        // absence checked next means something.
        Assert.Contains("HeartsAndSugar.Engine", references);
        // The bare name is compared whole, because HeartsAndSugar.Engine, which begins with it, is
        // allowed.
        Assert.DoesNotContain(references, name => name.Contains("Raylib", StringComparison.OrdinalIgnoreCase) || name == "HeartsAndSugar");
        // A mention in source need not leave an assembly reference behind, so the text is searched
        // as well.
        var mentions = Directory.EnumerateFiles(GameSource(), "*.cs", SearchOption.AllDirectories)
            .Where(IsSource)
            .Where(file => File.ReadAllText(file).Contains("Raylib", StringComparison.OrdinalIgnoreCase) || File.ReadAllText(file).Contains("HeartsAndSugar.Desktop", StringComparison.Ordinal))
            .Select(Relative).ToList();
        Assert.Empty(mentions);
    }

    private static IEnumerable<string> SourceFiles(string layer)
    {
        var folder = Path.Combine(GameSource(), layer);
        Assert.True(Directory.Exists(folder), $"No layer folder {folder}");
        return Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories).Where(IsSource);
    }

    /// <summary>
    /// Whole path parts are compared: a folder named "binary" stays in, while generated sources
    /// under obj are left out.
    /// </summary>
    private static bool IsSource(string file) =>
        !file.Split(Path.DirectorySeparatorChar).Any(part => part is "bin" or "obj");

    private static string GameSource() => Path.Combine(RepositoryRoot(), "src", "Game");

    private static string Relative(string file) => Path.GetRelativePath(RepositoryRoot(), file);

    /// <summary>
    /// Climbs from the test output folder to the nearest folder holding the solution file.
    /// </summary>
    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "HeartsAndSugar.sln"))) return dir.FullName;
        throw new InvalidOperationException("The tests run outside the repository: no HeartsAndSugar.sln above " + AppContext.BaseDirectory);
    }
}
