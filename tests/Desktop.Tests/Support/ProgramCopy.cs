using System.Text;

namespace HeartsAndSugar.Desktop.Tests.Support;

/// <summary>
/// The built program copied into a folder of its own, where a test may change its game assembly
/// in place, byte for byte, as a slip in one of the embedded tables would leave it.
/// </summary>
internal sealed class ProgramCopy : IDisposable
{
    public ProgramCopy()
    {
        Folder = Directory.CreateTempSubdirectory("hearts-copy-").FullName;
        foreach (var file in Directory.GetFiles(AppContext.BaseDirectory))
        {
            var name = Path.GetFileName(file);
            if (name.StartsWith("HeartsAndSugar.", StringComparison.Ordinal) || name == "Raylib-cs.dll") File.Copy(file, Path.Combine(Folder, name));
        }
    }

    public string Folder { get; }

    /// <summary>The game assembly's bytes, to change and hand back to <see cref="WriteGame"/>.</summary>
    public byte[] ReadGame() => File.ReadAllBytes(GamePath);

    public void WriteGame(byte[] bytes) => File.WriteAllBytes(GamePath, bytes);

    /// <summary>Where <paramref name="text"/> stands in <paramref name="bytes"/>, which must hold it exactly once.</summary>
    public static int FindOnce(byte[] bytes, string text)
    {
        var find = Encoding.UTF8.GetBytes(text);
        var at = bytes.AsSpan().IndexOf(find);
        Assert.True(at >= 0 && bytes.AsSpan(at + 1).IndexOf(find) < 0, $"The game assembly should hold '{text.Trim()}' once.");
        return at;
    }

    /// <summary>Runs the copy without a display until it stops by itself.</summary>
    public (int ExitCode, string Output) Run() => GameProcess.Run(new Dictionary<string, string>(), onTestDisplay: false, folder: Folder);

    private string GamePath => Path.Combine(Folder, "HeartsAndSugar.Game.dll");

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
